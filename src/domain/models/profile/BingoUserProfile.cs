namespace Api.Models;

/// <summary>The player's wallet and progress, as the server last sent them.</summary>
public class BingoUserProfile
{
    public string UserId { get; set; } = "";

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime CreatedAt { get; set; }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime UpdatedAt { get; set; }

    /// <summary>Rises with every change, so that a late answer cannot overwrite a newer one.</summary>
    public long DataVersion { get; set; }

    /// <summary>0 until the first-run tutorial is complete.</summary>
    public int TutorialStep { get; set; }
    public string? Segment { get; set; }
    public long Coins { get; set; }
    public long Keys { get; set; }
    public int PowerUps { get; set; }
    public int Stars { get; set; }

    /// <summary>The index of the current story season.</summary>
    public int Season { get; set; }
    public long Xp { get; set; }
    public int Level { get; set; }
    public long Trophies { get; set; }

    /// <summary>The league tier, counted from 0.</summary>
    public int League { get; set; }
    public int LeagueGroup { get; set; }

    /// <summary>The league event joined and not yet claimed.</summary>
    public string? LeagueId { get; set; }
    public List<InventoryItem> Inventory { get; set; } = [];
    public List<InventoryItem> EquippedItems { get; set; } = [];

    /// <summary>How many of each card kind are owned.</summary>
    public Dictionary<string, int> Cards { get; set; } = [];

    /// <summary>How many of each sphere kind are owned.</summary>
    public Dictionary<string, int> Spheres { get; set; } = [];
    public List<string> UsedFreeRewards { get; set; } = [];
    public Chest? Chest { get; set; }

    /// <summary>The trophy value of the last lucky-pass step claimed.</summary>
    public int LuckyPassTrophy { get; set; }
    public LevelUpPrizeItem? LevelUpPrize { get; set; }
    public WheelOfFortune? WheelOfFortune { get; set; }
    public WheelOfFortune? RoyalWheelOfFortune { get; set; }
    public VideoAd? VideoAd { get; set; }
    public UserStats? Stats { get; set; }
    public int ReferredCount { get; set; }
    public int ReferralClaims { get; set; }
    public bool UsedReferral { get; set; }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime BoosterEnd { get; set; }
    public PrivateUserProfile? InternalProfile { get; set; }

    public BingoPublicData CreatePublicData() =>
        new()
        {
            // A document may hold an explicit null in place of the list.
            Avatar = EquippedItems?.Find(item => item.type == InventoryItemType.Avatar)?.id,
            Level = Level,
            Trophies = Trophies,
        };
}
