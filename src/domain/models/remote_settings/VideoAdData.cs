namespace Api.Models;

/// <summary>The video-ad networks, in the order in which they are tried.</summary>
public sealed class VideoAdData
{
    public List<VideoAdProvider> videoAdProviders = [];
}

/// <summary>A source of rewarded videos.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
public enum VideoAdProvider
{
    None = 0,
    NetworkA = 1,
    NetworkB = 2,
    NetworkC = 3,
    Test = 20,
    Unknown = 100,
}
