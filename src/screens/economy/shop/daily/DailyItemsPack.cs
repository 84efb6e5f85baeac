using static Bingo.Economy.AvatarsManager;

namespace Bingo.Economy;

/// <summary>The row of today's avatars. It has no countdown of its own: the emotes' countdown refreshes it.</summary>
public sealed partial class DailyItemsPack : Widget
{
    public readonly record struct DailyAvatarData(DateTime target, List<CatalogInventoryItem> avatars);

    public DailyAvatarData data { get; private set; }

    /// <summary>The tiles on show; those of the offers before are on their way out.</summary>
    public IEnumerable<AvatarItem> Tiles =>
        avatarContainer.Children.OfType<AvatarItem>().Where(tile => tile.Active);

    /// <param name="selectAction">Runs with the avatar's id once it has been bought and put on.</param>
    public void Init(DailyAvatarData data, Action<string> selectAction)
    {
        this.data = data;
        // The row's own mirror stays: only the tiles go.
        foreach (var old in Tiles.ToList())
        {
            old.Active = false;
            old.Destroy();
        }
        var profile = ZuvuvEzu.Instance.BingoProfile;
        foreach (var avatar in data.avatars)
        {
            var state =
                profile.Inventory.Exists(item => item.id == avatar.id) ? AvaterState.Purchased
                : avatar.IsLocked(profile.Level) ? AvaterState.Locked
                : AvaterState.Purchasable;
            avatarContainer
                .Add(new AvatarItem())
                .SetData(new(avatar.id, state, avatar.unlockLevel, avatar.coinPrice, selectAction));
        }
    }
}
