namespace Bingo.Menu;

/// <summary>The game's mark, which springs in whenever it is shown.</summary>
public sealed class Logo : Widget
{
    /// <summary>Where it stands on the title screen.</summary>
    public const float TitleHeight = 540;

    protected override Node Build() => Theme.Display().Showing("Tavorin Bingo");
}
