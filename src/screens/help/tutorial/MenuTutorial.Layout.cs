namespace Bingo.Help;

public sealed partial class MenuTutorial
{
    private const float BubbleWidth = 620;

    private readonly Dimmer shade = new(Palette.Night.WithAlpha(0.72f));

    /// <summary>The hole that the shade leaves over what the player is to tap.</summary>
    public Image spriteMask { get; } = new Image("help/hole") { Visible = false }.Hidden();

    /// <summary>The tap area that moves the tutorial to its next step.</summary>
    public Button eventButton { get; } = new Button().Named("HelpTap").Hidden();
    public Node pointerContainer { get; } = new Node("Pointers").Stretched();
    public Figure? pointer { get; private set; }
    public Node charactersContainer { get; } = new Node("Characters").At(Anchor.Bottom, 0, 520);
    public SpeechBubble dialogueFrame { get; } = new SpeechBubble().Named("HelpSpeech");
    public Label dialogueTxt => dialogueFrame.Line;
    public Label tellerNameTxt { get; } = Theme.Label(size: 36).Outlined(Tone.Plum.Edge).Within(280);
    public Node tellerFrame { get; private set; } = null!;
    public Button nextBtn => dialogueFrame.Next;
    public Node nextIcon => nextBtn;

    protected override Node Build()
    {
        shade.Holes.Add(spriteMask);
        nextBtn.OnClick = GoToNextState;
        nextBtn.Named("HelpNext");
        tellerFrame = new Banner(Tone.Plum.Art("tag"), tellerNameTxt, new(18, 4)).Sized(300, 64);
        dialogueFrame.Reshape(new(BubbleWidth, 320), Anchor.Bottom, -200);
        dialogueFrame.Line.FontSize = 40;
        dialogueFrame.HitTest = true;
        dialogueFrame.Add(tellerFrame.At(Anchor.TopLeft, 40, 30));
        return new Node
        {
            shade,
            new Button().Named("HelpBlock").Stretched(),
            spriteMask,
            eventButton,
            pointerContainer,
            charactersContainer,
            dialogueFrame.At(Anchor.Bottom, 210, 560),
        }.Stretched();
    }
}
