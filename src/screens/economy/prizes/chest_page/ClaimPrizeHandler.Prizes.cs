/*
 * Plays the prizes out of the chest in a routine and ends on the summary of them all. StartPrizes
 * runs CardsOut, which gives each prize 2.5 seconds; its end and Skip both lead to
 * FinishCardsOutAct. The skip button's Active also serves as the flag that the reveal is still
 * running.
 */
using Bingo.Analytics;

namespace Bingo.Economy;

// The prizes come out of the open chest one by one, and then lie together on the page.
public sealed partial class ClaimPrizeHandler
{
    private const float SecondsPerPrize = 2.5f;

    private Routine? prizeRoutine;

    /// <summary>Ends the one-by-one reveal and shows all the prizes at once.</summary>
    public void Skip()
    {
        // Stopped first, or the routine would later reach FinishCardsOutAct by itself and deal the
        // cards a second time.
        prizeRoutine?.Stop();
        FinishCardsOutAct();
    }

    private void StartPrizes()
    {
        insideChestGlow.Active = true;
        insideChestGlow.Init();
        skipButton.Active = true;
        prizeRoutine?.Stop();
        prizeRoutine = StartRoutine(CardsOut());
    }

    private IEnumerator<Wait> CardsOut()
    {
        if (prizeItems.Count == 0)
        {
            AnalyticsManager.Instance?.ChestPrizesNull();
            OverlayCanvas.Instance.ShowToast(Localize.Get("Something went wrong!"));
            skipButton.Active = false;
            // With no prizes the way out is set here, because ShowAllPrizeCards returns before it
            // sets one.
            SetEventTrigger(ClosePage, "Tap to collect");
            yield return Wait.NextFrame;
        }

        foreach (var (index, prize) in prizeItems.Index())
        {
            // With eight prizes the first has 7 left: the badge reads 8 while the chest winds up
            // and 7 once the card is out. The last goes from 1 to 0, which hides the badge.
            ItemOutChest(prize, left: prizeItems.Count - index - 1);
            yield return Wait.Seconds(SecondsPerPrize);
        }
        FinishCardsOutAct();
    }

    private void ItemOutChest(PrizeItem prize, int left)
    {
        ShowPrizesLeft(left + 1);
        prizeCard?.PopOut(0.25f).Delayed(0.2f);
        skeletonChest.Queue(chestAnimatins.ItemOut).Started += () => this.After(0.5f, LetOut);

        void LetOut()
        {
            // A skip may have come while the chest was winding up.
            if (!skipButton.Active)
                return;
            RevealCard(prize).ComeUpChest();
            ShowPrizesLeft(left);
        }
    }

    private void ShowPrizesLeft(int count) => prizesLeft.Showing(count).Active = count > 0;

    private void FinishCardsOutAct()
    {
        skipButton.Active = false;
        ShowPrizesLeft(0);
        DestroyPrizeCard();
        ShowAllPrizeCards();
    }

    private void DestroyPrizeCard()
    {
        // Hidden at once but destroyed a second later; clearing the field keeps RevealCard from
        // reusing the dying card.
        prizeCard?.Hidden().Destroy(afterSeconds: 1);
        prizeCard = null;
    }

    private void ShowAllPrizeCards()
    {
        bottom.Active = true;
        summaryTitle.PopIn();
        insideChestGlow.Active = false;
        cardsContainer.Deal(prizeItems);
        if (prizeItems.Count == 0)
            return;

        ThrowConfetti();
        // The tap is taken only after the time for dealing all the cards, so the page can't close
        // halfway through.
        this.After(
            prizeItems.Count * PrizeSpread.SecondsPerCard,
            () => SetEventTrigger(ClosePage, "Tap to collect")
        );
    }
}
