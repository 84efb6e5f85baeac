/*
 * Builds the corner menu: a dimmer, a click catcher over the whole area, a close button and the
 * column of entries. Push and Pop animate frame and backFrame, and clickHandler closes the menu on
 * a click beside the list. Most entries go through PageEntry, which closes the menu before opening
 * its page.
 */
namespace Bingo.Menu;

public sealed partial class MiscManager
{
    private Node frame = null!;
    private Box backFrame = null!;
    private Button clickHandler = null!;

    /// <summary>Opens the questions and answers.</summary>
    public MiscEntry faqButton { get; private set; } = null!;

    protected override Node Build()
    {
        var entries = new Column(spacing: 18) { Padding = new(62, 62, 62, 76), HitTest = true }.With(
            Theme.Backing("theme/panel"),
            PageEntry("Profile", "icons/profile", Tone.Teal, menu => menu.OpenProfile()),
            PageEntry("Settings", "icons/settings", Tone.Blue, menu => menu.OpenSetting()),
            PageEntry("Leaderboard", "icons/leaderboard", Tone.Orange, menu => menu.OpenLeaderboard()),
            new MiscEntry("How to play", "icons/book", Tone.Gold, AskToGoTutorial),
            faqButton = PageEntry("FAQ", "icons/question", Tone.Orange, menu => menu.OpenFAQ())
                .Named("faqButton")
        );
        // Asked once, while building, so a later change of the answer does not add or remove the
        // entry on this instance.
        if (MarketManager.Instance.CanShowRatePage())
            entries.Add(PageEntry("Rate us", "icons/star", Tone.Plum, menu => menu.RateUs()));

        // The click catcher is added before the close button and the list, so that they lie over
        // it and receive their own clicks.
        return new Node
        {
            (backFrame = Theme.Dimmer()),
            (clickHandler = new Button(CloseByClickAround).Stretched()),
            Theme.IconButton("icons/close", Tone.Red, Close, size: 96).At(468, 896),
            (frame = entries.Pivoted(0.9f, 1).At(456, 834)),
        }.Stretched();
    }

    /// <summary>An entry that gives way to the page it opens.</summary>
    private MiscEntry PageEntry(string title, Sprite? icon, Tone tone, Action<MenuManager> open) =>
        new MiscEntry(
            title,
            icon,
            tone,
            () =>
            {
                // The menu leaves the popup stack first, so the page does not open on top of it.
                Close();
                open(MenuManager.Instance);
            }
        ).Silent();
}
