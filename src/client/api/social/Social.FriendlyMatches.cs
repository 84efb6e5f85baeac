/*
 * Sends the requests of a friendly match, from invitation to game. CreateInvitation returns a
 * tracker id, which the other calls use to accept, reject, cancel or start early.
 * TrackFriendlyMatch follows that tracker until polling ends, and GetTerminal then opens the room
 * for the tracker. Team matches use the same methods with isPrivate set, which PathOf turns into a
 * query flag.
 */
namespace Api;

public sealed partial class Social
{
    private const string MatchPath = "/extension/friendly-match";
    private const string InvitationPath = MatchPath + "/invitation";

    public Task<List<BingoMatchMakingTracker>> LoadInvitations() =>
        api.client.Get<List<BingoMatchMakingTracker>>($"{InvitationPath}/all");

    /// <summary>Invites players to a match and returns its tracker id. A private one is for a team's members.</summary>
    public async Task<string> CreateInvitation(
        IEnumerable<string> cardIds,
        string? sphereId,
        IEnumerable<string> userIds,
        bool isPrivate = false
    )
    {
        // Copied once because the ids are counted and then sent, and the caller's sequence may be
        // lazy. For a, b, a there are three guests but two distinct ones, so it throws before any
        // request is made.
        List<string> guests = [.. userIds];
        if (guests.Distinct().Count() != guests.Count)
            throw new ArgumentException("Duplicate item in userIds");

        return await api.client.Post<string>(
            PathOf("create", isPrivate),
            new CreateInvitationRequest(guests, [.. cardIds], sphereId)
        );
    }

    public Task AcceptInvitation(
        string trackerId,
        IEnumerable<string> cardIds,
        string? sphereId,
        bool isPrivate = false
    ) =>
        api.client.ApiPostAsync<string>(
            PathOf("accept", isPrivate),
            new AcceptInvitationRequest(trackerId, [.. cardIds], sphereId)
        );

    public Task RejectInvitation(string trackerId) =>
        api.client.ApiPostAsync<string>($"{InvitationPath}/reject", trackerId);

    public Task<bool> CancelInvitationMatch(string trackerId) =>
        api.client.Post<bool>($"{InvitationPath}/cancel", trackerId);

    public Task<bool> EarlyStartInvitationMatch(string trackerId, bool isPrivate = false) =>
        api.client.Post<bool>(PathOf("early-start", isPrivate), trackerId);

    /// <summary>Waits until the match is made, reporting each change on the way.</summary>
    public async Task<BingoMatchMakingTracker> TrackFriendlyMatch(
        string trackerId,
        Action<BingoMatchMakingTracker>? onChange
    )
    {
        var userId = api.BingoProfile.UserId;
        // The first Track has a zero wait to get the present state; later waits are chosen by
        // TrackerPoll, which also receives the means to cancel the invitation.
        var tracker = await TrackerPoll.UntilEnded(
            await Track(trackerId, TimeSpan.Zero),
            userId,
            track: wait => Track(trackerId, wait),
            cancel: () => CancelInvitationMatch(trackerId),
            onChange
        );

        // Checked before matched: a player who is no longer in the tracker gets "match-canceled"
        // even if the others were matched. One who is still listed but unmatched gets
        // "not-enough-players".
        if (!tracker.HasParticipant(userId))
            throw new ApiException("match-canceled", Phrases.Get("Match canceled"));
        return tracker.matched
            ? tracker
            : throw new ApiException("not-enough-players", Phrases.Get("Not enough players"));
    }

    public async Task<OnlineTerminal> GetTerminal(BingoMatchMakingTracker tracker)
    {
        // The id becomes part of the path here, so it goes through UrlPart.Segment; the other
        // calls send it in the body.
        var roomUrl = await api.client.Get<string>($"{MatchPath}/room-url/{UrlPart.Segment(tracker.id)}");
        return api.OpenTerminal(tracker, api.Catalog.friendlyTable, roomUrl, isEvent: false);
    }

    internal Task<BingoMatchMakingTracker> Track(string trackerId, TimeSpan maxWait) =>
        api.client.Post<BingoMatchMakingTracker>(
            $"{MatchPath}/track",
            new TrackMatchRequest(trackerId, maxWait)
        );

    /// <summary>
    /// For "create" and true this gives /extension/friendly-match/invitation/create?private=true.
    /// </summary>
    private static string PathOf(string action, bool isPrivate) =>
        $"{InvitationPath}/{action}{(isPrivate ? "?private=true" : "")}";
}
