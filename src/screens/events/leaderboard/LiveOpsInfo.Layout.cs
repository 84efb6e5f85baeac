/*
 * Builds the rules popup: a scrolling list of prizes above the event's rules, over a dimmer that
 * covers the screen. Init fills the list and the rules text for each event, so the layout itself
 * holds no event data.
 */
namespace Bingo.Events;

public sealed partial class LiveOpsInfo
{
    private const float PanelWidth = 1000;
    private const float ListHeight = 760;

    /// <summary>
    /// Starts fully clear; OpenPanel fades it in and ClosePanel fades it out.
    /// </summary>
    private readonly Box backImage = Theme.Dimmer(0);
    private readonly Label rulesTxt = Theme.Body(size: 38).Tinted(Palette.Ink).Wrapped(820, 200);
    private Column container = null!;
    private Popup panel = null!;

    protected override Node Build()
    {
        container = new Column(spacing: 14) { Padding = new(0, 8, 0, 8) };
        var content = new Column(spacing: 24)
        {
            Theme.Heading("Prizes").Outlined(Tone.Teal.Edge),
            Theme
                .Well(LeaderBoardItem.RowWidth + 40, ListHeight + 20)
                .With(new ScrollView(container).Sized(LeaderBoardItem.RowWidth + 20, ListHeight)),
            Theme.Heading("Rules").Outlined(Tone.Teal.Edge),
            rulesTxt.Set(rules => rules.AlignsToReading = true),
        };
        // ClosePanel plays the click sound, so the popup is asked to close silently.
        panel = Theme.Popup(PanelWidth, "Event rules", content, Close, Tone.Teal).ClosingSilently();
        return new Node("LiveOpsInfo") { backImage, panel.At(0, -30) }.Stretched();
    }
}
