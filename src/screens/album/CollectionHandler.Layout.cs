namespace Bingo.Album;

public sealed partial class CollectionHandler
{
    private const float ShelvesY = -70;
    private const float AlbumDadScale = 0.5f;

    /// <summary>Below the last shelf, so that he peeks up at the shelves without hiding a cushion.</summary>
    private const float DadY = -1010;

    /// <summary>How far he steps down out of sight while the coming-soon page, which reaches his corner, shows.</summary>
    private const float DadAwayY = -420;

    private readonly Node dadStand = new("Dad");

    private readonly Node shelfContainer = new Column(spacing: 36).Named("Shelves");
    private readonly Label seasonTitle = Theme.Title(size: 54);
    private readonly Box backdrop = new(Palette.Night);
    private readonly Node storyContainer = new Node("Story").Stretched();
    private readonly Shine infoShine = new()
    {
        Loops = true,
        LoopDelay = 2,
        Active = false,
    };
    private Page page = null!;
    private ComingSoonPage comingSoon = null!;

    public ItemRevealHandler itemRevealHandler { get; } = new();

    public AlbumPages pages => field ??= new(shelfContainer, seasonTitle, comingSoon, ReloadShelfs);

    /// <summary>Quillo's father, at the album's lower left; he acts in its stories and breathes between them.</summary>
    private readonly QuillosDadManager quillosDad = new();

    private AlbumStories stories => field ??= new(storyContainer, quillosDad);

    protected override Node Build()
    {
        comingSoon = new ComingSoonPage(() => pages.BackToSeasons()).At(0, ShelvesY);
        itemRevealHandler.StartStory = StartStory;
        itemRevealHandler.CloseShown = CloseShownedItem;
        // Under the title bar, and holding the coming-soon page, so that a drag over either turns the page.
        var dragArea = new Node("Drag area") { shelfContainer.At(0, ShelvesY), comingSoon }.Stretched();
        dragArea.Pointer.DragEnded = drag => pages.OnDragEnded(drag);

        page = Theme.Page("Album", Close).On("teahouse");
        page.Body.Add(dragArea);
        page.Body.Add(BuildSeasonBar().At(Anchor.Top, 0, -80));
        page.Header.Add(BuildInfoButton().At(Anchor.Right, -30, 13));
        return new Node
        {
            page,
            backdrop.Stretched().Hidden(),
            itemRevealHandler.Stretched().Hidden(),
            BuildDad(),
            storyContainer,
            // Once the memory offers its close button, the back key takes that road.
            new BackKeyStop(() => itemRevealHandler.closeButton.ActiveInTree, CloseShownedItem),
            // After the story and at its order, so that it shows above the lines.
            itemRevealHandler
                .closeButton.At(Anchor.TopRight, -40, -330)
                .Set(close => close.DrawOrder = new(Layer.UI, 1))
                .Hidden(),
        }
            .Stretched()
            .Set(album => album.HitTest = true);
    }

    private Node BuildDad()
    {
        // Smaller than in a story of his own, and low, so that he watches the shelves without hiding them.
        quillosDad.SetPos(new(-400, DadY));
        quillosDad.SetScale(AlbumDadScale, isMirror: true);
        return dadStand.With(quillosDad);
    }

    private void StepDadAside(bool away)
    {
        dadStand.KillTweens();
        dadStand.MoveYTo(away ? DadAwayY : 0, 0.4f, away ? Ease.InBack : Ease.OutBack);
    }

    private Node BuildSeasonBar() =>
        new Node
        {
            new Image("album/season_ribbon") { seasonTitle.Within(560).At(0, 8) }.Sized(700, 130),
            Theme
                .RoundButton("icons/arrow_left", Tone.Gold, () => pages.ChangeSeason(toRight: false), 96)
                .Silent()
                .Named("Previous season")
                .At(-440, 0),
            Theme
                .RoundButton("icons/arrow_right", Tone.Gold, () => pages.ChangeSeason(toRight: true), 96)
                .Silent()
                .Named("Next season")
                .At(440, 0),
        };

    private Node BuildInfoButton()
    {
        var button = Theme.RoundButton("icons/info", Tone.Gold, OpenStoryInfo, 100).Named("Album stars");
        button.Add(infoShine);
        return button;
    }
}
