namespace Bingo.View;

public sealed partial class GameController
{
    /// <summary>What the winner's banner shows.</summary>
    /// <param name="badgeId">0 for one line, 1 for two lines, 2 for the full card.</param>
    public readonly record struct WinnerData(string displayName, string avatarId, int badgeId);
}
