namespace Bingo.Album;

/// <summary>
/// The story viewer inside the album, made on first need and kept. Without one a story ends at once, as its last
/// line would, so the album never waits on a story that cannot play.
/// </summary>
public sealed class AlbumStories(Node storyContainer)
{
    private static readonly ULogger logger = LogManager.GetLogger<AlbumStories>();

    private IAlbumStoryViewer? storyHandler;

    public void LoadTutorial(Action endAction)
    {
        if (InitStoryHandler(endAction) is { } viewer)
            viewer.LoadTutorial();
    }

    public void LoadData(int season, int part, Action endAction)
    {
        if (InitStoryHandler(endAction) is { } viewer)
            viewer.LoadData(season, part);
    }

    public void ExitStory() => storyHandler?.ExitStory();

    private IAlbumStoryViewer? InitStoryHandler(Action endAction)
    {
        if (storyHandler is null && AlbumStoryHooks.NewAlbumViewer is { } make)
            storyContainer.Add((storyHandler = make()).View);
        if (storyHandler is null)
        {
            logger.Warning("No story viewer in this build; the story is skipped");
            endAction();
            return null;
        }
        storyHandler.View.Active = true;
        storyHandler.EndAction = endAction;
        return storyHandler;
    }
}
