/*
 * Presses the buttons of the developer consoles and checks both what they log and what they change
 * on the server. The first journey walks one table of buttons, tab by tab, and compares the lines
 * each press adds to that tab's pane with a pattern. The second supplies the invitations and
 * requests that the table run lacks, by letting a host and a guest act on the same server, and
 * follows each entry in the team store. In both, the order of the presses matters, since each one
 * works on the state left by those before it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Api;
using Api.Models;
using Bingo.Developer;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>
/// The table is a script as well as a list. "Create Team" has to precede "Edit Team" and the chat
/// buttons, and "Leave Team" is why the later "Cancel Invite" and "Kick Member" rows expect "No
/// team: the player is in none".
/// </summary>
public class ConsoleButtonsJourneys
{
    /// <summary>
    /// Each button in the order the tabs show them, with the line it writes, or null where it writes none here:
    /// a blank setting, nothing to pick from the lists, a call whose result is not logged, or an empty command.
    /// </summary>
    private static readonly (string Tab, string Label, string? Line)[] Buttons =
    [
        ("Server calls", "Get FAQ Cached", "^\\{\"items\""),
        ("Server calls", "Get FAQ Fresh", "^\\{\"items\""),
        ("Server calls", "Get  Active Challenge", "^\\[\\{\"Id\""),
        ("Server calls", "Claim Challenge Prize", "^ApiException: "),
        ("Server calls", "Check Event Leaderboards", "^\"eventId\""),
        ("Server calls", "Refresh Inbox Prizes", "^\"After\""),
        ("Server calls", "Test Share", "^Sharing: "),
        (
            "Server calls",
            "Test Referral",
            "^" + Regex.Escape(Refusals.UnknownReferralCode.Wording.In(Player.Language))
        ),
        ("Server calls", "Skip Tutorial", null),
        ("Server calls", "TestEquip", "^\\{\"DataVersion\""),
        ("Server calls", "Test Rand", "^0$"),
        ("Server calls", "regexTest", "^0\\.6$"),
        ("Server calls", "Test Def", "^true$"),
        ("Server calls", "rand", "^[01]$"),
        ("Teams", "Search Team", null),
        ("Teams", "Create Team", "^\"created team\""),
        ("Teams", "Edit Team", "^Team info changed$"),
        ("Teams", "Send Chat", "My text"),
        ("Teams", "Send Sticker", "StickerA"),
        ("Teams", "Leave Team", null),
        ("Teams", "Invite User", null),
        ("Teams", "Accept Invite", null),
        ("Teams", "Reject Invite", null),
        ("Teams", "Cancel Invite", "^No team: the player is in none$"),
        ("Teams", "Request to Join", "^ApiException: "),
        ("Teams", "Accept Request", "^No team: the player is in none$"),
        ("Teams", "Reject Request", "^No team: the player is in none$"),
        ("Teams", "Cancel Request", null),
        ("Teams", "Kick Member", "^No team: the player is in none$"),
        ("Store", "testBuyBooster", "^\"after booster\""),
        ("Store", "testBuyChest", "^\"after buy\""),
        ("Store", "testTimer", "^killed$"),
        ("Store", "Save", "^Saveddddd!!$"),
        ("Store", "Flip", null),
        ("Store", "testCounter", null),
        ("Store", "load", null),
        ("Inbox", "Load Messages", "^\\{\"newMessages\":0"),
        ("Inbox", "Mark as Read Single", null),
        ("Inbox", "Mark as Read All", null),
    ];

    [Fact]
    public async Task Every_console_button_writes_its_lines_to_its_own_pane()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Level and coins are raised so that founding a team and the store purchases go
            // through; at too low a level "Create Team" is refused.
            await player.StartAsDeveloper(world, profile => (profile.Level, profile.Coins) = (5, 50_000));
            // A challenge claim without a challenge, and a request to a team that is not there, are refused.
            player.ExpectError("ApiException");
            var screen = await player.OpenDeveloperScreen();
            var userId = player.Profile.UserId;
            // Put back to 0 on the server, so that the step to 1 made by "Skip Tutorial" can be
            // seen.
            world.Server.Change(userId, profile => profile.TutorialStep = 0);
            // Tabs come in the order of their first row: Server calls, Teams, Store, Inbox.
            var tabs = Buttons.Select(button => button.Tab).Distinct().ToList();
            foreach (var tab in tabs)
            {
                await player.Click(tab);
                // Read after the click, because Current follows the selected tab. Watching this
                // pane alone is what proves that a button writes to its own tab.
                var pane = screen.Current!.Log;
                // The console's own opening lines come first.
                await player.Wait(2);
                // Labels and order must match the table exactly, so a button added to a console
                // needs a row here too.
                Assert.Equal(
                    Buttons.Where(button => button.Tab == tab).Select(button => button.Label),
                    screen.Current.Console.Commands.Select(command => command.Label)
                );
                foreach (var (_, label, line) in Buttons.Where(button => button.Tab == tab))
                {
                    // Counting from here keeps old lines from passing as new ones. The "0" written
                    // by "Test Rand", for example, would otherwise satisfy the pattern of "rand".
                    var before = pane.Written;
                    await player.Click(label);
                    // This button writes nothing, so its effect is looked for in the server's
                    // profile.
                    if (label == "Skip Tutorial")
                        await player.Until(() => world.Server.Profile(userId).TutorialStep == 1);
                    if (line is null)
                    {
                        // Silence can only be shown by letting time pass.
                        await player.Wait(2);
                        // The message is built even when the check passes, so the pane must
                        // already hold at least one line.
                        Assert.True(pane.Written == before, $"{label} wrote {pane.Lines[^1]}");
                        continue;
                    }
                    // If the count was 12 and is now 14, the last two lines are searched. One
                    // match is enough; other new lines are allowed.
                    await player.Until(() =>
                        pane.Lines.TakeLast(pane.Written - before).Any(text => Regex.IsMatch(text, line))
                    );
                    // Lets a routine's later lines land before the next button.
                    await player.Wait(2);
                }
            }
        });
    }
}

/// <summary>
/// Covers the team buttons that need an entry to act on. Relation reads the server's store to see
/// that a press took effect, while Changes counts lines in the pane to see that the console has
/// caught up.
/// </summary>
public class TeamConsoleEntryJourneys
{
    [Fact]
    public async Task The_invitation_and_request_buttons_act_on_the_servers_entries()
    {
        await using var world = await World.Start();
        // Host and guest have no game screen; they act through server calls alone.
        var host = TeamSteps.TeamPlayer(world, "Host Homa");
        var hostTeam = await TeamSteps.FoundBy(world, host, "Open Arms");
        var guest = TeamSteps.TeamPlayer(world, "Guest Gita");
        var store = world.Server.Get<TeamStore>();
        // Declared outside the launch because Changes reads it. It is null until the developer
        // screen opens, so Changes must not be called earlier.
        DeveloperScreen? screen = null;
        await world.Launch(async player =>
        {
            await player.StartAsDeveloper(world, profile => (profile.Level, profile.Coins) = (5, 50_000));
            var me = player.Profile.UserId;
            // The invitation is made before the screen opens, so it is already there when the
            // Teams console first loads its lists.
            await world.WithClockHeld(() =>
                host.Post<bool?>($"{Teams.Root}/invite/create/{hostTeam.Id}", me)
            );
            screen = await player.OpenDeveloperScreen();
            await player.Click("Teams");
            // The buttons pick their entry from the loaded lists, so the first press waits for
            // them to be logged.
            await player.UntilLogs(screen, line => line.StartsWith("\"Sent Requests:\""));

            await player.Click("Accept Invite");
            await player.Until(() => Relation(me, hostTeam.Id) == TeamMemberStatus.Member);
            await player.Click("Leave Team");
            // Null means that no entry is left, which differs from an entry with another status.
            await player.Until(() => Relation(me, hostTeam.Id) is null);
            // A public team takes a request at once.
            await player.Click("requestJoinTeamId");
            // The invariant culture keeps the typed id independent of the machine's regional
            // settings.
            await player.Type(hostTeam.Id.ToString(CultureInfo.InvariantCulture));
            await player.Click("Request to Join");
            await player.Until(() => Relation(me, hostTeam.Id) == TeamMemberStatus.Member);
            await player.Click("Leave Team");
            await player.Until(() => Relation(me, hostTeam.Id) is null);

            await player.Click("Create Team");
            await player.UntilLogs(screen, line => line.StartsWith("\"created team\""));
            // Single relies on the host's team having been left: a second membership would make it
            // throw.
            var mine = store.RelationsOf(me).Single(entry => entry.Status == TeamMemberStatus.Member).TeamId;
            await player.Click("inviteeUserId");
            await player.Type(guest.UserId);
            // The console reads its team's list again on each change the server pushes.
            var changes = Changes(mine);
            await player.Click("Invite User");
            await player.Until(() => Relation(guest.UserId, mine) == TeamMemberStatus.Invite);
            // The server having the invitation is not enough. "Cancel Invite" picks from the
            // console's own list, so that has to be read again first.
            await player.Until(() => Changes(mine) > changes);
            await player.Click("Cancel Invite");
            await player.Until(() => Relation(guest.UserId, mine) is null);

            // A private team takes requests, which its leader answers.
            await player.Click("Edit Team");
            // The pattern also fails while there is no team, so this waits for the client to hold
            // the edited, private one.
            await player.Until(() => ZuvuvEzu.Instance.TeamHandler.CurrentTeam is { Public: false });
            // Taken again before the guest asks to join, so that the wait below counts only what
            // follows.
            changes = Changes(mine);
            await TeamSteps.JoinBy(world, guest, mine);
            // Confirms that the private team holds the guest back as a request; a public one would
            // have made the guest a member at once.
            Assert.Equal(TeamMemberStatus.Request, Relation(guest.UserId, mine));
            await player.Until(() => Changes(mine) > changes);
            // A new baseline before the press, as the change it causes may be logged before the
            // next line runs.
            changes = Changes(mine);
            await player.Click("Accept Request");
            await player.Until(() => Relation(guest.UserId, mine) == TeamMemberStatus.Member);
            // "Kick Member" needs the guest in the console's member list, not just in the server's
            // store.
            await player.Until(() => Changes(mine) > changes);
            await player.Click("Kick Member");
            await player.Until(() => Relation(guest.UserId, mine) is null);
        });

        // Matches the whole line with the team's id, so changes to the host's team are not
        // counted.
        int Changes(long teamId) =>
            screen!.Current!.Log.Lines.Count(line => line == $"Team members changed: {teamId}");

        // Find gives null when the player has no entry for the team, and that null is passed on as
        // the status.
        TeamMemberStatus? Relation(string userId, long teamId) =>
            store.RelationsOf(userId).Find(entry => entry.TeamId == teamId)?.Status;
    }
}
