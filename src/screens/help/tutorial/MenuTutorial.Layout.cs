namespace Bingo.Help;

public sealed partial class MenuTutorial
{
    private const float BubbleWidth = 720;

    private readonly Dimmer shade = new(Palette.Night.WithAlpha(0.72f));

    /// <summary>The hole that the shade leaves over what the player is to tap.</summary>
    public Image spriteMask { get; } = new Image("help/hole") { Visible = false }.Hidden();

    /// <summary>The tap area that moves the tutorial to its next step.</summary>
    public Button eventButton { get; } = new Button().Named("HelpTap").Hidden();
    public Node pointerContainer { get; } = new Node("Pointers").Stretched();
    public Figure? pointer { get; private set; }
    public Node charactersContainer { get; } = new Node("Characters").At(Anchor.Bottom, 0, 520);
    public Label dialogueTxt { get; } = Theme.Body(size: 40).Wrapped(BubbleWidth - 110, 250);
    public Image dialogueFrame { get; private set; } = null!;
    public Label tellerNameTxt { get; } = Theme.Label(size: 36).Outlined(Tone.Plum.Edge).Within(280);
    public Node tellerFrame { get; private set; } = null!;
    public IconButton nextBtn { get; private set; } = null!;
    public Node nextIcon => nextBtn;

    protected override Node Build()
    {
        shade.Holes.Add(spriteMask);
        nextBtn = Theme.RoundButton("icons/skip", Tone.Green, GoToNextState, size: 96).Named("HelpNext");
        tellerFrame = new Banner(Tone.Plum.Art("tag"), tellerNameTxt, new(18, 4)).Sized(300, 64);
        dialogueFrame = Theme
            .Bubble(BubbleWidth, 340, tailX: -250)
            .Named("HelpSpeech")
            .With(
                dialogueTxt.At(0, 10),
                tellerFrame.At(Anchor.TopLeft, 40, 30),
                nextBtn.At(Anchor.BottomRight, -16, -16)
            )
            .Set(frame => frame.HitTest = true);
        return new Node
        {
            shade,
            new Button().Named("HelpBlock").Stretched(),
            spriteMask,
            eventButton,
            pointerContainer,
            charactersContainer,
            dialogueFrame.At(Anchor.Bottom, 120, 720),
        }.Stretched();
    }
}
