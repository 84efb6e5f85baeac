using static Bingo.Economy.AvatarsManager.AvaterState;

namespace Bingo.Economy;

/// <summary>
/// The avatar picker over the profile page: the free avatars and those the player owns, the one worn marked.
/// It also tells the shop which avatars it may offer.
/// </summary>
public sealed partial class AvatarsManager : InfoPopup
{
    /// <summary>Worn by whoever wears nothing.</summary>
    public const string defaultAvatarId = "avatar_001";
    public const string defaultBoyAvatarId = "avatar_002";
    public const string defaultGirlAvatarId = "avatar_003";

    /// <summary>The prefixes of the ids of the two groups that the shop sells to.</summary>
    public const string boyAvatars = "avatar_boy";
    public const string girlAvatars = "avatar_girl";

    private readonly List<AvatarItem> avatarItems = [];

    /// <summary>What a tile shows, and so what a tap on it does.</summary>
    public enum AvaterState
    {
        Selected,
        Selectable,
        Purchasable,
        Locked,
        Purchased,
    }

    public enum Gender
    {
        Boy,
        Girl,
        Unknown,
    }

    /// <summary>The picker's tiles, in the order they are laid out.</summary>
    public IReadOnlyList<AvatarItem> Tiles => avatarItems;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    /// <summary>The face of the avatar just marked as worn, for the screens that show the player.</summary>
    public event Action<Sprite?>? Chosen;

    /// <summary>Lays out the tiles from the catalog and profile of now. It runs when the picker is first shown.</summary>
    public void Init()
    {
        avatarItems.Clear();
        foreach (var tile in avatarsContainer.Children)
            tile.Hidden().Destroy();
        foreach (var avatarId in AvatarCatalog.PickerIds(Server.Catalog, Server.BingoProfile))
            AddTile(avatarId);
        SeclectAvatar(AvatarCatalog.WornId(Server.BingoProfile));
    }

    /// <summary>Marks the avatar as the one worn, and tells <see cref="Chosen"/> its face.</summary>
    public void SeclectAvatar(string? avatarId)
    {
        avatarId ??= defaultAvatarId;
        var chosen = avatarItems.Find(tile => tile.avatarId == avatarId);
        foreach (var tile in avatarItems)
            tile.SetState(tile == chosen ? Selected : Selectable);
        Chosen?.Invoke(ResourceManager.LoadAvatar(avatarId));
    }

    /// <summary>Adds an avatar just bought in the shop, and marks it as worn.</summary>
    public void SelectAfterBuy(string avatarId)
    {
        // Built later, the picker finds the avatar in the inventory by itself.
        if (!avatarItems.Exists(tile => tile.avatarId == avatarId))
            AddTile(avatarId);
        SeclectAvatar(avatarId);
    }

    public List<CatalogInventoryItem> GetCommonAvatars() =>
        AvatarCatalog.Common(Server.Catalog, Server.BingoProfile, ResourceManager.GetClientAvatarIds());

    public List<CatalogInventoryItem> GetPurchasableAvatars() =>
        AvatarCatalog.Purchasable(Server.Catalog, Server.BingoProfile, ResourceManager.GetClientAvatarIds());

    public Gender GetGender(string? avatarId) => AvatarCatalog.GetGender(avatarId);

    public List<CatalogInventoryItem> GetAvatarsByGender(List<CatalogInventoryItem> avatars, bool Isboy) =>
        AvatarCatalog.GetAvatarsByGender(avatars, Isboy);

    /// <summary>Today's avatar with an unlock level in [level[0], level[1]), by the server's clock.</summary>
    public CatalogInventoryItem? GetAvatarByLevel(List<CatalogInventoryItem> avatars, List<int> level) =>
        AvatarCatalog.GetAvatarByLevel(avatars, level, ZuvuvEzu.Utc);

    public CatalogInventoryItem? GetAvarar(string avatarId) =>
        AvatarCatalog.Avatars(Server.Catalog).FirstOrDefault(item => item.id == avatarId);

    /// <summary>The profile page below steps aside: two titles and two close buttons would show at once.</summary>
    public override bool SuspendPrevious => true;

    public override void Pop()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        base.Pop();
    }

    protected override void OnStarted() => Init();

    private void AddTile(string avatarId)
    {
        var tile = avatarsContainer.Add(new AvatarItem());
        tile.SetData(new(avatarId, Selectable, 0, 0, SeclectAvatar));
        avatarItems.Add(tile);
        FitList();
    }

    /// <summary>What a tile is told.</summary>
    /// <param name="selectAction">Runs with the id once a choice, an equip or a purchase has gone through.</param>
    public readonly record struct AvatarData(
        string avatarId,
        AvaterState avaterState,
        int unlockLevel,
        int coinPrice,
        Action<string>? selectAction
    );
}
