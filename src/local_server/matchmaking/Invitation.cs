namespace Tavorin.LocalServer;

/// <summary>A friendly match waiting for its guests. The host has the first seat.</summary>
public sealed class Invitation(LobbyTerms terms, Usher usher, MatchHall hall) : Lobby(terms, usher, hall)
{
    private static readonly TimeSpan BotHesitation = TimeSpan.FromSeconds(2);

    private readonly List<UserProfile<BingoPublicData>> decliners = [];

    public required Seat Host { get; init; }
    public required IReadOnlyList<string> Guests { get; init; }

    /// <summary>The guests that the server plays; they always come.</summary>
    public required IReadOnlyList<string> BotGuests { get; init; }

    /// <summary>Announced in a team's room instead of in the guests' lists of invitations.</summary>
    public bool IsPrivate { get; init; }

    /// <summary>Hears when the guests' lists of invitations have gone stale.</summary>
    public required Action<Invitation> OnChanged { get; init; }

    public void Open()
    {
        foreach (var guest in Guests)
            Watchers[guest] = 0;
        Sit(Host);
    }

    public bool Awaits(string userId) =>
        !IsEnded
        && Guests.Contains(userId)
        && !IsSeated(userId)
        && !decliners.Exists(decliner => decliner.Id == userId);

    public void Accept(Seat seat)
    {
        if (IsSeated(seat.UserId))
            return;
        if (!Awaits(seat.UserId) || IsFull)
            throw Refusals.InvitationClosed;
        Sit(seat);
    }

    public void Decline(string userId)
    {
        Cancel(userId);
        if (!Awaits(userId))
            return;

        decliners.Add(Usher.PublicProfile(userId, Terms.Language));
        Changed();
    }

    public bool StartEarly(string userId)
    {
        if (userId != Host.UserId)
            throw Refusals.Forbidden;
        if (IsEnded || Seats.Count < Terms.MinPlayers)
            return false;

        Finish();
        return true;
    }

    /// <summary>A guest gives up a seat; the host calls the whole match off.</summary>
    public override bool Cancel(string userId)
    {
        if (IsEnded || !IsSeated(userId))
            return false;

        var isHost = userId == Host.UserId;
        Unseat(seat => isHost || seat.UserId == userId);
        if (isHost)
            Finish();
        return true;
    }

    public override void Tick(DateTime now)
    {
        if (IsFull || now >= Terms.Expiry || !Guests.Any(Awaits))
            Finish();
        else if (now >= Terms.OpenedAt + BotHesitation && BotGuests.FirstOrDefault(Awaits) is { } botId)
            Sit(Usher.SeatBot(botId, Terms.Venue.Table, Host, Terms.Language));
    }

    // Not seeing oneself listed is what ends a client's tracking.
    protected override IEnumerable<MatchParticipant<BingoParticipantDataV2>> Absentees(string viewerId) =>
        decliners.Where(decliner => decliner.Id != viewerId).Select(decliner => Describe(decliner, null));

    protected override void Changed()
    {
        base.Changed();
        OnChanged(this);
    }
}
