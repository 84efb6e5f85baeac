namespace Bingo.GameLogic;

/// <summary>The scripted first match: a preset draw and power-ups that land on known cells.</summary>
public partial class TutorialTerminal : GameLogicV2
{
    // Positions in the draw order of the numbers that receive the first and every later power-up.
    private const int firstPowerUpInd = 2;
    private const int secondPowerUpInd = 13;
    private const int FirstPowerUpCoins = 10;

    private readonly BingoUserProfile? profile;
    private Queue<Collectible> powerUps = [];

    /// <summary>Lays the cards out at once, because the draw order is built from them.</summary>
    public TutorialTerminal(
        IEnumerable<Participant> participants,
        TableItem table,
        BingoUserProfile? profile = null
    )
        : base(participants, table)
    {
        this.profile = profile;
        base.generateCards();
    }

    public TutorialTerminal(GameSync sync, BingoUserProfile? profile = null)
        : base(sync) => this.profile = profile;

    /// <summary>The opening calls: the first row, a run of misses, then what completes the second row.</summary>
    public List<int> SetNumbers(Card card)
    {
        var hits = card.NumberedCells().Select(cell => cell.number).ToArray();
        var misses = AllNumbers.Except(hits).ShuffledBy(matchRandom.Next);
        return [.. Hits(1, 3, 4, 2, 0, 8), .. misses[..6], .. Hits(6, 12, 9, 5, 7)];

        IEnumerable<int> Hits(params int[] positions) => positions.Select(position => hits[position]);
    }

    public void ConfigTutorial(
        IEnumerable<int> numbers,
        IEnumerable<Collectible> powerUps,
        bool removeBakedCollectibles
    )
    {
        sync.numbers = [.. numbers];
        this.powerUps = new(powerUps);
        if (!removeBakedCollectibles)
            return;

        var cards = sync.players.Values.SelectMany(player => player.cards);
        foreach (var cell in cards.SelectMany(card => card.NumberedCells()))
            cell.collectible = null;
    }

    /// <summary>Calls the next number, if any. The tutorial has no clock and never ends by itself.</summary>
    public void StepDraw()
    {
        if (!IsAllRead())
            ReadNumber();
    }

    public override void PutPowerUp(string userId)
    {
        if (findChargedPlayer(userId) is not { nextPowerUp: { } powerUp } player)
        {
            refuse(userId);
            return;
        }

        var places = SetCellAddress(sync.numbers, player);
        SetCollectible(places[0].number, player);
        spendPowerUp(userId, powerUp, places, daubsAddEnergy: true);
    }

    public List<CellAddress> SetCellAddress(List<int> numbers, Player player) =>
        SetCellAdd(numbers, player.usedPowerUps > 0 ? secondPowerUpInd : firstPowerUpInd);

    public List<CellAddress> SetCellAdd(List<int> numbers, int index) => [new CellAddress(0, numbers[index])];

    public void SetCollectible(int number, Player player) =>
        player
            .cards[0]
            .FindCell(number)
            ?.collectible =
                player.usedPowerUps > 0
                    ? new Collectible { type = CollectibleType.InstantBingo, amount = 1 }
                    : new Collectible { type = CollectibleType.Coins, amount = FirstPowerUpCoins };

    public void TutEndGame() => GameListener?.OnGameEnd(sync);

    protected override void generateNumbers() =>
        sync.numbers.AddRange(AllNumbers.Except(sync.numbers).ShuffledBy(matchRandom.Next));

    protected override void generateCards() { }

    protected override Collectible generatePowerUp(CatalogSphere sphere, DeterministicRandom random) =>
        powerUps.TryDequeue(out var queued) ? queued : base.generatePowerUp(sphere, random);
}
