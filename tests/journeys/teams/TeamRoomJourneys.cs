/*
 * Tries the team screen while the link to the server forges, holds or cuts replies, and while
 * other members join or leave on the server directly. A fault has to be set before the click or
 * join that sends the request it is meant for. The tests then wait on the chat's data, the member
 * count, the log or the number of requests opened, so that each step begins from a known state.
 * Checks that nothing happened often follow a few frames or a second, to let a late change show
 * itself.
 */
using Api.Models;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>A team's own screen under trouble: refusals in odd words, loads that fail or arrive late, a kick too late.</summary>
public class TeamRoomJourneys
{
    [Fact]
    public async Task A_connect_refused_in_words_with_braces_shows_them_as_they_are_and_can_be_tried_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            // Not an interpolated string: the braces are part of the words. A formatting call on
            // them would fail or swallow them, so the dialog must show the text untouched.
            const string words = "Teams {0} are {resting}";
            world.Link().ForgeReplyTo("/extension/teams/user-memberships", TeamSteps.Refusal(words), 503);
            await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile]);
            await player.Answer(words, "Try again");
            var screen = await player.UntilSees<TeamManager>();
            // The player has no team, so a successful second connect ends on the intro with the
            // loading overlay gone.
            await player.Until(() => screen.introTeam.introGo.Active && !OverlayCanvas.IsLoading);
        });
    }

    [Fact]
    public async Task Try_again_reads_the_inbox_again_after_a_first_reading_that_failed()
    {
        await using var world = await World.Start();
        var leader = TeamSteps.TeamPlayer(world, "Leader Lila");
        // Only the team's id is used, to fill the notice; no step here makes the player a member.
        var team = await world.WithClockHeld(() =>
            leader.Post<Team>(
                Teams.Root + "/create",
                new TeamSettings("Quiet Pond", "", false, "teambadge_004", 0)
            )
        );
        await world.Launch(async player =>
        {
            // The notice waits from before this start, so no push will tell of it.
            world
                .Server.Get<Inbox>()
                .SendMessage(
                    player.HasAccount(world, TeamSteps.TeamReady),
                    InboxMessageType.TeamRequestAccept,
                    new InboxMessageData.TeamData { teamId = team.Id }
                );
            await player.StartAgain();
            // Cut before the click, so that the connect and the first reading of the inbox both
            // fail.
            world.Link().Cut();
            await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile]);
            await player.UntilSees("Try again");
            // The inbox must have been tried once already, or the later notice would prove only a
            // first reading and not a repeated one.
            await player.Until(() => world.Link().Opened("/extension/inbox-messages/load") == 1);
            await player.Frames(5);
            // Nothing came through the cut link, so the notice seen at the end must come from the
            // reading after Try again.
            Assert.False(player.Sees("Your team request is accepted!"));
            world.Link().Restore();
            await player.Click("Try again");
            await player.UntilSees("Your team request is accepted!", 20);
        });
    }

    [Fact]
    public async Task Lines_that_arrive_while_the_room_first_loads_show_once()
    {
        await using var world = await World.Start();
        var guests = new[]
        {
            TeamSteps.TeamPlayer(world, "Guest Gita"),
            TeamSteps.TeamPlayer(world, "Guest Giv"),
        };
        await world.Launch(async player =>
        {
            // This first launch only makes the history: the founder and two guests give three
            // members and two join lines.
            var screen = await player.StartWithTeam(world, "Tea Garden");
            var teamId = screen.GetCurrentTeam()!.Id;
            foreach (var guest in guests)
                await TeamSteps.JoinBy(world, guest, teamId);
            await player.Until(() =>
                JoinLines(screen.myTeamManager) == 2 && screen.myTeamManager.membersCount == 3
            );
        });

        // The same world is launched again, so the team and its lines are already on the server
        // when the room opens.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            // The room's history comes in while the members are still on their way.
            var release = world.Link().HoldReplyTo("/extension/teams/members/");
            await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile]);
            var screen = await player.UntilSees<TeamManager>();
            var chat = screen.myTeamManager;
            await player.Until(() => JoinLines(chat) == 2);
            // The player's own profile is still missing, which shows that the members have not
            // arrived although both lines have.
            Assert.False(chat.profiles.ContainsKey(player.Profile.UserId));
            release();
            await player.Until(() => chat.membersCount == 3 && !OverlayCanvas.IsLoading);
            await player.Until(() => JoinLines(chat) == 2);
            // The count is already 2 before the members arrive, so a line added twice might turn
            // up only later; a second's wait gives it the chance.
            await player.Wait(1);
            Assert.Equal(2, JoinLines(chat));
        });

        // Counts rows by type without reading them, so any extra information line, not just a
        // repeated join, would break the expected 2.
        static int JoinLines(MyTeamManager chat) =>
            chat.messagesData.Count(row => row.messageType == MyTeamManager.TeamMessageType.Info);
    }

    [Fact]
    public async Task Join_lines_keep_the_order_of_the_joins_however_long_each_name_takes_to_load()
    {
        const string profiles = "/api/users/profile/public/get-batch";
        await using var world = await World.Start();
        var (shirin, bijan) = (TeamSteps.TeamPlayer(world, "Shirin"), TeamSteps.TeamPlayer(world, "Bijan"));
        await world.Launch(async player =>
        {
            var screen = await player.StartWithTeam(world, "Tea Garden");
            var chat = screen.myTeamManager;
            // The room's own loading must be over first, or its profile requests would be counted
            // among those of the joins.
            await player.Until(() => !chat.loadingGo.Active);
            var teamId = screen.GetCurrentTeam()!.Id;
            var asked = world.Link().Opened(profiles);

            // Shirin joins first, but her name comes back only after Bijan's.
            var release = world.Link().HoldReplyTo(profiles);
            await TeamSteps.JoinBy(world, shirin, teamId);
            // Bijan may join only once Shirin's request is out, otherwise the held reply could
            // turn out to be his.
            await player.Until(() => world.Link().Opened(profiles) == asked + 1);
            await TeamSteps.JoinBy(world, bijan, teamId);
            await player.Until(() => world.Link().Opened(profiles) == asked + 2);
            // Time for Bijan's name to arrive. His line must still not show, because it has to
            // wait behind Shirin's.
            await player.Wait(1);
            Assert.Empty(JoinLines(chat));

            release();
            await player.Until(() => JoinLines(chat).Count == 2);
            Assert.Equal([shirin.UserId, bijan.UserId], JoinLines(chat));
            // The last line must carry Bijan's name, not just his id, so each name has landed on
            // its own row.
            Assert.Equal(Localize.Get("# joined to team").Replace("#", "Bijan"), chat.messagesData[^1].msg);
        });

        // Gives the user ids in the order the chat keeps its rows, unsorted, so that the
        // comparison above tests the order itself.
        static List<string> JoinLines(MyTeamManager chat) =>
            [
                .. chat
                    .messagesData.Where(row => row.messageType == MyTeamManager.TeamMessageType.Info)
                    .Select(row => row.userId),
            ];
    }

    [Fact]
    public async Task A_failed_members_load_is_asked_again_rather_than_repeated()
    {
        await using var world = await World.Start();
        var guest = TeamSteps.TeamPlayer(world, "Guest Gita");
        await world.Launch(async player =>
        {
            var screen = await player.StartWithTeam(world, "Paper Boats");

            // The list reloaded for the newcomer fails, while nobody looks at it.
            const string words = "The tea is cold";
            world.Link().ForgeReplyTo("/extension/teams/members/", TeamSteps.Refusal(words), 503);
            await TeamSteps.JoinBy(world, guest, screen.GetCurrentTeam()!.Id);
            // The log line marks the failure as over; only then is the page opened, so it cannot
            // be served by the load that failed.
            await player.Until(() => player.Log.Any(line => line.Contains(words, StringComparison.Ordinal)));

            await player.OpenTeamPage(screen, TeamManager.TabType.Members);
            // The founder and the guest make two rows, and the second can only come from a load
            // made after the failed one.
            await player.Until(() => player.All<TeamMemberItem>().Count() == 2);
            Assert.Empty(player.All<Dialog>());
        });
    }

    [Fact]
    public async Task A_kick_of_one_who_has_already_left_says_nothing_and_reloads_the_members()
    {
        await using var world = await World.Start();
        var guest = TeamSteps.TeamPlayer(world, "Guest Gita");
        await world.Launch(async player =>
        {
            var screen = await player.StartWithTeam(world, "Kite Flyers");
            var teamId = screen.GetCurrentTeam()!.Id;
            await TeamSteps.JoinBy(world, guest, teamId);
            await player.Until(() => screen.myTeamManager.membersCount == 2);

            await player.OpenTeamPage(screen, TeamManager.TabType.Members);
            await player.Until(() => player.All<TeamMemberItem>().Count() == 2);
            // The card is opened while the guest is still a member, so that it outlives the
            // membership it describes.
            var row = player.All<TeamMemberItem>().Single(row => row.userId == guest.UserId);
            await player.Click(row.openInfoBtn);
            await player.UntilSees("MemberInfo");
            await TeamSteps.LeaveBy(world, guest, teamId);
            // Wait until the client has heard of the leaving, so that the kick is surely aimed at
            // someone already gone.
            await player.Until(() => screen.myTeamManager.membersCount == 1);

            // Counted just before the kick, so that a rise shows the members being asked for
            // again.
            var members = world.Link().Opened("/extension/teams/members/");
            await player.Click("Kick");
            await player.Click("Yes");
            await player.Until(() =>
                world.Link().Opened("/extension/teams/members/") > members && !OverlayCanvas.IsLoading
            );
            // Leaves time for a late kick message before checking that none came.
            await player.Frames(10);
            var info = MenuManager.Instance.teamMemberInfo;
            Assert.False(player.Sees(Localize.Get("# kiked from team").Replace("#", "Guest Gita")));
            Assert.False(info.KickedInfoGo.Active);
            // The card stays open, and the list behind it keeps only the founder's row.
            Assert.True(player.Sees("MemberInfo"));
            Assert.Single(player.All<TeamMemberItem>());
        });
    }

    [Fact]
    public async Task A_new_line_takes_a_reader_at_the_end_down_and_leaves_one_reading_back_in_place()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var chat = await player.StartInTeamRoom(world, "Long Talks");
            var list = chat.messageRectController;
            for (var line = 1; line <= 6; line++)
                await player.Say(chat, $"line {line}");
            // The lines must overflow the view first: with a Range of zero there would be nowhere
            // to scroll back to, and the end could not be left.
            await player.Until(() => list.Range > 0 && chat.IsAtBottom);

            await player.Scroll(list.CanvasBounds.Center, 3);
            // Let the scrolling come to rest, or its own movement would be mistaken for a jump
            // caused by the new line.
            await player.Wait(0.5);
            Assert.False(chat.IsAtBottom);
            var place = list.Offset;
            await player.Say(chat, "one more");
            await player.Frames(5);
            // Equal to one decimal place, so a tiny rounding difference passes but a shift by a
            // row does not.
            Assert.Equal(place, list.Offset, 1);

            // The opposite sign scrolls towards the end, and the amount is far larger than the 3
            // used to leave it, so the end is surely reached.
            await player.Scroll(list.CanvasBounds.Center, -30);
            await player.Until(() => chat.IsAtBottom);
            await player.Say(chat, "and the last");
            await player.Frames(5);
            Assert.True(chat.IsAtBottom);
        });
    }

    [Fact]
    public async Task Lines_of_one_and_several_rows_stand_one_under_another_without_overlapping()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var chat = await player.StartInTeamRoom(world, "Long Talks");
            var list = chat.messageRectController;
            // Two lines are too long for one row in different ways: 30 letters without a break,
            // and five words that can wrap at their spaces.
            string[] lines = ["hi", new('W', 30), "ok", "WWWWW WWWWW WWWWW WWWWW WWWWW", "bye"];
            foreach (var text in lines)
                await player.Say(chat, text);
            await player.Until(() => chat.IsAtBottom);
            // The new rows need a moment to take their final heights before they are measured.
            await player.Frames(2);

            var rows = list.ShownRows.Select(row => row.CanvasBounds).ToList();
            // Three rows give at least two neighbouring pairs; with fewer the loop below would
            // check little or nothing.
            Assert.True(rows.Count >= 3, $"only {rows.Count} rows shown");
            // At least one shown row must be clearly taller than the shortest, or the test would
            // pass without any wrapped line in view.
            Assert.Contains(rows, row => row.Height > rows.Min(other => other.Height) + 5);
            // The canvas's y points up, so each row's top is the bottom of the one above less the spacing.
            var spacing = list.Spacing * list.CanvasBounds.Height / list.Height;
            // Rows a, b, c are paired as (a, b) and (b, c). The spacing is first scaled from the
            // list's units to the canvas's: 10 in a list 400 high that takes 200 on the canvas
            // becomes 5.
            foreach (var (above, below) in rows.Zip(rows.Skip(1)))
                Assert.Equal(above.Bottom - spacing, below.Top, 1);
        });
    }
}
