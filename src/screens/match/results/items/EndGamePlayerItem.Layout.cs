/*
 * Lays out a ranking row: rank disc, avatar, name and trophy pill, from the leading edge onwards.
 * The nodes it keeps in fields are filled by Init and InitMyPlayer.
 */
namespace Bingo.View;

public sealed partial class EndGamePlayerItem
{
    public const float RowWidth = 800;
    public const float RowHeight = 136;

    private Label trophyTxt = null!;
    private Label displayName = null!;
    private Label rankTxt = null!;
    private Image rankDisc = null!;
    private Image avatarIm = null!;
    private Image frameCupIm = null!;
    private Image frame = null!;

    protected override Node Build()
    {
        // Multiplying an offset by this mirrors the row: at -1 the rank disc moves from -335 to
        // 335. The offsets inside the trophy pill are not multiplied, so its icon stays left of
        // the number.
        var forwards = ReadingOrder.Forwards;
        rankTxt = Theme.Label(size: 42).Within(66).At(0, 4);
        displayName = Theme.Label(size: 42).NameWithin(320).Set(name => name.AlignsToReading = true);
        return Theme
            .NightCard(RowWidth, RowHeight)
            .With(
                frame = new Image("results/own_row") { Alpha = 0 }
                    .Stretched()
                    .Hidden(),
                rankDisc = Theme.Icon(null, 88).At(-335 * forwards, 2).With(rankTxt),
                avatarIm = Theme.Avatar(size: 108).At(-225 * forwards, 4),
                displayName.At(5 * forwards, 4),
                new Node
                {
                    Theme.Pill(190),
                    (frameCupIm = new Strip("theme/bar_gold").Sized(190, 72).Hidden()),
                    Theme.Icon("icons/trophy", 80).At(-58, 0),
                    (trophyTxt = Theme.Label(size: 42).Within(104).At(32, 0)),
                }.At(282 * forwards, 4)
            );
    }
}
