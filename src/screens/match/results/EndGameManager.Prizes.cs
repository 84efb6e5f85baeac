/*
 * Turns the player's winnings into prize cards and moves the same cards through three places:
 * small on the finish page, one at a time in the showcase, then together in the closing list.
 * CreatePrizeCards has to run before the finish page is filled, because the number of cards
 * decides between claim and continue. Claim queues the remaining steps in order, and a skip jumps
 * straight to the list.
 */
namespace Bingo.View;

// The finish page, and what its claim leads to: the prizes one by one, then all together.
public sealed partial class EndGameManager
{
    private const float PrizeOnShowSeconds = 2.5f;

    private readonly List<EndGamePrize> endGamePrizes = [];
    private bool isClaimed;

    public void Claim()
    {
        // The button can still be hit while its page shrinks away.
        if (isClaimed)
            return;
        isClaimed = true;

        NextStep()
            .AppendCallback(() => lightAnimation.Active = false)
            .Append(finishGamePanel.PopAway(PopSeconds));
        QueueWallet();
        OfferSkip(SkipPrizes, shown: true);
        endGamePrizes.ForEach(QueuePrize);
        QueuePrizeList();
        // Reported at once instead of as a queued step, so a skip that stops the queue cannot lose
        // the report.
        ReportMatchEnd();
    }

    private void CreatePrizeCards()
    {
        (string Id, int Amount)[] prizes =
        [
            (RewardData.Coins, myplayerData.coins),
            (RewardData.Keys, myplayerData.keys),
            (RewardData.PowerUps, myplayerData.powerUps),
            (RewardData.Trophies, myplayerData.trophies),
            (RewardData.Xp, myplayerData.xp),
            (RewardData.Puzzles, myplayerData.puzzles),
        ];
        endGamePrizes.Clear();
        // A prize with nothing won gets no card, so 50 coins, 0 keys and 20 xp give two cards.
        foreach (var (id, amount) in prizes.Where(prize => prize.Amount > 0))
        {
            var card = prizeCardContainer.Add(new EndGamePrize());
            card.Init(new(id, isSmall: true, amount));
            endGamePrizes.Add(card);
        }
        consolation.Active = endGamePrizes.Count == 0;
    }

    private void QueueFinishPage() =>
        NextStep()
            .AppendCallback(FillFinishPage)
            .Append(phase1Container.PopAway(PopSeconds))
            .Append(BringIn(finishGamePanel).Then(() => Play(SfxLib.PopUp)));

    private void FillFinishPage()
    {
        skipBtn.Active = false;
        claimBtn.Active = prizeCardContainer.Active = endGamePrizes.Count > 0;
        backOnPanel.Active = endGamePrizes.Count == 0;
        finishGamePanel.Title.Phrase = myplayerData.HasBingo ? "Well played!" : "Match results";
    }

    private void QueuePrize(EndGamePrize card)
    {
        // Null when the wallet has no counter for this prize; the card then hides its amount at
        // first and counts it up itself in CountPrize.
        var counter = Array.Find(endGameCurrencies, currency => currency.id == card.initData.id);
        NextStep()
            .AppendCallback(() => Present(card, showsAmount: counter is not null))
            .Append(BringIn(card))
            .Join(BringIn(prizeHalo))
            .AppendCallback(() => CountPrize(card, counter))
            .AppendInterval(PrizeOnShowSeconds)
            .Append(card.PopAway(PopSeconds))
            .Join(prizeHalo.PopAway(PopSeconds));
    }

    private void Present(EndGamePrize card, bool showsAmount)
    {
        // The card comes from the finish page's grid, so its old position and frame scale have to
        // be reset.
        card.SetParent(phase2PrizeContainer);
        card.LocalPosition = Vector2.Zero;
        card.frameTransform.Scale = Vector2.One;
        card.downTxt.Active = showsAmount;
    }

    private void CountPrize(EndGamePrize card, EndGameCurrency? counter)
    {
        card.shine.Play();
        Burst(ParticleLooks.SparkleBurst with { startSpeed = (1200, 2200) }, card.CanvasPosition);
        if (counter is not null)
        {
            CountIntoWallet(counter);
            return;
        }
        card.downTxt.Active = true;
        card.downTxt.CountGain(0, card.initData.amount);
    }

    private void SkipPrizes()
    {
        // A skip can come before the finish page has gone and the wallet has come down.
        phase2Container.Active = finishGamePanel.Active = lightAnimation.Active = false;
        currencyiesFrame.Y = WalletHeight;
        // Queued anew, since the skip has dropped the list that Claim queued.
        QueuePrizeList();
    }

    private void QueuePrizeList()
    {
        NextStep().AppendCallback(OpenPrizeList);
        foreach (var card in endGamePrizes)
            NextStep().Append(BringIn(card, SfxLib.CardOut).OnStart(card.SetAmount).Then(card.shine.Play));
        // The way out comes in after the last card.
        NextStep().Append(BringIn(backBtn, ease: Ease.OutQuad));
    }

    private void OpenPrizeList()
    {
        // Puts the counters at their final amounts, which a skipped showcase may not have reached.
        FillWallet(beforePrizes: false);
        skipBtn.Active = false;
        phase3Container.Active = true;
        phase3Container.FadeTo(1, PopSeconds).From(0);
        foreach (var card in endGamePrizes)
        {
            // Shown but shrunk to nothing, so that the list keeps a place for each card from the start.
            (card.Scale, card.frameTransform.Scale, card.Active) = (Vector2.Zero, Vector2.One, true);
            card.SetParent(ListPrizesContainer);
        }
    }
}
