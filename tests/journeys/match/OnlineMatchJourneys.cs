/*
 * Plays online matches through the client's own screens against a server started for each test,
 * and compares what the player sees with the server's profiles and the room's state. A test starts
 * a World, runs a scripted player inside Launch, and goes through FindMatch and OpenMatch before
 * it touches the board. PlayUntil then makes moves until a condition holds, while the static
 * MatchState and MatchMoves tell how far the match is and which move is next. TurnTo brings a page
 * of cards into view, and must run only when a game is open.
 */
using Api;
using Bingo;
using Bingo.View;
using Tavorin.LocalServer;
using static Tavorin.Journeys.Tests.MatchSteps;

namespace Tavorin.Journeys.Tests;

public class OnlineMatchJourneys
{
    [Fact]
    public async Task Eight_cards_are_played_against_bots_to_the_claimed_results()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            string[] cards = ["normal", "golden", "silver", "cyan", "rainbow", "purple", "normal", "normal"];
            await player.StartAsVeteran(
                world,
                profile =>
                {
                    // The eight cards have six distinct ids; Skip(1) drops "normal", which comes
                    // first, so the profile gets one each of the other five. Moving "normal" from
                    // the front would drop another id instead.
                    profile.Cards = cards.Distinct().Skip(1).ToDictionary(id => id, _ => 1);
                    profile.Spheres["golden"] = 1;
                }
            );
            // The room's socket finds the link down, so the match waits for it.
            world.Link().CutAt("/ws/matches/");
            var room = await player.FindMatch(world, cards, "golden");
            var game = await player.OpenMatch();
            // With the link still cut the match can't start, which leaves time to picture the
            // waiting screen. Restore has to come before the wait for the start, or that wait
            // could not end.
            await player.Wait(0.4);
            await player.Shot("match-waiting");
            world.Link().Restore();
            await player.Until(() => MatchState.started);

            // The index counts from zero, so 18 means nineteen numbers called. Waiting until no
            // move is left as well keeps the board quiet while the list of called numbers is
            // opened.
            await player.PlayUntil(() => MatchState.currentNumberIndex >= 18 && MatchMoves.Next() is null);
            await player.Wait(1);
            await player.Click(game.ballsManager);
            await player.Wait(0.7);
            await player.Shot("match-called-numbers");
            // At index 18 this takes the first 19 numbers, and the opened list must show the same
            // ones in the same order.
            Assert.Equal(
                MatchState.numbers.Take(MatchState.currentNumberIndex + 1),
                game.readNumManager.readNumberItems.Select(item => item.number)
            );
            await player.Click("close");

            // Eight cards fill three pages, counted from 0 in code and from 1 in the names of the
            // shots.
            foreach (var page in (int[])[0, 1, 2])
            {
                await TurnTo(player, page);
                await player.Wait(1);
                await player.Shot($"match-page-{page + 1}");
            }

            await player.PlayUntil(player.Sees<EndGameManager>);
            await player.Click("Claim", seconds: 90);
            await player.Until(() => player.CanClick("Continue"), seconds: 60);

            // One side is the balance the client holds, the other the balance the server stored;
            // the two must agree after the claim.
            var (held, paid) = (player.Profile, world.Server.Profile(game.userId));
            var played = room.Snapshot().players[game.userId];
            // Without a used power-up the next check would not exercise the subtraction. With 3
            // used and 2 won, for example, it expects 12 - 3 + 2 = 11.
            Assert.NotEqual(0, played.usedPowerUps);
            Assert.Equal(12 - played.usedPowerUps + played.reward.powerUps, held.PowerUps);
            Assert.Equal(
                (paid.Coins, paid.Keys, paid.PowerUps, paid.Trophies),
                (held.Coins, held.Keys, held.PowerUps, held.Trophies)
            );
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
            await player.Click("Continue");
            await player.UntilBackOut();
        });
    }

    [Fact]
    public async Task A_player_with_nothing_left_to_claim_is_paid_while_the_others_play_on()
    {
        var content = ServerContent.Load();
        // The tables are changed before the World starts because the content is handed over there.
        // Twenty winners per bingo type leave places open for the others after this player is
        // done, and the delay of 1 shortens the wait between numbers.
        content.Catalog.tables.ForEach(table => (table.winnersPerBingoType, table.readDelay) = (20, 1));
        await using var world = await World.Start(options => options with { Content = content });
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var room = await player.FindMatch(world, ["normal"]);
            var game = await player.OpenMatch();
            await player.Until(() => MatchState.currentNumberIndex >= 0);

            await player.PlayUntil(player.Sees<EndGameManager>);
            // The end screen is already up while the room still runs; this is the situation the
            // test is about, so it is checked before anything is claimed.
            Assert.False(room.Snapshot().ended);
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());

            // A match that is over for the player is no longer left, at any cost, nor is the game.
            await player.Press(Key.Escape);
            await player.Wait(1);
            Assert.False(player.Sees<Dialog>());

            await player.Click("Skip");
            await player.Click("Claim");
            await player.Click("Skip");
            await player.UntilSees("Continue");
            var paid = world.Server.Profile(game.userId);
            // Compared by position: the counters must come in the order coins, keys, power-ups.
            Assert.Equal(
                [$"{paid.Coins}", $"{paid.Keys}", $"{paid.PowerUps}"],
                player.All<EndGameCurrency>().Select(counter => counter.amountTxt.Reading)
            );
            await player.Press(Key.Escape);
            await player.UntilBackOut(seconds: 2);
        });
    }

    [Fact]
    public async Task A_claim_clicked_twice_is_taken_once_and_never_refused()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            await player.FindMatch(world, ["normal"]);
            var game = await player.OpenMatch();
            // Stops when the next move is a bingo button that can be pressed, and leaves it
            // unpressed for the double click below.
            await player.PlayUntil(() => MatchMoves.Next() is GlossButton button && player.CanClick(button));
            var view = MatchMoves.Next()!.Closest<Card>()!;
            // The "#" holds the place of a value that varies, so only the words before it are
            // compared: "You haven't got " in English.
            var refusal = Localize.Get("You haven't got # yet!").Split('#')[0];
            var refused = false;

            // An impatient player clicks again before the room has answered the first.
            await Task.WhenAll(
                player.ClickAt(view.bingoButton.CanvasPosition),
                player.ClickAt(view.bingoButton.CanvasPosition)
            );
            // The condition also samples the screen: each poll notes a refusal, so one that shows
            // only briefly before the bingo arrives is not missed.
            await player.Until(() =>
            {
                refused |= player.Texts.Any(text => text.StartsWith(refusal));
                return game.cardsManager.playercardData[view.cardIndex].playerBingoed[0];
            });
            // The answer to the second click may come after the first has succeeded, so the screen
            // is watched for 60 more frames.
            for (var frame = 0; frame < 60; frame++)
            {
                await player.Frames();
                refused |= player.Texts.Any(text => text.StartsWith(refusal));
            }

            Assert.False(refused);
            Assert.Single(MatchState.bingos, bingo => bingo.userId == game.userId);
        });
    }

    [Fact]
    public async Task A_bingo_stays_with_its_card_after_a_page_turn_and_after_a_restart()
    {
        await using var world = await World.Start();
        var wonOn = await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            await player.FindMatch(world, [.. Enumerable.Repeat("normal", 8)]);
            var game = await player.OpenMatch();
            await player.Until(() => MatchState.started);
            var board = game.cardsManager;
            await player.PlayUntil(() => MatchMoves.Next() is GlossButton button && player.CanClick(button));
            var view = MatchMoves.Next()!.Closest<Card>()!;
            var cardIndex = view.cardIndex;
            // Picks a direction that has a page: from page 0 only forward is possible, from any
            // later page back.
            var arrow =
                board.currentPage > 0
                    ? board.changePageManager.prevButton
                    : board.changePageManager.nextButton;

            // Both clicks fall into one frame, before the room can answer the claim.
            await Task.WhenAll(
                player.ClickAt(view.bingoButton.CanvasPosition),
                player.ClickAt(arrow.CanvasPosition)
            );
            // The data is looked up by the card's own index, since the view may show another card
            // once the page has turned.
            await player.Until(() => board.playercardData[cardIndex].playerBingoed[0]);

            // The same view now belongs to the card of the new page, which has won nothing and
            // must not inherit the badge.
            Assert.DoesNotContain(view.Badges, badge => badge.Active);
            return cardIndex;
        });

        // The second Launch in the same World acts as a restart: the server keeps the match, and
        // Game.Start leads back into it.
        await world.Launch(async player =>
        {
            Game.Start();
            var game = await player.UntilSees<GameController>();
            await TurnTo(player, game.cardsManager.GetPage(wonOn));

            // Only the first badge is lit, matching the single bingo claimed before the restart,
            // and the winner's announcement must not be shown again.
            Assert.Equal(
                [true, false, false],
                game.cardsManager.ViewOf(wonOn).Badges.Select(badge => badge.Active)
            );
            Assert.False(player.Sees<WinnerElement>());
        });
    }

    [Fact]
    public async Task Numbers_are_called_five_seconds_apart_and_the_booster_marks_them_on_every_page()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world, profile => profile.BoosterEnd = ZuvuvEzu.Utc.AddHours(1));
            await player.FindMatch(world, ["normal", "normal", "normal"]);
            var game = await player.OpenMatch();
            List<(int Index, DateTime At)> calls = [];
            await player.Until(
                () =>
                {
                    // The condition is polled, so an entry is added only when the index changes;
                    // the count is tested first because calls[^1] throws on an empty list.
                    if (calls.Count == 0 || calls[^1].Index != MatchState.currentNumberIndex)
                        calls.Add((MatchState.currentNumberIndex, Time.UtcNow));
                    return MatchState.currentNumberIndex == 15;
                },
                seconds: 120
            );

            // The first number seen may have been called before the watch began; each after it comes 5 s on.
            var called = calls.Skip(1).ToList();
            // Assert.All passes on an empty sequence, so this makes sure there are enough calls to
            // compare.
            Assert.True(called.Count > 10);
            // Zipping the list with itself shifted by one pairs each call with the next, so n
            // calls give n - 1 intervals.
            Assert.All(
                called.Zip(called.Skip(1)),
                pair =>
                {
                    Assert.Equal(pair.First.Index + 1, pair.Second.Index);
                    Assert.Equal(5, (pair.Second.At - pair.First.At).TotalSeconds, tolerance: 0.05);
                }
            );

            // Three cards take two pages. Index 15 means sixteen called numbers, hence the range
            // ..16, and both pages must be checked before the next number comes five seconds
            // later.
            foreach (var page in (int[])[0, 1])
            {
                await TurnTo(player, page);
                Assert.All(
                    game.cardsManager.cardView[0].cell,
                    cell => Assert.Equal(MatchState.numbers[..16].Contains(cell.number), cell.IsHinting)
                );
            }
            await player.Wait(1);
            await player.Shot("match-booster-hints");
        });
    }

    /// <summary>
    /// Goes one page per click and reads the current page again each time, so from 0 to 2 it clicks
    /// the right arrow twice. The page must exist, or the loop has no end; the wait for card data
    /// covers a board that is still loading.
    /// </summary>
    private static async Task TurnTo(Player player, int page)
    {
        var board = GameController.Instance.cardsManager;
        await player.Until(() => board.playercardData.Count > 0);
        while (board.currentPage != page)
            await player.Click(page > board.currentPage ? "arrow_right" : "arrow_left");
    }
}
