/*
 * Queues the part of the results that celebrates bingos. SetBingoBadges fills in the badges and
 * then calls the Queue methods, whose order sets the show: the cup, a stomp for each badge won,
 * the trophies of each, the keys, and the rank. Each of them builds a sequence from NextStep, so
 * what stands in a callback happens during playback, while plain statements and arguments take
 * effect on queuing. currentTrophies carries the running total from badge to badge.
 */
namespace Bingo.View;

// The first phase: each bingo badge is stamped down and cashed in for trophies, then the rank is shown.
public sealed partial class EndGameManager
{
    private const float MaxScaleBadge = 10;
    private const float StompSeconds = 0.6f;
    private const float ShakeBadgeDuration = 0.2f;
    private const float BadgeSpacing = 320;
    private const float InfoSpacing = 380;
    private const float RankedInfoHeight = -500;
    private const float RankedInfoScale = 1.2f;

    /// <summary>
    /// Most of the shrinking comes early: after 35% of the 0.6 s the badge is down from 10 to 10 -
    /// 0.68 * 9 = 3.88, and after 80% to 1.9.
    /// </summary>
    private static readonly Curve animationCurve = new((0, 0), (0.35f, 0.68f), (0.8f, 0.9f), (1, 1));

    private int currentTrophies;

    private EndGameInfoItem TrophyInfo => endGameInfos[0];
    private EndGameInfoItem KeysInfo => endGameInfos[^1];

    private void SetBingoBadges()
    {
        // Badges count from 0 but rewards by lines from 1, so badge 1 asks for the reward of 2
        // lines. The player's bingoes need an entry for each badge.
        foreach (var (kind, badge) in endGameBadges.Index())
            badge.Init(myplayerData.bingoes[kind], sync.table.GetTrophyRewardAmount(kind + 1));

        var won = endGameBadges.Where(badge => badge.count > 0).ToList();
        // Without a bingo nothing is queued here, neither the cup nor the rank.
        if (won.Count == 0)
            return;

        QueueCup();
        foreach (var (place, badge) in won.Index())
        {
            // Centres the row: three badges stand at -320, 0 and 320, two at -160 and 160,
            // mirrored by reading direction. It has to precede QueueStomp, which reads the
            // position as its landing place.
            badge.X = ReadingOrder.Forwards * (place - (won.Count - 1) / 2f) * BadgeSpacing;
            QueueStomp(badge);
        }
        won.ForEach(QueueTrophies);
        QueueKeys();
        QueueRank();
    }

    /// <summary>
    /// Leaves out the whole phase and goes straight on to queuing the final page.
    /// </summary>
    private void SkipBingos()
    {
        phase1Container.Active = false;
        QueueFinishPage();
    }

    private void QueueCup()
    {
        var cup = TrophyInfo.Icon;
        // Hidden already on queuing, so the captions can't show before the last callback brings
        // them back, about 2.2 s into the step.
        TrophyInfo.ShowCaptions(false);
        NextStep()
            .AppendCallback(() => phase1Container.Active = true)
            .Append(
                cup.ScaleTo(2, 1, Ease.InOutBack).From(0).OnStart(() => trophyCelebContainer.Active = true)
            )
            .Join(TrophyInfo.halo.ScaleTo(1, 1).From(0))
            .Append(cup.ScaleTo(1, 0.5f, Ease.InBack).Then(() => Sparkle(cup)))
            .Append(cup.ShakeScale(0.2f).Then(() => Play(SfxLib.TrophyAppear)))
            .AppendInterval(0.5f)
            .AppendCallback(() => TrophyInfo.ShowCaptions(true));
    }

    /// <summary>
    /// The landing place is read from badge.Position on queuing; only when the move starts is the
    /// badge put at the centre, to fly back from there. Stomp runs as the scaling ends, and the
    /// title pops up during the shake that follows.
    /// </summary>
    private void QueueStomp(EndGameBadge badge) =>
        NextStep()
            .AppendCallback(() => (badge.Active, badge.titleGo.Active) = (true, false))
            .Append(
                badge
                    .MoveTo(badge.Position, StompSeconds, Ease.OutCirc)
                    .OnStart(() => badge.CanvasPosition = Vector2.Zero)
            )
            .Join(badge.FadeTo(1, StompSeconds / 2).From(0))
            .Join(badge.ScaleTo(1, StompSeconds, animationCurve).From(MaxScaleBadge).Then(() => Stomp(badge)))
            .Append(badge.ShakeScale(ShakeBadgeDuration))
            .Join(
                badge
                    .titleGo.ScaleTo(1, ShakeBadgeDuration)
                    .From(0)
                    .OnStart(() => badge.titleGo.Active = true)
            )
            .AppendCallback(badge.shineBadge.Play)
            .AppendInterval(0.5f);

    private void Stomp(EndGameBadge badge)
    {
        Play(SfxLib.CardStomp);
        Sparkle(badge);
        effects.Add(new Shockwave()).CanvasPosition = badge.CanvasPosition;
        phase1Container.PunchPosition(new Vector2(0, -22), 0.3f, vibrato: 16);
    }

    /// <summary>
    /// All badges have landed before the first is cashed in, since SetBingoBadges queues these
    /// steps after the last stomp. The 2 s at the end leave time for the count to be seen.
    /// </summary>
    private void QueueTrophies(EndGameBadge badge) =>
        NextStep()
            .Append(badge.icon.FlyTo(badgeTarget.CanvasPosition, 0.5f, Ease.OutBack).OnStart(badge.SetToMove))
            .Join(badge.icon.PopOut(0.5f))
            .AppendCallback(() => CashIn(badge))
            .AppendInterval(2);

    private void CashIn(EndGameBadge badge)
    {
        Play(SfxLib.MoveBadge);
        TrophyInfo.Icon.ShakeScale(0.5f);
        Sparkle(badgeTarget);
        if (badge.trophies > 0)
            Burst(ParticleLooks.Fountain("icons/trophy"), badgeTarget.CanvasPosition);
        // Counts on from the total so far, which is raised only afterwards: rewards of 5 and 10
        // show 0 to 5, then 5 to 15.
        TrophyInfo.amountTxt.CountGain(currentTrophies, currentTrophies + badge.trophies);
        currentTrophies += badge.trophies;
    }

    private void QueueKeys()
    {
        // Only full-card bingos earn keys: 2 of them at 3 keys each give 6. With none, the step is
        // left out and the trophies keep their place.
        var keys = sync.table.keysPerBingo * myplayerData.bingoes[FullCardLines - 1];
        if (keys <= 0)
            return;

        KeysInfo.amountTxt.Showing(keys);
        NextStep()
            .Append(BringIn(KeysInfo.go, SfxLib.TrophyAppear).Then(() => Sparkle(KeysInfo.Icon)))
            .Join(TrophyInfo.go.MoveXTo(-InfoSpacing / 2, PopSeconds))
            .Join(trophyCelebContainer.MoveYTo(0, PopSeconds))
            .AppendInterval(1);
    }

    /// <summary>
    /// Makes room for the rank badge: the totals lose their titles, grow to 1.2 and move down to
    /// -500. The badge is given its rank only once that is done, just before it comes in.
    /// </summary>
    private void QueueRank() =>
        NextStep()
            .AppendCallback(() => TrophyInfo.Title.Active = KeysInfo.Title.Active = false)
            .Append(trophyCelebContainer.ScaleTo(RankedInfoScale, PopSeconds, Ease.OutBack))
            .Join(trophyCelebContainer.MoveYTo(RankedInfoHeight, PopSeconds))
            .Join(TrophyInfo.halo.ScaleTo(0, PopSeconds))
            .AppendCallback(() => rankBadgeEndGame.Init(myplayerData.rank))
            .Append(BringIn(rankBadgeEndGame, SfxLib.RankBadge).Then(rankBadgeEndGame.Celebrate))
            .AppendInterval(1.5f);

    private void Sparkle(Node node) => Burst(ParticleLooks.SparkleBurst, node.CanvasPosition);
}
