global using Bingo.UI;
global using System.Numerics;
global using Tavorin.Engine;
global using Tavorin.Testing;
