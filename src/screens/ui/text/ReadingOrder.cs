namespace Bingo.UI;

/// <summary>Lays rows out in the direction that the current language reads.</summary>
public static class ReadingOrder
{
    /// <summary>Icons drawn pointing along a line of English: back, skip, send and leave.</summary>
    private static readonly HashSet<string> AlongTheLine =
    [
        "icons/back",
        "icons/skip",
        "icons/send",
        "icons/exit",
    ];

    /// <summary>1, or -1 from right to left: mirrors an x that was measured for English.</summary>
    public static int Forwards => Localize.IsRtl() ? -1 : 1;

    /// <summary>The side on which a line begins.</summary>
    public static Anchor Start => Localize.IsRtl() ? Anchor.Right : Anchor.Left;

    public static Anchor End => Localize.IsRtl() ? Anchor.Left : Anchor.Right;

    /// <summary>"3 x" before a picture of what there are three of, which in Persian stands to its left.</summary>
    public static string Times(int count) => Localize.IsRtl() ? $"x {count}" : $"{count} x";

    /// <summary>A layout that outlives a change of language calls this again each time it is shown.</summary>
    public static T InReadingOrder<T>(this T layout)
        where T : Layout => layout.Set(each => each.Reversed = Localize.IsRtl());

    /// <summary>Mirrors a picture of an arrow along the line from right to left, now and whenever the language changes.</summary>
    public static T FollowsReading<T>(this T picture)
        where T : Node => picture.With(new ReadingArrow());

    /// <summary>
    /// Whether a picture points along the line of text, so that it is mirrored from right to left: the way back
    /// then points right, and the way on points left.
    /// </summary>
    public static bool PointsAlongTheLine(Sprite? picture) =>
        picture is not null && AlongTheLine.Contains(picture.Path);

    /// <summary>Mirrors the node's children from right to left, now and whenever the language changes.</summary>
    public static T MirroredToReading<T>(this T node)
        where T : Node => node.With(new ReadingMirror());
}
