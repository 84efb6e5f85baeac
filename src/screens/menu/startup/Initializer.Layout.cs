using Bingo.Analytics;

namespace Bingo.Menu;

public sealed partial class Initializer
{
    private readonly NewUserHandler newUserHandler = new NewUserHandler().Hidden();
    private readonly Node designEvents = new Node("DesignEvents").Hidden();
    private readonly Logo logoType = new Logo().At(0, Logo.TitleHeight).Hidden();
    private readonly Label versionText = Theme.Hint();
    private readonly Label statusText = Theme.Label(size: 42).Wrapped(880, 116);
    private readonly Label hintTxt = Theme.Hint(size: 36).Wrapped(740, 156);

    /// <summary>What gives way to the sign-up question.</summary>
    private Node waitingViews = null!;

    /// <summary>The art folders to prepare before the scene opens.</summary>
    public static string[] Art => ["title", "figures/quillo"];

    /// <summary>
    /// Makes the title's parts once and lets them go, as steps for the loading screen's idle frames: made cold
    /// as the title opened, they held up its first frame. Nothing made here joins the stage, and each is destroyed
    /// at once, which ends the tweens that its making began.
    /// </summary>
    public static Queue<Action> WarmUpSteps() =>
        new([
            // The first text to be measured loads the fonts, in both scripts.
            () => _ = Theme.Label().MeasureWidth("Bingo بینگو 90"),
            () => _ = OverlayCanvas.Instance.tipsPhrases,
            () => new TitleScenery().Destroy(),
            () => new Logo().Destroy(),
            () => new NewUserHandler().Destroy(),
            () => new Initializer().Destroy(),
        ]);

    protected override Node Build() =>
        new Node
        {
            new AnalyticsManager(),
            new AspectFixer(),
            designEvents,
            new PopupManager(),
            new TitleScenery(),
            logoType,
            (waitingViews = BuildStatusCard().At(0, -690)),
            versionText.At(Anchor.BottomLeft, 44, 36),
            BuildSaveLog().At(Anchor.BottomRight, -44, 28),
            newUserHandler,
            new DialogContainer(),
        }.Stretched();

    private Image BuildStatusCard()
    {
        var tip = new Node { Theme.Icon("icons/tea", 110).At(Anchor.Left, 20), hintTxt.At(64, 0) }
            .Sized(900, 156)
            .MirroredToReading();
        return Theme
            .NightCard(960, 340)
            .With(
                statusText.At(0, 94),
                Theme.Divider(480).At(0, 22),
                Theme.Pressable(tip, SetHintTxt).At(0, -70)
            );
    }

    private Pressable BuildSaveLog() =>
        Theme.Pressable(
            new Row(spacing: 12) { Theme.Icon("icons/share", 56), Theme.Hint("Save log") },
            SaveLog
        );

    private void ShowStatus(string text, bool isError = false) =>
        (statusText.Value, statusText.Color) = (text, isError ? Palette.Saffron : Color.White);
}
