/*
 * Builds the row for a team found by search: badge, name, lowest level and a slot with three
 * stacked buttons. Setup fills the nodes and SetState leaves one button active, so Build has to
 * come first.
 */
namespace Bingo.View;

public sealed partial class TeamItem
{
    public const float RowWidth = 880;
    public const float RowHeight = 190;

    public Label teamNameTxt { get; private set; } = null!;
    public Image teamBadgeIm { get; private set; } = null!;
    public Label minLevelTxt { get; private set; } = null!;
    public Node isPrivateGo { get; private set; } = null!;
    public Node[] states { get; private set; } = null!;

    protected override Node Build()
    {
        teamBadgeIm = TeamRowParts.Badge(150);
        isPrivateGo = TeamRowParts.PrivateMark(56);
        teamNameTxt = TeamRowParts.Name(380);
        minLevelTxt = Theme.Label(size: 30);
        var details = new Column(spacing: 8)
        {
            teamNameTxt.Sized(380, 60),
            new Row(spacing: 10)
            {
                Theme.Caption("Min level", 32),
                new Banner("theme/level", minLevelTxt, 12).Sized(64),
            }.InReadingOrder(),
        };
        // The order must match the State enum, since SetState uses the enum value as an index:
        // Request is 1 and picks the second button. The button labelled Open runs Join, which
        // opens the team's card.
        states =
        [
            Theme.Button("Open", Tone.Green, Join).Sized(270, 110),
            Theme.Button("Request", Tone.Blue, Request).Sized(270, 110),
            Theme.Button("Cancel", Tone.Red, AskToCancel).Sized(270, 110),
        ];
        // The parts take 160 + 24 + 380 + 24 + 280 = 868 of the row's 880 units, so a wider part
        // needs a wider row.
        var line = new Row(spacing: 24)
        {
            new Node { teamBadgeIm, isPrivateGo }.Sized(160),
            details,
            new Node().With(states).Sized(280, 120),
        }.InReadingOrder();
        return new Node { Theme.Card(RowWidth, RowHeight), line }.Sized(RowWidth, RowHeight);
    }
}
