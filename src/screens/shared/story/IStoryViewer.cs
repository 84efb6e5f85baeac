namespace Bingo.Shared;

/// <summary>
/// The album's story viewer: it plays the introduction or a memory's story over whatever holds it, one line at a
/// time, and hides itself after the last. <see cref="StoryHooks.NewViewer"/> makes one.
/// </summary>
public interface IStoryViewer
{
    /// <summary>The viewer itself, to add to a container and show.</summary>
    Node View { get; }

    /// <summary>The father, who stands in the holder's screen; the viewer only sets his animations.</summary>
    QuillosDadManager? quillosDad { get; set; }

    /// <summary>Runs once when the player leaves the last line, and not when the story ends otherwise.</summary>
    Action? endStoryActions { get; set; }

    /// <summary>Plays the album's introduction.</summary>
    void LoadTutorial();

    /// <summary>Plays the story of a memory: both counted from 0 in the order of the catalog.</summary>
    void LoadData(int season, int part);

    void GoToNextState();

    /// <summary>Ends the showing at once, without the end action.</summary>
    void ExitStory();
}
