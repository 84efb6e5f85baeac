/*
 * Gives the other tests a small match with round reward values and a log of what the game
 * announces. The first constructor builds and starts a seeded match; the second only attaches to a
 * game the caller starts itself. Tests make moves through Game, change the live state through
 * State or Ann, and compare Heard and Json with what they expect. The helpers that prepare a match
 * clear Heard at the end, so a test sees only the results of its own moves.
 */
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Domain.Tests;

/// <summary>A started match between "ann", "bob" and "cyd" that writes down every notification.</summary>
internal sealed class TestMatch : IGameListenerV2
{
    public TestMatch(
        Action<TableItem>? rules = null,
        CollectibleType powerUp = CollectibleType.Coins,
        int cards = 1
    )
    {
        var table = Table();
        rules?.Invoke(table);
        var sphere = new CatalogSphere { capacity = 2, generators = [Generator(powerUp, 7, 7)] };
        string[] names = ["ann", "bob", "cyd"];
        var players = names.Select(name => new Participant(
            name,
            2,
            sphere,
            [.. Enumerable.Repeat(new CatalogCard(), cards)]
        ));
        Game = new GameLogicV2(players, table, 5, table.winnersPerBingoType, new Random(1));
        Game.Init();
        Game.StartGame();
        // Attached only after the start, so "init" and "start" do not show up in Heard.
        Game.GameListener = this;
    }

    public TestMatch(GameLogicV2 game)
    {
        Game = game;
        Game.GameListener = this;
    }

    public GameLogicV2 Game { get; }
    public List<string> Heard { get; } = [];
    /// <summary>
    /// Tests write energy and cells through this and expect the game to see it, so it has to be the
    /// live state, not a copy.
    /// </summary>
    public GameSync State => Game.GetSync();
    /// <summary>
    /// Serialized anew on each read, so a string kept from earlier serves as a snapshot to compare
    /// with.
    /// </summary>
    public string Json => JsonConvert.SerializeObject(State);
    public Player Ann => State.players["ann"];

    /// <summary>
    /// The trophy reward at index 0 is the penalty; indexes 1 to 3 pay for one, two and three rows.
    /// </summary>
    public static TableItem Table() =>
        new()
        {
            id = "tea",
            winnersPerBingoType = 3,
            xpPerCard = 1000,
            xpPerBingo = 100,
            xpPerPowerUp = 10,
            xpPerDaub = 1,
            keysPerBingo = 4,
            trophyRewards = [-5, 10, 20, 30],
            penaltyUserCount = 2,
        };

    public static CollectibleGenerator Generator(
        CollectibleType type,
        int least = 0,
        int greatest = 0,
        int weight = 1
    ) =>
        new()
        {
            type = type,
            range = [least, greatest],
            weight = weight,
        };

    public GameSync ThroughJson() => JsonConvert.DeserializeObject<GameSync>(Json);

    /// <summary>
    /// Gaps are skipped, so index 2 is the third number of the row, not its third column.
    /// </summary>
    public Cell[] Row(string user, int row, int card = 0) =>
        [.. State.players[user].cards[card].cells[row].OfType<Cell>()];

    public void CallAllNumbers()
    {
        // One tick of 5 matches the delay between calls, so the 90 numbers take the clock to 450.
        while (!Game.IsAllRead())
            Game.Tick(5);
        Heard.Clear();
    }

    /// <summary>
    /// Daubs the first card only. The numbers must have been called before, or the game refuses
    /// them.
    /// </summary>
    public void DaubRows(string user, params int[] rows)
    {
        foreach (var cell in rows.SelectMany(row => Row(user, row)))
            Game.PutDaub(user, 0, cell.number);
        Heard.Clear();
    }

    /// <summary>
    /// Notes the time instead of the number, so tests need not know the shuffled order.
    /// </summary>
    public void OnNumberRead(int number) => Heard.Add($"number at {State.time}");

    public void OnPutDaub(string userId, int cardIndex, int number) => Heard.Add("daub");

    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows) =>
        Heard.Add($"bingo {userId} {string.Join(',', bingoedRows)}");

    public void OnBingoFailed(string userId, int cardIndex) => Heard.Add("failed");

    public void OnInit(GameSync sync) => Heard.Add("init");

    public void OnGameStart(GameSync sync) => Heard.Add("start");

    public void OnGameEnd(GameSync sync) => Heard.Add($"end at {sync.time}");

    public void OnInvalidAction(string userId, GameSync sync) => Heard.Add("invalid");

    public void OnSync(string userId, GameSync sync) => Heard.Add("sync");

    public void OnChat(string userId, string msg, bool sticker) => Heard.Add($"chat {msg}");

    public void OnLeave(string userId) => Heard.Add($"leave {userId}");

    public void OnPutPowerUp(string userId, Collectible powerUp, List<CellAddress> places) =>
        Heard.Add($"{powerUp.type} on {places.Count}");

    public void OnRemoveCollectible(string userId, int cardIndex, int number) => Heard.Add("remove");

    public void OnCollect(string userId, int cardIndex, Collectible collectible) =>
        Heard.Add($"collect {collectible.amount}");

    public void OnEnergyChange(string userId, int currentEnergy) => Heard.Add($"energy {currentEnergy}");
}
