/*
 * Follows one event round from its story to its prize: the player picks cards, plays a match,
 * finds the score on the board, tops it and is rewarded when the round ends. The steps build on
 * each other in one launch, with the clock moved forward between them. Scores are read from and
 * written to the server's entries, then compared with what the client shows. OpenLoadedBoard,
 * OwnListed and Shows do the reading of the board.
 */
using Api;
using Api.Models;
using Bingo.Events;
using Bingo.Play;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public sealed class EventPlayJourneys
{
    [Fact]
    public async Task A_player_hears_the_story_once_plays_the_event_and_finds_the_score_and_then_the_prize()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            // Takes a visible round as the anchor; the one played here is the round that starts
            // six days later.
            var night = world
                .Server.Get<EventCalendar>()
                .Visible(GameEvent.EventMode.Normal)
                .First(round => round.Id.StartsWith("bingo-night", StringComparison.Ordinal));
            var next = night.StartTime.AddDays(6);
            // One minute after the start, so the round is running when the tab loads.
            await player.LeapTo(world, next.AddMinutes(1));
            var tab = await player.OpenEvents();
            // Round ids end in the start time to the minute, which lets the test name the round
            // without asking for it.
            var roundId = $"bingo-night-{next:yyyyMMddHHmm}";

            await player.Click($"Event {roundId}");
            await player.UntilSees<LiveOpsMatchManager>();
            await player.UntilSees("NextLine");
            await player.Wait(1.5);
            await player.Shot("event-picker-story");
            // Escape ends the story but must leave the picker open, as the cards are picked in it
            // next.
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("NextLine"));

            // Four cards reach this event's cap, so the phrase appears and no fifth can be picked.
            await player.PickCards("normal", "normal", "normal", "normal");
            Assert.Contains(
                Localize.Get("For participating you could take a maximum of # cards").Replace("#", "4"),
                player.Texts
            );
            Assert.False(player.CanClick("Pick normal"));
            await player.Shot("event-picker-cap");
            await player.Click("Start");
            await player.UntilSees<GameController>(seconds: 90);
            await player.PlayOutAndClaim();
            await player.UntilBackOut();
            // Days went by: the wheel is ready again, and the menu offers it first.
            await player.UntilSees("SpinWheel");
            await player.Press(Key.Escape);

            tab = await player.OpenEvents();
            var card = tab.eventItems.Single(each => each.gameEvent.Id == roundId);
            Assert.Equal(EventPhase.OnGoing, card.eventState);
            var userId = ZuvuvEzu.Instance.BingoProfile.UserId;
            // A match may leave no score; null is then expected on the board as 0.
            var earned = world.Server.Get<EventEntries>().Get(roundId, userId).Score;
            var board = await OpenLoadedBoard(player, card);
            // The player's row may be in the list or stand apart below it, depending on the rank,
            // so either one is accepted.
            Assert.True(Shows(OwnListed(board) ?? board.OwnRow!, $"{earned ?? 0}"));
            await player.Shot("event-board");
            await player.Press(Key.Escape);

            // A run of good matches later the player tops the board, which is read afresh once its cache has gone.
            world.Server.Get<EventEntries>().Change(roundId, userId, entry => entry.Score = 60);
            await player.Leap(TimeSpan.FromMinutes(6));
            board = await OpenLoadedBoard(player, card);
            Assert.Equal("1", board.OwnRow!.RankText);
            // Once the player is among the listed rows, the separate row must go, or the player
            // would appear twice.
            Assert.False(board.StickyShown);
            Assert.Same(board.Rows.First(), OwnListed(board));
            Assert.True(Shows(board.Rows.First(), "60") && Shows(board.Rows.First(), "600"));
            await player.Press(Key.Escape);

            await player.Click(card.Name);
            var again = await player.UntilSees<LiveOpsMatchManager>();
            await player.Wait(1);
            // The story was heard on the first visit, so the picker now opens without it.
            Assert.False(player.Sees("NextLine"));
            await player.Press(Key.Escape);
            await player.Wait(1);

            await player.LeapTo(world, card.gameEvent.EndTime.AddMinutes(1));
            await player.Until(() => card.eventState == EventPhase.Rewarded);
            await player.UntilSees("Event is Finished go to news>>messages and claim your prize");
            // Asks the database directly: exactly one prize row must exist for this player once
            // the round is over.
            var prizes = world
                .Server.Get<Database>()
                .Text($"SELECT CAST(count(*) AS TEXT) FROM inbox_prizes WHERE user_id = {userId}");
            Assert.Equal("1", prizes);
            await player.Shot("events-rewarded");
        });
    }

    /// <summary>
    /// Gives null when the player ranks below the listed rows.
    /// </summary>
    private static LeaderBoardItem? OwnListed(LiveOpsLBManager board) =>
        board.Rows.FirstOrDefault(row => row.IsMyPlayer);

    /// <summary>
    /// Compares whole texts, so looking for 60 is not satisfied by a label that reads 600. Hidden
    /// labels are ignored.
    /// </summary>
    private static bool Shows(Node row, string text) =>
        row.Descendants<Text>().Any(label => label.ActiveInTree && label.Value == text);

    /// <summary>
    /// An open board may still be empty. This waits for the player's own row and for the loading
    /// overlay to go, then for the panel to settle.
    /// </summary>
    private static async Task<LiveOpsLBManager> OpenLoadedBoard(Player player, EventItem card)
    {
        var board = await player.OpenBoard(card);
        await player.Until(() => board.OwnRow is not null && !OverlayCanvas.IsLoading);
        await player.Wait(1.2);
        return board;
    }
}
