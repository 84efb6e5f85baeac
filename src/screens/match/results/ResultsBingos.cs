/*
 * Turns the match result into a row of steps on the shared stage. Queue fills the badges, places
 * those with a count and queues cup, stomps, trophies, keys and rank in that order. Values read
 * while queueing are fixed then, while code inside callbacks runs when its step plays, which
 * matters for positions and for the running trophy total. PopAway and Hide are two ways out, an
 * animated one for the queue and an immediate one for a skip.
 */
using static Bingo.View.EndGameManager;
using static Bingo.View.ResultsStage;

namespace Bingo.View;

/// <summary>
/// The first phase: each bingo badge is stamped down and cashed in for trophies, the keys of full cards come
/// beside the cup, then the rank is shown.
/// </summary>
public sealed partial class ResultsBingos(ResultsStage stage)
{
    private const float MaxScaleBadge = 10;
    private const float StompSeconds = 0.6f;
    private const float ShakeBadgeDuration = 0.2f;
    private const float BadgeSpacing = 320;
    private const float RankedInfoHeight = -500;
    private const float RankedInfoScale = 1.2f;

    private static readonly Curve animationCurve = new((0, 0), (0.35f, 0.68f), (0.8f, 0.9f), (1, 1));

    /// <summary>
    /// The total counted beside the cup so far; it grows in CashIn as the steps play, not while
    /// they are queued.
    /// </summary>
    private int currentTrophies;

    /// <summary>Queues the phase; without any bingo, nothing of it.</summary>
    public void Queue(MyPlayerData result, TableItem table)
    {
        // Kind 0 is one line, so the table is asked for kind + 1. The result needs an entry for
        // each badge.
        foreach (var (kind, badge) in endGameBadges.Index())
            badge.Init(result.bingoes[kind], table.GetTrophyRewardAmount(kind + 1));

        var won = endGameBadges.Where(badge => badge.count > 0).ToList();
        if (won.Count == 0)
            return;

        QueueCup();
        foreach (var (place, badge) in won.Index())
        {
            // Centres the row: with Forwards at 1, two badges stand at -160 and 160, three at
            // -320, 0 and 320. This has to come before QueueStomp, which takes the position as its
            // target.
            badge.X = ReadingOrder.Forwards * (place - (won.Count - 1) / 2f) * BadgeSpacing;
            QueueStomp(badge);
        }
        won.ForEach(QueueTrophies);
        // Full cards sit at index 2, so 2 keys per bingo and 3 full cards give 6 keys.
        QueueKeys(table.keysPerBingo * result.bingoes[FullCardLines - 1]);
        QueueRank(result.rank);
    }

    public Tween PopAway() => phase1Container.PopAway(PopSeconds);

    public void Hide() => phase1Container.Active = false;

    private void QueueCup()
    {
        var cup = TrophyInfo.Icon;
        TrophyInfo.ShowCaptions(false);
        stage
            .NextStep()
            .AppendCallback(() => phase1Container.Active = true)
            .Append(
                cup.ScaleTo(2, 1, Ease.InOutBack).From(0).OnStart(() => trophyCelebContainer.Active = true)
            )
            .Join(TrophyInfo.halo.ScaleTo(1, 1).From(0))
            .Append(cup.ScaleTo(1, 0.5f, Ease.InBack).Then(() => Sparkle(cup)))
            .Append(cup.ShakeScale(0.2f).Then(() => PlaySfx(SfxLib.TrophyAppear)))
            .AppendInterval(0.5f)
            .AppendCallback(() => TrophyInfo.ShowCaptions(true));
    }

    /// <summary>
    /// The target is the badge's place at the time of queueing. When the move starts, OnStart puts
    /// the badge at canvas position zero, and from there it flies back while shrinking from ten
    /// times its size.
    /// </summary>
    private void QueueStomp(EndGameBadge badge) =>
        stage
            .NextStep()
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
        PlaySfx(SfxLib.CardStomp);
        Sparkle(badge);
        // Added to the stage's effects instead of this phase's container, so the punch below does
        // not shake the wave as well.
        stage.Effects.Add(new Shockwave()).CanvasPosition = badge.CanvasPosition;
        phase1Container.PunchPosition(new Vector2(0, -22), 0.3f, vibrato: 16);
    }

    /// <summary>
    /// The target position is read while queueing. It still holds when the badge flies, because the
    /// container moves in the later keys and rank steps.
    /// </summary>
    private void QueueTrophies(EndGameBadge badge) =>
        stage
            .NextStep()
            .Append(badge.icon.FlyTo(badgeTarget.CanvasPosition, 0.5f, Ease.OutBack).OnStart(badge.SetToMove))
            .Join(badge.icon.PopOut(0.5f))
            .AppendCallback(() => CashIn(badge))
            .AppendInterval(2);

    private void CashIn(EndGameBadge badge)
    {
        PlaySfx(SfxLib.MoveBadge);
        TrophyInfo.Icon.ShakeScale(0.5f);
        Sparkle(badgeTarget);
        if (badge.trophies > 0)
            stage.Burst(ParticleLooks.Fountain("icons/trophy"), badgeTarget.CanvasPosition);
        // Badges worth 30 and then 20 trophies count from 0 to 30, then from 30 to 50.
        TrophyInfo.amountTxt.CountGain(currentTrophies, currentTrophies + badge.trophies);
        currentTrophies += badge.trophies;
    }

    private void QueueKeys(int keys)
    {
        if (keys <= 0)
            return;

        // Set while the keys are still hidden; with no keys won they stay hidden and the cup keeps
        // its place.
        KeysInfo.amountTxt.Showing(keys);
        stage
            .NextStep()
            .Append(BringIn(KeysInfo.go, SfxLib.TrophyAppear).Then(() => Sparkle(KeysInfo.Icon)))
            .Join(TrophyInfo.go.MoveXTo(-InfoSpacing / 2, PopSeconds))
            .Join(trophyCelebContainer.MoveYTo(0, PopSeconds))
            .AppendInterval(1);
    }

    /// <summary>
    /// Queued with or without keys, so it hides both titles and moves the container to its final
    /// height from wherever it stands.
    /// </summary>
    private void QueueRank(int rank) =>
        stage
            .NextStep()
            .AppendCallback(() => TrophyInfo.Title.Active = KeysInfo.Title.Active = false)
            .Append(trophyCelebContainer.ScaleTo(RankedInfoScale, PopSeconds, Ease.OutBack))
            .Join(trophyCelebContainer.MoveYTo(RankedInfoHeight, PopSeconds))
            .Join(TrophyInfo.halo.ScaleTo(0, PopSeconds))
            .AppendCallback(() => rankBadgeEndGame.Init(rank))
            .Append(BringIn(rankBadgeEndGame, SfxLib.RankBadge).Then(rankBadgeEndGame.Celebrate))
            .AppendInterval(1.5f);

    private void Sparkle(Node node) => stage.Burst(ParticleLooks.SparkleBurst, node.CanvasPosition);
}
