namespace Bingo.UI;

/// <summary>Reads a drag as a swipe between pages.</summary>
public static class Swipe
{
    /// <summary>1 for a drag to the right, -1 for one to the left, and 0 for one that is mostly upright.</summary>
    public static int SideOf(Vector2 travel) =>
        Math.Abs(travel.X) <= Math.Abs(travel.Y) ? 0 : Math.Sign(travel.X);
}
