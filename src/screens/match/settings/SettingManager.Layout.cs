/*
 * Builds the settings panel, its three sound switches and the button that opens it. The panel
 * starts below the stage inside a hidden holder; Slide shows or hides that holder and moves the
 * panel between ClosedY and OpenY. The button is a sibling of the holder, so it stays on screen
 * while the panel is hidden.
 */
namespace Bingo.View;

public sealed partial class SettingManager
{
    private const float PanelWidth = 720;
    private const float PanelHeight = 560;
    private const float OpenY = BottomBar.PanelY;
    /// <summary>
    /// Measured from the middle of the stage: half its height down to the bottom edge, then the
    /// panel's own height and 80 to spare.
    /// </summary>
    private const float ClosedY = -Stage.Height / 2 - PanelHeight - 80;

    private Node panelHolder = null!;
    private Node settingPanel = null!;
    private IconButton settingButton = null!;
    private ButtonView settingbtnView = null!;
    private SoundSwitch[] buttonViews = null!;

    protected override Node Build()
    {
        // Toggle uses the number of a SoundSwitch.Kind as the index here, so the order must follow
        // that enum, or a tap would flip another switch.
        buttonViews =
        [
            new(SoundSwitch.Kind.Music, ToggleMusic),
            new(SoundSwitch.Kind.Announcer, ToggleAnnouncer),
            new(SoundSwitch.Kind.Effects, ToggleSfx),
        ];
        settingButton = BottomBar.Button("icons/settings", BottomBar.SettingsX, onButton).Silent();
        // Closed picture first, open picture second, because Show(open) takes index 1 when open is
        // true.
        settingbtnView = new(settingButton.Icon, ["icons/settings", "icons/close"]);
        settingPanel = Theme
            .NightPanel(PanelWidth, PanelHeight)
            .Pivoted(0, 0)
            .At(-Stage.Width / 2 + 16, ClosedY)
            .With(
                Theme.Ribbon("Settings", 560, Tone.Teal).At(Anchor.Top, 0, 56),
                new Row(spacing: 10)
                {
                    Captioned(buttonViews[0], "Music"),
                    Captioned(buttonViews[1], "Announcer"),
                    Captioned(buttonViews[2], "Sounds"),
                }
                    .At(0, 74)
                    .MirroredToReading(),
                Theme.Divider(560).At(0, -52),
                Theme.Button("Leave", Tone.Red, onLeave, "icons/exit").Sized(400, 120).At(0, -142)
            );
        // Hidden until OpenSettingPanel activates it; the end of the closing slide hides it again.
        panelHolder = new Node { settingPanel }.Hidden();
        return new Node { panelHolder, settingButton }.Stretched();
    }

    private static Column Captioned(SoundSwitch toggle, string phrase) =>
        new(spacing: 10) { toggle, Theme.Label(phrase, TypeSize.Caption).Within(200) };
}
