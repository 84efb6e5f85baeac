namespace Bingo.Analytics;

/// <summary>The client of ad network B. Its callbacks must come on the main thread.</summary>
public interface INetworkBClient
{
    // The two error messages by which the network says that it has nothing to show.
    const string NoDeal = "No value for deal";
    const string NoAd = "No Ad Available";

    INetworkBVideo Build(NetworkBVideoOptions options);
}

/// <summary>A placement of network B, which can be played again and again.</summary>
public interface INetworkBVideo
{
    void Play();
}

/// <summary>What a video of network B is built from.</summary>
public sealed class NetworkBVideoOptions
{
    public required string PlacementId { get; init; }
    public required bool PreloadDisabled { get; init; }
    public required DialogConfig Dialog { get; init; }
    public required Action<bool> OnComplete { get; init; }
    public required Action<string> OnError { get; init; }
    public required Action OnReady { get; init; }
    public required Action OnDismissed { get; init; }
    public required Action OnPlayRequestCancelled { get; init; }
}

/// <summary>The texts of the question that network B may ask before a video.</summary>
public sealed record DialogConfig(
    string? title = null,
    string? description = null,
    string? okButtonText = null,
    string? cancelButtonText = null
);
