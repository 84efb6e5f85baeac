/*
 * Plays the wait for a match from choosing cards to being seated, cancelled, cut off or led into
 * the game. The tests compare the client's screen with the server's profile, because the server
 * takes the fee and the client may not have heard of it. SearchForMatch brings the player to the
 * waiting screen each time, and SeatedPlayers counts the rows there. The last test runs two
 * devices at once in one world.
 */
using Api;
using Api.Models;
using Bingo.Play;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public sealed class MatchMakingJourneys
{
    [Fact]
    public async Task A_cancelled_search_says_so_and_costs_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile => (profile.Keys, profile.Cards) = (2, new() { ["silver"] = 1 })
            );
            await player.SearchForMatch("normal", "silver");
            await player.Shot("waiting-alone");

            await player.Press(Key.Escape);
            await player.UntilSees("Are you sure to cancel matchmaking?");
            await player.Wait(0.5);
            await player.Shot("waiting-cancel-question");
            // "No" has to leave the search running, which the next step relies on: Cancel can be
            // clicked again and brings back the same question as the Escape key did.
            await player.Click("No");
            await player.Click("Cancel");
            await player.Click("Yes");
            await player.UntilSees("Matchmaking canceled");
            await player.Wait(0.6);
            await player.Shot("waiting-cancelled");
            await player.Click("OK");

            // Ten seconds leave room for a late seating or charge to show itself. Only then must
            // the table picker be on top and the server still hold both keys and the silver card.
            await player.Wait(10);
            Assert.True(player.CanClick("Start"));
            Assert.IsType<GameModesManager>(PopupManager.Instance.getLastItem());
            var stored = world.Server.Profile(player.Profile.UserId);
            Assert.Equal((2, 1), (stored.Keys, stored.Cards["silver"]));
        });
    }

    [Fact]
    public async Task A_search_lost_offline_after_the_server_seated_the_player_shows_the_fee_once_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var userId = player.Profile.UserId;
            var before = world.Server.Profile(userId).Keys;
            await player.SearchForMatch("normal", "normal");

            world.Link().Cut();
            // Reads the server's own profile, so it notices the fee being taken although the
            // player's link is cut. From here on the client's wallet is out of date.
            await player.Until(() => world.Server.Profile(userId).Keys < before, seconds: 60);
            await player.UntilSees<Dialog>(seconds: 90);
            await player.Click("OK");
            // Restored only after the failure was shown and dismissed, so the wallet can catch up
            // with the server as the player goes back.
            world.Link().Restore();
            await player.Click("back");

            await player.UntilWalletMatches(world);
        });
    }

    [Fact]
    public async Task The_chosen_cards_and_sphere_lead_into_the_match_and_are_paid_for()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile =>
                {
                    (profile.Level, profile.LevelUpPrize!.minLevel, profile.Keys) = (12, 13, 24);
                    (profile.Cards, profile.Spheres) = (new() { ["rainbow"] = 2 }, new() { ["golden"] = 1 });
                }
            );
            await player.SearchForMatch("normal", "rainbow", "normal");
            await player.Until(() => SeatedPlayers(player) >= 4);
            await player.Wait(0.55);
            await player.Shot("waiting-filling");

            // Opens the cancel question and leaves it unanswered. The match must start regardless,
            // and the question must not stay on top of it.
            await player.Click("Cancel");
            await player.UntilSees<GameController>();
            await player.Wait(3);
            Assert.False(player.Sees<Dialog>());
            var userId = player.Profile.UserId;
            Assert.Contains(userId, GameController.profiles!.Keys);
            var stored = world.Server.Profile(userId);
            // The sphere is read with a default because its entry may be gone once the last one is
            // used, whereas one rainbow card remains to be indexed.
            Assert.Equal(
                (0, 1, 0),
                (stored.Keys, stored.Cards["rainbow"], stored.Spheres.GetValueOrDefault("golden"))
            );
        });
    }

    [Fact]
    public async Task Newcomers_slide_in_within_the_list_over_no_empty_seat()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.SearchForMatch("normal");
            var list = player.All<Node>().Single(node => node.Name == "Seats");

            // Every frame while three players arrive, and so through each of their slides.
            await player.Until(
                () =>
                {
                    // Limited to rows inside the list, since the player's own row stands above it
                    // and would fail the header check.
                    var rows = player.All<MMItem>().Where(row => row.IsWithin(list)).ToList();
                    foreach (var row in rows)
                    {
                        // A row may stand at most one unit above the list's top edge, which allows
                        // for rounding but not for sliding in from under the header.
                        Assert.True(
                            row.CanvasBounds.Top <= list.CanvasBounds.Top + 1,
                            "A row is under the header."
                        );
                        var hint = player
                            .All<Label>()
                            .FirstOrDefault(label =>
                                label.Phrase == "Waiting for a player"
                                && label.CanvasBounds.Overlaps(row.CanvasBounds)
                            );
                        Assert.True(hint is null, "An empty seat shows around a player's row.");
                    }
                    return rows.Count >= 3;
                },
                seconds: 60
            );
            // Once the newcomer has slid into its seat.
            await player.Wait(0.6);
            await player.Shot("waiting-three");
        });
    }

    [Fact]
    public async Task The_seat_of_a_player_who_leaves_is_emptied()
    {
        await using var world = await World.Start();
        // With eight seats the table does not fill during the test, and the counter can be read as
        // "3/8" and "2/8". Changed before either launch.
        world.Server.Content.Catalog.tables.ForEach(table => table.maxUsers = 8);
        // Not awaited here: this player waits for the other one to leave, so awaiting it before
        // the second launch would never get past "2/8".
        var staying = world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.SearchForMatch("normal");
            await player.UntilSees("3/8");
            Assert.Equal(3, SeatedPlayers(player));
            await player.UntilSees("2/8");
            Assert.Equal(2, SeatedPlayers(player));
        });
        var leaving = world.Launch(
            async player =>
            {
                await player.StartAsRegular(world);
                await player.SearchForMatch("normal");
                // Opens the question early and answers it only at "3/8", so the other player has a
                // full count to see before the seat is emptied.
                await player.Click("Cancel");
                await player.UntilSees("3/8");
                await player.Click("Yes");
                await player.UntilSees("Matchmaking canceled");
            },
            device: "rival"
        );
        await Task.WhenAll(staying, leaving);
    }

    /// <summary>The rows of the list, without the player's own above it.</summary>
    private static int SeatedPlayers(Player player) => player.All<MMItem>().Count() - 1;
}
