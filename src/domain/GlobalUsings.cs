global using System.Globalization;
global using Newtonsoft.Json;
global using Newtonsoft.Json.Linq;
global using QuorvelSdk.Models;
global using QuorvelSdk.Utils;
