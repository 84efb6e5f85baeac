/*
 * Serves the friendly-match routes, holding each match as an Invitation among the lobbies until it
 * ends. Create, or a regular picked while the list is read, adds and opens one; guests then accept
 * or reject, and the host may start early. Otherwise the lobby's tick ends it. Seats are built
 * before lobbies.Gate is taken, and invitations are looked up and changed under it.
 */
namespace Tavorin.LocalServer;

/// <summary>Invitations to the friendly table: making, answering, following and starting them.</summary>
public sealed class FriendlyMatches(
    Lobbies lobbies,
    Usher usher,
    MatchHall hall,
    Players players,
    Pushes pushes,
    RegularInvitations regulars,
    ServerContent content,
    Dice dice,
    TimeProvider clock
) : IFeature
{
    private const string Path = "/extension/friendly-match/";
    private const int MinPlayers = 2;
    private const int MaxGuests = 100;
    private const int MostBotCards = 3;

    private Venue Venue => new(content.Catalog.friendlyTable);

    public void Map(Routes routes)
    {
        routes.Get(Path + "invitation/all", ListInvitations);
        routes.Post(Path + "invitation/create", Create);
        routes.Post(Path + "invitation/accept", Accept);
        routes.Post(Path + "invitation/reject", Reject);
        // Unlike a rejection, a guest's cancel leaves them awaited, so they can accept again; the
        // host's ends the invitation.
        routes.Post(Path + "invitation/cancel", call => lobbies.Cancel(call.Body<string>(), call.UserId));
        routes.Post(Path + "invitation/early-start", StartEarly);
        routes.Map(HttpMethods.Post, Path + "track", lobbies.TrackAsync);
    }

    private List<BingoMatchMakingTracker> ListInvitations(Call call)
    {
        // Reading the list can itself create an invitation; done before the query, so the answer
        // already includes it.
        if (regulars.Asker(call.UserId) is { } regular)
            InviteFromRegular(regular, call);
        lock (lobbies.Gate)
        {
            var open = lobbies
                .All<Invitation>()
                .Where(invitation => !invitation.IsPrivate && invitation.Awaits(call.UserId));
            // Spread inside the lock: the query is lazy, and ShowTo records the version this
            // player has seen.
            return [.. open.Select(invitation => invitation.ShowTo(call.UserId))];
        }
    }

    private string Create(Call call)
    {
        var (userIds, cardIds, sphereId) = call.Body<CreateInvitationRequest>();
        if (userIds is not { Count: <= MaxGuests })
            throw Refusals.Malformed;

        // Except also drops duplicates: A, A and the caller leave just A.
        var guests = userIds.Except([call.UserId]).ToList();
        if (guests.Count == 0)
            throw Refusals.NobodyInvited;
        if (!guests.TrueForAll(players.Exists))
            throw Refusals.UnknownPlayer;

        var table = Venue.Table;
        var segment = players.Get(call.UserId).Segment ?? "";
        // The host needs a seat too, so 3 guests make 4 if the table allows. Guests beyond the
        // seats are refused on accepting.
        var seats = Math.Min(guests.Count + 1, table.maxUsers);
        var terms = new LobbyTerms(
            Venue,
            segment,
            call.Language,
            MinPlayers,
            seats,
            clock.Utc,
            TimeSpan.FromSeconds(table.waitTime)
        );
        var invitation = new Invitation(terms, usher, hall)
        {
            Host = usher.SeatPlayer(call, Venue, cardIds, sphereId),
            Guests = guests,
            BotGuests = guests.FindAll(players.IsSimulated),
            IsPrivate = call.Flag("private"),
            OnChanged = TellGuests,
        };
        lock (lobbies.Gate)
        {
            // Comes first, since after Open it would call off the host's new invitation as well.
            lobbies.Withdraw(call.UserId);
            lobbies.Add(invitation).Open();
        }
        return invitation.Id;
    }

    /// <summary>The server plays the regular, who hosts; the player is the one guest.</summary>
    private void InviteFromRegular(string regularId, Call call)
    {
        var table = Venue.Table;
        var terms = new LobbyTerms(
            Venue,
            players.Get(call.UserId).Segment ?? "",
            call.Language,
            MinPlayers,
            MaxPlayers: 2,
            clock.Utc,
            TimeSpan.FromSeconds(table.waitTime)
        );
        // With two seats, an acceptance fills the lobby and the next tick finishes it; a rejection
        // leaves nobody awaited, which ends it too. The caller has no seat yet, so their other
        // lobbies stand.
        var invitation = new Invitation(terms, usher, hall)
        {
            Host = usher.SeatBot(regularId, table, 1 + dice.Next(MostBotCards), call.Language),
            Guests = [call.UserId],
            BotGuests = [],
            OnChanged = TellGuests,
        };
        lock (lobbies.Gate)
            lobbies.Add(invitation).Open();
    }

    private string Accept(Call call)
    {
        var (trackerId, cardIds, sphereId) = call.Body<AcceptInvitationRequest>();
        var seat = usher.SeatPlayer(call, Venue, cardIds, sphereId);
        lock (lobbies.Gate)
        {
            var invitation = lobbies.Get<Invitation>(trackerId, call.UserId);
            invitation.Accept(seat);
            // Accept throws when the invitation is closed, so a failed try costs no other seat.
            // The exception keeps the one just taken.
            lobbies.Withdraw(call.UserId, except: invitation);
            return invitation.Id;
        }
    }

    private string Reject(Call call)
    {
        var trackerId = call.Body<string>();
        lock (lobbies.Gate)
            lobbies.Get<Invitation>(trackerId, call.UserId).Decline(call.UserId);
        return trackerId;
    }

    /// <summary>
    /// True means the lobby was ended, not that a match opened: that depends on who can still pay.
    /// </summary>
    private object StartEarly(Call call)
    {
        lock (lobbies.Gate)
            return lobbies.Get<Invitation>(call.Body<string>(), call.UserId).StartEarly(call.UserId);
    }

    /// <summary>
    /// Runs from Invitation.Changed with lobbies.Gate held.
    /// </summary>
    private void TellGuests(Invitation invitation)
    {
        if (invitation.IsPrivate)
            return;

        foreach (var guest in invitation.Guests)
            pushes.Send(guest, PushEvents.MatchInviteChange, invitation.Id);
    }
}
