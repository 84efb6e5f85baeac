using static Bingo.View.EndGameManager;
using static Bingo.View.ResultsStage;

namespace Bingo.View;

/// <summary>
/// The prizes of the match: their cards on the finish page, then each shown alone and counted into the
/// wallet or on its card, then all of them in a list.
/// </summary>
public sealed partial class ResultsPrizes(
    ResultsStage stage,
    ResultsWallet wallet,
    Action claim,
    Action goBack
)
{
    private const float PrizeOnShowSeconds = 2.5f;

    private readonly List<EndGamePrize> endGamePrizes = [];

    public bool HasPrizes => endGamePrizes.Count > 0;

    public void CreateCards(MyPlayerData result)
    {
        (string Id, int Amount)[] prizes =
        [
            (RewardData.Coins, result.coins),
            (RewardData.Keys, result.keys),
            (RewardData.PowerUps, result.powerUps),
            (RewardData.Trophies, result.trophies),
            (RewardData.Xp, result.xp),
            (RewardData.Puzzles, result.puzzles),
        ];
        endGamePrizes.Clear();
        foreach (var (id, amount) in prizes.Where(prize => prize.Amount > 0))
        {
            var card = prizeCardContainer.Add(new EndGamePrize());
            card.Init(new(id, isSmall: true, amount));
            endGamePrizes.Add(card);
        }
        consolation.Active = endGamePrizes.Count == 0;
    }

    /// <summary>Offers the claim when there is something to claim, else the way back.</summary>
    public void FillFinishPage(bool wonBingo)
    {
        claimBtn.Active = prizeCardContainer.Active = endGamePrizes.Count > 0;
        backOnPanel.Active = endGamePrizes.Count == 0;
        finishGamePanel.Title.Phrase = wonBingo ? "Well played!" : "Match results";
    }

    public Tween OpenFinishPage() => BringIn(finishGamePanel).Then(() => PlaySfx(SfxLib.PopUp));

    public Tween CloseFinishPage() => finishGamePanel.PopAway(PopSeconds);

    public void OpenShowcase() => phase2Container.Active = true;

    /// <summary>Queues each prize shown alone, in the order of its card.</summary>
    public void QueueShowcase() => endGamePrizes.ForEach(QueuePrize);

    /// <summary>For a skip, which can come before the finish page has gone.</summary>
    public void CloseShowcase() => phase2Container.Active = finishGamePanel.Active = false;

    public void OpenList()
    {
        phase3Container.Active = true;
        phase3Container.FadeTo(1, PopSeconds).From(0);
        foreach (var card in endGamePrizes)
        {
            // Shown but shrunk to nothing, so that the list keeps a place for each card from the start.
            (card.Scale, card.frameTransform.Scale, card.Active) = (Vector2.Zero, Vector2.One, true);
            card.SetParent(ListPrizesContainer);
        }
    }

    /// <summary>Queues the cards of the opened list coming in one by one, then the way back.</summary>
    public void QueueList()
    {
        foreach (var card in endGamePrizes)
            stage
                .NextStep()
                .Append(BringIn(card, SfxLib.CardOut).OnStart(card.SetAmount).Then(card.shine.Play));
        stage.NextStep().Append(BringIn(backBtn, ease: Ease.OutQuad));
    }

    private void QueuePrize(EndGamePrize card)
    {
        var counter = wallet.CounterOf(card.initData.id);
        stage
            .NextStep()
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
        card.SetParent(phase2PrizeContainer);
        card.LocalPosition = Vector2.Zero;
        card.frameTransform.Scale = Vector2.One;
        card.downTxt.Active = showsAmount;
    }

    private void CountPrize(EndGamePrize card, EndGameCurrency? counter)
    {
        card.shine.Play();
        stage.Burst(ParticleLooks.SparkleBurst with { startSpeed = (1200, 2200) }, card.CanvasPosition);
        if (counter is not null)
        {
            wallet.CountInto(counter);
            return;
        }
        card.downTxt.Active = true;
        card.downTxt.CountGain(0, card.initData.amount);
    }
}
