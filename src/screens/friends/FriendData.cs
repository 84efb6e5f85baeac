namespace Bingo.View;

/// <summary>
/// One row of the friend list. Rows are recycled, so the record keeps all that a row shows: a tick or a mode is
/// written here first, and a row bound again shows the same.
/// </summary>
public sealed class FriendData
{
    public string userId = "";
    public string displayName = "";
    public string avatarId = "";
    public FriendItem.State state;
    public bool isOnline;
    public bool isReadyToRemove;
}
