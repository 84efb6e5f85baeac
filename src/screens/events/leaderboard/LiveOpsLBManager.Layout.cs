/*
 * Builds the board popup: a header with the event's icon, description and time left, above the
 * list of ranked rows. The header is mirrored to the reading direction as a whole, and its texts
 * stay empty until SetHeaderInfo fills them for an event.
 */
namespace Bingo.Events;

public sealed partial class LiveOpsLBManager
{
    private const float PanelWidth = 1020;
    private const float HeaderWidth = 900;

    private readonly LeaderBoardList list = new();
    private readonly Label descriptionTxt = Theme.Body(size: 36).Tinted(Palette.Ink).Wrapped(600, 110);
    private readonly Label timeTxt = Theme.Label(size: 40).Within(250);
    private readonly Image headerIm = Theme.Icon(null, 130);
    private Popup panel = null!;

    /// <summary>
    /// The title belongs to the popup, so it can be used only after Build has set panel.
    /// </summary>
    private Label titleTxt => panel.Title;

    protected override Node Build()
    {
        descriptionTxt.AlignsToReading = true;
        var header = new Node("EventHeader")
        {
            Theme.Well(HeaderWidth, 200),
            Theme.Icon("events/icon_disc", 190).At(-340, 0),
            headerIm.At(-340, 0),
            descriptionTxt.At(80, 26),
            new Row(spacing: 12) { Theme.Icon("icons/clock", 56), Theme.Pill(270, 70).With(timeTxt) }.At(
                80,
                -58
            ),
        }
            .Sized(HeaderWidth, 200)
            .MirroredToReading();
        panel = Theme
            .Popup(PanelWidth, "Events", new Column(spacing: 18) { header, list }, Close, Tone.Blue)
            .ClosingSilently();
        // Margins of 50 on either side leave 920 of the panel's 1020, enough for the 900 wide
        // header.
        panel.Padding = panel.Padding with { Left = 50, Right = 50 };
        return new Node("LiveOpsLBManager") { panel.At(0, -30) }.Stretched();
    }
}
