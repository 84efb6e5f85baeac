/*
 * Builds the settings popup as one column of rows and wires each control to its handler. Build
 * fills the fields that OnStarted and the toggle methods use, so it must run before them. No
 * switch gets its state here: OnStarted reads the current settings and shows them.
 */
namespace Bingo.Menu;

public sealed partial class MenuSettingManager
{
    private const float RowWidth = 820;
    private const float LanguageWidth = 390;

    private readonly Label verTxt = Theme.Caption();
    /// <summary>
    /// One item per enum name, in the enum's order. InitLanguages pairs items and names by
    /// position, so both must come from the same list.
    /// </summary>
    private readonly LanguageItem[] languageItems =
    [
        .. Enum.GetNames<AvailableLanguage>().Select(name => new LanguageItem(LanguageWidth).Named(name)),
    ];

    private Toggle musicSwitch = null!;
    private Toggle sfxSwitch = null!;
    private Toggle notifSwitch = null!;
    private NotifHandler notifHandler = null!;
    private Node dropLangList = null!;
    private Popup panel = null!;

    public LanguageItem selectedLangItem { get; } = new(LanguageWidth);

    protected override Node Build()
    {
        musicSwitch = Theme.Toggle(ToggleMusic).Named("MusicSwitch");
        sfxSwitch = Theme.Toggle(ToggleSFX).Named("EffectsSwitch");
        notifSwitch = Theme.Toggle(ToggleNotifications).Named("NotificationsSwitch");
        notifHandler = notifSwitch.Add(
            new NotifHandler(notifSwitch.Picture, Toggle.OnPicture, Toggle.OffPicture)
        );
        var rows = new Column(spacing: 18)
        {
            SettingRow("icons/music", Tone.Plum, "Music", musicSwitch),
            SettingRow("icons/sound", Tone.Blue, "Sound effects", sfxSwitch),
            SettingRow("icons/bell", Tone.Orange, "Notifications", notifSwitch),
            SettingRow("icons/globe", Tone.Teal, "Language", BuildLanguagePicker()),
            new RecoveryManager(RowWidth),
            Theme.Gap(4),
            Theme.Button("Support", Tone.Teal, Support, "icons/mail").Sized(440, 120),
            verTxt,
        };
        return panel = Theme
            .Popup(RowWidth + 140, "Settings", rows, () => MenuManager.Instance.CloseSetting())
            .ClosingSilently();
    }

    /// <summary>
    /// The title gets the width its control leaves: beside the 390-wide language picker that is 820
    /// - 390 - 180 = 250. The control therefore needs its width before it is passed in.
    /// </summary>
    private static Image SettingRow(Sprite? icon, Tone tone, string title, Node control) =>
        Theme
            .Card(RowWidth, 144)
            .With(
                Theme.Icon(tone.Art("round"), 100).With(Theme.Icon(icon, 60).At(0, 5)).At(Anchor.Left, 22, 3),
                Theme
                    .Body(title)
                    .Within(RowWidth - control.Width - 180)
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, 142, 3),
                control.At(Anchor.Right, -24, 3)
            )
            .MirroredToReading();

    private Node BuildLanguagePicker()
    {
        selectedLangItem.OnClick = ToggleDropListLang;
        selectedLangItem.Face.Add(Theme.Icon("icons/arrow_down", 48).At(Anchor.Right, -18));
        // The pivot is on the top edge, so the list grows downwards from its place as languages
        // are added.
        dropLangList = new Column(spacing: 16) { Padding = new(16, 18, 16, 28), HitTest = true }
            .With(Theme.Backing("theme/card_gold"))
            .With(languageItems)
            .Pivoted(0.5f, 1)
            .At(0, -60);

        // It hangs over the rows below, which come later in the tree.
        dropLangList.DrawOrder = new(Layer.OverUI);
        // The holder takes the size of the picked item alone, so SettingRow measures 390 and
        // opening the list leaves the row as it is.
        return new Node { selectedLangItem.Named("LanguagePicker"), dropLangList }.Sized(
            LanguageWidth,
            selectedLangItem.Height
        );
    }
}
