/*
 * Plays through the developer tools as a user would: the hidden panel, the debug lines, the tabbed
 * consoles and the event table test. Each journey starts its own world with a local server,
 * launches a player against it and opens the panel or the developer screen. It then compares three
 * views: what is on screen, what was logged, and what the server's profile or stores hold. Waits
 * on a log line usually mark the moment when a console is ready for the next press, while fixed
 * waits mostly give something unwanted the chance to appear.
 */
using Api;
using Api.Models;
using Bingo.Developer;
using Bingo.Menu;
using Bingo.Play;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>
/// Covers the ways into the tools and out again, and who gets them: a developer does by key or
/// touch, a regular player does not.
/// </summary>
public class DeveloperJourneys
{
    [Fact]
    public async Task The_hidden_panel_opens_the_developer_screen_whose_tabs_each_log_and_whose_back_reaches_the_menu()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Only the coins are raised. The level stays low, which the refused "Create Team"
            // further down depends on.
            await player.StartAsDeveloper(world, profile => profile.Coins = 50_000);
            await player.Chord(Key.Shift, Key.D);
            await player.UntilSees("Developer tools");
            // The panel pops in; the veil behind it covers the screen all the while, only fainter.
            var veil = player.All<Box>().Last(box => box.CanvasBounds.Size == Stage.Size);
            // Checked at once, before the wait below: after the pop has ended, a veil that had
            // wrongly grown with the panel would be at full scale too.
            Assert.Equal(Vector2.One, veil.WorldScale);
            await player.Wait(0.5);
            var names = player
                .All<Label>()
                .Where(label => label.Phrase is "Event table test" or "Accept invitations");
            // Single fails when the two names are drawn at different sizes, and also when neither
            // label is found.
            Assert.Single(names.Select(SizeShown).Distinct());
            await player.Shot("developer-panel");
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("Developer tools"));
            // Escape may close only the panel; the menu beneath must still be the current screen.
            Assert.IsType<MenuManager>(MenuManager.Current);

            // Three fingers are the second way to open the panel, for devices without a keyboard.
            await player.Touch(3);
            await player.Click("Developer screen");
            var screen = await player.UntilSees<DeveloperScreen>();

            await player.Click("Test Rand");
            await player.UntilLogs(screen, line => line == "0");
            await player.Click("Get FAQ Fresh");
            await player.UntilLogs(screen, line => line.StartsWith('{'));
            await player.Shot("developer-server-calls");

            await player.Click("Teams");
            await player.UntilLogs(screen, line => line == $"UserID: {player.Profile.UserId}");
            await player.Click("searchKeyword");
            await player.Type("a");
            await player.Click("Search Team");
            // The opening "[{" demands at least one team in the result, since an empty list would
            // continue with "]".
            await player.UntilLogs(screen, line => line.StartsWith("\"search with:\" \"a\" \"result:\" [{"));

            // The refusal is in the player's language: too low a level to found a team.
            player.ExpectError("ApiException");
            // Remembered before the press, to show below that a refused founding costs nothing.
            var coins = player.Profile.Coins;
            await player.Click("Create Team");
            await player.UntilLogs(screen, line => line.StartsWith("ApiException: "));
            Assert.Equal(coins, player.Profile.Coins);
            await player.Shot("developer-teams");

            await player.Click("Store");
            await player.Click("testBuyChest");
            await player.UntilLogs(screen, line => line.StartsWith("\"after buy\""));
            await player.Click("Flip");
            // Fifteen turns of a fifth of a second, then the landing's glow.
            await player.Wait(3.3);
            await player.Shot("developer-store");

            await player.Click("Inbox");
            // Every change of tab is followed by a wait for one of that console's own lines before
            // its buttons are pressed.
            await player.UntilLogs(screen, line => line.StartsWith("UserID: "));
            await player.Click("Load Messages");
            await player.UntilLogs(screen, line => line.StartsWith("{\"newMessages\""));
            await player.Shot("developer-inbox");

            await player.Click("Back");
            await player.UntilInMenu();
        });
    }

    /// <summary>The size that a label's text is drawn at, once laid out.</summary>
    private static float SizeShown(Label label) => label.PreferredSize.Y > 0 ? label.FittedSize : 0;

    /// <summary>
    /// Two rules about who gets a key first: a focused field before the panel's shortcut, and an
    /// open panel before the screen under it.
    /// </summary>
    [Fact]
    public async Task A_typing_field_keeps_shift_d_to_itself_and_escape_closes_the_panel_before_it_leaves_the_screen()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            var screen = await player.OpenDeveloperScreen();

            // The click puts the focus in the field, so the chord that follows counts as typing.
            await player.Click("faqPage");
            await player.Chord(Key.Shift, Key.D);
            // Gives a wrongly opened panel time to show before its absence is checked.
            await player.Frames(10);
            Assert.False(player.Sees("Developer tools"));

            // Pressing a button takes the focus out of the field, so the same chord now opens the
            // panel.
            await player.Click("Test Rand");
            await player.Chord(Key.Shift, Key.D);
            await player.UntilSees("Developer tools");
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("Developer tools"));
            await player.Frames(10);
            // Being the same object shows that the screen was neither left nor opened anew by the
            // Escape that closed the panel.
            Assert.Same(screen, player.All<DeveloperScreen>().Single());

            // With the panel gone, the second Escape reaches the screen and leads back to the
            // menu.
            await player.Press(Key.Escape);
            await player.UntilInMenu();
        });
    }

    [Fact]
    public async Task The_panel_shares_the_log_file_asks_for_a_rating_and_ends_the_tutorial_on_the_server()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            // Set back to 0 so that the later wait for 1 can be met only through "Skip tutorial".
            world.Server.Change(player.Profile.UserId, profile => profile.TutorialStep = 0);
            await player.Chord(Key.Shift, Key.D);

            await player.Click("Share logs");
            // Single asserts that exactly one file was revealed and returns its name for the check
            // of the ending.
            Assert.EndsWith(".log", Assert.Single(player.Platform.RevealedFiles));
            await player.Click("Rate the game");
            Assert.Contains(player.Log, line => line.Contains("Rating is not implemented in this market"));
            await player.Click("Skip tutorial");
            await player.Until(() => world.Server.Profile(player.Profile.UserId).TutorialStep == 1);
            // None of the three buttons closes the panel, unlike "Event table test".
            Assert.True(player.Sees("Developer tools"));
        });
    }

    [Fact]
    public async Task Shift_g_outlines_what_takes_a_click_and_marks_the_pointer_until_pressed_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            // The overlay exists from the start of a developer session, and just once; the keys
            // only switch it.
            var overlay = player.All<LineOverlay>().Single();
            await player.Chord(Key.Shift, Key.G);
            Assert.True(overlay.IsOn);
            // Moves the pointer to a known place so that the picture shows its mark there.
            await player.PointAt(new(-180, 240));
            await player.Shot("debug-lines");

            await player.Chord(Key.Shift, Key.G);
            Assert.False(overlay.IsOn);
        });
    }

    [Fact]
    public async Task Without_the_developer_switch_no_key_or_touch_reaches_a_panel_or_the_lines()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.Chord(Key.Shift, Key.D);
            await player.Touch(3);
            await player.Chord(Key.Shift, Key.G);
            // A few frames let a late reaction to the keys or the touch appear before the checks.
            await player.Frames(10);

            Assert.False(player.Sees("Developer tools"));
            // The tools must be missing from the tree altogether, not just hidden. The overlay,
            // for one, is present in a developer's session even before it is switched on.
            Assert.Empty(Stage.Root.Descendants<DebugUI>());
            Assert.Empty(Stage.Root.Descendants<LineOverlay>());
        });
    }
}

/// <summary>
/// Looks closer at two server calls whose effect goes beyond a log line: claiming inbox prizes and
/// redeeming a referral code.
/// </summary>
public class ServerCallsJourneys
{
    [Fact]
    public async Task The_inbox_sweep_claims_every_prize_and_a_refused_code_is_only_a_line()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            var screen = await player.OpenDeveloperScreen();
            world.Server.SendPrize(
                player.Profile.UserId,
                new PrizeItem { type = ItemType.Coins, amount = 100 }
            );
            // Read after the prize is sent but before it is claimed, so the sweep alone must
            // account for the 100 coins.
            var coins = player.Profile.Coins;

            await player.Click("Refresh Inbox Prizes");
            // "After" is written once the sweep is done, so the coins are compared only then.
            await player.UntilLogs(screen, line => line.StartsWith("\"After\""));
            // One prize was sent, so one claim may be logged; a second line would mean that it was
            // claimed twice.
            Assert.Single(screen.Current!.Log.Lines, line => line.StartsWith("\"Claiming InboxPrize\""));
            Assert.Equal(coins + 100, player.Profile.Coins);
            // The client's count must agree with the server's, not merely have gone up.
            Assert.Equal(world.Server.Profile(player.Profile.UserId).Coins, player.Profile.Coins);

            await player.Click("referralCode");
            await player.Type("NOBODY");
            // Baseline for the exact count below: with 20 lines now, there must be 21 after the
            // refusal.
            var lines = screen.Current.Log.Lines.Count;
            await player.Click("Test Referral");
            await player.Until(() => screen.Current.Log.Lines.Count > lines);
            // The first new line has already arrived; the extra second would reveal another one,
            // such as an error logged beside the refusal.
            await player.Wait(1);
            Assert.Equal(lines + 1, screen.Current.Log.Lines.Count);
            Assert.False(player.Profile.UsedReferral);
        });
    }
}

/// <summary>
/// Follows the two counters of the inbox console, unread and total, through arrival, reading and
/// deletion.
/// </summary>
public class InboxConsoleJourneys
{
    [Fact]
    public async Task Pushed_messages_reload_the_list_and_reading_one_leaves_the_newer_unread()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            var screen = await player.OpenDeveloperScreen();
            await player.Click("Inbox");
            await player.UntilLogs(screen, line => line.StartsWith("UserID: "));
            // Messages are announced over the push connection, so one sent before it is up might
            // never be announced to the console.
            await player.Until(() => ZuvuvEzu.Instance.client.EventPush.IsConnected);

            var inbox = world.Server.Get<Inbox>();
            var userId = player.Profile.UserId;
            var news = new InboxMessageData.TextData { title = "News", body = "Tea is served" };
            var older = inbox.SendMessage(userId, InboxMessageType.Text, news);
            await player.UntilLogs(screen, line => line == $"New message with id: {older}");
            await player.Wait(2);
            var newer = inbox.SendMessage(
                userId,
                InboxMessageType.TeamRequestReject,
                new InboxMessageData.TeamData()
            );
            // Each line is matched up to its counters only; here both messages are unread.
            await player.UntilLogs(screen, line => line.StartsWith("{\"newMessages\":2,\"allMessages\":2"));

            await player.Click("Mark as Read Single");
            // The title shows which message was picked: "News" is the older one. The unread
            // counter then falls from 2 to 1 while the total stays at 2.
            await player.UntilLogs(screen, line => line.StartsWith("\"text message\" {\"title\":\"News\""));
            await player.UntilLogs(screen, line => line.StartsWith("{\"newMessages\":1,\"allMessages\":2"));
            await player.Click("Mark as Read All");
            // Reading empties the unread counter but removes nothing, so the total is still 2.
            await player.UntilLogs(screen, line => line.StartsWith("{\"newMessages\":0,\"allMessages\":2"));

            // Deleted on the server, not through the console, so the total of 1 shows that a
            // pushed deletion reloads the list as well.
            inbox.DeleteMessage(userId, newer);
            await player.UntilLogs(screen, line => line == $"Message with deleted with id: {newer}");
            await player.UntilLogs(screen, line => line.StartsWith("{\"newMessages\":0,\"allMessages\":1"));
        });
    }
}

/// <summary>
/// Takes one team from founding to leaving, reading the client's own team handler for its state.
/// </summary>
public class TeamConsoleJourneys
{
    [Fact]
    public async Task A_founded_team_connects_its_room_flips_between_public_and_private_and_once_left_is_missed()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Level 5 with 50,000 coins lets the founding succeed, where a player of too low a
            // level is refused.
            await player.StartAsDeveloper(world, profile => (profile.Level, profile.Coins) = (5, 50_000));
            var screen = await player.OpenDeveloperScreen();
            await player.Click("Teams");
            await player.UntilLogs(screen, line => line.StartsWith("\"Sent Requests:\""));

            await player.Click("Create Team");
            await player.UntilLogs(screen, line => line.StartsWith("\"created team\""));
            await player.UntilLogs(screen, line => line == "Connected to team room");
            var teams = ZuvuvEzu.Instance.TeamHandler;
            Assert.True(teams is { IsLeader: true, CurrentTeam.Public: true });

            await player.Click("Edit Team");
            // "Edit Team" switches to the opposite of the current state, so this wait must finish
            // before the second press, which turns the team public again.
            await player.Until(() => teams.CurrentTeam is { Public: false, Slogan: "My private slogan" });
            await player.Click("Edit Team");
            await player.Until(() => teams.CurrentTeam is { Public: true, Slogan: "My public slogan" });

            // The founder is alone, so there is nobody to kick and the press must add no line.
            // Without a team, the same button would write that there is none.
            var before = screen.Current!.Log.Lines.Count;
            await player.Click("Kick Member");
            await player.Wait(2);
            Assert.Equal(before, screen.Current.Log.Lines.Count);

            await player.Click("Leave Team");
            await player.Until(() => !teams.HasTeam);
            // Pressed again on purpose: having no team is answered with a line rather than an
            // error.
            await player.Click("Leave Team");
            await player.UntilLogs(screen, line => line == "No team: the player is in none");
            await player.Shot("developer-team-console");
        });
    }
}

/// <summary>
/// The event table test is a switch in the panel: each press turns it on or off. It reports under
/// the "Test2" log tag, which these journeys read.
/// </summary>
public class EventTableTestJourneys
{
    [Fact]
    public async Task Switched_on_in_the_menu_it_seats_the_player_at_a_live_event_through_the_waiting_screen()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            await player.Chord(Key.Shift, Key.D);
            await player.Click("Event table test");
            // Switching the test on closes the panel by itself, without Escape.
            await player.Until(() => !player.Sees("Developer tools"));
            await player.Until(() => player.Logged("Test2", "\"Found Table\""));
            // Needs no wait of its own, because joining the event is logged before a table is
            // found.
            Assert.True(player.Logged("Test2", "\"Joining Event\""));
            await player.UntilSees<MatchMakingManager>();
            await player.Wait(0.6);
            Assert.False(player.Sees("Developer tools"));
            await player.Shot("developer-event-table");
        });
    }

    [Fact]
    public async Task While_on_it_follows_an_accepted_invitation_to_its_terminal_and_once_off_it_hears_none()
    {
        await using var world = await World.Start();
        // With no live event to join, an invitation is the only way to a table, which the later
        // check for "Joining Event" relies on.
        world.Server.Content.Events.Clear();
        var host = world.Server.AddPlayer();
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world);
            await player.Chord(Key.Shift, Key.D);
            await player.Click("Event table test");
            var guest = player.Profile.UserId;
            // The id that comes back appears in the log line, which ties that line to this very
            // invitation.
            var invitation = await world.WithClockHeld(() => Invite(host, guest));

            await player.Until(() => player.Logged("Test2", $"Match Invitation {invitation}"));
            await player.Until(() => player.Logged("Test2", "Got terminal!"));
            Assert.False(player.Logged("Test2", "Joining Event"));

            // The panel closed when the test was switched on, so it has to be opened again to
            // switch it off.
            await player.Chord(Key.Shift, Key.D);
            await player.Click("Event table test");
            // The second invitation must not go out until the listener is gone, or it could still
            // be heard.
            await player.Until(() => player.Logged("Test2", "Removing inv listener"));
            var later = await world.WithClockHeld(() => Invite(host, guest));
            // Three seconds for a wrongly heard invitation to be logged; its own id tells it apart
            // from the first.
            await player.Wait(3);
            Assert.False(player.Logged("Test2", $"Match Invitation {later}"));
        });
    }

    /// <summary>
    /// Sent in the host's name with the guest as the sole invitee; the answer is the invitation's
    /// id.
    /// </summary>
    private static Task<string> Invite(ApiCaller host, string guest) =>
        host.Post<string>(
            "/extension/friendly-match/invitation/create",
            new CreateInvitationRequest([guest], ["normal"], "normal")
        );
}
