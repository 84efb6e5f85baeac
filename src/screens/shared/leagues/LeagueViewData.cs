namespace Bingo.Shared;

/// <summary>How one league tier looks: its hero, frames and title.</summary>
/// <param name="skeletonData">The hero's skin of the league heroes' figure.</param>
/// <param name="backFrame">The size of the glow behind the frame.</param>
public sealed record LeagueViewData(
    string heroName,
    Sprite? basicFrame,
    string title,
    Sprite? titleFrame,
    string skeletonData,
    Vector2 frameSize,
    float skeletonScale,
    Vector2 backFrame,
    Color backColor
);
