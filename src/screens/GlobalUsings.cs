global using Api;
global using System.Numerics;
global using Api.Models;
global using Bingo.Analytics;
global using Bingo.Core;
global using Bingo.GameLogic;
global using Bingo.UI;
global using Tavorin.Engine;
global using EventParameter = (string Name, object? Value);
