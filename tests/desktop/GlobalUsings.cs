global using System.Numerics;
global using SkiaSharp;
global using Tavorin.Engine;
