namespace Bingo.Economy;

/// <summary>The looks of the chest figure.</summary>
public static class ChestSkins
{
    public const string basicSkinName = "chest_";

    private const int FinestLevel = 4;

    /// <summary>A level beyond those that are drawn takes the nearest look.</summary>
    public static string Of(int level) => basicSkinName + Math.Clamp(level, 1, FinestLevel);
}
