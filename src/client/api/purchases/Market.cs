using Newtonsoft.Json.Converters;

namespace Api;

/// <summary>The store or channel that a build is made for.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Market
{
    None = 0,
    CafeBazaar = 1,
    Myket = 2,
    Sibche = 3,
    SibApp = 4,
    iApps = 5,
    GooglePlay = 6,
    AppStore = 7,
    AndroidDirect = 8,
    InternalTest = 100,
}
