namespace Api.Models;

/// <summary>The level ranges from which the shop draws its daily avatar offers.</summary>
public sealed class AvatarLevelLimit
{
    public List<LimitRange> limitRanges = [];
}

/// <summary>The level range of one type of player.</summary>
public sealed class LimitRange
{
    public PlayerType playerType;
    public List<int> range = [];
}

/// <summary>How seasoned a player is.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
public enum PlayerType
{
    Newbie = 0,
    Rookie = 1,
    Pro = 2,
    Master = 3,
    Unknown = 100,
}
