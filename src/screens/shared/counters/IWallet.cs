namespace Bingo.Shared;

/// <summary>The wallet at the top of the menu, which other features bring up to date after a server call.</summary>
public interface IWallet
{
    /// <param name="queue">Leaves the count-ups to the menu's popup queue.</param>
    void SetData(bool hasAnim, bool queue);
}
