namespace Bingo.Menu;

/// <summary>The home tab's big play button, with the badge that counts newly won cards and spheres.</summary>
internal sealed class MenuPlayButton
{
    public GlossButton Button { get; private set; } = null!;
    public Banner Badge { get; private set; } = null!;

    public GlossButton Build(Action open)
    {
        Button = Theme.Button("Play", Tone.Green, open).Silent().Sized(560, 184);
        Button.Label.FontSize = 70;
        Button.Label.Outlined(Tone.Green.Edge);
        Button.Plate.Add(Shine.Every(4));
        Badge = Button.Face.Add(Theme.Badge(64).At(Anchor.TopRight, 6, 10).Hidden());
        Button.Breathe(1.035f, 1.1f);
        return Button;
    }
}
