/*
 * Puts the list into a popup panel whose closing calls Close, and sets that panel 30 units below
 * the middle of a stretched root.
 */
namespace Bingo.Leagues;

public sealed partial class LeaderBoardManager
{
    private const float PanelWidth = 1020;

    private readonly LeaderBoardList list = new();
    private Popup panel = null!;

    protected override Node Build()
    {
        panel = Theme.Popup(PanelWidth, "Leaderboard", list, Close, Tone.Blue).ClosingSilently();
        panel.Padding = panel.Padding with { Left = 50, Right = 50 };
        return new Node("LeaderBoardManager") { panel.At(0, -30) }.Stretched();
    }
}
