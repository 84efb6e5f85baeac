namespace Bingo.View;

public sealed partial class GameController
{
    private const int BingoKinds = 3;
    private const float WinnerBannerGap = 3.5f;

    private readonly SequenceQueue winnerSeqQueue;

    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows)
    {
        var isOwn = userId == this.userId;
        if (isOwn)
            claimsInFlight.Remove(cardIndex);
        SetInfoSlotsCardStates();

        // The tutorial's staged bingos always report two rows, whatever their kind.
        var lines = isTutorial
            ? LocalState.bingos.Where(bingo => bingo.userId == userId).Max(bingo => bingo.lines)
            : bingoedRows.Count;
        QueueWinnerBanner(userId, lines);
        OpenRowOf(userId)?.SetBingoes(CountBingos(LocalState, userId));
        AudioManager.Instance.PlaySfx(SfxLib.Bingo);
        if (IsOnline)
            characterManager.OnPlayerBingoAnim(
                Utils.GetRandomItem(isOwn ? characterManager.happyAnims : characterManager.sadAnims)
            );

        if (!isOwn)
        {
            RefreshShownCards();
            return;
        }
        cardsManager.UpdateCardInfo(bingoedRows, cardIndex);
        RunMagicLineParticles(bingoedRows, cardIndex);
        EndIfOwnCardsAreFinished();
    }

    public void OnBingoFailed(string userId, int cardIndex)
    {
        if (userId != this.userId)
            return;
        claimsInFlight.Remove(cardIndex);
        if (cardsManager.playercardData.ContainsKey(cardIndex))
            ShowBingoRefusal(cardIndex);
    }

    private static int[] CountBingos(GameLogicV2.GameSync sync, string userId) =>
        [
            .. Enumerable
                .Range(1, BingoKinds)
                .Select(lines => sync.bingos.Count(bingo => bingo.userId == userId && bingo.lines == lines)),
        ];

    private void ShowBingoRefusal(int cardIndex)
    {
        var state = cardsManager.playercardData[cardIndex].cardState;
        gameUIManager.BingoFailedNotice(cardsManager.ViewOf(cardIndex).SetTextByState(state));
    }

    private void RefreshShownCards() =>
        cardsManager.ShowCardInfoUpdated(cardsManager.currentPage * CardsManager.cardsCapInPage);

    private void QueueWinnerBanner(string winnerId, int lines)
    {
        var profile = ProfileOf(winnerId);
        var winner = new WinnerData(profile.Name, AvatarOf(profile), badgeId: lines - 1);
        winnerSeqQueue
            .GetSequence()
            .AppendCallback(() => gameUIManager.winnerElement.Init(winner))
            .AppendInterval(WinnerBannerGap);
    }

    /// <summary>Fills the winners board, and closes each kind of bingo that has no place left.</summary>
    private void SetInfoSlotsCardStates()
    {
        var sync = LocalState;
        var places = sync.table.winnersPerBingoType;
        var counts = new int[BingoKinds];
        for (var kind = 0; kind < BingoKinds; kind++)
        {
            var slots = infoSlotManager.SlotsOf((InfoSlotManager.SlotType)kind);
            var winners = sync.bingos.Where(bingo => bingo.lines == kind + 1).ToList();
            counts[kind] = winners.Count;
            if (winners.Count >= places)
                cardsManager.UpdateAllCardsState(kind + 1);
            foreach (var (slot, winner) in slots.Zip(winners))
                slot.ChangeState(winner.userId == userId ? InfoSlot.State.MyBingo : InfoSlot.State.OppBingo);
        }
        infoSlotManager.SetOnStates(counts, places);
    }

    private void RunMagicLineParticles(List<int> bingoedRows, int cardIndex)
    {
        // The room may accept a claim after the player has turned the page.
        if (!cardsManager.IsOnScreen(cardIndex))
            return;
        foreach (var row in bingoedRows)
            MoveMagicLine(cardIndex % CardsManager.cardsCapInPage, row);
    }

    private void MoveMagicLine(int slot, int lineIndex) =>
        gameUIManager
            .middleContainer.Add(gameUIManager.magicLine())
            .SweepRow(cardsManager.cardView[slot].EndsOf(lineIndex));
}
