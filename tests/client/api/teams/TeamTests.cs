/*
 * Plays the client's team handler through whole stories in a running test world: founding,
 * joining, inviting, being put out, and the passing of the lead. The player under test is a
 * Teammate, while a Rival sends requests as a second user, so that changes reach the player from
 * outside. Most tests run inside Online.Play; the last holds its own World because it launches the
 * client several times. Steps build on the state left by earlier ones and cannot be reordered
 * freely. What the server pushes arrives some frames later, so such checks come after Until, Wait
 * or Frames.
 */
using static Api.Models.TeamMemberStatus;

namespace Tavorin.Client.Tests;

public class TeamTests
{
    [Fact]
    public Task A_team_is_founded_for_coins_edited_found_and_deleted() =>
        Online.Play(
            async (player, api, world) =>
            {
                var me = await Teammate.Arrive(player, world);

                var team = await me.Found(isPublic: true);
                Assert.True(me.Teams.IsLeader);
                // The price is read from the catalog, so a new price needs no edit here, whereas
                // the starting balance of 5000 is fixed in this line.
                Assert.Equal(5000 - api.Catalog.team.cost, api.BingoProfile.Coins);

                await me.Teams.EditTeam(
                    team.Id,
                    "Saffron",
                    "Renamed",
                    isPublic: false,
                    "teambadge_003",
                    minLevel: 5
                );
                // CurrentTeam is read only once the "info" callback has come, which tells that the
                // edit has reached the handler.
                await player.Until(() => me.Events.Contains("info"));
                Assert.Equal(
                    ("Renamed", false, 5),
                    (me.Teams.CurrentTeam!.Slogan, me.Teams.CurrentTeam.Public, me.Teams.CurrentTeam.MinLevel)
                );
                // A lower-case term finds both titles, so the search ignores case. The order
                // counts too: the exact title comes before the longer one, which belongs to a team
                // this test did not make.
                Assert.Equal(
                    ["Saffron", "Saffron Team"],
                    (await me.Teams.SearchTeam("saffron")).Select(found => found.Title)
                );

                Assert.True(await me.Teams.DeleteTeam(team.Id));
                Assert.False(me.Teams.HasTeam);
                // After the deletion two refusals are told apart: a team id that no longer exists,
                // and a member list asked for by a player without a team.
                await Online.Refused("team-not-found", () => me.Teams.LoadTeam(team.Id));
                await Online.Refused("no-team", me.Teams.TeamMembers.Get);
            }
        );

    [Fact]
    public Task A_public_team_admits_at_once_and_a_private_one_when_its_leader_agrees() =>
        Online.Play(
            async (player, api, world) =>
            {
                var me = await Teammate.Arrive(player, world);
                // Neither team is founded here, so the world must hold both, the first public and
                // the second private, each as the first hit of its search.
                var open = (await me.Teams.SearchTeam("Saffron"))[0];
                var closed = (await me.Teams.SearchTeam("Night Owls"))[0];

                await me.Teams.RequestCreate(open.Id);
                Assert.Contains((me.UserId, Member), await me.Roster());
                Assert.True(await me.Teams.LeaveTeam(open.Id));
                Assert.False(me.Teams.HasTeam);

                await me.Teams.RequestCreate(closed.Id);
                // A private team leaves the player with a bare request, where the public one above
                // listed him as a member straight away.
                Assert.Equal(Request, Assert.Single(await me.Teams.UserMemberships.Get()).Status);
                Assert.True(await me.Teams.RequestCancel(closed.Id));
                // Nobody in this test answers for the private team, yet the join below is
                // accepted, so the world does it after a while. Waiting here shows that a request
                // taken back is not accepted late.
                await player.Wait(10);
                Assert.Empty(await me.Teams.UserMemberships.Get());

                await me.Join(closed.Id);
                // The single mail comes from the private team; entering and leaving the public one
                // sent none.
                Assert.Equal([InboxMessageType.TeamRequestAccept], await me.Mail());
            }
        );

    [Fact]
    public Task A_leader_sees_requests_invitations_and_departures_as_they_happen() =>
        Online.Play(
            async (player, api, world) =>
            {
                var (me, rival) = (await Teammate.Arrive(player, world), new Rival(world));
                var id = (await me.Found(isPublic: false)).Id;
                // Compares the whole roster in order, the leader first and the others as listed,
                // so a leftover entry fails as surely as a missing one.
                async Task Expect(params (string, TeamMemberStatus)[] others) =>
                    Assert.Equal([(me.UserId, Member), .. others], await me.Roster());

                await Expect();
                await rival.Get($"teams/request/create/{id}");
                await Expect((rival.UserId, Request));
                // A refusal removes the entry altogether, which lets the same rival be invited
                // next and ask again later.
                await me.Teams.RequestRespond(id, rival.UserId, accept: false);
                await Expect();
                await me.Teams.Invite(id, rival.UserId);
                await Expect((rival.UserId, Invite));
                await me.Teams.CancelInvite(id, rival.UserId);
                await Expect();

                await rival.Get($"teams/request/create/{id}");
                await me.Teams.RequestRespond(id, rival.UserId, accept: true);
                await me.Teams.Invite(id, "SIM001");
                // No line answers for SIM001; the world accepts the invitation by itself within
                // these six seconds.
                await player.Wait(6);
                await Expect((rival.UserId, Member), ("SIM001", Member));
                // The rival leaves through a request of its own, so the leader's list can only
                // learn of it from the server.
                await rival.Get($"teams/leave/{id}");
                await Expect(("SIM001", Member));
                Assert.True(await me.Teams.KickTeamMember(id, "SIM001"));
                await Expect();
            }
        );

    [Fact]
    public Task An_invitation_arrives_and_its_answer_decides_the_team() =>
        Online.Play(
            async (player, api, world) =>
            {
                var (me, leader) = (await Teammate.Arrive(player, world), new Rival(world));
                var id = leader.FoundTeam("Rivals", isPublic: false);

                // The refusal has to come first: it leaves the player without a team, ready for a
                // second invitation, while accepting ends the story.
                foreach (var accept in (bool[])[false, true])
                {
                    // Without this, the "memberships" noted in the first round would end the
                    // second round's wait before its invitation had arrived.
                    me.Events.Clear();
                    await leader.Post($"teams/invite/create/{id}", me.UserId);
                    await player.Until(() => me.Events.Contains("memberships"));
                    Assert.Equal(Invite, Assert.Single(await me.Teams.UserMemberships.Get()).Status);

                    await me.Teams.RespondInvite(id, accept);
                    Assert.Equal(accept, me.Teams.HasTeam);
                }
            }
        );

    /// <summary>
    /// Each row pairs the last room message with the mail that explains it. The mail also picks the
    /// deed below: TeamKick makes the leader kick the player, the other value makes him delete the
    /// team.
    /// </summary>
    [Theory]
    [InlineData(TeamRoomMessageType.MemberLeave, InboxMessageType.TeamKick)]
    [InlineData(TeamRoomMessageType.TeamDelete, InboxMessageType.TeamDelete)]
    public Task A_member_who_is_put_out_hears_why_and_then_all_of_an_older_team(
        TeamRoomMessageType lastWord,
        InboxMessageType mail
    ) =>
        Online.Play(
            async (player, api, world) =>
            {
                var (me, leader, host) = (
                    await Teammate.Arrive(player, world),
                    new Rival(world),
                    new Rival(world)
                );
                var older = host.FoundTeam("Elders", isPublic: true);
                // This edit puts a TeamInfoChange into the older team's room before the Rivals are
                // even founded. The wait at the end can therefore pass only if the handler goes
                // back to messages older than those it has already heard.
                await host.Post($"teams/edit/{older}", new TeamSettings("Elders", "Old news", true, "", 0));
                var id = leader.FoundTeam("Rivals", isPublic: true);
                await me.Join(id);
                await player.Frames(2);

                await (
                    mail == InboxMessageType.TeamKick
                        ? leader.Post($"teams/kick/{id}", me.UserId)
                        : leader.Get($"teams/delete/{id}")
                );
                await player.Until(() => !me.Teams.HasTeam);
                // Taking the last packet also shows that nothing more was heard from the room
                // after the farewell.
                Assert.Equal(lastWord, me.Packets[^1].type);
                Assert.Equal([mail], await me.Mail());

                // Joining behind the handler's back leaves only the connect pass to rewind the stream.
                world.Server.Get<Teams>().RequestToJoin(me.UserId, older);
                await me.Teams.Connect();
                await player.Until(() =>
                    me.Packets.Exists(packet => packet.type == TeamRoomMessageType.TeamInfoChange)
                );
            }
        );

    [Fact]
    public Task The_lead_passes_on_when_the_leader_leaves() =>
        Online.Play(
            async (player, api, world) =>
            {
                var (me, leader) = (await Teammate.Arrive(player, world), new Rival(world));
                var id = leader.FoundTeam("Rivals", isPublic: true);
                await me.Join(id);

                await leader.Get($"teams/leave/{id}");

                // Join emptied Events, so a "leader" found here was announced after the player
                // asked to join.
                await player.Until(() => me.Events.Contains("leader"));
                Assert.True(me.Teams.IsLeader);
            }
        );

    [Fact]
    public async Task A_member_takes_over_from_an_absent_leader_and_then_keeps_the_lead_alive()
    {
        await using var world = await World.Start();
        // Must be set before days pass: the rounds below are measured against these two days.
        world.Server.Content.Catalog.team.inactiveLeaderTimeout = TimeSpan.FromDays(2);
        await world.Launch(async player =>
        {
            await player.StartSession();
            await (await Teammate.Arrive(player, world)).Join(
                new Rival(world).FoundTeam("Rivals", isPublic: true)
            );
        });

        // The founder is never active again. After 1 day he is within the limit and keeps the
        // lead; after 1 + 2 = 3 days he is past it and the player takes over. One more day shows
        // that the new leader stays and that his own visit counts as activity.
        foreach (var (days, leads) in ((int, bool)[])[(1, false), (2, true), (1, true)])
        {
            world.Clock.Advance(TimeSpan.FromDays(days));
            await world.Launch(async player =>
            {
                await player.StartSession();
                // Connect and not Arrive, because Arrive would arrange the account anew instead of
                // returning to the one that has joined.
                var teams = (await Teammate.Connect(player)).Teams;
                var team = await teams.LoadTeam(teams.CurrentTeam!.Id);

                // One flag serves both halves: the leader's activity bears today's date exactly in
                // the rounds where the visiting player leads.
                Assert.Equal((leads, leads), (teams.IsLeader, team.LeaderActivity.Date == ZuvuvEzu.Utc.Date));
            });
        }
    }
}
