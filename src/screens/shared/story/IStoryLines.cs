namespace Bingo.Shared;

/// <summary>
/// The story player on its own, for an overlay that leads the player and moves the lines on from its own steps:
/// it sets the cast up and shows one line at a time in the story viewers' bubble. <see cref="StoryHooks.NewGuideLines"/>
/// makes one.
/// </summary>
public interface IStoryLines
{
    /// <summary>The cast and the bubble, to add over what the overlay shades.</summary>
    Node View { get; }

    /// <summary>Where the characters stand; an overlay may move it clear of what it shows.</summary>
    Node Cast { get; }

    /// <summary>The bubble with the speaker's name; an overlay may move it clear of what it shows.</summary>
    Node Speech { get; }

    /// <summary>The line shown now, counted from 0.</summary>
    int currentIndex { get; }

    /// <summary>Sets the cast up, and shows the first line half a second later.</summary>
    void Begin(StoryBody story);

    /// <summary>Shows the next line; past the last one nothing more is shown.</summary>
    void GoToNextState();
}
