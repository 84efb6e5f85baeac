/*
 * Lays out the page bar as a pill with the markers in the middle and an arrow at either end,
 * hidden until Init activates it.
 */
namespace Bingo.View;

public sealed partial class ChangePageManager
{
    /// <summary>
    /// The pill is 2 * 244 + 60 = 548 wide, so an arrow 104 wide, centred at 244, reaches 296 and
    /// sticks out 22 past its end.
    /// </summary>
    private const float ArrowOffset = 244;

    private readonly Row pageInfoContainer = new(spacing: 24);

    public IconButton prevButton { get; } = Arrow("icons/arrow_left", isNext: false).At(-ArrowOffset, 0);
    public IconButton nextButton { get; } = Arrow("icons/arrow_right", isNext: true).At(ArrowOffset, 0);

    protected override Node Build() =>
        Theme.Pill(2 * ArrowOffset + 60, 104).With(pageInfoContainer, prevButton, nextButton).Hidden();

    /// <summary>
    /// GameController.Instance is looked up at the click, not when the button is built.
    /// </summary>
    private static IconButton Arrow(Sprite? icon, bool isNext) =>
        Theme
            .RoundButton(icon, Tone.Teal, () => GameController.Instance.ChangePage(isNext), size: 104)
            .Silent();
}
