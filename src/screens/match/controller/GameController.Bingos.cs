namespace Bingo.View;

public sealed partial class GameController
{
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
        hud.QueueWinnerBanner(userId, lines);
        hud.ShowBingosOf(userId);
        AudioManager.Instance.PlaySfx(SfxLib.Bingo);
        if (IsOnline)
            hud.ReactToBingo(isOwn);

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
            hud.ShowBingoRefusal(cardIndex);
    }

    private void RefreshShownCards() =>
        cardsManager.ShowCardInfoUpdated(cardsManager.currentPage * CardsManager.cardsCapInPage);

    /// <summary>Fills the winners board, and closes each kind of bingo that has no place left.</summary>
    private void SetInfoSlotsCardStates()
    {
        var sync = LocalState;
        var places = sync.table.winnersPerBingoType;
        var counts = new int[MatchSeat.BingoKinds];
        for (var kind = 0; kind < MatchSeat.BingoKinds; kind++)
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
        hud.SweepRow(cardsManager.cardView[slot].EndsOf(lineIndex));
}
