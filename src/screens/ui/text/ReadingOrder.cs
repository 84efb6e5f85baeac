namespace Bingo.UI;

/// <summary>Lays rows out in the direction that the current language reads.</summary>
public static class ReadingOrder
{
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

    /// <summary>Points a picture of an arrow forwards in the reading, now and whenever the language changes.</summary>
    public static T PointsForwards<T>(this T picture)
        where T : Node => picture.With(new ReadingArrow());

    /// <summary>Mirrors the node's children from right to left, now and whenever the language changes.</summary>
    public static T MirroredToReading<T>(this T node)
        where T : Node => node.With(new ReadingMirror());
}
