namespace Bingo.View;

/// <summary>How each prize of a match is shown.</summary>
public sealed class RewardData(params RewardType[] rows)
{
    public const string Coins = "coins";
    public const string Keys = "keys";
    public const string PowerUps = "powerUps";
    public const string Trophies = "trophies";
    public const string Xp = "xp";
    public const string Puzzles = "puzzles";

    public static RewardData Standard { get; } =
        new(
            new(Coins, "icons/coins", "Coins", 180, Tone.Blue),
            new(Keys, "icons/key", "Keys", 180, Tone.Plum),
            new(PowerUps, "icons/orb", "PowerUps", 165, Tone.Teal),
            new(Trophies, "results/cup", "Trophies", 160, Tone.Red),
            new(Xp, "icons/xp", "Experience", 175, Tone.Green),
            new(Puzzles, "icons/puzzle", "Puzzle pieces", 170, Tone.Orange)
        );

    public IReadOnlyList<RewardType> rewardTypes { get; } = rows;
}

/// <param name="title">A phrase key.</param>
/// <param name="scale">The icon's width and height.</param>
/// <param name="tone">The colour of the prize's card.</param>
public sealed record RewardType(string id, Sprite? prizeSpr, string title, int scale, Tone tone);
