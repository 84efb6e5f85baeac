/*
 * Makes the nodes of the tutorial's scene and stacks them in drawing order. The field initializers
 * create the pieces that need no instance method, and Build adds the name panel and the two skip
 * buttons, whose handlers belong to the instance, before it joins everything under one root. Much
 * of it starts hidden, to be switched on as the lesson goes. BuildStoryStage adds the tea-house
 * and the logo to that finished root, so it can only run after Build.
 */
namespace Bingo.View;

public sealed partial class TutorialManager
{
    private const int LongestName = 20;

    /// <summary>
    /// Each place serves both a hat card and its highlight, which keeps the hole over the card. The
    /// two mirror each other about the middle: cards 360 wide centred at -316 and 316 leave a gap
    /// of 272 between them.
    /// </summary>
    private static readonly Vector2 CapPlace = new(-316, -580);
    private static readonly Vector2 FedoraPlace = new(316, -580);

    /// <summary>
    /// TutorialHighlights picks its masks by index, 0 for the card and 1 for the roaming one, so
    /// the count and order here matter beyond the hats.
    /// </summary>
    private readonly Highlight[] spriteMasks = [new(CapPlace), new(FedoraPlace)];
    private readonly Node maskContainer = new("Highlights");
    private readonly Dimmer maskBack = new Dimmer(Palette.Night).Hidden();
    private readonly Image spotlight = new Image("tutorial/spotlight").Sized(1500, 2100).At(0, 40).Hidden();
    private readonly Portrait QuilloMask = new Portrait().Hidden();
    private readonly CharacterManager characterManager = new CharacterManager().Scaled(0.66f).At(0, -104);
    private readonly SpeechBubble FrameText = new SpeechBubble().At(0, 440);
    private readonly Node handContainer = new("Pointers");
    private readonly Button button = new Button().Named("TapTarget").Sized(TutorialPointers.TapSize).Hidden();

    private readonly Node[] hats =
    [
        HatCard(CharacterManager.Cap, "Flat cap", Tone.Gold, CapPlace),
        HatCard(CharacterManager.Fedora, "Fedora", Tone.Teal, FedoraPlace),
    ];

    private Node writeNamePanel = null!;
    private TextField inputField = null!;
    private PopUpItem popUpItem = null!;
    private Button skipStoryBtn = null!;

    public Button exitTutorial { get; private set; } = null!;

    protected override Node Build()
    {
        // The dimmer has to be given the spotlight and both highlights as holes; adding them to
        // the tree below does not do that.
        maskBack.Holes.AddRange([spotlight, .. spriteMasks]);
        writeNamePanel = BuildNamePanel().At(0, -660).Hidden();
        // Wraps the panel, so it has to come after the line that builds it.
        popUpItem = new(writeNamePanel) { EscapeLock = true };
        skipStoryBtn = Theme.Button("Skip story", Tone.Plum, SkipStory).Sized(280, 92).At(376, 886);
        exitTutorial = Theme
            .Button("Skip lesson", Tone.Plum, IknowTutorial, "icons/exit")
            .Sized(420, 108)
            .At(0, -860);

        // The root itself stops every tap that misses the tutorial's own targets.
        return new Node
        {
            new Node("Hats").With(hats),
            maskBack,
            spotlight.Set(light => light.Visible = false),
            maskContainer.With(spriteMasks),
            characterManager,
            FrameText,
            QuilloMask,
            new Node("Target") { button },
            handContainer,
            writeNamePanel,
            skipStoryBtn.Hidden(),
            exitTutorial.Hidden(),
        }
            .Stretched()
            .Set(root => root.HitTest = true);
    }

    /// <summary>The tea-house without the menu's buttons, which the story is told in.</summary>
    private void BuildStoryStage()
    {
        // Sent to the back so that the hats, the backdrop and the figures stay in front of it.
        Root.Add(new TeaHouse(hasHost: false)).SendToBack();
        // The logo takes the speech bubble's index and so lands just beneath it, above the
        // character. In Build's order the bubble is at 5; the tea-house at the back makes that 6,
        // the logo takes 6 and the bubble moves to 7.
        Root.Add(
            new Node { new Logo() }
                .Scaled(0.38f)
                .At(0, 826)
        ).SiblingIndex = FrameText.SiblingIndex;
    }

    /// <summary>
    /// Static because the initializer of hats calls it, where instance methods are out of reach.
    /// The hat's name also completes the image path, so each hat needs a picture named to match.
    /// </summary>
    private static Node HatCard(string hat, string title, Tone tone, Vector2 place) =>
        Theme
            .Tile(tone, 360, 290)
            .With(
                Theme.Glow(340).At(0, 40),
                new Image($"figures/quillo/hat_{hat}").Scaled(0.52f).At(0, 44),
                Theme.Heading(title, 46).Outlined(tone.Edge).Within(300).At(0, -78)
            )
            .At(place.X, place.Y)
            .Hidden();

    private Node BuildNamePanel()
    {
        var box = Theme.Field(700, "Type your name", LongestName);
        inputField = box.Input;
        // Submitting the field and pressing the button below both end in ChangeName, so a change
        // to how the name is taken belongs there.
        inputField.Submitted += _ => ChangeName();
        return Theme.Popup(
            900,
            "Your name",
            new Column(spacing: 30) { box, Theme.Button("That's me!", Tone.Green, ChangeName) }
        );
    }
}
