namespace Bingo.Help;

/// <summary>The picture of each kind of entry, matched exactly by the entry's key.</summary>
public sealed class FAQIconData
{
    public List<FAQIconType> fAQIconType { get; } =
    [
        new("icons/book", "gameplayPage"),
        new("icons/gift", "rewardsPage"),
        new("icons/profile", "account"),
        new("icons/faq_support", "support"),
        new("icons/tea", "tables"),
        new("icons/card", "cards"),
        new("icons/ball_red", "bingo"),
        new("icons/bolt", "powerUps"),
        new("icons/key", "keys"),
        new("icons/trophy", "trophyRoad"),
        new("icons/chest", "chests"),
        new("icons/league", "league"),
    ];

    /// <summary>The first icon of the key, or none.</summary>
    public FAQIconType? GetIcon(string key) => fAQIconType.Find(icon => icon.key == key);
}

/// <param name="size">The icon's width and height.</param>
public sealed record FAQIconType(Sprite? sprite, string key, int size = 76);
