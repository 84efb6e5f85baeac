namespace Bingo.Economy;

public sealed partial class LuckyPassHandler
{
    public const float cellSize = 250;

    private static int Trophies => int.CreateSaturating(Profile.Trophies);

    /// <summary>The part of the trophy bar that one row takes.</summary>
    private float RowShare => (cellSize + scroller.Spacing) / scroller.BarHeight;

    /// <summary>Where a trophy count lies on the bar, from 0 at the bottom to 1 at the top.</summary>
    public float GetFillAmount(int trophies)
    {
        trophies = Math.Max(trophies, 0);
        var index = passItemsData.FindLastIndex(row => row.trophy >= trophies);
        if (index < 0)
            return 1;

        var rowsBelow = passItemsData.Count - 1 - index;
        var lower = rowsBelow > 0 ? passItemsData[index + 1].trophy : 0;
        var progress = (float)(trophies - lower) / Math.Max(passItemsData[index].trophy - lower, 1);
        return scroller.Padding / scroller.BarHeight + RowShare * (rowsBelow + progress - 0.75f);
    }

    public void SetBarTrophy(int trophies)
    {
        scroller.barTrophy.FillAmount = GetFillAmount(trophies);
        scroller.currentTrophyFrame.Y = scroller.barTrophy.FillAmount * scroller.BarHeight;
        scroller.currentTrophyTxt.Showing(trophies);
    }

    /// <summary>Runs up the road from its start to what can be claimed, or else to the player's place.</summary>
    public void GoToTrophy()
    {
        scroller.NormalizedPosition = 0;
        var ready = passItemsData.FindLast(row => row.itemState == PassItem.State.ReadyToClaim);
        var target =
            ready is null ? Trophies
            : ready == passItemsData[^1] ? 0
            : ready.trophy;
        GoToTargetTrophy(GetFillAmount(target));
    }

    public void GoToCurrentTrophy() => GoToTargetTrophy(GetFillAmount(Trophies));

    public void InstantScroll()
    {
        SetBarTrophy(Trophies);
        scroller.NormalizedPosition = scroller.barTrophy.FillAmount;
    }

    private void GoToTargetTrophy(float fill)
    {
        scroller.KillTweens();
        scroller.ScrollTo(Math.Max(fill - RowShare / 2, 0.001f), 0.5f);
    }
}
