/*
 * Checks how a match bears a cut link, a vanished room and a player who leaves, online or off. The
 * tests seat a veteran with two cards through FindMatch and OpenMatch and wait for calls to begin
 * before they disturb anything. World.Link cuts and restores the player's connection while the
 * room plays on, and the room's Snapshot gives the server's side to compare with the player's.
 * Leaving must end back out of the match, with no pending match kept where that is checked.
 */
using Api;
using Bingo.View;
using static Tavorin.Journeys.Tests.MatchSteps;

namespace Tavorin.Journeys.Tests;

public class MatchConnectionJourneys
{
    private static readonly string[] TwoCards = ["normal", "normal"];

    [Fact]
    public async Task Cut_off_for_two_calls_the_player_catches_up_once_and_loses_no_daub()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var room = await player.FindMatch(world, TwoCards);
            var game = await player.OpenMatch();
            // A cell must be the next move, because the test needs a daub to make while cut off.
            // The move is asked for again below, with no wait between, to get that cell.
            await player.Until(
                () => MatchState.currentNumberIndex >= 3 && MatchMoves.Next() is Cell,
                seconds: 120
            );
            var cell = (Cell)MatchMoves.Next()!;
            var lastHeard = MatchState.currentNumberIndex;

            world.Link().Cut();
            await player.ClickAt(cell.CanvasPosition);
            await player.Wait(1.9);
            Assert.True(game.gameUIManager.LostConnection.ActiveInTree);
            await player.Shot("match-lost-connection");
            // The room goes on calling without the player: if the last call heard was index 3,
            // this waits for 5.
            await player.Until(() => room.Snapshot().currentNumberIndex == lastHeard + 2);
            // The card has no daub in the room yet, which proves that the click was made offline
            // and has not arrived.
            Assert.Equal(0, room.Snapshot().players[game.userId].cards[cell.cardIndex].daubed);

            world.Link().Restore();
            await player.UntilSees("Syncing");
            AssertBallsAreRight();
            await player.Until(() => !player.Sees("Syncing"));
            var caughtUpTo = MatchState.currentNumberIndex;
            // Waits for whichever comes first, another sync or the next call. If the call comes
            // with no sync in view, catching up once was enough.
            await player.Until(() => player.Sees("Syncing") || MatchState.currentNumberIndex > caughtUpTo);

            Assert.False(player.Sees("Syncing"));
            Assert.False(game.gameUIManager.LostConnection.ActiveInTree);
            AssertBallsAreRight();
            Assert.True(cell.hasDaub);
            // The daub made offline must have survived on both sides, in the player's cell and in
            // the room's card.
            Assert.True(
                room.Snapshot().players[game.userId].cards[cell.cardIndex].FindCell(cell.number)!.hasDaub
            );

            // The row shows up to five calls, newest first: at index 5 it holds the numbers at
            // places 5, 4, 3, 2 and 1.
            void AssertBallsAreRight() =>
                Assert.Equal(
                    MatchState.numbers.Take(room.Snapshot().currentNumberIndex + 1).Reverse().Take(5),
                    game.ballsManager.balls.Select(ball => ball.Number)
                );
        });
    }

    [Fact]
    public async Task A_vanished_room_leads_back_out_and_is_forgotten()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var room = await player.FindMatch(world, TwoCards);
            await player.OpenMatch();
            await player.Until(() => MatchState.currentNumberIndex >= 0);

            room.Close();
            await player.UntilSees("Room Not Found");
            await player.Wait(0.6);
            await player.Shot("match-room-not-found");
            await player.Click("OK");

            await player.UntilBackOut();
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
        });
    }

    /// <summary>
    /// With an answering room the way out takes at most a second. With a silent one it takes
    /// between 4.9 and 6, so the game waits about five seconds for an answer before leaving without
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 4.9, 6)]
    public async Task Leaving_leads_back_out_even_when_the_room_is_silent(
        bool isSilent,
        double soonest,
        double latest
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            await player.FindMatch(world, TwoCards);
            await player.OpenMatch();
            await player.Until(() => MatchState.currentNumberIndex >= 0);

            // With the link cut, Leave can be reached without opening the settings first.
            if (isSilent)
                world.Link().Cut();
            else
                await player.Click("settings");
            await player.Click("Leave");
            await player.Wait(0.6);
            await player.Shot("match-leave");
            await player.Click("Yes");
            // The clock is read after Yes, so the pause for the shot is not part of the measured
            // time.
            var confirmed = Time.Elapsed;

            await player.UntilBackOut();
            Assert.InRange(Time.Elapsed - confirmed, soonest, latest);
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
        });
    }

    [Fact]
    public async Task Left_offline_the_match_is_paid_for_in_the_wallet_once_the_link_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            // Copied before the match is found, so that it keeps the sums from before entry.
            var shownBefore = player.Wallet.ToList();
            await player.FindMatch(world, TwoCards);
            await player.OpenMatch();
            await player.Until(() => MatchState.currentNumberIndex >= 0);

            world.Link().Cut();
            await player.Click("Leave");
            await player.Click("Yes");
            await player.UntilBackOut();
            world.Link().Restore();

            var held = await player.UntilWalletMatches(world);
            // The wallet already agrees with the server here; this adds that at least one of
            // coins, keys and power-ups has changed, so the agreement isn't just the old sums left
            // standing.
            Assert.NotEqual(shownBefore, [held.Coins, held.Keys, held.PowerUps]);
        });
    }
}
