namespace Bingo.Shared;

/// <summary>Rewarded videos, for the screens that offer them. Start-up wires these to the ad facade.</summary>
public static class VideoAdHooks
{
    /// <summary>Gets the ad networks ready; only the first call does any work.</summary>
    public static Action Init { get; set; } = () => throw Unwired();

    /// <summary>Tries to play a video, and tells how it ended exactly once, possibly before it returns.</summary>
    public static Action<Action<VideoAdResult>> Play { get; set; } = _ => throw Unwired();

    private static InvalidOperationException Unwired() => new("Start-up has not wired the video hooks.");
}

/// <summary>How an attempt at a video ended.</summary>
/// <param name="Reason">Why it earned nothing, in the player's words, as it should be shown; empty if unknown.</param>
/// <param name="Provider">None when no network got as far as playing.</param>
public readonly record struct VideoAdResult(string? Reason, VideoAdProvider Provider, bool Success);
