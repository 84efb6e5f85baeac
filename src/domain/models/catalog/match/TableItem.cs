namespace Api.Models;

/// <summary>A match table: who may sit down, what it costs and what it pays.</summary>
public class TableItem
{
    public string id = "";
    public bool active;
    public bool friendly;
    public int minUsers;
    public int maxUsers;
    public int waitTime;
    public int minLevel;
    public int keysPerCard;
    public int xpPerDaub;
    public int xpPerPowerUp;
    public int xpPerBingo;
    public int xpPerCard;

    /// <summary>Seconds between two called numbers.</summary>
    public int readDelay;
    public int winnersPerBingoType;

    /// <summary>Trophies by bingoed lines; entry 0 is the penalty for leaving or ending without a bingo.</summary>
    public List<int> trophyRewards = [];

    /// <summary>How many players of one match the penalty may hit.</summary>
    public int penaltyUserCount;
    public bool hasPuzzle;

    /// <summary>A power-up lands on one random card instead of on every card.</summary>
    public bool sphereHasTarget;
    public bool autoDaubAddEnergy;

    /// <summary>Keys for a full card.</summary>
    public int keysPerBingo;
    public ExtraCollectible? extraCollectible;

    /// <summary>Empty or absent allows every kind.</summary>
    public List<string>? sphereAllowedIds;

    /// <summary>Empty or absent allows every kind.</summary>
    public List<string>? cardsAllowedIds;

    public int GetTrophyRewardAmount(int bingoedLines) => trophyRewards.ElementAtOrDefault(bingoedLines);
}
