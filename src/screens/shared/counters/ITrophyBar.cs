namespace Bingo.Shared;

/// <summary>The home panel's trophy bar, as the first-run tutorial points at it and claims its first chest.</summary>
public interface ITrophyBar
{
    Vector2 WorldPosition { get; }

    /// <summary>Where the chest at the end of the bar sits on the canvas.</summary>
    Vector2 ChestPlace { get; }

    void AnimChestBar(long from, long to);

    /// <summary>
    /// Shows what a claim has paid: the chest page opening the chest when there was one, else the wallet and the
    /// bar as the profile has them. Either way the bar counts its next trophies from these.
    /// </summary>
    void ShowClaimed(Chest? chest);
}
