/*
 * Shows one question's title, text, optional support button and optional divider. The constructor
 * builds all four parts, and Init, called by FAQItem when an entry first unfolds, fills the texts
 * and switches off what the question lacks.
 */
namespace Bingo.Help;

/// <summary>One answer under an unfolded entry, with a way to write to support where it helps.</summary>
public sealed class FAQSubItem : Column
{
    private const float TextWidth = FAQManager.RowWidth - 110;

    public FAQSubItem()
        : base(spacing: 14)
    {
        Padding = new(0, 14, 0, 10);
        titleTxt = Add(
            Theme
                .Body(size: 38)
                .Wrapped(TextWidth)
                .Set(label => (label.AlignsToReading, label.Color) = (true, Palette.DeepTeal))
        );
        descriptionTxt = Add(
            Theme.Body(size: 34).Wrapped(TextWidth).Set(label => label.AlignsToReading = true)
        );
        // Silent because FAQManager.Support plays the click sound itself; that method is static,
        // so the answer needs no reference to its page.
        supportBtnContainer = Add(
            Theme
                .Button("Write to support", Tone.Teal, FAQManager.Support, "icons/faq_support")
                .Silent()
                .Named("Support")
                .Sized(520, 112)
        );
        lineContainer = Add(Theme.Divider(TextWidth));
    }

    public Label titleTxt { get; }
    public Label descriptionTxt { get; }
    public Node lineContainer { get; }
    public Node supportBtnContainer { get; }

    /// <summary>
    /// The caller passes hasLine as false for the last answer: of three, the first two get a
    /// divider.
    /// </summary>
    public void Init(Question question, bool hasLine)
    {
        titleTxt.Value = question.title;
        titleTxt.Active = !string.IsNullOrWhiteSpace(question.title);
        descriptionTxt.Value = question.description;
        lineContainer.Active = hasLine;
        supportBtnContainer.Active = question.hasSupportBtn;
    }
}
