namespace Bingo.Shared;

/// <summary>The guided match's tutorial as the match scene sees it.</summary>
public interface IMatchTutorial
{
    /// <summary>The button that leaves the guided match; the back key takes its road while it shows.</summary>
    Button exitTutorial { get; }
}
