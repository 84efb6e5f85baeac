namespace Tavorin.Journeys.Tests;

/// <summary>How the monkey behaves for a spell. Pure chance would leave every match long before its end.</summary>
/// <param name="Attention">The share of inputs that are a sensible move, when there is one.</param>
/// <param name="Stays">Whether it keeps off the buttons that abandon the story, a search or a match.</param>
/// <param name="DropChance">The chance, at each input, that the connection drops.</param>
internal sealed record Mood(
    int Inputs,
    int LongestPauseFrames,
    double Attention,
    bool Stays,
    double DropChance
)
{
    public static Mood Draw(Random random)
    {
        var dropChance = random.GetItems([0, 0.003, 0.02], 1)[0];
        return random.Next(4) switch
        {
            0 => new(random.Next(20, 300), LongestPauseFrames: 3, Attention: 0.1, Stays: false, dropChance),
            1 => new(random.Next(20, 200), LongestPauseFrames: 20, Attention: 0.3, Stays: false, dropChance),
            _ => new(random.Next(100, 700), LongestPauseFrames: 14, Attention: 0.7, Stays: true, dropChance),
        };
    }
}
