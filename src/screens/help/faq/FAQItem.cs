namespace Bingo.Help;

/// <summary>One entry of a help page: it opens another page, or unfolds into its answers.</summary>
public sealed partial class FAQItem(FAQManager page) : Widget
{
    private const float TurnSeconds = 0.5f;
    private const float OpenTurn = 90;

    private static readonly ULogger logger = LogManager.GetLogger<FAQItem>();

    private readonly List<FAQSubItem> fAQSubItems = [];
    private float restAngle;

    public bool isOpen { get; private set; }
    public FaqItem faqItem { get; private set; } = new();

    /// <summary>The answer rows exist.</summary>
    public bool inited { get; private set; }

    public IReadOnlyList<FAQSubItem> SubItems => fAQSubItems;

    public void Init(FaqItem faqItem, FAQIconType? fAQIconType, int index = 0)
    {
        this.faqItem = faqItem;
        titleTxt.Value = faqItem.title;
        descriptionTxt.Value = faqItem.description;
        descriptionTxt.Active = !string.IsNullOrWhiteSpace(faqItem.description);
        iconPlate.Active = fAQIconType is not null;
        if (fAQIconType is not null)
            (iconIm.Sprite, iconIm.Size) = (fAQIconType.sprite, new(fAQIconType.size));

        // An arrow points the way the language reads, and turns down to its answers.
        restAngle = ReadingOrder.Forwards > 0 ? 0 : 180;
        arrow.Rotation = restAngle;
        // An entry that unfolds shows its arrow; one that opens a page is the whole row, without one.
        var unfolds = faqItem.furtherQuestions is not null;
        arrowBtn.OnClick = Toggle;
        itemBtn.OnClick = () => logger.Swallow(page.GetFaqPage(faqItem.key));
        (arrowBtn.Active, itemBtn.Active, arrow.Active) = (unfolds, !unfolds, unfolds);
        rowFace.SetParent((unfolds ? arrowBtn : itemBtn).Face);
        FitToText(index);
    }

    /// <summary>Unfolds or folds the answers. Another row that is open folds, even while its arrow still turns.</summary>
    public void Toggle()
    {
        isOpen = !isOpen;
        subItemContainer.Active = isOpen;
        if (isOpen)
        {
            if (page.openFaqItem is { isOpen: true } other && other != this)
                other.Toggle();
            page.openFaqItem = this;
            BuildAnswers();
        }

        arrowBtn.Interactable = false;
        arrow.KillTweens();
        arrow
            .RotateTo(isOpen ? restAngle - OpenTurn * ReadingOrder.Forwards : restAngle, TurnSeconds)
            .Then(() => arrowBtn.Interactable = true);
    }

    private void BuildAnswers()
    {
        if (inited)
            return;
        inited = true;
        var questions = faqItem.furtherQuestions ?? [];
        foreach (var (index, question) in questions.Index())
        {
            var answer = subItemContainer.Add(new FAQSubItem());
            answer.Init(question, hasLine: index < questions.Count - 1);
            fAQSubItems.Add(answer);
        }
    }
}
