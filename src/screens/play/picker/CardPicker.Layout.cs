/*
 * Builds the picker page once and keeps the nodes that the rest of the class updates. Build places
 * the parts and calls the smaller builders, which fill the fields marked null!, so nothing may
 * show a table before it has run. Prices, counts and sprites start blank and are set by ShowTable
 * and the updates after it. Positions are offsets from a parent's centre unless an Anchor is
 * given.
 */
namespace Bingo.Play;

public abstract partial class CardPicker
{
    protected const float CarpetY = 30;
    protected const float InventoryY = -530;

    private const float HeadersY = 620;
    /// <summary>
    /// Shared by the slots and the flights, so a slot's position means the same place in both. The
    /// rows at 345 and 115 land at 129 and -101 on the page, within the carpet, which spans -260 to
    /// 320.
    /// </summary>
    private const float SlotsY = -216;
    /// <summary>
    /// On a stage 1920 high, the skirt's centre lies at -1110 and its top edge at -960, exactly the
    /// bottom edge of the stage.
    /// </summary>
    private const float SkirtHeight = 300;
    /// <summary>
    /// The distance from the middle; ShowTable multiplies it by the reading direction to choose the
    /// side.
    /// </summary>
    private const float HelpX = 460;

    private readonly Image carpet = new Image().Sized(1040, 580);
    private readonly Node flyContainer = new("Flights");
    /// <summary>
    /// Filled by BuildSlots with one slot for each card that may be chosen, up to
    /// UserInventory.maxCards. DeselectCard finds a slot by its place in this list, so the order
    /// must not change.
    /// </summary>
    private readonly List<CardElement> sCardsElements = [];
    private readonly UserInventory userInventory = new();
    private readonly Row heading = new(spacing: 14);
    private Node helpButton = null!;
    private readonly Label countTxt = Theme.Label().Tinted(Palette.Saffron);
    private readonly Label keysPerCardTxt = Theme.Heading();
    private readonly Label totalKeysTxt = Theme.Heading();
    private readonly Label ownKeysTxt = Theme.Label(size: 44).Within(130);
    private readonly Label maxCardsTxt = Theme.Label(size: 44);
    private GlossButton startButton = null!;
    private Node noCardHint = null!;
    private Node maxCardsBlock = null!;

    /// <summary>The scene at the top of the page.</summary>
    protected Image topFrame { get; } = new Image().Sized(1080, TableLook.SceneHeight);

    /// <summary>Holds the tables' <see cref="TitleTableItem"/>s.</summary>
    protected Node headersContainer { get; } = new("Headers");

    protected override Node Build() =>
        TableLook
            .Floor()
            .With(
                topFrame.At(Anchor.Top),
                headersContainer.At(0, HeadersY),
                Theme.BackButton(GoBack).At(Anchor.TopLeft, 26, -24),
                Theme
                    .Pill(230, 84)
                    .At(Anchor.TopRight, -26, -36)
                    .With(Theme.Icon("icons/key", 96).At(-84, 0), ownKeysTxt.At(30, 0)),
                BuildCarpet().At(0, CarpetY),
                BuildSlots().At(0, SlotsY),
                userInventory.At(0, InventoryY),
                (
                    helpButton = Theme
                        .RoundButton("icons/question", Tone.Blue, OpenCardsInvInfo, 84)
                        .Silent()
                        .At(HelpX, InventoryY - 122)
                ),
                (maxCardsBlock = BuildMaxCardsBlock().At(0, InventoryY + UserInventory.CardsY + 6).Hidden()),
                BuildFooter(),
                BuildSkirt(),
                flyContainer.At(0, SlotsY)
            );

    /// <summary>
    /// The heading's two labels are added here but put in reading order later, by ShowTable.
    /// </summary>
    private Node BuildCarpet()
    {
        heading.With(Theme.Label("Your cards"), countTxt);
        noCardHint = Theme
            .NightCard(620, 150)
            .With(
                Theme.Label("Pick at least one card", size: 44).Within(570).At(0, 26),
                Theme
                    .Icon("icons/arrow_down", 60)
                    .At(0, -24)
                    .With(new TraverseEffect { moveVector = new(0, -12), speed = 2 })
            );
        return carpet.With(
            new Strip("theme/toast").Sized(520, 80).At(0, 272).With(heading),
            noCardHint.At(0, -180)
        );
    }

    private Node BuildSlots()
    {
        for (var i = 0; i < UserInventory.maxCards; i++)
        {
            // The handler needs its own copy. All handlers would share i, which equals maxCards
            // once the loop ends, an index past the last slot.
            var index = i;
            sCardsElements.Add(
                new CardElement { OnClick = () => DeselectCard(index) }
                    .Named($"Slot {index}")
                    .Hidden()
            );
        }
        return new Node("Slots").With(sCardsElements);
    }

    /// <summary>
    /// Lies over the inventory's cards once the table's cap is reached. HitTest makes it take the
    /// touches there, so no further tile can be picked until a card is removed.
    /// </summary>
    private Node BuildMaxCardsBlock() =>
        new Image("theme/card_night")
        {
            Theme.Icon("icons/card", 130).At(-370, 0),
            maxCardsTxt.Wrapped(640, 190).At(60, 0),
        }
            .Sized(1064, 250)
            .Set(block => block.HitTest = true)
            .MirroredToReading();

    private Node BuildFooter()
    {
        startButton = Theme.Button("Start", Tone.Green, StartMatchMaking).Silent().Sized(460, 140);
        return new Image("theme/footer")
        {
            BuildPrice("Per card", keysPerCardTxt).At(-385, -10),
            startButton.At(0, -12),
            BuildPrice("Total", totalKeysTxt).At(385, -10),
        }
            .Sized(1080, 200)
            .At(Anchor.Bottom)
            .MirroredToReading();
    }

    /// <summary>Hangs below the page, where the menu would show while the page overshoots on its way in.</summary>
    private static Box BuildSkirt() =>
        new Box(Palette.Night).Sized(Stage.Width, SkirtHeight).At(0, -(Stage.Height + SkirtHeight) / 2);

    /// <summary>
    /// The caller passes the amount label in and keeps it as a field, so SetTextBtnInfo can change
    /// the number without rebuilding the footer.
    /// </summary>
    private static Node BuildPrice(string caption, Label amount) =>
        new Column { Theme.Hint(caption, size: 34).Within(260), Theme.Amount("icons/key", amount) };
}
