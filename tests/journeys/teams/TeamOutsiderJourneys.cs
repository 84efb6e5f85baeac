/*
 * Plays a player who belongs to no team against a local server, checking both what the screen
 * shows and what the server has stored. Each test starts its own world, lets other players found
 * or join teams on the server directly, and only then launches the player who clicks through the
 * search, the row and the card. Refusals come from two sides: a full or second team is refused by
 * the server, while a level too low is refused before any request is opened. The server's settings
 * and catalog are read, and once changed, while the player is on screen, so the order of those
 * steps matters.
 */
using Api.Models;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>A player without a team: the level gate, the teams found, and the joins that the server refuses.</summary>
public class TeamOutsiderJourneys
{
    /// <summary>
    /// The number is added to the gate level: -1 puts the player one level short, and 0 puts them
    /// exactly on it, which must already open the teams.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public async Task The_intro_opens_at_the_teams_level_and_below_it_stays_locked(int belowGate, bool opens)
    {
        await using var world = await World.Start();
        var least = world.Server.Content.Settings.teamMinLevel;
        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile =>
                {
                    // TeamReady comes first so that the level set after it is the one that stands.
                    TeamSteps.TeamReady(profile);
                    profile.Level = least + belowGate;
                }
            );
            var screen = await player.OpenTeamTab();
            Assert.True(screen.introTeam.introGo.Active);
            // The intro shows in both cases, so only the lock icon tells an open gate from a
            // closed one.
            Assert.Equal(!opens, screen.introTeam.lockIcon.ActiveInTree);
            if (!opens)
            {
                await player.ShotAtRest("team-intro-locked");
            }

            await player.Click("Lets Go");
            if (opens)
            {
                await player.Until(() => screen.selectedTab == TeamManager.TabType.CreateTeam);
                // The tab changes and the intro hides only at an open gate; the rest of the test
                // is for the locked case.
                Assert.False(screen.introTeam.introGo.Active);
                return;
            }
            await player.UntilSees(
                Localize
                    .Get("For joining to this part your level at least should be #")
                    .Replace("#", $"{least}")
            );
            // The message alone does not prove that the player stayed put, so a wrongly opened tab
            // gets a few frames to appear before the checks.
            await player.Frames(5);
            Assert.True(screen.introTeam.introGo.Active);
            Assert.False(screen.tabsContainer.Active);
            Assert.Equal(TeamManager.TabType.None, screen.selectedTab);
        });
    }

    [Fact]
    public async Task An_outsider_sees_a_found_teams_head_count_befriends_its_leader_and_is_refused_a_full_or_second_team()
    {
        await using var world = await World.Start();
        var host = TeamSteps.TeamPlayer(world, "Host Homa");
        // The founder is the first member and Golnar the second, which gives the 2 in the head
        // count below.
        var full = await TeamSteps.FoundBy(world, host, "Full House");
        await TeamSteps.JoinBy(world, TeamSteps.TeamPlayer(world, "Guest Golnar"), full.Id);
        var other = await TeamSteps.FoundBy(world, TeamSteps.TeamPlayer(world, "Host Hamid"), "Other Hearth");
        var catalog = world.Server.Content.Catalog.team;
        // Kept because the catalog's capacity is lowered later and has to be put back.
        var capacity = catalog.capacity;
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var userId = player.Profile.UserId;
            // The balance before any join, compared at the very end after one join and two
            // refusals.
            var coins = world.Server.Profile(userId).Coins;
            var screen = await player.OpenTeamTab();
            await player.Click("Lets Go");

            // The search's hit knows nothing of its members; the card counts them.
            await player.FindTeam(screen, "full house");
            await player.Click(screen.exploreTeamsManager.teamItemResult.states[0]);
            await player.UntilSees("TeamInfo");
            var info = MenuManager.Instance.teamInfoManager;
            Assert.Equal($"2/{capacity}", info.membersTxt.Value);

            // One without a team may befriend the leader from the card; there is no team of theirs to reload.
            await player.Click(info.leaderItem.openInfoBtn);
            await player.UntilSees("MemberInfo");
            await player.Click("Add friend");
            await player.UntilSees("FriendMark");
            // A failed reload would show as a dialog a little later, so give it time before
            // checking that there is none.
            await player.Frames(10);
            Assert.Empty(player.All<Dialog>());
            Assert.Contains(host.UserId, world.Server.Get<Friends>().Of(userId));
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("MemberInfo"));

            // Lowered after the card was read: its two members now fill the team, so the join is
            // sent and it is the server that says no.
            catalog.capacity = 2;
            await player.Click("Join");
            await player.Answer(Refusals.TeamFull.Wording.In(Player.Language), "OK");
            Assert.True(player.Sees("TeamInfo"));
            Assert.Null(world.Server.Get<TeamStore>().TeamOf(userId));
            // With room for a third member again, the same card's button must now succeed.
            catalog.capacity = capacity;
            await player.Click("Join");
            // The tab alone is not enough: the next search must not begin while the loading
            // overlay is still up.
            await player.Until(() =>
                screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
            );

            await player.FindTeam(screen, "other hearth");
            await player.Click(screen.exploreTeamsManager.teamItemResult.states[0]);
            await player.UntilSees("TeamInfo");
            await player.Click("Join");
            await player.Answer(Refusals.AlreadyInTeam.Wording.In(Player.Language), "OK");
            Assert.Equal(full.Id, world.Server.Get<TeamStore>().TeamOf(userId));
            // The server's record and the screen are checked apart, since a refused join could
            // leave either one on the wrong team.
            Assert.NotEqual(other.Id, screen.GetCurrentTeam()?.Id);
            Assert.Equal(coins, world.Server.Profile(userId).Coins);
        });
    }

    [Fact]
    public async Task A_team_above_ones_level_is_refused_from_its_row_and_card_and_sends_nothing()
    {
        await using var world = await World.Start();
        // A private team is asked from its row, a public one joined from its card.
        foreach (var (title, open) in new[] { ("High Peaks", false), ("High Meadow", true) })
            await world.WithClockHeld(() =>
                TeamSteps
                    .TeamPlayer(world, $"Host of {title}")
                    .Post<Team>(
                        Teams.Root + "/create",
                        new TeamSettings(title, "", open, "teambadge_004", 12)
                    )
            );
        // A player to be invited at the end, found by name. Level 4 is set after TeamReady so that
        // it holds.
        world.Server.AddPlayer(profile =>
        {
            TeamSteps.TeamReady(profile);
            (profile.Level, profile.InternalProfile!.Name) = (4, "Lowly Leyla");
        });
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var userId = player.Profile.UserId;
            var screen = await player.OpenTeamTab();
            await player.Click("Lets Go");
            // 12 is the level given to both teams above, and the player must see that number in
            // place of the #.
            var refusal = Localize
                .Get("You must reach at least level # to join this team")
                .Replace("#", "12");

            await player.FindTeam(screen, "high peaks");
            // The private team's row is clicked on its second state, which asks at once; the
            // public one's first state below opens the card instead.
            await player.Click(screen.exploreTeamsManager.teamItemResult.states[1]);
            await player.UntilSees(refusal);
            // Both refusals use the same words, so the first toast has to be gone or the wait
            // after the card's Join would be met by the old one.
            await player.Until(() => !player.Sees("Toast"), 8);
            await player.FindTeam(screen, "high meadow");
            await player.Click(screen.exploreTeamsManager.teamItemResult.states[0]);
            await player.UntilSees("TeamInfo");
            await player.Click("Join");
            await player.UntilSees(refusal);
            await player.Frames(5);
            // One count covers both attempts, from the row and from the card: neither opened a
            // request.
            Assert.Equal(0, world.Link().Opened(Teams.Root + "/request/create"));
            Assert.True(player.Sees("TeamInfo"));
            Assert.Null(world.Server.Get<TeamStore>().TeamOf(userId));
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("TeamInfo"));

            // As a leader, one cannot invite a player below one's own team's level.
            await player.Found(screen, "Low Gate");
            await player.OpenTeamPage(screen, TeamManager.TabType.SentInvitations);
            await player.Fill("PlayerSearchField", "Lowly Leyla");
            await player.Click("Search");
            await player.UntilSees("This user didn't reach to min level");
            // The invitation too is stopped before anything is sent.
            Assert.Equal(0, world.Link().Opened(Teams.Root + "/invite/create"));
            await player.ShotAtRest("team-invite-too-low");
        });
    }

    [Fact]
    public async Task A_failed_load_of_the_players_memberships_is_asked_again_rather_than_repeated()
    {
        await using var world = await World.Start();
        var host = TeamSteps.TeamPlayer(world, "Host Homa");
        var team = await TeamSteps.FoundBy(world, host, "Open Arms");
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var screen = await player.OpenTeamTab();
            await player.Click("Lets Go");

            // The memberships read again for the invitation fail, while nobody looks at them.
            const string words = "The samovar is cold";
            // Set before the invitation goes out, because the invitation is what makes the client
            // read its memberships again.
            world.Link().ForgeReplyTo(Teams.Root + "/user-memberships", TeamSteps.Refusal(words), 503);
            await world.WithClockHeld(() =>
                host.Post<bool?>($"{Teams.Root}/invite/create/{team.Id}", player.Profile.UserId)
            );
            // Once by the connect pass, and once by the page's listener after it.
            await player.Until(() =>
                player.Log.Count(line => line.Contains(words, StringComparison.Ordinal)) == 2
            );

            await player.OpenTeamPage(screen, TeamManager.TabType.RecievedInvitations);
            // The failed reading brought no invitation, so one item here can only come from a new
            // reading made after the page opened.
            await player.Until(() => player.All<TeamInviteItem>().Count() == 1);
            // The earlier failure must stay in the log and not be shown to a player who now has a
            // good answer.
            Assert.Empty(player.All<Dialog>());
        });
    }
}
