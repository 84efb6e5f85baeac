namespace Bingo.View;

/// <summary>Where the buttons under the cards stand, and the panels that open above them.</summary>
internal static class BottomBar
{
    public const float SettingsX = -455;
    public const float PlayersX = 315;
    public const float ChatX = 455;

    /// <summary>The lower edge of an open panel.</summary>
    public const float PanelY = -785;

    private const float ButtonY = -860;

    public static IconButton Button(Sprite? icon, float x, Action? onClick = null) =>
        Theme.IconButton(icon, Tone.Blue, onClick).At(x, ButtonY);
}
