namespace QuorvelSdk.Utils;

/// <summary>Deep copies and conversions between documents of the same JSON shape.</summary>
public static class JsonCopy
{
    public static T As<T>(object source) => JToken.FromObject(source).ToObject<T>()!;
}
