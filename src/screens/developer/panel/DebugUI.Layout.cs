namespace Bingo.Developer;

public sealed partial class DebugUI
{
    private const float PanelWidth = 860;
    private const float ButtonWidth = 660;

    private Node? container;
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
        return new Node
        {
            Theme.Dimmer(0.6f).Set(dimmer => dimmer.HitTest = true),
            Theme.Popup(PanelWidth, "Developer tools", content, tone: Tone.Plum),
        }.Stretched();
    }

    private static GlossButton Action(string phrase, Tone tone, Action onClick, Sprite? icon = null) =>
        Theme.Button(phrase, tone, onClick, icon).Sized(ButtonWidth, 112);

    private static Row Switch(string phrase, Toggle toggle) =>
        new Row(spacing: 30)
        {
            Theme.Body(phrase, 40).Within(ButtonWidth - toggle.Width - 30).Set(l => l.AlignsToReading = true),
            toggle,
        }.InReadingOrder();
}
