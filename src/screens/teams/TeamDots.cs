namespace Bingo.View;

/// <summary>
/// A page's dot is due when something waits and the set of what waits differs from what the page last listed.
/// It is a flag, not a count, and order does not matter.
/// </summary>
public static class TeamDots
{
    public static bool IsDue<T>(List<T> waiting, List<T> listed) =>
        waiting.Count > 0
        && !(waiting.Count == listed.Count && waiting.Order().SequenceEqual(listed.Order()));

    /// <summary>The red dot on a tab of the team screen.</summary>
    public static Banner Dot() => Theme.Badge(48).At(Anchor.TopRight, 14, 10).Named("TeamDot").Hidden();
}
