namespace Bingo.Core;

/// <summary>The news notices that the player has seen.</summary>
public sealed class NewsData
{
    public List<string>? readNewsIds;
}

/// <summary>Whether the player has rated the game.</summary>
public sealed class RateUsData
{
    public bool isRated;
}

/// <summary>The avatars on offer, and when the offer ends.</summary>
public sealed class AvatarShopData
{
    public List<string>? avatarIds;
    public DateTime endTime;
}
