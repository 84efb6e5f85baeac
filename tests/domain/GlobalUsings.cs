global using Api.Models;
global using Bingo.Core;
global using Bingo.GameLogic;
global using Newtonsoft.Json;
