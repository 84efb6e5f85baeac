namespace Bingo.Shared;

/// <summary>How the player's own profile is shown.</summary>
public static class ProfileLooks
{
    extension(BingoUserProfile profile)
    {
        public string ShownName =>
            profile.InternalProfile is { } account
                ? account.Name ?? ""
                : Prefs.GetString(SavedPrefKeys.DisplayName, profile.UserId);

        /// <summary>The avatar the player wears, or none for the default face.</summary>
        public string? AvatarId =>
            profile.EquippedItems.Find(item => item.type == InventoryItemType.Avatar)?.id;

        public Sprite? AvatarSprite => ResourceManager.LoadAvatar(profile.AvatarId);
    }

    /// <summary>Fills a bar to the experience gained within a level, and writes the figures on it.</summary>
    public static void ShowXp(this Bar bar, long gained, long span)
    {
        bar.FillAmount = (float)gained / span;
        bar.Label.Value = Utils.MergeStrings($"{gained}", "/", $"{span}");
    }
}
