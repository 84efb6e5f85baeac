namespace Bingo.Shared;

/// <summary>The story viewer as the album plays it: the album's introduction, and the story of each memory.</summary>
public interface IAlbumStoryViewer
{
    /// <summary>The viewer itself, which the album places over its reveal.</summary>
    Node View { get; }

    /// <summary>Runs when a story has ended, or could not be played.</summary>
    Action? EndAction { set; }

    void LoadTutorial();

    void LoadData(int season, int part);

    void ExitStory();
}

/// <summary>What the story feature lends the album. Start-up wires these; null leaves the album without them.</summary>
public static class AlbumStoryHooks
{
    /// <summary>Makes a story viewer for the album.</summary>
    public static Func<IAlbumStoryViewer>? NewAlbumViewer { get; set; }

    /// <summary>Opens the page that tells where the album's stars come from.</summary>
    public static Action? OpenStoryInfo { get; set; }
}
