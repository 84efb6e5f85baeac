using Bingo.Analytics;

namespace Bingo.View;

public sealed partial class GameController
{
    private bool startGameCalled;

    public void OnInit(GameLogicV2.GameSync sync)
    {
        logger.Debug("Init");
        if (!startGameCalled)
            InitGame(sync);
    }

    /// <summary>Redraws only what differs from a full state, and tells the player if anything did.</summary>
    public void OnSync(string userId, GameLogicV2.GameSync sync)
    {
        // A full state holds whatever became of the claims, even one whose answer was lost.
        claimsInFlight.Clear();
        if (sync.ended)
        {
            OnGameEnd(sync);
            return;
        }
        if (!startGameCalled)
            InitGame(sync);

        var player = sync.players[this.userId];
        var changed = CardsHaveChanged(player.cards);
        changed |= CatchUpWinners(sync);
        changed |= CatchUpNumbers(sync);
        changed |= CatchUpPowerUps(player);
        if (!changed)
            return;
        OverlayCanvas.Instance.ShowToast(Localize.Get("Syncing"));
        AnalyticsManager.Instance?.SyncCalled();
    }

    private static List<int> NumbersRead(GameLogicV2.GameSync sync) =>
        [.. sync.numbers.Take(sync.currentNumberIndex + 1)];

    private static int GetBakedCells(GameLogicV2.Card card) =>
        card.NumberedCells().Count(cell => cell.collectible is not null);

    private void InitGame(GameLogicV2.GameSync sync)
    {
        hud.WaitToStartGame(false);
        startGameCalled = true;
        var player = sync.players[userId];
        var read = NumbersRead(sync);

        cardsManager.changePageManager.Init(player.cards.Count);
        cardsManager.SetDefaultCardData(player.cards, sync.table.winnersPerBingoType);
        infoSlotManager.Init(sync.table.winnersPerBingoType);
        ShowBingos(sync);
        readNumManager.ReadNumberSync(read);
        cardsManager.InitHelperCards(player.cards, read);
        DrawCards();
        isBooserActive = IsOnline && ZuvuvEzu.Utc < seat.userProfile.BoosterEnd;
        RebuildPowerUpBar(player);
        hud.GetPlayersInfo(sync);
    }

    private void ShowBingos(GameLogicV2.GameSync sync)
    {
        SetInfoSlotsCardStates();
        foreach (var bingo in sync.bingos.Where(bingo => bingo.userId == userId))
            cardsManager.RecordOwnBingo(bingo.lines, bingo.cardIndex);
        RefreshShownCards();
    }

    private void DrawCards()
    {
        cardsManager.UpdatePage(OwnPlayer.cards, cardsManager.currentPage);
        SetBakedCellNums(OwnPlayer.cards);
    }

    private void SetBakedCellNums(List<GameLogicV2.Card> cards)
    {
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

    private bool CardsHaveChanged(List<GameLogicV2.Card> cards)
    {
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
        if (infoSlotManager.infoSlots.Count(slot => slot.isDoneBefore) == sync.bingos.Count)
            return false;
        ShowBingos(sync);
        return true;
    }

    private bool CatchUpNumbers(GameLogicV2.GameSync sync)
    {
        var read = NumbersRead(sync);
        if (read.Count == 0 || read.Count == readNumManager.readNumberItems.Count)
            return false;
        readNumManager.ReadNumberSync(read);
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
