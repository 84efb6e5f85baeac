global using System.Numerics;
global using SkiaSharp;
global using Tavorin.Desktop;
global using Tavorin.Engine;
