namespace Bingo.Help;

public sealed partial class RateUsManager
{
    private const float BoxWidth = 940;
    private const float StarSize = 132;

    public Image dialogueBox { get; private set; } = null!;
    public Label rateUsTxt { get; private set; } = null!;
    public Label yellowTxt { get; private set; } = null!;
    public Label yesTxt { get; private set; } = null!;
    public Label noTxt { get; private set; } = null!;
    public Node yesBtn { get; private set; } = null!;
    public Node noBtn { get; private set; } = null!;
    public Row startsContainer { get; private set; } = null!;
    public Button blocker { get; } = new Button().Stretched().Hidden();

    /// <summary>The lit stars, in order, over the unlit ones.</summary>
    public Image[] onStars { get; } =
    [.. Enumerable.Range(0, 5).Select(_ => new Image("icons/star").Sized(StarSize).Hidden())];

    /// <summary>Where Quillo stands under the box, facing the player.</summary>
    private static readonly Vector2 QuilloPlace = new(0, 300);

    private Node stage = null!;

    protected override Node Build()
    {
        rateUsTxt = Theme.Body(size: 44).Wrapped(BoxWidth - 120, 130);
        yellowTxt = Theme.Heading(size: 48).Wrapped(BoxWidth - 120, 70).Outlined(Tone.Gold.Edge);
        yellowTxt.Color = Palette.Saffron;
        startsContainer = new Row(spacing: 22).Named("Stars").With(Enumerable.Range(1, 5).Select(Star));

        // Kept from the question's first form, which asked yes or no; the stars ask now.
        var yes = Theme.Button("Sure", Tone.Green).Sized(300, 110);
        var no = Theme.Button("NotNow", Tone.Red).Sized(300, 110);
        (yesBtn, noBtn, yesTxt, noTxt) = (yes.Hidden(), no.Hidden(), yes.Label, no.Label);

        var lines = new Column(spacing: 16)
        {
            rateUsTxt,
            yellowTxt,
            startsContainer,
            new Row(spacing: 30) { no, yes },
        };
        // The box stands over Quillo, its tail pointing down at him.
        dialogueBox = Theme.Bubble(BoxWidth, 500, tailX: 0).Named("RateUs").With(lines.At(0, 6));
        stage = new Node { dialogueBox.At(0, 890) };
        return new Node { stage.At(0, -420), blocker }.Stretched();
    }

    /// <summary>A star that gives so many; only the fifth can open the store.</summary>
    private Node Star(int count)
    {
        Action answer = count == 5 ? OpenRateUrl : () => CloseAndSave(count);
        var star = Theme
            .Pressable(new Image("icons/star_empty").Sized(StarSize).With(onStars[count - 1]), answer)
            .Named($"Star{count}");
        star.Sound = SfxLib.Click;
        return star;
    }
}
