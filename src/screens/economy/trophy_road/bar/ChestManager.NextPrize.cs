/*
 * Places a marker on the trophy bar at the next lucky-pass prize and plays its entrance. The
 * entrance is kept in markerEntrance, so that a new one can replace it and ShowClaimTag can wait
 * for its end.
 */
namespace Bingo.Economy;

public sealed partial class ChestManager
{
    private Sequence? markerEntrance;

    /// <summary>Pins the next lucky-pass prize to the bar, when it lies between the last chest and the next.</summary>
    public void NextPrize()
    {
        nextTargetInfo.Active = false;
        var next = Catalog.FindNextLuckyPassItem(Profile.LuckyPassTrophy);
        // With the last chest at 100 and the next at 200, a prize at 150 is pinned, while one at
        // 100 or 200 is not.
        if (next is null || next.trophy >= UnlockTrophies || next.trophy <= prevTrophyTarget)
            return;

        SetTargetInfoPos(ShareOfBar(next.trophy, UnlockTrophies));
        if (GetPrizeLuckyPass(next.trophy) is { } reward)
            NextPrizeTarget(reward);
    }

    public void NextPrizePos() => SetTargetInfoPos(0.1f);

    private static PrizeItem? GetPrizeLuckyPass(int trophy) =>
        Catalog.luckyPass.FindLast(item => item.trophy == trophy)?.reward;

    /// <summary>
    /// X is counted from the middle of the bar: at a width of 590, a share of 0.25 gives -147.5.
    /// </summary>
    private void SetTargetInfoPos(float share) => nextTargetInfo.X = barImage.Width * (share - 0.5f);

    private void NextPrizeTarget(PrizeItem prize)
    {
        nextTargetInfo.Active = true;
        nextTargetExtra.Active = true;
        prizeTargetIcon.Sprite = GetPrizeIconSprite(prize);

        // An entrance still running would fight the new one over the marker's scale and height.
        markerEntrance?.Kill();
        markerEntrance = new Sequence(this)
            .Insert(0, nextTargetInfo.ScaleTo(1.2f, 1, Ease.OutBack).From(0).Then(markerShine.Play))
            .Insert(0, nextTargetInfo.MoveYTo(-50, 0.5f, Ease.InBack).From(-100))
            .InsertCallback(3, () => nextTargetExtra.Active = false)
            .Insert(3, nextTargetInfo.ScaleTo(0.5f, 0.5f, Ease.OutBack));
    }
}
