namespace Bingo.Help;

public sealed partial class MenuTutorial
{
    private readonly Dimmer shade = new(Palette.Night.WithAlpha(0.72f));

    /// <summary>The lines, played as the story viewers play them; the steps move them on.</summary>
    private readonly IStoryLines lines = StoryHooks.NewGuideLines();

    /// <summary>The hole that the shade leaves over what the player is to tap.</summary>
    public Image spriteMask { get; } = new Image("help/hole") { Visible = false }.Hidden();

    /// <summary>The tap area that moves the tutorial to its next step.</summary>
    public Button eventButton { get; } = new Button().Named("HelpTap").Hidden();
    public Node pointerContainer { get; } = new Node("Pointers").Stretched();
    public Figure? pointer { get; private set; }

    protected override Node Build()
    {
        shade.Holes.Add(spriteMask);
        return new Node
        {
            shade,
            new Button().Named("HelpBlock").Stretched(),
            spriteMask,
            eventButton,
            lines.View.Stretched(),
            pointerContainer,
        }.Stretched();
    }
}
