/*
 * Checks that a place paying two kinds of prize shows both on the event board, on the player's own
 * row and in the event's rules. The test rewrites the prize table in the server's content before
 * the client launches, then reads the amounts back from the rows with Amounts.
 */
using Api.Models;
using Bingo.Events;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public sealed class EventBoardJourneys
{
    [Fact]
    public async Task A_place_that_pays_coins_and_keys_shows_both_on_its_row_and_on_the_players_own()
    {
        await using var world = await World.Start();
        // Prizes are keyed by place, starting at 1. They have to be changed before the launch, so
        // that the client loads the edited table.
        var prizes = world.Server.Content.Events.Single(series => series.Key == "daub-rush").Event.Prizes;
        prizes[1] = [Paying(ItemType.Coins, 600), Paying(ItemType.Keys, 30)];
        // A player who has not played stands behind every rival, past the ten listed.
        for (var place = 11; place <= 40; place++)
            prizes[place] = [Paying(ItemType.Coins, 50), Paying(ItemType.Keys, 5)];
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var tab = await player.OpenEvents();
            var card = player.CardIn(tab, EventPhase.OnGoing);
            var board = await player.OpenBoard(card);
            await player.Until(() =>
                board.Rows.Any() && board.OwnRow is not null && !OverlayCanvas.IsLoading
            );
            await player.Wait(1.2);

            // The player's own row stands apart from the list, as the player is ranked below the
            // rows listed.
            Assert.True(board.StickyShown);
            Assert.Equal(["600", "30"], Amounts(board.Rows.First()));
            // Second place was left alone, so it still shows its single prize: the change to first
            // place must not spill over.
            Assert.Equal(["400"], Amounts(board.Rows.ElementAt(1)));
            Assert.Equal(["50", "5"], Amounts(board.OwnRow!));
            await player.Shot("event-board-two-prizes");
            await player.Press(Key.Escape);
            await player.Until(() => !board.Active);

            await player.Click(card.Descendants<Node>().First(node => node.Name == "Event rules"));
            var rules = await player.UntilSees<LiveOpsInfo>();
            await player.Wait(1.1);
            // The rules panel has to agree with the board about first place.
            Assert.Equal(["600", "30"], Amounts(rules.Rows.First()));
            await player.Shot("event-rules-two-prizes");
        });
    }

    private static PrizeItem Paying(ItemType type, int amount) => new() { type = type, amount = amount };

    /// <summary>The prizes a row shows, top to bottom, as their pictures and amounts.</summary>
    private static List<string> Amounts(LeaderBoardItem row) =>
        [
            .. row.Descendants<Image>()
                .Where(icon => icon.ActiveInTree && icon.Sprite?.Path is "icons/coins" or "icons/key")
                .OrderByDescending(icon => icon.CanvasBounds.Center.Y)
                .Select(icon => icon.Parent!.Descendants<Text>().Single().Value),
        ];
}
