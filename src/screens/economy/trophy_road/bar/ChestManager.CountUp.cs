/*
 * Counts the trophy bar from the number last shown to the current one. AnimChestData queues
 * AnimChestBar, which resets the bar and runs two counts side by side, one for the text and one
 * for the fill. EndCount then stores the new prevTrophies and raises the claim tag if something is
 * due. The fill is measured from prevTrophyTarget, so SetChestData sets that first.
 */
using Bingo.Menu;

namespace Bingo.Economy;

public sealed partial class ChestManager
{
    private const float CountSeconds = 2;
    private const int FlyingCups = 5;

    /// <summary>A gain above this sends cups flying to the bar.</summary>
    private const int minCupAnim = 5;

    /// <summary>The size of the trophy text while it counts.</summary>
    private const float scaleFactor = 1.2f;

    public void AnimChestBar(long from, long to)
    {
        // Read once, so that the fill is measured against the same target throughout the count.
        var target = UnlockTrophies;
        ShowTrophies(from);
        NextPrize();
        if (to == from)
        {
            // With no count to run, EndCount is not reached, so the claim check is made here.
            ToClaimActions(IsReadyToClaim());
            return;
        }

        AddMinusInfo(from, to);
        // A gain of 5 sends no cups and a gain of 6 does; a loss is negative and sends none.
        if (to - from > minCupAnim)
            MenuManager.Instance.celebrationManager.AnimateCupItems(FlyingCups);

        AnimateFromTo(
            new(from, to, CountSeconds, value => trophiesTxt.Showing(value))
            {
                OnStart = () => trophiesTxt.Scale = new(scaleFactor),
                OnComplete = EndCount,
            }
        );
        // Has no OnComplete of its own, so EndCount runs once, from the text's count.
        AnimateFromTo(new(from, to, CountSeconds, FillBar));

        void FillBar(long value)
        {
            barImage.FillAmount = ShareOfBar(value, target);
            AudioManager.Instance.PlaySfx(SfxLib.BarFill);
        }
    }

    public void AnimateFromTo(FromToData data) =>
        this.Count(data.fromData, data.toData, data.duration, data.OnUpdate, Ease.Linear)
            .OnStart(data.OnStart)
            .Then(data.OnComplete);

    public void AnimChestest() => AnimChestBar(680, 710);

    public void TestCupItem() => MenuManager.Instance.celebrationManager.AnimateXpItems(5);

    private void AnimChestData()
    {
        // Both ends are read now, so the queued count keeps them whatever changes before its turn.
        var (from, to) = (prevTrophies, Profile.Trophies);
        ShowTrophies(from);
        MenuManager.Instance.mpopupManager.QueueStat(
            () => AnimChestBar(from, to),
            from < to ? CountSeconds : 0
        );
    }

    private void EndCount()
    {
        trophiesTxt.Scale = Vector2.One;
        prevTrophies = Profile.Trophies;
        ToClaimActions(IsReadyToClaim());
    }

    private void AddMinusInfo(long from, long to)
    {
        // The change keeps its sign: from 120 to 112 it shows -8 in the loss colour.
        decreaseTxt.Tinted(to > from ? GainColor : LossColor).ShowChange(to - from, fromY: -80, Ease.InQuad);
    }

    /// <summary>One linear count from a number to another.</summary>
    public sealed record FromToData(long fromData, long toData, float duration, Action<long> OnUpdate)
    {
        public Action? OnStart { get; init; }
        public Action? OnComplete { get; init; }
    }
}
