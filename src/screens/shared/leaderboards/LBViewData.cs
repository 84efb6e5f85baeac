namespace Bingo.Shared;

/// <summary>The colours of a leaderboard's rows.</summary>
public sealed class LBViewData
{
    public static LBViewData Default { get; } = new();

    /// <summary>The rank's edge for the first three places, in order.</summary>
    public Color[] outlineColors { get; init; } = [Tone.Gold.Edge, Tone.Blue.Edge, Tone.Orange.Edge];

    /// <summary>Other players' score plate, then the player's own.</summary>
    public Color[] scoreFrameColors { get; init; } = [Palette.Ink, Palette.Plum];

    /// <summary>The rank from the fourth place on.</summary>
    public Color ordinaryRankColor { get; init; } = Palette.Ink;
}
