/*
 * Builds the nodes of the bingo phase and keeps them in fields for the steps that animate them.
 * The phase starts hidden, and Build must run before Queue, which fills the badges.
 */
namespace Bingo.View;

public sealed partial class ResultsBingos
{
    private const float InfoSpacing = 380;

    private Node phase1Container = null!;
    private Node trophyCelebContainer = null!;
    private Node badgeTarget = null!;
    private EndGameBadge[] endGameBadges = null!;
    private EndGameInfoItem[] endGameInfos = null!;
    private RankBadgeEndGame rankBadgeEndGame = null!;

    private EndGameInfoItem TrophyInfo => endGameInfos[0];
    private EndGameInfoItem KeysInfo => endGameInfos[^1];

    public Node Build()
    {
        endGameInfos = [new("results/cup", "Trophies"), new("icons/key", "Keys")];
        TrophyInfo.halo.Add(Theme.Rays(820));
        // Half the spacing to the right; QueueKeys later moves the trophies as far to the left,
        // which puts the two 380 apart.
        KeysInfo.go.At(InfoSpacing / 2, 0).Hidden();
        KeysInfo.Icon.Sized(240);
        trophyCelebContainer = new Node { TrophyInfo.go, KeysInfo.go }
            .At(0, 330)
            .Hidden();
        // An empty node that marks where the badges fly to; as a child it moves with the
        // container.
        badgeTarget = trophyCelebContainer.Add(new Node("BadgeTarget"));
        // The order matters: index 0 stands for one line, as in the result's bingoes array.
        endGameBadges =
        [
            new(Theme.BingoBadge(0), "One line", Tone.Blue),
            new(Theme.BingoBadge(1), "Two lines", Tone.Plum),
            new(Theme.BingoBadge(2), "Full card", Tone.Red),
        ];
        rankBadgeEndGame = new RankBadgeEndGame().At(0, 210).Hidden();
        return phase1Container = new Node { rankBadgeEndGame, trophyCelebContainer }
            .With(endGameBadges.Select(badge => badge.At(0, -290).Hidden()))
            .At(0, 70)
            .Hidden();
    }
}
