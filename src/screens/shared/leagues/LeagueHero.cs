namespace Bingo.Shared;

/// <summary>A league tier's hero in its frame, over its glow, above its title.</summary>
public sealed class LeagueHero : Widget
{
    private const float TitleGap = 30;

    private Image backFrameIm = null!;
    private Image frameIm = null!;
    private Node heroStand = null!;
    private Image titleFrameIm = null!;
    private Label titleTxt = null!;

    public Figure hero { get; private set; } = null!;

    public LeagueViewData? View { get; private set; }

    public Label TitleText => titleTxt;

    public Image BackFrame => backFrameIm;

    /// <summary>Shows a tier: its hero rebuilt at its scale, its frames at their sizes, its title as it stands.</summary>
    public void Show(LeagueViewData view, bool idle = true)
    {
        View = view;
        hero.Skin = view.skeletonData;
        hero.Scale = new(view.skeletonScale);
        hero.ClearTracks();
        if (idle)
            hero.Play("idle", loop: true);
        frameIm.Sprite = view.basicFrame;
        frameIm.Sized(view.frameSize.X, view.frameSize.Y);
        heroStand.Y = -view.frameSize.Y / 2 + 34;
        backFrameIm.Sized(view.backFrame.X, view.backFrame.Y);
        backFrameIm.Color = view.backColor.WithAlpha(0.8f);
        titleFrameIm.Sprite = view.titleFrame;
        titleFrameIm.Y = -view.frameSize.Y / 2 - TitleGap;
        titleTxt.Value = view.title;
    }

    /// <summary>Turns the hero and the frames to one colour, black for a tier still to be revealed, or back.</summary>
    public void Tint(Color color)
    {
        hero.Color = frameIm.Color = titleFrameIm.Color = color;
        backFrameIm.Color = color == Color.White ? (View?.backColor ?? color).WithAlpha(0.8f) : color;
        titleTxt.Active = color == Color.White;
    }

    public void Speak() => hero.Play("talk", loop: true);

    public void Cheer() => hero.Play("cheer").Completed += () => hero.Play("idle", loop: true);

    protected override Node Build()
    {
        hero = new Figure(LeagueData.HeroFigure);
        titleTxt = Theme.Title(size: 50).Within(420).At(0, 4);
        return new Node
        {
            (backFrameIm = new Image("leagues/back").Sized(760)),
            (frameIm = new Image(null)),
            (heroStand = new Node { hero }),
            (titleFrameIm = new Image(null).Sized(520, 130).With(titleTxt)),
        }.Sized(620, 760);
    }
}
