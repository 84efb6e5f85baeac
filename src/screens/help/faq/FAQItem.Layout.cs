namespace Bingo.Help;

public sealed partial class FAQItem
{
    private const float IconRoom = 112;
    private const float ArrowRoom = 84;
    private const float TextWidth = FAQManager.RowWidth - IconRoom - ArrowRoom - 96;
    private const float LeastHeight = 150;

    private static readonly Tone[] IconTones = [Tone.Teal, Tone.Plum, Tone.Gold, Tone.Blue, Tone.Orange];

    private Row line = null!;
    private Image iconPlate = null!;
    private Node arrowRoom = null!;
    private Column texts = null!;

    /// <summary>The row's look, which stands in whichever of the two buttons the entry shows.</summary>
    private Node rowFace = null!;

    public Image arrow { get; private set; } = null!;
    public Image iconIm { get; private set; } = null!;
    public Label titleTxt { get; private set; } = null!;
    public Label descriptionTxt { get; private set; } = null!;
    public Column subItemContainer { get; private set; } = null!;

    /// <summary>The row as it opens a page; hidden on an entry that unfolds.</summary>
    public Pressable itemBtn { get; } = new Pressable().Named("FAQPageRow");

    /// <summary>The row as it unfolds its answers; hidden on an entry that opens a page.</summary>
    public Pressable arrowBtn { get; } = new Pressable().Named("FAQRow");

    protected override Node Build()
    {
        titleTxt = Theme.Body(size: 40).Wrapped(TextWidth).Set(label => label.AlignsToReading = true);
        descriptionTxt = Theme
            .Caption(size: 32)
            .Wrapped(TextWidth)
            .Set(label => (label.AlignsToReading, label.Color) = (true, Palette.MutedInk));
        texts = new Column(spacing: 6) { titleTxt, descriptionTxt };
        iconIm = Theme.Icon(null, 76).At(0, 4);
        iconPlate = new Image(Tone.Teal.Art("round")).Sized(104, 109).With(iconIm);
        arrow = new Image("help/faq_arrow").Sized(72);
        arrowRoom = new Node { arrow }.Sized(ArrowRoom, ArrowRoom);
        line = new Row(spacing: 24) { new Node { iconPlate }.Sized(IconRoom, IconRoom), texts, arrowRoom };
        rowFace = new Node { Theme.Card(0, 0).Stretched(), line }.Stretched();
        itemBtn.Size = arrowBtn.Size = new(FAQManager.RowWidth, LeastHeight);
        subItemContainer = new Column(spacing: 0) { Padding = new(34, 18, 34, 24) }.Hidden();
        subItemContainer.Add(Theme.Backing("theme/well"));
        return new Column(spacing: 8) { itemBtn, arrowBtn, subItemContainer };
    }

    /// <summary>Lets the row grow with its text, in the direction that the language reads.</summary>
    private void FitToText(int index)
    {
        iconPlate.Sprite = IconTones[index % IconTones.Length].Art("round");
        line.InReadingOrder();
        texts.RefreshLayout();
        itemBtn.Size = arrowBtn.Size = new(
            FAQManager.RowWidth,
            Math.Max(LeastHeight, texts.PreferredSize.Y + 56)
        );
    }
}
