/*
 * Supplies the tutorial with made-up rivals: a bingo announced in another player's name, and the
 * profiles and players behind a results page. CreatePlayers builds on CreateProfiles, so both use
 * the same ids. The match state changes only through FakeOtherPlayersBingo and ReplacePlayers, but
 * each call of CreateProfiles also draws from matchRandom, so bot trophies can differ between
 * calls and later shuffles of the draw depend on it.
 */
namespace Bingo.GameLogic;

public partial class TutorialTerminal
{
    private const int UserTrophies = 60;
    private const int ResultCoins = 10;

    private static readonly string[] BotNames =
    [
        "Mammad198",
        "Hos23",
        "NaveKelvadi",
        "Champion2008",
        "Mah1378",
        "2Vorn2",
    ];
    private static readonly long[] BotTrophies = [0, 10, 20];

    /// <summary>Who a made-up profile stands for.</summary>
    public record struct PublicData(string userId, string? displayName, long trophies);

    /// <summary>Records a bingo that pays nothing. Whatever its kind, the first two rows are reported.</summary>
    public void FakeOtherPlayersBingo(int lines, string uId)
    {
        sync.bingos.Add(new BingoItem(lines, 0, uId));
        GameListener?.OnBingoAccepted(uId, 0, [0, 1]);
    }

    /// <summary>The six bots, then the user.</summary>
    public Dictionary<string, UserProfile<BingoPublicData>> CreateProfiles()
    {
        var bots = BotNames.Select(
            (name, index) =>
                new PublicData($"bot{index}", name, Utils.GetRandomItem(BotTrophies, matchRandom.Next))
        );
        // The user's id must differ from bot0 to bot5, because ToDictionary throws on a duplicate
        // key.
        var user = profile is null
            ? new PublicData("test", "Quillo", UserTrophies)
            : new PublicData(profile.UserId, profile.InternalProfile?.Name, UserTrophies);
        return bots.Append(user).ToDictionary(data => data.userId, CreateBingoPublicData);
    }

    public UserProfile<BingoPublicData> CreateBingoPublicData(PublicData publicData) =>
        new()
        {
            Id = publicData.userId,
            Name = publicData.displayName ?? "",
            Language = "",
            MetaData = new BingoPublicData { Level = 1, Trophies = publicData.trophies },
        };

    /// <summary>Players that exist only to fill the results page.</summary>
    public OrderedDictionary<string, Player> CreatePlayers()
    {
        OrderedDictionary<string, Player> players = [];
        foreach (var (userId, shown) in CreateProfiles())
        {
            // The narrowing cast loses nothing, since trophies here are at most 60.
            var reward = new PlayerReward { trophies = (int)shown.MetaData.Trophies, coins = ResultCoins };
            players.Add(userId, new Player { reward = reward, cards = [new Card()] });
        }
        return players;
    }

    /// <summary>
    /// Takes over the given dictionary without copying it; the earlier players leave the state with
    /// their cards and energy.
    /// </summary>
    public void ReplacePlayers(OrderedDictionary<string, Player> players) => sync.players = players;
}
