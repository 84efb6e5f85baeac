namespace Bingo.Shared;

/// <summary>What start-up and the match scene ask of the first-run tutorial. Game.cs wires these to it.</summary>
public static class TutorialHooks
{
    /// <summary>The first run stopped at a step that only the match scene can resume.</summary>
    public static Func<bool> ResumesInMatch { get; set; } = () => throw Unwired();

    /// <summary>
    /// Starts the guided match's tutorial in a container of the match scene, over the match's tutorial hooks, and
    /// returns it. The match then sets up its scripted terminal.
    /// </summary>
    public static Func<Node, ITutorialMatch, IMatchTutorial> StartInMatch { get; set; } =
        (_, _) => throw Unwired();

    private static InvalidOperationException Unwired() => new("Start-up has not wired the tutorial's hooks.");
}
