namespace Bingo.Shared;

/// <summary>The profile header at the top of the menu: the level, and the badge of what is new in the profile.</summary>
public interface IProfileHeader
{
    /// <summary>Queues the level-up popup if its prize is waiting.</summary>
    void QueueLevelUp(BingoUserProfile profile, bool addLast);

    T Add<T>(T child)
        where T : Node;
}
