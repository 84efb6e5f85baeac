namespace Api.Models;

/// <summary>The quadratic curve from level to experience.</summary>
public class LevelCalculator
{
    public long a;
    public long b;
    public long c;
    public long div;

    public long GetMinXp(int level) => ((a * level + b) * level + c) / div;
}
