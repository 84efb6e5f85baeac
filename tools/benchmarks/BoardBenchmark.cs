/*
 * Plays a fixed match frame by frame under a stepped clock, clicking a target at regular
 * intervals, and reports frame times, allocations and the delay from click to visible daub. Run
 * sets up the stage and match, discards a warm-up, then measures. Between measured frames it times
 * a FloorFrame on the same window, which gives the baseline for the reported ratio.
 */
using System.Diagnostics;
using Api.Models;
using Bingo.Analytics;
using Bingo.GameLogic;
using Bingo.Shared;
using Bingo.UI;
using Bingo.View;
using Microsoft.Extensions.Time.Testing;

namespace Tavorin.Benchmarks;

/// <summary>The match scene with eight cards and a busy player: daubs, power-ups, page turns and bingos.</summary>
internal static class BoardBenchmark
{
    private const int Cards = 8;
    private const int SecondsPerCall = 2;
    /// <summary>
    /// At 60 steps a second, the warm-up covers 15 seconds of match time and the measured part 70.
    /// </summary>
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 4200;
    private const int FramesPerMove = 20;
    private const int FramesPerFloorTurn = 100;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);

    public static void Run()
    {
        // A stepped clock makes every run play the same stretch of the match, however fast it draws.
        var clock = new FakeTimeProvider();
        using var stage = new BareStage(clock);
        var floor = new FloorFrame(stage.Window);
        // Blocks until the art is loaded, so that loading does not fall into the measured frames.
        Sprite.Preload(["icons", "theme", .. GameController.Art]).Wait();
        Localize.Init();
        Stage.Keep(new AudioManager());
        Stage.Keep(new AnalyticsManager());
        GameController.terminal = CreateMatch();
        Stage.Root.Add(new GameController());
        stage.Loop.Frame();

        List<double> frames = [];
        List<double> floorFrames = [];
        var (bytes, slowestDaub) = (0L, 0);
        (Cell Cell, int Frame)? daubing = null;
        // Negative frames are the warm-up: they click and draw like the rest, but nothing is
        // recorded until frame 0.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            // The target is picked before the timer starts, so the search for a move is not
            // charged to the frame, while the click itself is.
            var target = frame % FramesPerMove == 0 ? MatchMoves.Next() : null;
            clock.Advance(FrameLength);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            if (target is not null)
                Click(target);
            stage.Loop.Frame();
            if (frame < 0)
                continue;
            // Read before the lists grow, so the benchmark's own bookkeeping is left out of the
            // count.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            // One daub is followed at a time; cells clicked while it is pending are not timed.
            daubing ??= target is Cell clicked ? (clicked, frame) : null;
            if (daubing is var (cell, since))
            {
                // The click's own frame counts as 1, so a click on frame 40 that shows on frame 42
                // gives 3. Updating while the daub is pending means one that never shows still
                // raises the result.
                slowestDaub = Math.Max(slowestDaub, frame - since + 1);
                if (cell.daub is { Active: true, Scale: { X: > 0, Y: > 0 } })
                    daubing = null;
            }
            // Spread over the run, 42 times in 4200 frames, so both medians meet similar machine
            // conditions. It comes after the frame's time is taken and adds nothing to it.
            if (frame % FramesPerFloorTurn == 0)
                floorFrames.AddRange(floor.Time(FramesPerMove));
        }

        Report.Line("match_floor_frame", Report.Median(floorFrames), "ms");
        Report.Line("match_frame", Report.Median(frames), "ms");
        Report.Line("match_frame_ratio", Report.Median(frames) / Report.Median(floorFrames), "x");
        // With 4200 frames this is index 4158 in ascending order, leaving 41 slower frames above
        // it.
        Report.Line("match_frame_p99", frames.Order().ElementAt(frames.Count * 99 / 100), "ms");
        Report.Line("match_frame_allocation", (double)bytes / frames.Count, "bytes");
        Report.Line("match_click_to_daub", slowestDaub, "frames");
    }

    private static void Click(Node target)
    {
        // Press and release both land before the next frame is drawn.
        Input.PointerDown(target.CanvasBounds.Center);
        Input.PointerUp(target.CanvasBounds.Center);
    }

    private static GameLogicV2 CreateMatch()
    {
        List<CollectibleGenerator> generators =
        [
            new()
            {
                type = CollectibleType.Coins,
                range = [1, 9],
                weight = 2,
            },
            new() { type = CollectibleType.InstantBingo, weight = 1 },
        ];
        var sphere = new CatalogSphere
        {
            id = "platinum",
            capacity = 5,
            generators = generators,
        };
        // Card ids repeat from the start if there are fewer than eight. The baked generators are
        // only the first of the list, the coins.
        var cards = Enumerable
            .Range(0, Cards)
            .Select(index => new CatalogCard
            {
                id = Kinds.CardIds[index % Kinds.CardIds.Count],
                bakedItems = 2,
                bakedGenerators = generators[..1],
            });
        // The fixed seed keeps the match's random draws the same from run to run, so results can
        // be compared.
        return new GameLogicV2(
            [new("test", powerUps: 20, sphere, [.. cards])],
            new TableItem { winnersPerBingoType = Cards, trophyRewards = [0, 10, 20, 30] },
            SecondsPerCall,
            winnersPerBingoType: Cards,
            new Random(1)
        );
    }
}
