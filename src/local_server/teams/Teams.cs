/*
 * Maps the team routes to methods and carries out what concerns the team itself: its settings, its
 * leader and its end. Each change loads the team through the store inside Transact, which also
 * checks the caller's role where one is needed, then alters the object and saves it. The room is
 * told after the store has been updated, except when a team dissolves, where the notices need the
 * relations and the room that are about to go. HandOver and Dissolve also serve a leader who
 * leaves.
 */
namespace Tavorin.LocalServer;

/// <summary>Founding, editing and dissolving a team, and who leads it.</summary>
public sealed partial class Teams(
    TeamStore store,
    TeamDirectory directory,
    TeamRooms rooms,
    Players players,
    Treasury treasury,
    Inbox inbox,
    Pushes pushes,
    ServerContent content,
    TimeProvider clock
) : IFeature
{
    public const string Root = "/extension/teams";

    /// <summary>
    /// Both limits are inclusive and apply to the trimmed title.
    /// </summary>
    private const int MinTitleLength = 3;
    private const int MaxTitleLength = 24;
    private const int MaxSloganLength = 160;
    private const int MaxIconIdLength = 40;

    public void Map(Routes routes)
    {
        routes.Post(Root + "/create", call => Create(call.UserId, call.Body<TeamSettings>()));
        routes.Post(
            Root + "/edit/{id}",
            call => Edit(call.UserId, call.Number("id"), call.Body<TeamSettings>())
        );
        Get("delete", Delete);
        Get("leader/update-activity", UpdateLeaderActivity);
        // Registered by hand because the team is shown through the directory in the caller's
        // language.
        routes.Get(
            Root + "/leader/claim-leadership/{id}",
            call => directory.Show(ClaimLeadership(call.UserId, call.Number("id")), call.Language)
        );

        Get("leave", Leave);
        Post<string>("kick", Kick);
        Post<string>("invite/create", Invite);
        Post<string>("invite/cancel", CancelInvite);
        // A null answer throws at Value instead of passing for a refusal.
        Post<bool?>(
            "invite/respond",
            (userId, teamId, accept) => RespondToInvite(userId, teamId, accept!.Value)
        );
        Get("request/create", RequestToJoin);
        Get("request/cancel", CancelRequest);
        Post<JoinRequestAnswer>("request/respond", RespondToRequest);

        // The acting player comes from the call and the team from the path, so a handler's body
        // holds only what is left, such as the id of the member to kick.
        void Get<T>(string action, Func<string, long, T> act) =>
            routes.Get($"{Root}/{action}/{{id}}", call => act(call.UserId, call.Number("id")));

        void Post<TBody>(string action, Func<string, long, TBody, bool> act) =>
            routes.Post(
                $"{Root}/{action}/{{id}}",
                call => act(call.UserId, call.Number("id"), call.Body<TBody>())
            );
    }

    public Team Create(string userId, TeamSettings settings) =>
        store.Transact(() =>
        {
            // There is no team minimum yet, so only the general minimum level applies.
            RequireFreeToJoin(userId, minLevel: 0);
            var team = new Team
            {
                CreatedAt = clock.Utc,
                LeaderUserId = userId,
                LeaderActivity = clock.Utc,
            };
            // Comes before the charge, so that refused settings cost no coins.
            Apply(settings, team);
            players.Change(
                userId,
                profile => treasury.Charge(profile, ItemType.Coins, content.Catalog.team.cost)
            );
            // Must precede Add, which stores the founder's membership; afterwards this would
            // delete that too.
            WithdrawEverywhere(userId);
            store.Add(team);
            return team;
        });

    private Team Edit(string userId, long teamId, TeamSettings settings) =>
        store.Transact(() =>
        {
            var team = store.GetLedBy(userId, teamId);
            Apply(settings, team);
            store.Save(team);
            rooms.Publish(teamId, TeamRoomMessageType.TeamInfoChange, new TeamRoomMessage());
            return team;
        });

    private bool Delete(string userId, long teamId) =>
        store.Transact(() =>
        {
            Dissolve(store.GetLedBy(userId, teamId));
            return true;
        });

    private Team UpdateLeaderActivity(string userId, long teamId) =>
        store.Transact(() =>
        {
            var team = store.GetLedBy(userId, teamId);
            team.LeaderActivity = clock.Utc;
            store.Save(team);
            return team;
        });

    /// <summary>Several members may claim at once; the later ones just learn who was first.</summary>
    private Team ClaimLeadership(string userId, long teamId) =>
        store.Transact(() =>
        {
            var team = store.GetJoinedBy(userId, teamId);
            // Exactly the timeout is not enough: with 7 days, a leader last active 7 days ago
            // stays, and one second more opens the claim.
            var isAbandoned = clock.Utc - team.LeaderActivity > content.Catalog.team.inactiveLeaderTimeout;
            // HandOver renews the activity time, so the next claim in line finds an active leader
            // and gets the team back unchanged, without a refusal.
            if (isAbandoned && team.LeaderUserId != userId && !players.IsSimulated(team.LeaderUserId))
                HandOver(team, userId);
            return team;
        });

    private void HandOver(Team team, string leaderId)
    {
        team.LeaderUserId = leaderId;
        // Without a fresh time the new leader would inherit the old one's absence and could be
        // replaced at once.
        team.LeaderActivity = clock.Utc;
        store.Save(team);
        rooms.Announce(team.Id, TeamRoomMessageType.LeaderChange, leaderId);
    }

    private void Dissolve(Team team)
    {
        // Read before the store deletes the relations. The leader gets no notice; members get an
        // inbox message, and those still waiting at most a push.
        foreach (
            var relation in store.RelationsOf(team.Id).Where(relation => relation.UserId != team.LeaderUserId)
        )
        {
            if (relation.Status == TeamMemberStatus.Member)
                Write(relation.UserId, InboxMessageType.TeamDelete, team);
            TellIfNotInRoom(relation.UserId, team);
        }
        // The packet has to go out before the room closes, and the loop above has to ask who is
        // listening before that as well.
        rooms.Publish(team.Id, TeamRoomMessageType.TeamDelete, new TeamRoomMessage());
        rooms.Close(team.Id);
        store.Delete(team.Id);
    }

    /// <summary>
    /// Checks everything before it assigns anything, so a refusal leaves the team as it was. Saving
    /// is up to the caller.
    /// </summary>
    private void Apply(TeamSettings settings, Team team)
    {
        // Spaces around a title do not count: "ab " has length 2 and is refused.
        var title = settings.title.Trim();
        if (settings.minLevel < 0 || settings.iconId.Length > MaxIconIdLength)
            throw Refusals.Malformed;
        if (title.Length is < MinTitleLength or > MaxTitleLength || title.Any(char.IsControl))
            throw Refusals.InvalidTeamTitle(MinTitleLength, MaxTitleLength);
        if (settings.slogan.Length > MaxSloganLength)
            throw Refusals.SloganTooLong(MaxSloganLength);
        // The team's own title is passed over, so an edit may keep it.
        if (directory.IsTitleTaken(title, exceptTeamId: team.Id))
            throw Refusals.TeamTitleTaken;

        team.Title = title;
        team.Slogan = settings.slogan;
        team.Public = settings.@public;
        team.IconId = settings.iconId;
        team.MinLevel = settings.minLevel;
    }
}
