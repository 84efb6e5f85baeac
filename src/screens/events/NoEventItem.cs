/*
 * A panel with an icon and a sentence, which EventsManager adds to its emptied list before calling
 * the method that fits the reason.
 */
namespace Bingo.Events;

/// <summary>The one row of an events tab that has no card to show, saying why.</summary>
public sealed class NoEventItem : Widget
{
    private readonly Label infoTxt = Theme.Label(size: 44).Wrapped(760, 150);
    private Image icon = null!;

    public void NoEventTxt()
    {
        infoTxt.Phrase = "There is no event right now! wait for it!";
        icon.Sprite = "icons/hourglass";
    }

    public void LimitAccessTxt(int minLevel)
    {
        // The number goes in after translation, so each translation must keep the # sign; a level
        // of 5 reads "Min level 5 is required!" in English.
        infoTxt.Value = Localize.Get("Min level # is required!").Replace("#", $"{minLevel}");
        icon.Sprite = "icons/lock";
    }

    protected override Node Build() =>
        Theme
            .NightPanel(900, 560)
            .With(
                Theme.Rays(420, Palette.Saffron.WithAlpha(0.35f)).At(0, 110),
                Theme.Glow(340).At(0, 110),
                (icon = Theme.Icon("icons/hourglass", 200)).At(0, 110),
                infoTxt.At(0, -150)
            );
}
