global using System.Globalization;
global using Api.Models;
global using Bingo.Core;
global using Bingo.GameLogic;
global using Newtonsoft.Json;
global using Newtonsoft.Json.Linq;
global using QuorvelSdk.Models;
global using QuorvelSdk.Utils;
