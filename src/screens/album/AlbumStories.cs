namespace Bingo.Album;

/// <summary>
/// The story viewer inside the album, made on first need and kept, and the father who stands at the album's lower
/// left and acts in its stories. A story that cannot be played ends at once, as its last line would.
/// </summary>
public sealed class AlbumStories(Node storyContainer, QuillosDadManager quillosDad)
{
    private IStoryViewer? storyHandler;

    public void LoadTutorial(Action endAction) => InitStoryHandler(endAction).LoadTutorial();

    public void LoadData(int season, int part, Action endAction) =>
        InitStoryHandler(endAction).LoadData(season, part);

    public void ExitStory() => storyHandler?.ExitStory();

    private IStoryViewer InitStoryHandler(Action endAction)
    {
        if (storyHandler is null)
            storyContainer.Add((storyHandler = StoryHooks.NewViewer()).View);
        storyHandler.View.Active = true;
        storyHandler.quillosDad = quillosDad;
        storyHandler.endStoryActions = endAction;
        return storyHandler;
    }
}
