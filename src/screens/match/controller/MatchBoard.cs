/*
 * Keeps the match views in line with the game state. InitGame draws everything from a first full
 * state and must run before CatchUp, which compares later full states with what the views last
 * recorded. Between the two, OnNumberRead, OnPutDaub and OnPutPowerUp apply single events and
 * update those same records, so that a later sync does not report them as differences. Full states
 * come in as arguments, whereas the event handlers read the current state from the seat.
 */
using Bingo.Analytics;

namespace Bingo.View;

/// <summary>
/// The board kept in step with the terminal: built from the first full state, moved by each number, daub and
/// power-up, and caught up with any later full state by redrawing only what differs.
/// </summary>
internal sealed class MatchBoard(
    MatchSeat seat,
    MatchHud hud,
    ULogger logger,
    CardsManager cardsManager,
    ReadNumberManager readNumManager,
    BallsManager ballsManager,
    PowerupManager powerupManager,
    InfoSlotManager infoSlotManager
)
{
    private readonly PowerUpTrails trails = new(cardsManager, powerupManager);

    /// <summary>What the balls show, the latest on top.</summary>
    private Stack<int> readNumbers = [];
    /// <summary>
    /// Decided once in InitGame and not checked again for each number, so a booster that runs out
    /// during the match goes on giving hints.
    /// </summary>
    private bool isBooserActive;

    /// <summary>The board has been built from a first full state.</summary>
    public bool startGameCalled { get; private set; }

    /// <summary>
    /// The card data is set before ShowBingos and DrawCards, which work on the cards it describes.
    /// </summary>
    public void InitGame(GameLogicV2.GameSync sync)
    {
        startGameCalled = true;
        var player = sync.players[seat.userId];
        var read = NumbersRead(sync);

        cardsManager.changePageManager.Init(player.cards.Count);
        cardsManager.SetDefaultCardData(player.cards, sync.table.winnersPerBingoType);
        infoSlotManager.Init(sync.table.winnersPerBingoType);
        ShowBingos(sync);
        readNumManager.ReadNumberSync(read);
        cardsManager.InitHelperCards(player.cards, read);
        DrawCards();
        isBooserActive = seat.IsOnline && ZuvuvEzu.Utc < seat.userProfile.BoosterEnd;
        RebuildPowerUpBar(player);
    }

    /// <summary>Redraws what differs from a full state, and answers whether anything did.</summary>
    public bool CatchUp(GameLogicV2.GameSync sync)
    {
        var player = sync.players[seat.userId];
        var changed = CardsHaveChanged(player.cards);
        // The non-short-circuiting |= matters: with || the first difference found would keep the
        // remaining views from being caught up.
        changed |= CatchUpWinners(sync);
        changed |= CatchUpNumbers(sync);
        changed |= CatchUpPowerUps(player);
        return changed;
    }

    public void OnNumberRead(int number)
    {
        readNumbers.Push(number);
        // A stack enumerates from its top, so after 5, 12 and 40 the balls receive 40, 12, 5.
        ballsManager.UpdateBalls([.. readNumbers]);
        readNumManager.InitItem(number);
        if (isBooserActive && seat.IsOnline)
        {
            var sync = seat.LocalState;
            // Take stops short of the current index, and the reported number is added in its
            // place: at index 2 that makes two earlier numbers plus this one, with no repeat.
            List<int> read = [.. sync.numbers.Take(sync.currentNumberIndex), number];
            cardsManager.UpdateCardsHelper(seat.OwnPlayer.cards, read, hintIsActive: true);
            cardsManager.SetHintCells(number);
        }
        AudioManager.Instance?.AnnounceNumber(number);
    }

    public void OnPutDaub(string userId, int cardIndex, int number)
    {
        if (userId != seat.userId)
            return;
        // FindCell may give null, and then nothing is drawn, but the daub count below is still
        // recorded for CardsHaveChanged to compare.
        cardsManager.FindCell(cardIndex, number)?.PutPlayerDaub();
        cardsManager.SetDaubNums(cardIndex, seat.OwnPlayer.cards[cardIndex].daubed);
    }

    public void ChangePage(bool isNext)
    {
        cardsManager.ChangePage(isNext, seat.OwnPlayer.cards);
        hud.OnSwitchPage();
    }

    public void PutPowerUp()
    {
        if (!seat.Terminal.CanPutPowerUp(seat.userId))
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("All cards are full!"));
            return;
        }
        seat.Terminal.PutPowerUp(seat.userId);
        AudioManager.Instance.PlaySfx(SfxLib.PowerUp);
        // Read after the call, because a local terminal may already have changed the player's
        // state within it.
        var own = seat.OwnPlayer;
        powerupManager.CheckForPowerUpCount(own.availablePowerUps, MatchSeat.NextPowerUpOf(own));
    }

    public void OnPutPowerUp(
        string userId,
        GameLogicV2.Collectible powerUp,
        List<GameLogicV2.CellAddress> places
    )
    {
        if (userId != seat.userId)
            return;
        trails.SendTrails(powerUp, places);
        // Recording the used count and the baked cells here keeps the next CatchUp from taking
        // this power-up for a missed one.
        powerupManager.usedPowerUps = seat.OwnPlayer.usedPowerUps;
        SetBakedCellNums(seat.OwnPlayer.cards);
        AnalyticsManager.Instance?.PutPowerUp(powerUp.type);
    }

    public void OnEnergyChange(string userId, int currentEnergy)
    {
        if (seat.LocalState.players[userId].availablePowerUps < 1)
            return;
        logger.Debug($"Energy Change: {userId},{currentEnergy}");
        powerupManager.ChangeEnergyBar(currentEnergy);
    }

    /// <summary>Fills the winners board, and closes each kind of bingo that has no place left.</summary>
    public void SetInfoSlotsCardStates()
    {
        var sync = seat.LocalState;
        var places = sync.table.winnersPerBingoType;
        var counts = new int[MatchSeat.BingoKinds];
        for (var kind = 0; kind < MatchSeat.BingoKinds; kind++)
        {
            var slots = infoSlotManager.SlotsOf((InfoSlotManager.SlotType)kind);
            // Kinds count from 0 and lines from 1, so kind 0 gathers the one-line bingos.
            var winners = sync.bingos.Where(bingo => bingo.lines == kind + 1).ToList();
            counts[kind] = winners.Count;
            if (winners.Count >= places)
                cardsManager.UpdateAllCardsState(kind + 1);
            // Zip ends with the shorter list: two winners for three slots fill the first two and
            // leave the third as it was.
            foreach (var (slot, winner) in slots.Zip(winners))
                slot.ChangeState(
                    winner.userId == seat.userId ? InfoSlot.State.MyBingo : InfoSlot.State.OppBingo
                );
        }
        infoSlotManager.SetOnStates(counts, places);
    }

    public void RefreshShownCards() =>
        cardsManager.ShowCardInfoUpdated(cardsManager.currentPage * CardsManager.cardsCapInPage);

    /// <summary>Marks the rows of an own bingo on its card, and sweeps them while the card shows.</summary>
    public void ShowOwnBingo(List<int> bingoedRows, int cardIndex)
    {
        cardsManager.UpdateCardInfo(bingoedRows, cardIndex);
        RunMagicLineParticles(bingoedRows, cardIndex);
    }

    /// <summary>
    /// The index points at the latest number, hence the + 1: index 0 gives one number, and -1 would
    /// give an empty list.
    /// </summary>
    private static List<int> NumbersRead(GameLogicV2.GameSync sync) =>
        [.. sync.numbers.Take(sync.currentNumberIndex + 1)];

    private static int GetBakedCells(GameLogicV2.Card card) =>
        card.NumberedCells().Count(cell => cell.collectible is not null);

    private void ShowBingos(GameLogicV2.GameSync sync)
    {
        SetInfoSlotsCardStates();
        // CatchUpWinners comes through here again, so RecordOwnBingo can be given a bingo it has
        // already recorded.
        foreach (var bingo in sync.bingos.Where(bingo => bingo.userId == seat.userId))
            cardsManager.RecordOwnBingo(bingo.lines, bingo.cardIndex);
        RefreshShownCards();
    }

    private void DrawCards()
    {
        cardsManager.UpdatePage(seat.OwnPlayer.cards, cardsManager.currentPage);
        SetBakedCellNums(seat.OwnPlayer.cards);
    }

    private void SetBakedCellNums(List<GameLogicV2.Card> cards)
    {
        // Covers the cards of all pages, not just the one drawn, since CardsHaveChanged compares
        // them all.
        foreach (var (index, card) in cards.Index())
            cardsManager.SetBakedNums(index, GetBakedCells(card));
    }

    private void RebuildPowerUpBar(GameLogicV2.Player player) =>
        powerupManager.SyncPowerUp(
            new(
                player.sphere.capacity,
                player.availablePowerUps,
                MatchSeat.NextPowerUpOf(player),
                player.sphere.id
            ),
            player.energy,
            player.usedPowerUps
        );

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

    private bool CardsHaveChanged(List<GameLogicV2.Card> cards)
    {
        // Compares the number of daubs and of cells holding a collectible, not which cells they
        // are.
        if (cards.Index().All(entry => IsShownAs(cardsManager.playercardData[entry.Index], entry.Item)))
            return false;
        DrawCards();

        // Cards on other pages are not drawn, and would otherwise differ again at every later sync.
        foreach (var (index, card) in cards.Index())
            cardsManager.SetDaubNums(index, card.daubed);
        return true;

        static bool IsShownAs(CardsManager.CardData shown, GameLogicV2.Card card) =>
            shown.daubed == card.daubed && shown.baked == GetBakedCells(card);
    }

    private bool CatchUpWinners(GameLogicV2.GameSync sync)
    {
        // Each bingo takes one slot, so equal totals mean that no winner is missing from the
        // board.
        if (infoSlotManager.infoSlots.Count(slot => slot.isDoneBefore) == sync.bingos.Count)
            return false;
        ShowBingos(sync);
        return true;
    }

    private bool CatchUpNumbers(GameLogicV2.GameSync sync)
    {
        var read = NumbersRead(sync);
        // An empty list counts as no change, so a sync before the first number leaves the balls
        // alone.
        if (read.Count == 0 || read.Count == readNumManager.readNumberItems.Count)
            return false;
        readNumManager.ReadNumberSync(read);
        // The constructor pushes in reading order, which leaves the latest number on top, just as
        // OnNumberRead does.
        readNumbers = new(read);
        ballsManager.UpdateBalls([.. readNumbers]);
        return true;
    }

    private bool CatchUpPowerUps(GameLogicV2.Player player)
    {
        if (player.usedPowerUps == powerupManager.usedPowerUps)
            return false;
        RebuildPowerUpBar(player);
        return true;
    }
}
