global using System.Numerics;
global using SkiaSharp;
global using Tavorin.Desktop;
global using Tavorin.Driver;
global using Tavorin.Engine;
global using Tavorin.Testing;
