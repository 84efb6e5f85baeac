namespace Tavorin.LocalServer;

/// <summary>
/// The regulars' part in real players' teams: one greets a player who joins a team where regulars sit, in the
/// joiner's language, and now and then a regular without a team asks to join a real player's private team.
/// </summary>
public sealed class RegularsAtTheDoor(
    Teams teams,
    TeamStore store,
    TeamRooms rooms,
    Players players,
    ServerContent content,
    ServerOptions options,
    Dice dice
) : IFeature, IDisposable
{
    public static readonly TimeSpan GreetingDelay = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan KnockEvery = TimeSpan.FromMinutes(3);

    /// <summary>Each with a place for the joiner's name.</summary>
    public static readonly Phrase[] Greetings =
    [
        new("Welcome to the team, {0}!", "{0} به تیم خوش اومدی!"),
        new("Glad you joined us, {0}", "{0} چه خوب که اومدی پیش ما"),
        new("Salam {0}, pull up a cushion", "سلام {0}، بفرما بشین"),
    ];

    private readonly List<ITimer> timers = [];

    public void Start()
    {
        // Raised inside a transaction, which holds the store's gate.
        teams.Admitted += (teamId, userId) => Later(GreetingDelay, () => Greet(teamId, userId));
        lock (store.Gate)
            timers.Add(options.Clock.CreateTimer(_ => Safely(Knock), null, KnockEvery, KnockEvery));
    }

    public void Map(Routes routes) { }

    public void Dispose()
    {
        lock (store.Gate)
        {
            timers.ForEach(timer => timer.Dispose());
            timers.Clear();
        }
    }

    private void Later(TimeSpan delay, Action work)
    {
        ITimer? timer = null;
        timer = options.Clock.CreateTimer(
            _ =>
            {
                Safely(work);
                lock (store.Gate)
                    timers.Remove(timer!);
                timer!.Dispose();
            },
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        timers.Add(timer);
        timer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    private void Greet(long teamId, string userId)
    {
        if (players.IsSimulated(userId) || store.TeamOf(userId) != teamId)
            return;
        var regular = store
            .MembersOf(teamId)
            .Select(member => member.UserId)
            .FirstOrDefault(players.IsSimulated);
        if (regular is null || players.FindPublic(userId, Phrase.EnglishName) is not { } joiner)
            return;
        var greeting = dice.Pick(Greetings).In(joiner.Language ?? Phrase.EnglishName);
        rooms.Publish(
            teamId,
            TeamRoomMessageType.Text,
            new TeamRoomMessage.TextMessage { sender = regular, text = string.Format(greeting, joiner.Name) }
        );
    }

    /// <summary>Picks one private team of a real leader that has room, and one regular free to ask it.</summary>
    private void Knock()
    {
        var open = store
            .All()
            .FindAll(team =>
                !team.Public
                && !players.IsSimulated(team.LeaderUserId)
                && store.RelationsOf(team.Id).Count < content.Catalog.team.capacity
            );
        var free = content.SimulatedPlayers.FindAll(regular => store.RelationsOf(regular.Id).Count == 0);
        if (open.Count == 0 || free.Count == 0)
            return;
        var (team, regular) = (dice.Pick(open), dice.Pick(free));
        if (players.Find(regular.Id) is not { } profile || profile.Level < team.MinLevel)
            return;
        teams.RequestToJoin(regular.Id, team.Id);
    }

    private void Safely(Action work)
    {
        try
        {
            lock (store.Gate)
                if (timers.Count > 0)
                    store.Transact(work);
        }
        catch (Refusal)
        {
            // A regular who may not ask after all simply does not.
        }
        catch (Exception error)
        {
            options.OnError(error);
        }
    }
}
