/*
 * Shows an icon with a title tag below it and a count at its corner, and keeps the count and the
 * trophies it stands for so that callers can read them back.
 */
namespace Bingo.View;

/// <summary>The badge of one kind of bingo, with how many of them the player called.</summary>
public sealed class EndGameBadge(Sprite? picture, string title, Tone tone) : Widget
{
    private const float IconSize = 280;

    private Banner countBadgeGo = null!;

    public Node titleGo { get; private set; } = null!;
    public Image icon { get; private set; } = null!;
    public Shine shineBadge { get; } = new() { Duration = 0.6f };
    public Label countTxt => countBadgeGo.Label;
    public int count { get; private set; }

    /// <summary>What these bingos earn together.</summary>
    public int trophies { get; private set; }

    /// <summary>
    /// Three bingos at 20 trophies each show "x3" and store 60 trophies; a count of zero still
    /// shows "x0".
    /// </summary>
    public void Init(int num, int trophyPerBingo)
    {
        countTxt.Value = $"x{num}";
        (count, trophies) = (num, trophyPerBingo * num);
    }

    /// <summary>
    /// Leaves only the icon visible; Init does not bring the title or the count back.
    /// </summary>
    public void SetToMove() => countBadgeGo.Active = titleGo.Active = false;

    protected override Node Build() =>
        new Node
        {
            (icon = Theme.Icon(picture, IconSize).With(shineBadge)),
            (titleGo = new Node { Theme.Tag(title, 200, tone).Scaled(1.35f) }.At(0, -190)),
            (countBadgeGo = Theme.Badge(100).At(Anchor.TopRight, 6, 6)),
        }.Sized(IconSize);
}
