namespace Bingo.Menu;

/// <summary>
/// While it hides most of the menu, the menu under it is kept as one picture, so that a frame draws only the popups
/// over it; what moves by itself down there moves in a few steps a second.
/// </summary>
internal sealed class MenuVeil() : Box(Palette.Night)
{
    private const float HidesMenu = 0.6f;

    protected override void OnEndOfFrame() => EndsBackdrop = Alpha >= HidesMenu;
}
