global using System.Numerics;
global using SkiaSharp;
