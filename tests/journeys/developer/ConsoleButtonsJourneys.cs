using System.Text.RegularExpressions;
using Bingo.Developer;

namespace Tavorin.Journeys.Tests;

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
        ("Server calls", "Test Referral", "^No player has that code"),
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
            await player.StartAsDeveloper(world, profile => (profile.Level, profile.Coins) = (5, 50_000));
            // A challenge claim without a challenge, and a request to a team that is not there, are refused.
            player.ExpectError("ApiException");
            var screen = await player.OpenDeveloperScreen();
            var tabs = Buttons.Select(button => button.Tab).Distinct().ToList();
            foreach (var tab in tabs)
            {
                await player.Click(tab);
                var pane = screen.Current!.Log;
                // The console's own opening lines come first.
                await player.Wait(2);
                Assert.Equal(
                    Buttons.Where(button => button.Tab == tab).Select(button => button.Label),
                    screen.Current.Console.Commands.Select(command => command.Label)
                );
                foreach (var (_, label, line) in Buttons.Where(button => button.Tab == tab))
                {
                    var before = pane.Written;
                    await player.Click(label);
                    if (line is null)
                    {
                        await player.Wait(2);
                        Assert.True(pane.Written == before, $"{label} wrote {pane.Lines[^1]}");
                        continue;
                    }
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
