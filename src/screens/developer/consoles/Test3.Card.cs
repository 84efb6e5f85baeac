namespace Bingo.Developer;

/// <summary>The card that the flip plays on: a glow behind it, and a colour laid over it while it turns.</summary>
public sealed partial class Test3
{
    private const float FlipSeconds = 0.2f;
    private const int FlipTurns = 15;
    private const float Lift = 300;

    /// <summary>Where the card rests: inside its room, low enough that the lift keeps it clear of the buttons.</summary>
    private const float Rest = -170;

    private const float RoomHeight = 560;

    private static readonly Ease[] flipCurves =
    [
        new Curve((0, 0), (0.5f, 1.1f), (1, 1)),
        new Curve((0, 0.2f), (0.6f, 1), (1, 1)),
    ];
    private static readonly Ease stompCurve = Ease.OutBounce;

    private readonly ParticleItem[] particleItems =
    [
        new(ParticleLooks.SparkleBurst),
        new(ParticleLooks.Firework),
    ];

    private Node cardHolder = null!;
    private Image image = null!;
    private Image highlightImage = null!;

    /// <summary>The card's colour effect: the card again, in one colour, while it is on.</summary>
    private Image colorEffect = null!;

    public override Node? Display =>
        field ??= new Node { (cardHolder = BuildCard()), particleItems[0], particleItems[1] }.Sized(
            1000,
            RoomHeight
        );

    public void Flip()
    {
        particleItems[0].Init();
        highlightImage.Size = new(2 * image.Width);
        cardHolder.ScaleTo(1, 1).From(0.5f);
        cardHolder.MoveYTo(Rest + Lift, 1).From(Rest);
        SetEffect(Palette.Black, on: true);

        Utils
            .InitSequence(null, this)
            .Append(image.ScaleXTo(0.9f, FlipSeconds, flipCurves[0]).From(0))
            .Join(image.ScaleYTo(0.9f, FlipSeconds, flipCurves[1]).From(0))
            .Loops(FlipTurns)
            .Then(Land);
    }

    private void Land()
    {
        image.ScaleTo(1, 0.5f, stompCurve).Then(() => image.Color = Color.White);
        Utils
            .InitSequence(null, this)
            .Append(highlightImage.AlphaTo(1, 0.5f).From(0))
            .Append(highlightImage.AlphaTo(0, 0.2f));
        SetEffect(Color.White, on: true);
        this.After(0.5f, () => SetEffect(Color.White, on: false));
        particleItems[1].Init();
    }

    private void SetEffect(Color color, bool on) => (colorEffect.Color, colorEffect.Active) = (color, on);

    private Node BuildCard()
    {
        highlightImage = Theme.Glow(400, Palette.Saffron).Set(glow => glow.Alpha = 0);
        image = new Image("cards/icon_golden").Sized(300, 210);
        colorEffect = image.Add(new Image("cards/icon_golden").Stretched().Hidden());
        return new Node { highlightImage, image }
            .Sized(300, 210)
            .At(0, Rest);
    }
}
