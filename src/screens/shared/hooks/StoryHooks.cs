namespace Bingo.Shared;

/// <summary>The story viewers, for the screens that tell stories. Game.cs wires these to them.</summary>
public static class StoryHooks
{
    public static Func<IStoryViewer> NewViewer { get; set; } = () => throw Unwired();

    public static Func<IStoryInfo> NewInfo { get; set; } = () => throw Unwired();

    public static Func<ILiveOpsStoryViewer> NewLiveOpsViewer { get; set; } = () => throw Unwired();

    /// <summary>Whether a live event's story is still to be shown: its mark is absent or 0, or it has none.</summary>
    public static bool IsUnseen(LiveOpsStory story) =>
        story.savedKey is not { Length: > 0 } key || Prefs.GetInt(key, 0) == 0;

    private static InvalidOperationException Unwired() => new("Start-up has not wired the story viewers.");
}
