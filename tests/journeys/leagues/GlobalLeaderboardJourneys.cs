/*
 * Checks the global leaderboard as a player sees it, with the local server's simulated players as
 * rivals. One journey gives the player just enough trophies for a chosen place and compares the
 * entries, the visible rows and the separate own row with what the server answers to another
 * player. The other opens the board, stops the server, lets the board's cache run out and opens it
 * again, then brings the server back. It holds on to the board returned by the first OpenBoard, so
 * it relies on later openings showing that same object.
 */
using Bingo.Leagues;
using QuorvelSdk.Models;

namespace Tavorin.Journeys.Tests;

public class GlobalLeaderboardJourneys
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public async Task The_board_lists_the_top_ten_and_keeps_the_own_row_apart_only_below_the_top(
        int place,
        bool sticky
    )
    {
        await using var world = await World.Start();
        List<long> best =
        [
            .. world.Server.Content.SimulatedPlayers.Select(rival => rival.Trophies).Order().Reverse(),
        ];
        // One trophy more than the rival now at the place pushes that rival down by one. For place
        // 3 that is best[2] + 1, which makes the old third the fourth.
        var trophies = best[place - 1] + 1;
        // The rival above must stay strictly ahead: with best[1] equal to best[2] + 1 the two
        // would tie, and the place would no longer be certain.
        Assert.True(best[place - 2] > trophies, "the place has room");
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Trophies = (int)trophies);
            await player.Click("menu");
            await player.Click("Leaderboard");
            var board = await player.UntilSees<LeaderBoardManager>();
            // Ten entries alone do not mean the board is ready to read: rows must also have been
            // made from them and the loading overlay must be gone.
            await player.Until(() =>
                board.Entries.Count == 10 && board.Rows.Any() && !OverlayCanvas.IsLoading
            );

            var entries = board.Entries.ToList();
            // The index counts from 0 and Place from 1, so place 3 is found at index 2.
            Assert.Equal(place - 1, entries.FindIndex(entry => entry.IsOwn));
            Assert.Equal([.. Enumerable.Range(1, 10)], entries.Select(entry => entry.Place));
            Assert.Equal(await TopTenNames(world), entries.Select(entry => entry.Data.displayName));
            // The list holds only the rows in view, which show the first places in order.
            var rows = board.Rows.ToList();
            Assert.InRange(rows.Count, 5, 9);
            Assert.Equal(entries.Take(rows.Count).Select(entry => $"{entry.Place}"), rows.Select(RankOf));
            Assert.Equal(
                entries.Take(rows.Count).Select(entry => entry.Data.displayName),
                rows.Select(row => row.NameText)
            );
            Assert.Equal(sticky, board.StickyShown);
            Assert.Equal($"{place}", RankOf(board.OwnRow!));
            await player.Wait(0.6);
            await player.Shot($"leaderboard-global-{place}");

            await player.Press(Key.Escape);
            await player.Until(() => !board.ActiveInTree);
        });
    }

    [Fact]
    public async Task With_the_server_stopped_the_board_says_so_keeps_its_rows_and_loads_once_it_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var board = await OpenBoard(player);
            await player.Until(() =>
                board.Entries.Count == 10 && board.OwnRow is not null && !OverlayCanvas.IsLoading
            );
            // Kept to compare after the failed load, which must leave the earlier entries standing
            // behind the message.
            var names = board.Entries.Select(entry => entry.Data.displayName).ToList();
            await player.Press(Key.Escape);
            await player.Until(() => !board.ActiveInTree);

            await world.StopServer();
            // Past the boards' cache, so that the next opening asks the server.
            await player.Leap(TimeSpan.FromMinutes(6));
            await OpenBoard(player);
            await player.Until(() => !OverlayCanvas.IsLoading && player.Sees("OK"));
            Assert.Equal(names, board.Entries.Select(entry => entry.Data.displayName));
            Assert.NotNull(board.OwnRow);
            await player.Wait(0.6);
            await player.Shot("leaderboard-global-offline");
            await player.Click("OK");
            await player.Click("close");
            await player.Until(() => !board.ActiveInTree);

            await world.StartServer();
            // The old rows already number ten, so the count of entries cannot show a new load.
            // Counting requests from here does. The clock is not moved again, so the failed load
            // must not have passed for a fresh one.
            var asked = world.Link().Opened("leaderboard/global");
            await OpenBoard(player);
            await player.Until(() =>
                world.Link().Opened("leaderboard/global") > asked
                && !OverlayCanvas.IsLoading
                && board.Entries.Count == 10
            );
            Assert.False(player.Sees("OK"));
        });
    }

    private static async Task<LeaderBoardManager> OpenBoard(Player player)
    {
        await player.Click("menu");
        await player.Click("Leaderboard");
        return await player.UntilSees<LeaderBoardManager>();
    }

    private static string RankOf(LeaderBoardItem row) => row.RankText;

    /// <summary>The names of the global board's top ten, as another player of the game's language asks for them.</summary>
    private static Task<List<string>> TopTenNames(World world) =>
        world.WithClockHeld(async () =>
        {
            var other = world.Server.AddPlayer() with { Language = Localize.CurrentLanguage };
            var top = await other.Get<LeaderboardResult>("/api/leaderboard/global/range?offset=0&count=10");
            var profiles = await other.Post<List<UserProfile>>(
                "/api/users/profile/public/get-batch",
                top.items.Select(item => item.userId)
            );
            // The profiles are matched by id to keep the board's order, whatever order the batch
            // comes in. Single throws if a profile is missing or comes twice.
            return top.items.ConvertAll(item => profiles.Single(profile => profile.Id == item.userId).Name);
        });
}
