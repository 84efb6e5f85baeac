global using Api.Models;
global using Bingo.Core;
global using Bingo.UI;
global using Tavorin.Engine;
