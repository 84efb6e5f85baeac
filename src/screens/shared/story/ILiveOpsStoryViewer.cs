namespace Bingo.Shared;

/// <summary>
/// The viewer of a league's or a live event's story, on the popup stack: the back key leaves it, and however it
/// ends it marks the story seen under its <see cref="LiveOpsStory.savedKey"/>. A caller clears its story
/// container, shows it, adds a new viewer from <see cref="StoryHooks.NewLiveOpsViewer"/> and opens it.
/// </summary>
public interface ILiveOpsStoryViewer
{
    Node View { get; }

    Action? endStoryActions { get; set; }

    void Open(LiveOpsStory story);

    void Close();

    void GoToNextState();
}
