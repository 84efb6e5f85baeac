namespace Tavorin.LocalServer;

/// <summary>Players gathering for one match, which will have the lobby's id. Used under the lock of <see cref="Lobbies"/>.</summary>
public abstract class Lobby(LobbyTerms terms, Usher usher, MatchHall hall)
{
    private readonly List<Seat> seats = [];
    private TaskCompletionSource nextChange = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool isMatched;

    public string Id { get; } = Guid.NewGuid().ToString("N");
    public LobbyTerms Terms => terms;
    public int Version { get; private set; } = 1;
    public bool IsEnded { get; private set; }
    public Task NextChange => nextChange.Task;

    /// <summary>Everybody who may look at the tracker, with the version that each saw last.</summary>
    public Dictionary<string, int> Watchers { get; } = [];

    protected IReadOnlyList<Seat> Seats => seats;
    protected Usher Usher => usher;
    protected bool IsFull => seats.Count >= terms.MaxPlayers;

    public bool IsSeated(string userId) => seats.Exists(seat => seat.UserId == userId);

    /// <summary>Lets one second pass.</summary>
    public abstract void Tick(DateTime now);

    /// <summary>Takes a player out; false when it is too late for that.</summary>
    public abstract bool Cancel(string userId);

    /// <summary>The tracker as one player sees it, who from now on waits for the next version.</summary>
    public BingoMatchMakingTracker ShowTo(string userId)
    {
        Watchers[userId] = Version;
        var participants = seats
            .Select(seat => Describe(seat.Profile, seat.Participant))
            .Concat(IsEnded ? [] : Absentees(userId))
            .ToList();
        foreach (var (index, participant) in participants.Index())
            participant.playerIndex = index;

        return new BingoMatchMakingTracker
        {
            id = Id,
            version = Version,
            options = terms.ToOptions(),
            expiry = terms.Expiry,
            ended = IsEnded,
            matched = isMatched,
            participants = participants,
            botUserIds = [.. seats.Where(seat => seat.IsBot).Select(seat => seat.UserId)],
        };
    }

    protected static MatchParticipant<BingoParticipantDataV2> Describe(
        UserProfile<BingoPublicData> profile,
        GameLogicV2.Participant? participant
    ) =>
        new()
        {
            userId = profile.Id,
            reject = participant is null,
            metaData = new()
            {
                profile = profile,
                participant = participant ?? new() { userId = profile.Id },
            },
        };

    /// <summary>Players who are shown while the lobby is open although they will not play.</summary>
    protected virtual IEnumerable<MatchParticipant<BingoParticipantDataV2>> Absentees(string viewerId) => [];

    protected void Sit(Seat seat)
    {
        seats.Add(seat);
        Watchers.TryAdd(seat.UserId, 0);
        Changed();
    }

    protected void Unseat(Predicate<Seat> which)
    {
        if (seats.RemoveAll(which) > 0)
            Changed();
    }

    /// <summary>Ends the lobby: with a match when enough of its players can still pay, else without.</summary>
    protected void Finish()
    {
        try
        {
            Unseat(seat => !usher.CanStillPay(terms.Venue, seat));
            if (seats.Count >= terms.MinPlayers && seats.Exists(seat => !seat.IsBot))
            {
                hall.Open(Id, terms.Venue, seats);
                isMatched = true;
            }
        }
        catch (Refusal)
        {
            // Somebody spent their keys at this very moment. Nobody was charged, and all may try again.
        }
        finally
        {
            IsEnded = true;
            Changed();
        }
    }

    protected virtual void Changed()
    {
        Version++;
        nextChange.SetResult();
        nextChange = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
