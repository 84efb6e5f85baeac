global using Api;
global using Api.Models;
global using Bingo.Analytics;
global using Bingo.Core;
global using Bingo.UI;
global using Tavorin.Driver;
global using Tavorin.Engine;
global using Tavorin.Testing;
