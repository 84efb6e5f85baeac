/*
 * Builds the look of one event card once; the other half of the class then fills it and changes it
 * as the event moves on. The whole card is a button, with the frame at the back and the words,
 * icon, time row and two round buttons laid over it in a layer that is mirrored to the reading
 * direction. The time row and the update notice share the bottom strip, and the notice stays
 * hidden until GetState finds that the event needs a newer version.
 */
namespace Bingo.Events;

public sealed partial class EventItem
{
    public const float CardWidth = 980;
    public const float CardHeight = 360;
    private const float IconX = -330;
    private const float TextX = 80;
    private const float TextWidth = 560;
    private const float ButtonsX = 400;
    /// <summary>
    /// The time row is centred at 400 - 62 - 130 = 208, so it ends at 338, and the 96 wide info
    /// button begins at 352. Widening this moves only the left edge, towards the time title.
    /// </summary>
    private const float TimeWidth = 260;

    /// <summary>
    /// SetState picks by index from both arrays, so they must keep the same order: 0 for an event
    /// to come or running, 1 for one that has ended.
    /// </summary>
    private static readonly Sprite?[] frameSprites = ["events/card_live", "events/card_ended"];
    private static readonly Sprite?[] descriptionSprites = ["events/plate_live", "events/plate_ended"];

    private readonly Image frameIm = new Image(frameSprites[0]).Stretched();
    private readonly Image descriptionIm = new(descriptionSprites[0]);
    private readonly Image iconIm = Theme.Icon(null, 150);
    private readonly Label titleTxt = Theme.Heading(size: 54).Within(TextWidth);
    private readonly Label descriptionTxt = Theme
        .Body(size: 36)
        .Tinted(Palette.Ink)
        .Wrapped(TextWidth - 40, 96);
    private readonly Label timeTitleTxt = Theme.Label(size: 36).Within(280);
    private readonly Label timeTxt = Theme.Label(size: 40).Within(236);
    private Node timeRow = null!;
    private IconButton leaderBoardBtn = null!;
    private IconButton infoBtn = null!;
    private Node updateContainer = null!;
    private Button cardButton = null!;

    protected override Node Build()
    {
        foreach (var label in (Label[])[titleTxt, descriptionTxt, timeTitleTxt])
            label.AlignsToReading = true;
        titleTxt.Outlined(Palette.Ink);
        leaderBoardBtn = Theme
            .RoundButton("icons/leaderboard", Tone.Gold, OpenLeaderboard, 96)
            .Named("Event leaderboard");
        // It has no action yet, because the rules' opener comes with the event's data; Init sets
        // it.
        infoBtn = Theme.RoundButton("icons/info", Tone.Blue, null, 96).Named("Event rules");
        timeRow = Theme.Pill(TimeWidth, 70).Named("TimeRow").With(timeTxt);

        // The card is kept in a field because SetInfo replaces its OnClick whenever the state
        // changes.
        return cardButton = new Button
        {
            frameIm,
            new Node
            {
                Theme.Icon("events/icon_disc", 230).At(IconX, 4),
                iconIm.At(IconX, 4),
                titleTxt.At(TextX, 112),
                descriptionIm.Sized(TextWidth, 116).With(descriptionTxt).At(TextX, 12),
                timeTitleTxt.At(TextX - 140, -104),
                // Clear of the info button beside it.
                timeRow.At(ButtonsX - 62 - TimeWidth / 2, -104),
                leaderBoardBtn.At(ButtonsX, 92),
                infoBtn.At(ButtonsX, -92),
                (updateContainer = BuildUpdateContainer().At(TextX, -104)),
            }
                .Stretched()
                .MirroredToReading(),
        }
            .Sized(CardWidth, CardHeight)
            .Set(card => card.HitTest = true);
    }

    /// <summary>
    /// It sits at the height of the time row and is added last of the card's parts. Its own offsets
    /// are multiplied by ReadingOrder.Forwards, so the icon, words and button follow the reading
    /// direction.
    /// </summary>
    private Node BuildUpdateContainer() =>
        new Node("UpdateContainer")
        {
            Theme.NightCard(TextWidth, 104),
            Theme.Icon("icons/warning", 64).At(-236 * ReadingOrder.Forwards, 0),
            Theme
                .Label("A newer version is needed", size: 30)
                .Wrapped(260, 90)
                .At(-50 * ReadingOrder.Forwards, 0),
            Theme
                .Button("Update", Tone.Green, LinkToUpdate)
                .Sized(190, 84)
                .At(175 * ReadingOrder.Forwards, 0),
        }
            .Sized(TextWidth, 104)
            .Hidden();
}
