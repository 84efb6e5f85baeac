namespace Bingo.Shared;

/// <summary>The story viewers, for the screens that tell stories. Game.cs wires these to them.</summary>
public static class StoryHooks
{
    public static Func<IStoryViewer> NewViewer { get; set; } = () => throw Unwired();

    public static Func<IStoryInfo> NewInfo { get; set; } = () => throw Unwired();

    public static Func<ILiveOpsStoryViewer> NewLiveOpsViewer { get; set; } = () => throw Unwired();

    /// <summary>
    /// Lines for a guiding overlay: no lock on the next button, no tap anywhere to go on, and the father left as
    /// he is, because the overlay's steps decide when a line changes.
    /// </summary>
    public static Func<IStoryLines> NewGuideLines { get; set; } = () => throw Unwired();

    /// <summary>Whether a live event's story is still to be shown: its mark is absent or 0, or it has none.</summary>
    public static bool IsUnseen(LiveOpsStory story) =>
        story.savedKey is not { Length: > 0 } key || Prefs.GetInt(key, 0) == 0;

    /// <summary>
    /// Shows a story as the league and event screens do: their container cleared of earlier showings and shown,
    /// and a new viewer in it. The viewer hides the container again when the story ends.
    /// </summary>
    public static ILiveOpsStoryViewer ShowIn(Node container, LiveOpsStory story)
    {
        container.DestroyChildren();
        container.Active = true;
        var viewer = NewLiveOpsViewer();
        container.Add(viewer.View);
        viewer.Open(story);
        return viewer;
    }

    /// <summary>Shows an event's story before the player's first visit, and never once it is marked seen.</summary>
    public static ILiveOpsStoryViewer? ShowUnseen(Node container, LiveOpsStory? story) =>
        story is not null && IsUnseen(story) ? ShowIn(container, story) : null;

    private static InvalidOperationException Unwired() => new("Start-up has not wired the story viewers.");
}
