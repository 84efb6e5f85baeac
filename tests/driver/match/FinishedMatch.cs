/*
 * Builds the end of a match by hand, without playing one, and opens EndGameManager on it. The
 * constructor seats the player and one rival for each trophy count, entering each under one id in
 * both sync and profiles. WithBingos then adds claimed bingos, and Show, called last, hands both
 * collections to the screen.
 */
using Api.Models;
using Bingo.GameLogic;
using Bingo.View;
using QuorvelSdk.Models;
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Driver;

/// <summary>The final state of a match, arranged for the results screen.</summary>
public sealed class FinishedMatch
{
    /// <summary>
    /// The seat, the player's bingos and the profile made in Show must share this id to mean the
    /// same person.
    /// </summary>
    private const string OwnId = "me";

    private static readonly string[] Names =
    [
        "Auntie Mahin",
        "داریوش",
        "Golnar",
        "Kian the Unbeatable 1370",
        "Laleh",
    ];

    private readonly Dictionary<string, UserProfile<BingoPublicData>> profiles = [];
    private readonly GameSync sync = new()
    {
        table = new TableItem
        {
            id = "rookie",
            keysPerBingo = 2,
            trophyRewards = [-10, 5, 10, 20],
        },
    };

    /// <summary>The player sits first, with four cards of which the first holds a puzzle piece.</summary>
    public FinishedMatch(PlayerReward reward, params int[] rivalTrophies)
    {
        Seat(OwnId, "Shirin", reward).cards = [new() { hasPuzzle = true }, new(), new(), new()];
        // Names repeat from the sixth rival on, but ids stay distinct.
        foreach (var (seat, trophies) in rivalTrophies.Index())
            Seat($"rival{seat}", Names[seat % Names.Length], new() { trophies = trophies });
    }

    public bool PuzzleCapIsFull { get; init; }
    public bool WentBack { get; private set; }

    public FinishedMatch WithBingos(params (int Lines, int Card)[] bingos)
    {
        sync.bingos.UnionWith(bingos.Select(bingo => new BingoItem(bingo.Lines, bingo.Card, OwnId)));
        // This bingo's owner has a seat only if the constructor was given at least one rival.
        sync.bingos.Add(new(3, 0, "rival0"));
        return this;
    }

    /// <summary>Shows the screen as the end of a match does: the lights first, then the results.</summary>
    public async Task<EndGameManager> Show(Player player, Func<Task>? underLights = null)
    {
        // A profile that is already loaded is kept.
        Api.ZuvuvEzu.Instance.BingoProfile ??= new BingoUserProfile
        {
            UserId = OwnId,
            Coins = 1250,
            Keys = 36,
            PowerUps = 12,
        };
        var scene = await player.SetUpUi("match");
        var screen = scene.Add(new EndGameManager(() => WentBack = true, () => PuzzleCapIsFull, () => true));
        screen.Active = true;
        screen.InitLights();
        // The caller's step runs between InitLights and Init, while the results are not yet filled
        // in.
        await (underLights?.Invoke() ?? player.Frames());
        screen.Init(sync, profiles);
        return screen;
    }

    private GameLogicV2.Player Seat(string id, string name, PlayerReward reward)
    {
        var avatars = ResourceManager.GetClientAvatarIds();
        // The count is read before the entry is added, so the player gets avatar 2 and the first
        // rivals 7 and 12, wrapped to the number of avatars.
        profiles[id] = new()
        {
            Name = name,
            MetaData = new() { Avatar = avatars[(profiles.Count * 5 + 2) % avatars.Count] },
        };
        return sync.players[id] = new() { reward = reward };
    }
}
