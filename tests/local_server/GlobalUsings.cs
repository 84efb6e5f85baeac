global using Api.Models;
global using Newtonsoft.Json.Linq;
global using QuorvelSdk.Models;
global using Tavorin.Testing;
