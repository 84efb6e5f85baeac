/*
 * Holds the team routes to their rules: who may act, what a refusal leaves untouched, how many
 * places there are, and how titles are searched. Before each test InitializeAsync founds one team
 * and stores its leader and id, and the Get, Post and Join helpers add that id to every path they
 * call. Refusals are matched by their error name, and state is then read back through the API, the
 * team store or the player's profile.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class TeamRuleTests : ServerTest
{
    private const string Root = "/extension/teams/";

    private ApiCaller leader = null!;
    /// <summary>
    /// Read by Get and Post at the moment of the call, so a test can aim all later calls at another
    /// team by assigning it.
    /// </summary>
    private long teamId;

    public override async ValueTask InitializeAsync()
    {
        await base.InitializeAsync();
        leader = Veteran();
        // Level 8 replaces the 0 that Settings gives, so a player of level 7 is turned away while
        // a veteran of level 10 gets in.
        teamId = (await leader.Post<Team>(Root + "create", Settings("Lanterns") with { minLevel = 8 })).Id;
    }

    [Fact]
    public async Task Only_the_leader_runs_the_team_and_only_members_enter_its_room()
    {
        var (member, outsider) = (Veteran(), Veteran());
        await Join(member);

        // The member and the outsider get the same answer: being in the team gives no leader's
        // rights, and an outsider is not told apart here.
        foreach (var caller in (ApiCaller[])[member, outsider])
        {
            await Refused("not-team-leader", Post(caller, "edit", Settings("Mine now")));
            await Refused("not-team-leader", Post(caller, "kick", leader.UserId));
            await Refused("not-team-leader", Post(caller, "invite/create", "SIM001"));
            await Refused("not-team-leader", Post(caller, "invite/cancel", "SIM001"));
            await Refused(
                "not-team-leader",
                Post(caller, "request/respond", new JoinRequestAnswer(caller.UserId, true))
            );
            await Refused("not-team-leader", Get(caller, "delete"));
            await Refused("not-team-leader", Get(caller, "leader/update-activity"));
        }
        await Refused("not-team-member", Get(outsider, "room-url"));
        await Refused("not-team-member", Get(outsider, "leave"));
        await Refused("not-team-member", Get(outsider, "leader/claim-leadership"));
        await Refused("invite-not-found", Post(outsider, "invite/respond", true));
        // The leader passes the leader check, so this refusal comes from the missing request of
        // the outsider.
        await Refused(
            "request-not-found",
            Post(leader, "request/respond", new JoinRequestAnswer(outsider.UserId, true))
        );
        // A member may make the claim, but the answer still names the present leader.
        Assert.Equal(
            leader.UserId,
            (await Get(member, "leader/claim-leadership")).Value<string>("LeaderUserId")
        );
    }

    [Fact]
    public async Task An_outsider_sees_the_members_but_not_who_is_invited()
    {
        await Post(leader, "invite/create", Veteran().UserId);

        // The leader sees two relations, the leader's own and the invited player's; a player
        // outside the team sees just the first.
        Assert.Equal(2, (await Get(leader, "members")).Count());
        Assert.Single(await Get(Veteran(), "members"));
    }

    [Fact]
    public async Task Levels_prices_and_names_are_checked_and_a_refusal_costs_nothing()
    {
        // Each founding this player tries below is refused, so the full 5000 coins must still be
        // there at the end.
        var founder = Veteran();

        await Refused("level-too-low", Join(Server.AddPlayer(profile => profile.Level = 7)));
        // This player has the coins of a veteran but not the level, so the refusal cannot be about
        // money.
        await Refused(
            "level-too-low",
            Create(Server.AddPlayer(profile => profile.Coins = 5000), Settings("Novices"))
        );
        await Refused(
            "not-enough-coins",
            Create(Server.AddPlayer(profile => (profile.Level, profile.Coins) = (10, 0)), Settings("Paupers"))
        );
        await Refused("already-in-team", Create(leader, Settings("Second")));
        // Titles are compared without outer spaces and case, so this one collides with Lanterns.
        await Refused("team-title-taken", Create(founder, Settings(" LANTERNS ")));
        // The title of a simulated team is taken as well.
        await Refused("team-title-taken", Create(founder, Settings("تیم زعفران")));
        await Refused("invalid-team-title", Create(founder, Settings("ab")));
        await Refused("bad-request", Create(founder, new { title = "Half a form" }));
        await Refused("bad-request", Post(founder, "invite/respond", null));

        Assert.Equal(5000, Server.Profile(founder.UserId).Coins);
        // The founding refused for lack of coins must not have left a team behind.
        Assert.Empty(await founder.Post<List<Team>>(Root + "search", "Paupers"));
    }

    [Fact]
    public async Task A_rush_neither_overfills_a_team_nor_charges_a_founder_twice()
    {
        // The leader holds one of the four places, so three of the twenty joins can succeed.
        Server.Content.Catalog.team.capacity = 4;
        var founder = Veteran();

        // Record.ExceptionAsync hands a refusal back as a value. Without it the first refused join
        // would make Task.WhenAll throw and end the test before the counts are checked.
        var joins = Enumerable
            .Range(0, 20)
            .Select(_ => Record.ExceptionAsync(() => Join(Veteran())).AsTask());
        var foundings = Enumerable
            .Range(0, 20)
            .Select(index =>
                Record.ExceptionAsync(() => Create(founder, Settings($"Team {index}"))).AsTask()
            );
        await Task.WhenAll([.. joins, .. foundings]);

        Assert.Equal(4, (await Get(leader, "members")).Count());
        // One founder sends twenty different titles, so a title clash cannot be what stops the
        // second founding; the price must be taken once.
        Assert.Equal(5000 - Server.Content.Catalog.team.cost, Server.Profile(founder.UserId).Coins);
    }

    [Fact]
    public async Task The_waiting_list_is_capped_and_joining_elsewhere_frees_a_place()
    {
        // One pending place is enough: the first invitation fills it and the second is refused.
        Server.Content.Catalog.team.pendingCapacity = 1;
        var (first, second) = (Veteran(), Veteran());
        await Post(leader, "invite/create", first.UserId);
        await Refused("team-pending-limit", Post(leader, "invite/create", second.UserId));

        // Founding a team withdraws the first player's pending invitation. If it stayed, the last
        // invitation of this test would still hit the limit.
        await Create(first, Settings("Elsewhere"));

        await Refused("player-has-team", Post(leader, "invite/create", first.UserId));
        Assert.True((bool)await Post(leader, "invite/create", second.UserId));
    }

    [Fact]
    public async Task A_simulated_player_answers_after_a_restart_but_never_inherits_a_team()
    {
        // Counted with Lanterns already founded, so the same number after the restart shows that
        // no team was lost or added by starting again.
        var teams = Server.Get<TeamStore>().All().Count;
        await Post(leader, "invite/create", "SIM001");
        // The restart falls between the invitation and its answer, so the answer must not depend
        // on anything held only in memory.
        await Server.RestartAsync();
        Server.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(teamId, Server.Get<TeamStore>().TeamOf("SIM001"));
        Assert.Equal(teams, Server.Get<TeamStore>().All().Count);

        // Only the simulated player is left now. The team is dissolved instead of being handed on,
        // so even its id is no longer found.
        await Get(leader, "leave");

        Assert.Null(Server.Get<TeamStore>().TeamOf("SIM001"));
        await Refused("team-not-found", Get(leader, "load"));
    }

    /// <summary>
    /// The last keyword holds a zero-width non-joiner, the half space of Persian typing, which must
    /// be skipped like a plain space.
    /// </summary>
    [Theory]
    [InlineData("Lanterns")]
    [InlineData("lan terns")]
    [InlineData(" LANTERNS ")]
    [InlineData("Lan\u200Cterns")]
    public async Task A_search_ignores_spaces_half_spaces_and_case(string keyword)
    {
        var team = Assert.Single(await Veteran().Post<List<Team>>(Root + "search", keyword));
        Assert.Equal(teamId, team.Id);
    }

    [Fact]
    public async Task A_simulated_team_is_found_and_worded_in_Persian_and_its_leader_is_never_away()
    {
        // A zero timeout removes the leader's grace period, so the claim below cannot fail merely
        // because too little time has passed.
        Server.Content.Catalog.team.inactiveLeaderTimeout = TimeSpan.Zero;
        var reader = Veteran() with { Language = "Persian" };

        // The keyword is only the start of the title, and it is typed with the Arabic letter yeh
        // where the title has the Persian one; the search must treat both as the same letter.
        var team = Assert.Single(await reader.Post<List<Team>>(Root + "search", "تيم زعف"));
        // From here on Join and Get act on the simulated team instead of Lanterns.
        teamId = team.Id;
        await Join(reader);

        Assert.Equal("تیم زعفران", team.Title);
        Assert.Equal(
            team.LeaderUserId,
            (await Get(reader, "leader/claim-leadership")).Value<string>("LeaderUserId")
        );
    }

    private static TeamSettings Settings(string title) =>
        new(title, "", @public: true, "teambadge_001", minLevel: 0);

    /// <summary>
    /// Takes any object so that a test can post an incomplete form; the path carries no team id, as
    /// the team does not exist yet.
    /// </summary>
    private static Task<Team> Create(ApiCaller caller, object settings) =>
        caller.Post<Team>(Root + "create", settings);

    /// <summary>
    /// Level 10 and 5000 coins meet both the level of Lanterns and the demands for founding a team,
    /// so a veteran is refused only for the reason under test.
    /// </summary>
    private ApiCaller Veteran() => Server.AddPlayer(profile => (profile.Level, profile.Coins) = (10, 5000));

    private Task<JToken> Join(ApiCaller caller) => Get(caller, "request/create");

    private Task<JToken> Get(ApiCaller caller, string action) =>
        caller.Get<JToken>($"{Root}{action}/{teamId}");

    private Task<JToken> Post(ApiCaller caller, string action, object? body) =>
        caller.Post<JToken>($"{Root}{action}/{teamId}", body);
}
