namespace Bingo.Menu;

/// <summary>The town at dusk, with Quillo in front of it.</summary>
public sealed class TitleScenery : Widget
{
    public const string Backdrop = "skyline";

    protected override Node Build() => new Node { Theme.Backdrop(Backdrop) }.Stretched();
}
