namespace Bingo.UI;

/// <summary>What one prize marker on a progress bar shows.</summary>
/// <param name="index">The marker's step, from 0.</param>
/// <param name="action">Run with the index and the prize when a small marker is tapped.</param>
public record struct TargetInfoData(
    Sprite? sprite,
    int index,
    PrizeItem prizeItem,
    Action<int, PrizeItem>? action = null
);
