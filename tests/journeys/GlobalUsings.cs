global using System.Numerics;
global using Bingo.Shared;
global using Bingo.UI;
global using Tavorin.Driver;
global using Tavorin.Engine;
global using Tavorin.Testing;
