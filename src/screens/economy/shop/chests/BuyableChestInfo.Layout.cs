/*
 * Builds the chest popup's widgets once and plays the chest's entrance on each opening. Build
 * keeps the labels, rows and icons in fields, which Init then refills for the chest at hand, so
 * Build has to run before Init. Init calls SetChestSkin and then StartChestAnimation, whose two
 * sequences run side by side: the first brings the chest in under its new skin, the second opens
 * the lid and brings on sparks and stars.
 */
namespace Bingo.Economy;

public sealed partial class BuyableChestInfo
{
    private const float PanelWidth = 920;
    private const float LineWidth = 780;
    /// <summary>
    /// Multiplies ChestScale, so the chest ends at 0.33 × 1.25 = 0.4125 of its drawn size.
    /// </summary>
    private const float ChestZoom = 1.25f;

    /// <summary>The chest's scale on its cushion, before the zoom of the stage it stands on.</summary>
    private const float ChestScale = 0.33f;

    private const string OpenClip = "open";

    private readonly Figure chest = new("chest");
    /// <summary>
    /// BuildStage places these by index, so a change in their number or order needs matching
    /// positions there.
    /// </summary>
    private readonly StarShineItem[] stars = [new(64), new(46), new(54), new(38)];
    private Popup panel = null!;
    private Label priceTxt = null!;
    private PrizeLine cards = null!;
    private PrizeLine spheres = null!;
    private PrizeLine keys = null!;
    private PrizeLine orbs = null!;
    private Node starContainer = null!;
    private ParticleItem particleItem = null!;
    /// <summary>
    /// Both sequences are kept so that the next opening can hand the former one back to
    /// InitSequence.
    /// </summary>
    private Sequence? skinSequence;
    private Sequence? openSequence;

    /// <summary>One kind of prize: its row, the count or range, and for cards and spheres an icon per kind.</summary>
    private sealed record PrizeLine(Node row, Label count, List<PrizeIcon> icons);

    protected override Node Build()
    {
        var buy = Theme.Button(null, Tone.Gold, ClaimChest, "icons/coin").Sized(440, 132).Named("BuyChest");
        priceTxt = buy.Label;
        cards = KindsLine("Cards", Tone.Blue, Kinds.CardIds, Kinds.CardIcon, new(126, 88));
        spheres = KindsLine("Spheres", Tone.Teal, Kinds.SphereIds, Kinds.SphereIcon, new(104));
        keys = RangeLine("icons/key", Tone.Plum);
        orbs = RangeLine("icons/orb", Tone.Green);
        var content = new Column(spacing: 22)
        {
            BuildStage(),
            cards.row,
            spheres.row,
            new Row(spacing: 20) { keys.row, orbs.row }.MirroredToReading(),
            buy,
        };
        // Pop plays the click sound itself. The title is switched on here because Init writes each
        // chest's title into it.
        panel = Theme.Popup(PanelWidth, null, content, Close, Tone.Gold).ClosingSilently();
        panel.HasTitle = true;
        return new Node { panel.At(0, -20) }.Stretched();
    }

    /// <summary>The chest on its cushion, in rays of light, with stars and sparks once it has burst open.</summary>
    private Node BuildStage()
    {
        starContainer = new Node("Stars")
        {
            stars[0].At(-250, 150),
            stars[1].At(240, 170),
            stars[2].At(280, 10),
            stars[3].At(-290, 30),
        };
        var sparks = ParticleLooks.Twinkle(520, 260) with { rateOverTime = 10 };
        return new Node("ChestStage")
        {
            Theme.Halo(rays: 640, glow: 460).At(0, 30),
            new Image("shop/cushion").Sized(500, 200).At(0, -118),
            new Node { chest.At(0, 0) }
                .Scaled(ChestZoom)
                .At(0, -26),
            (particleItem = new ParticleItem(sparks).At(0, 40).Hidden()),
            starContainer.Hidden(),
        }.Sized(LineWidth, 430);
    }

    /// <summary>
    /// Builds an icon for every id up front; ShowKinds later only toggles them by id. The picture
    /// is looked up by the id's position, not by the id: the third id takes icon(2), so the order
    /// of ids must agree with the icon function.
    /// </summary>
    private static PrizeLine KindsLine(
        string title,
        Tone tone,
        List<string> ids,
        Func<int, Sprite?> icon,
        Vector2 size
    )
    {
        var count = Theme.Title(size: 54).Outlined(tone.Edge).Within(170);
        List<PrizeIcon> icons =
        [
            .. ids.Select(
                (id, kind) =>
                    new PrizeIcon(
                        id,
                        new Image(icon(kind)) { Name = id, PreserveAspect = true }.Sized(size.X, size.Y)
                    )
            ),
        ];
        var caption = new Column(spacing: 0)
        {
            Theme.Label(title, 34).Outlined(tone.Edge).Within(190),
            count,
        }.Sized(190, 120);
        var row = Theme
            .Tile(tone, LineWidth, 150)
            .With(
                new Row(spacing: 14)
                {
                    caption,
                    new Row(spacing: 10).With(icons.Select(each => each.go)).MirroredToReading(),
                }.MirroredToReading()
            );
        return new PrizeLine(row.Named($"{title}Line"), count, icons);
    }

    /// <summary>
    /// Two of these share one line with a gap of 20, hence (780 - 20) / 2 = 380 each; that 20 must
    /// match the row's spacing in Build. There are no icons to toggle, so the list stays empty.
    /// </summary>
    private static PrizeLine RangeLine(Sprite? icon, Tone tone)
    {
        var count = Theme.Title(size: 50).Outlined(tone.Edge).Within(220);
        var row = Theme
            .Tile(tone, (LineWidth - 20) / 2, 110)
            .With(Theme.Amount(icon, count).MirroredToReading());
        return new PrizeLine(row, count, []);
    }

    private void SetChestSkin(int level)
    {
        // The popup is reused, so the chest is shrunk to nothing before its skin changes, which
        // hides the swap from the former chest. The skin is set at 0.1 s and the chest grows from
        // 0.2 to 0.3 s.
        chest.KillTweens();
        chest.Scale = Vector2.Zero;
        skinSequence = Utils
            .InitSequence(skinSequence, this)
            .AppendInterval(0.1f)
            .AppendCallback(() => chest.Skin = ChestSkins.Of(level))
            .AppendInterval(0.1f)
            .Append(chest.ScaleTo(ChestScale, 0.1f).From(0));
    }

    /// <summary>The lid flies open; the stars come once it is done, and the sparks a little before.</summary>
    private void StartChestAnimation()
    {
        (particleItem.Active, starContainer.Active) = (false, false);
        // The clip starts at 0.1 s and the sparks at 0.8 s, whatever the clip's length.
        openSequence = Utils
            .InitSequence(openSequence, this)
            .AppendInterval(0.1f)
            .AppendCallback(PlayOpen)
            .AppendInterval(0.7f)
            .AppendCallback(() =>
            {
                particleItem.Active = true;
                particleItem.Init();
            });
    }

    private void PlayOpen()
    {
        // Empties the track first, so that the clip does not queue behind what an earlier opening
        // left there.
        chest.ClearTrack(0);
        // The stars wait for the clip's own end rather than a fixed delay, so they follow a change
        // in its length.
        chest.Queue(OpenClip).Completed += () =>
        {
            starContainer.Active = true;
            foreach (var star in stars)
                star.LoopShine();
        };
    }
}
