namespace Bingo.Menu;

public sealed partial class Initializer
{
    private readonly NewUserHandler newUserHandler = new NewUserHandler().Hidden();
    private readonly Node designEvents = new Node("DesignEvents").Hidden();
    private readonly Logo logoType = new Logo().At(0, Logo.TitleHeight).Hidden();
    private readonly Label versionText = Theme.Hint();
    private readonly Label statusText = Theme.Label(size: 44).Wrapped(940, 124);
    private readonly Label hintTxt = Theme.Hint(size: 36).Wrapped(740, 156);

    /// <summary>What gives way to the sign-up question.</summary>
    private Node waitingViews = null!;

    /// <summary>The art folders to prepare before the scene opens.</summary>
    public static string[] Art => ["title", "figures/quillo"];

    protected override Node Build() =>
        new Node
        {
            new AnalyticsManager(),
            new AspectFixer(),
            designEvents,
            new PopupManager(),
            new TitleScenery(),
            logoType,
            (waitingViews = new Node { statusText.At(0, -572), BuildTip().At(0, -744) }),
            versionText.At(Anchor.BottomLeft, 44, 36),
            BuildSaveLog().At(Anchor.BottomRight, -44, 28),
            newUserHandler,
            new DialogContainer(),
        }.Stretched();

    private Pressable BuildTip() =>
        Theme.Pressable(
            Theme.Glass(960, 196).With(Theme.Icon("icons/tea", 116).At(Anchor.Left, 34), hintTxt.At(68, 0)),
            SetHintTxt
        );

    private Pressable BuildSaveLog() =>
        Theme.Pressable(
            new Row(spacing: 12) { Theme.Icon("icons/share", 56), Theme.Hint("Save log") },
            SaveLog
        );

    private void ShowStatus(string text, bool isError = false) =>
        (statusText.Value, statusText.Color) = (text, isError ? Palette.Saffron : Color.White);
}
