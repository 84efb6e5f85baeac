namespace Bingo.View;

public sealed partial class StoryStage
{
    private const float TailReach = 380;

    private static readonly Vector2 BubbleSize = new(940, 250);

    /// <summary>Where a character at y = 0 stands: its feet a little above the bottom of the screen.</summary>
    public static readonly Vector2 Floor = new(0, -420);

    public Node charactersContainer { get; } = new Node("Characters").At(Floor.X, Floor.Y);
    public SpeechBubble dialogueFrame { get; } = new SpeechBubble().At(0, 150);
    public Label dialogueTxt => dialogueFrame.Line;
    public Banner tellerFrame { get; private set; } = null!;
    public Label tellerNameTxt => tellerFrame.Label;

    /// <summary>The whole stage: a tap anywhere goes on to the next line.</summary>
    public Button nextBtn { get; } = new Button { Name = "NextLine", OnClick = null }.Stretched();

    public Button nextIcon => dialogueFrame.Next;

    public Node dialoguePanel { get; private set; } = null!;

    protected override Node Build()
    {
        nextBtn.OnClick = GoToNextState;
        nextIcon.OnClick = GoToNextState;
        nextIcon.Named("NextIcon");
        tellerFrame = new Banner(Tone.Teal.Art("tag"), Theme.Label(null, 44), new(24, 6)).Sized(330, 84);
        dialoguePanel = new Node("Dialogue")
        {
            dialogueFrame,
            tellerFrame.At(namePosx, 150 + BubbleSize.Y + 6),
        }.Hidden();
        return new Node { nextBtn, charactersContainer, dialoguePanel }.Stretched();
    }
}
