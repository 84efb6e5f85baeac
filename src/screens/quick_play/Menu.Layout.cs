/*
 * Lays out the quick-play screen: logo, status text and a panel with two match buttons and two
 * sound switches. The switches and buttons are created in Build and stay null before it, so the
 * toggles and ShowSearching depend on it having run.
 */
namespace Bingo.QuickPlay;

public sealed partial class Menu
{
    private readonly Label playerCountText = Theme.Heading().Wrapped(760, 170);
    private SoundSwitch musicSwitch = null!;
    private SoundSwitch effectsSwitch = null!;
    private GlossButton onlineButton = null!;
    private GlossButton offlineButton = null!;

    protected override Node Build()
    {
        // The switch only reports the click; ToggleMuteMusic calls Toggle on it in return.
        musicSwitch = new(SoundSwitch.Kind.Music, ToggleMuteMusic);
        effectsSwitch = new(SoundSwitch.Kind.Effects, ToggleMute);
        // PlayOnline is asynchronous, so its task is handed to the logger rather than dropped.
        onlineButton = Theme.Button(
            "Play online",
            Tone.Green,
            () => logger.Swallow(PlayOnline()),
            "icons/globe"
        );
        offlineButton = Theme.Button("Practice match", Tone.Blue, PlayOffline, "icons/card");
        var choices = new Column(spacing: 32)
        {
            onlineButton.Sized(680, 160),
            offlineButton.Sized(680, 130),
            new Row(spacing: 48) { musicSwitch, effectsSwitch },
        };
        return new Node
        {
            new PopupManager(),
            Theme.Backdrop("bazaar"),
            new Logo().At(0, Logo.TitleHeight),
            playerCountText.At(0, 90),
            Theme.Popup(880, "Quick play", choices).At(0, -440),
        }.Stretched();
    }
}
