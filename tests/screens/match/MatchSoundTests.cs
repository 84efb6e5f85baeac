/*
 * Records the sounds of the results screen and the board through Ears, and compares their order
 * and moments with a written list. AssertHeard does the comparing for the two tests of the
 * results, where the seconds count from the moment the Ears were made or from a given start. The
 * test of the collectibles compares which sounds were heard but not when, and counts particles and
 * sweeps beside them.
 */
using Bingo.GameLogic;
using Bingo.View;
using static Bingo.UI.SfxLib;

namespace Tavorin.Screens.Tests;

/// <summary>The sounds mark the beats of the animations, so their moments check both.</summary>
public class MatchSoundTests
{
    [Fact]
    public Task The_results_keep_their_beat_from_the_cup_to_the_prize_list() =>
        Launcher.Alone(async player =>
        {
            await new FinishedMatch(new() { coins = 12, trophies = 20 }, 5) { PuzzleCapIsFull = true }
                .WithBingos((3, 0))
                .Show(player);
            var ears = new Ears();
            await player.Wait(11.5);
            AssertHeard(
                ears,
                (TrophyAppear, 1.7),
                (CardStomp, 2.8),
                (MoveBadge, 4),
                (TrophyAppear, 6),
                (RankBadge, 8),
                (PopUp, 11)
            );

            await player.Click("Claim");
            await player.Wait(0.05);
            // What was heard up to and during the click is thrown away, so that the first entry
            // left is the first beat of the second half.
            ears.Heard.Clear();
            await player.Wait(10);
            AssertHeard(
                ears,
                from: ears.Heard[0].Second - 0.5,
                (Swap, 0.5),
                (StarsAppear, 1.5),
                (BingoBadge, 3),
                (CardOut, 8),
                (CardOut, 8.5)
            );
        });

    [Fact]
    public Task A_lost_match_is_celebrated_and_the_mascot_has_gone_when_its_page_opens() =>
        Launcher.Alone(async player =>
        {
            var game = (await player.SetUpUi()).Add(new GameController());
            await player.Wait(0.7);
            var ears = new Ears();

            // The match is ended with its state as it stands, in which the player has no bingo, so
            // it counts as lost.
            game.OnGameEnd(GameController.terminal!.GetLocalSync());
            await player.Wait(3);
            Assert.True(player.Sees<CharacterManager>());
            await player.UntilSees("Match results");
            Assert.False(player.Sees<CharacterManager>());
            await player.Wait(1);

            AssertHeard(ears, (FireworkExp, 1), (Win, 2), (PopUp, 4.5));
        });

    [Fact]
    public Task Each_collectible_leaves_its_cell_with_its_own_burst_and_sound() =>
        Launcher.Alone(async player =>
        {
            var game = (await player.SetUpUi()).Add(new GameController());
            await player.Wait(0.7);
            game.StopTimer();
            var (ears, board) = (new Ears(), game.cardsManager);
            var cell = board.cardView[0].CardNumbers.Values.First();

            // One cell serves for all types in turn. It is reset and given the next collectible
            // each time, and the wait at the end of the round lets the particles die so that they
            // are not counted for the next type.
            foreach (var type in Enum.GetValues<CollectibleType>())
            {
                (SfxLib[] Sounds, int Items, int Sweeps) expected = type switch
                {
                    CollectibleType.Coins => ([Daub, Collectible], 10, 0),
                    CollectibleType.InstantBingo => ([Daub], 0, 2),
                    CollectibleType.SingleDaub or CollectibleType.DoubleDaub => ([Daub], 0, 0),
                    _ => ([Daub, Buy], 1, 0),
                };
                ears.Heard.Clear();
                cell.SetDefault();
                cell.SetBaked(board.GetCollectibleData(type));

                cell.PutPlayerDaub();
                await player.Wait(0.5);

                var material = board.GetCollectibleData(type).material;
                // The material tells this type's burst from other particles on the board. The
                // query runs only when it is summed below.
                var bursts = board
                    .Descendants<ParticleSystem>()
                    .Where(burst => burst.Renderer.Material == material);
                Assert.Equal(expected.Sounds.Order(), ears.Heard.Select(heard => heard.Sound).Order());
                // The type stands on both sides so that a failure names the collectible it
                // happened on.
                Assert.Equal(
                    (type, expected.Items, expected.Sweeps),
                    (
                        type,
                        bursts.Sum(burst => burst.ParticleCount),
                        board.Descendants<LineMagicParticle>().Count()
                    )
                );
                await player.Wait(3);
                Assert.Empty(board.Descendants<ParticleSystem>());
            }
        });

    private static void AssertHeard(Ears ears, params (SfxLib Sound, double Second)[] beats) =>
        AssertHeard(ears, from: 0, beats);

    private static void AssertHeard(Ears ears, double from, params (SfxLib Sound, double Second)[] beats)
    {
        // Each step of a queue may start a frame or two late.
        const double slack = 0.25;
        // CounterBar sounds accompany running counters and are no beats of their own, so they are
        // left out.
        var heard = ears.Heard.Where(heard => heard.Sound != CounterBar).ToList();
        // The order is compared before the times because Zip stops at the shorter list and would
        // let a missing or surplus sound pass.
        Assert.Equal(beats.Select(beat => beat.Sound), heard.Select(beat => beat.Sound));
        foreach (var (beat, actual) in beats.Zip(heard))
            Assert.Equal(beat.Second, actual.Second - from, slack);
    }
}
