/*
 * Builds the FAQ popup around a scrolling column that InitPage empties and refills with rows for
 * each loaded page. InitPage also sets the title and returns the scroll to the top.
 */
namespace Bingo.Help;

public sealed partial class FAQManager
{
    /// <summary>
    /// FAQItem and FAQSubItem derive their wrap widths from this, 568 and 750 at 860, so changing
    /// it reflows their text.
    /// </summary>
    public const float RowWidth = 860;
    private const float ListHeight = 1240;

    private Popup panel = null!;

    /// <summary>The list of entry rows.</summary>
    public Column itemsContainer { get; private set; } = null!;
    public ScrollView scrollRect { get; private set; } = null!;
    public IconButton backBtn { get; private set; } = null!;
    public FAQIconData fAQIconData { get; } = new();
    private Label titleTxt => panel.Title;

    protected override Node Build()
    {
        itemsContainer = new Column(spacing: 22) { Padding = new(0, 20, 0, 28), Align = Anchor.Top };
        scrollRect = new ScrollView(itemsContainer) { ThumbColor = Palette.Turquoise.WithAlpha(0.6f) }.Sized(
            RowWidth + 30,
            ListHeight
        );
        panel = Theme
            .Popup(1000, "FAQ", Theme.Well(RowWidth + 60, ListHeight + 30).With(scrollRect), Close, Tone.Teal)
            .ClosingSilently()
            .Named("FAQPage");
        // Starts hidden with no handler; InitPage binds it to the previous page's key on each load
        // and shows it off the root page.
        backBtn = panel.Add(
            Theme
                .BackButton(null)
                .Named("FAQBack")
                .Set(button => button.IgnoresLayout = true)
                .At(Anchor.TopLeft, 22, 22)
                .Hidden()
        );
        return new Node { panel.At(0, -40) }.Stretched();
    }
}
