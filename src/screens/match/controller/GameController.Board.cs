using Bingo.Analytics;
using Newtonsoft.Json;

namespace Bingo.View;

public sealed partial class GameController
{
    /// <summary>What the balls show, the latest on top.</summary>
    private Stack<int> readNumbers = [];
    private bool isBooserActive;

    public void OnGameStart(GameLogicV2.GameSync sync) => logger.Debug("Game Start");

    public void OnInvalidAction(string userId, GameLogicV2.GameSync sync) { }

    public void OnRemoveCollectible(string userId, int cardIndex, int number) { }

    public void OnCollect(string userId, int cardIndex, GameLogicV2.Collectible collectible) =>
        logger.Debug($"Collect -> {JsonConvert.SerializeObject(collectible)}");

    public void OnNumberRead(int number)
    {
        if (endGameCalled)
            return;
        logger.Debug($"Number: {number}");
        readNumbers.Push(number);
        ballsManager.UpdateBalls([.. readNumbers]);
        readNumManager.InitItem(number);
        if (isBooserActive && IsOnline)
        {
            List<int> read = [.. LocalState.numbers.Take(LocalState.currentNumberIndex), number];
            cardsManager.UpdateCardsHelper(OwnPlayer.cards, read, hintIsActive: true);
            cardsManager.SetHintCells(number);
        }
        AudioManager.Instance?.AnnounceNumber(number);
    }

    public void OnPutDaub(string userId, int cardIndex, int number)
    {
        if (userId != this.userId)
            return;
        cardsManager.FindCell(cardIndex, number)?.PutPlayerDaub();
        cardsManager.SetDaubNums(cardIndex, OwnPlayer.cards[cardIndex].daubed);
    }

    public void OnEnergyChange(string userId, int currentEnergy)
    {
        if (LocalState.players[userId].availablePowerUps < 1)
            return;
        logger.Debug($"Energy Change: {userId},{currentEnergy}");
        powerupManager.ChangeEnergyBar(currentEnergy);
    }

    public void OnPutPowerUp(
        string userId,
        GameLogicV2.Collectible powerUp,
        List<GameLogicV2.CellAddress> places
    )
    {
        if (userId != this.userId)
            return;
        SendTrails(powerUp, places);
        powerupManager.usedPowerUps = OwnPlayer.usedPowerUps;
        SetBakedCellNums(OwnPlayer.cards);
        AnalyticsManager.Instance?.PutPowerUp(powerUp.type);
    }

    private void SendTrails(GameLogicV2.Collectible powerUp, List<GameLogicV2.CellAddress> places)
    {
        powerupManager.ClearAllTrails();
        SortedSet<int> targetPages = [];
        foreach (var (cardIndex, number) in places)
        {
            if (cardsManager.FindCell(cardIndex, number) is { } cell)
                SendTrail(powerUp, cell);
            else
                targetPages.Add(cardsManager.GetPage(cardIndex) + 1);
        }
        foreach (var page in targetPages)
            powerupManager.MoveTrailToPage(cardsManager.changePageManager.pages[page]);
    }

    private void SendTrail(GameLogicV2.Collectible powerUp, Cell cell)
    {
        var target = cell.Closest<Card>()!.RestingPlaceOf(cell) / Stage.UnitsPerWorldUnit;
        if (powerUp.IsAutoDaub())
        {
            cell.OffDuab();
            powerupManager.MoveTrailToCell(target, cell.PutPlayerDaub);
        }
        else
        {
            var prop = cardsManager.GetCollectibleData(powerUp.type);
            powerupManager.MoveTrailToCell(target, () => cell.SetBaked(prop));
        }
    }
}
