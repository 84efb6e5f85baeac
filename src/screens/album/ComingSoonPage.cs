/*
 * Slides in from the side in one of two forms: offerUpdate shows the update button, otherwise the
 * "To be continued" banner takes the same spot. SlideIn sets the texts and the form before it
 * moves; SlideOut blocks input at once but deactivates the page only when the move ends. Each
 * kills the other's running tween, so a quick turn back and forth ends in the state asked for
 * last.
 */
namespace Bingo.Album;

/// <summary>
/// The page after the last season of this build: either the next season waits in a newer version, which its
/// button fetches, or the story is still being told.
/// </summary>
public sealed class ComingSoonPage(Action backToSeasons) : Widget
{
    private const float RestX = 2000;

    private readonly Label nextSeasonText = Theme.Title(size: 64).Tinted(Palette.Saffron);
    private readonly Label messageText = Theme.Body().Wrapped(780, 170);
    private GlossButton updateButton = null!;
    private Node toBeContinued = null!;

    /// <summary>
    /// Reads the button's own flag, so it keeps the last SlideIn's choice even after the page has
    /// slid out.
    /// </summary>
    public bool offersUpdate => updateButton.Active;

    public void SlideIn(bool offerUpdate, string nextSeason)
    {
        // A slide-out still under way would otherwise finish by deactivating the page just brought
        // back.
        this.KillTweens();
        (Active, IgnoresPointer) = (true, false);
        updateButton.Active = offerUpdate;
        toBeContinued.Active = !offerUpdate;
        nextSeasonText.Value = nextSeason;
        messageText.Phrase = offerUpdate
            ? "A new version of the game holds the next memories."
            : "Quillo is still remembering. His next memories come soon.";
        this.MoveXTo(0, 0.5f, Ease.OutBack).From(RestX);
    }

    public void SlideOut()
    {
        this.KillTweens();
        // Keeps a second tap on the back button from calling backToSeasons again during the
        // half-second move.
        IgnoresPointer = true;
        this.MoveXTo(RestX, 0.5f, Ease.InBack).Then(() => Active = false);
    }

    protected override Node Build()
    {
        updateButton = Theme.Button(
            "Update",
            Tone.Green,
            MarketManager.Instance.OpenMarketPage,
            "icons/refresh"
        );
        toBeContinued = new Image("album/to_be_continued")
        {
            Theme.Label("To be continued", 40).Tinted(Palette.Ink).Within(460).At(0, 4),
        }.Sized(560, 130);
        return new Image("album/coming_soon")
        {
            nextSeasonText.Within(640).At(0, 520),
            messageText.Tinted(Palette.Ink).At(0, -330),
            updateButton.Sized(440, 140).At(0, -530),
            toBeContinued.At(0, -530),
            // Back is where reading starts, pointing that way.
            Theme
                .RoundButton(
                    Localize.IsRtl() ? "icons/arrow_right" : "icons/arrow_left",
                    Tone.Gold,
                    backToSeasons,
                    100
                )
                .Named("Back to seasons")
                .At(-350 * ReadingOrder.Forwards, 520),
        }
            .Set(page => page.HitTest = true)
            .Sized(940, 1380);
    }
}
