/*
 * Builds the panel's node tree and leaves its live parts in fields that the rest of the class
 * drives. Show calls BuildPanel once, on first use, then sets eventRow and both toggles and tweens
 * the veil and the panel at each showing. Taps leave through the handlers passed to each button
 * and toggle.
 */
namespace Bingo.Developer;

public sealed partial class DebugUI
{
    private const float PanelWidth = 860;
    private const float ButtonWidth = 660;
    private const float DimAlpha = 0.6f;

    /// <summary>
    /// Null until the first Show. The fields below are assigned during that same build, so a null
    /// check on this one covers them too.
    /// </summary>
    private Node? container;
    private Box dimmer = null!;
    private Node panel = null!;
    private Node eventRow = null!;
    private Toggle eventSwitch = null!;
    private Toggle acceptSwitch = null!;

    private Node BuildPanel()
    {
        eventSwitch = Theme.Toggle(ToggleEventTest).Named("Event table test");
        acceptSwitch = Theme.Toggle(ToggleAccept).Named("Accept invitations");
        eventRow = new Column(spacing: 18)
        {
            Theme.Divider(ButtonWidth),
            Switch("Event table test", eventSwitch),
            Switch("Accept invitations", acceptSwitch),
        };
        var content = new Column(spacing: 26)
        {
            Action("Developer screen", Tone.Blue, OpenDeveloperScreen, "icons/settings"),
            Action("Rate the game", Tone.Gold, ShowRate, "icons/heart"),
            Action("Skip tutorial", Tone.Green, SkipTutorial, "icons/skip"),
            Action("Share logs", Tone.Teal, ShareLogs, "icons/share"),
            eventRow,
            Theme.Caption("Escape closes this panel").Wrapped(ButtonWidth),
        };
        dimmer = Theme.Dimmer(DimAlpha).Set(dimmer => dimmer.HitTest = true);
        panel = Theme.Popup(PanelWidth, "Developer tools", content, tone: Tone.Plum);
        return new Node { dimmer, panel }.Stretched();
    }

    private static GlossButton Action(string phrase, Tone tone, Action onClick, Sprite? icon = null) =>
        Theme.Button(phrase, tone, onClick, icon).Sized(ButtonWidth, 112);

    private static Row Switch(string phrase, Toggle toggle)
    {
        // A long name takes a second line rather than a smaller size than its neighbours.
        var name = Theme.Body(phrase, 40).Set(l => l.AlignsToReading = true);
        // Name, gap of 30 and toggle share ButtonWidth, which keeps a switch row within the width
        // of the buttons. The height leaves room for two lines at full font size.
        name.Wrapped(ButtonWidth - toggle.Width - 30, 2 * name.FontSize * name.LineSpacing);
        return new Row(spacing: 30) { name, toggle }.InReadingOrder();
    }
}
