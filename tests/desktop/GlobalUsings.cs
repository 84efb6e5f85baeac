global using System.Numerics;
global using Tavorin.Engine;
