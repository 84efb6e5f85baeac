/*
 * Walks one player from start-up through two matches and reports the slowest frame of each step.
 * Longest records a step, prints its figure and its slow frames, and returns the figure so that
 * scene switches can be gathered. HurryThrough covers the stretches that get no figure of their
 * own. Both raise the shared longest, which is printed last. The steps must keep their order,
 * since each begins on the screen where the one before it ended, and the first of a kind has to
 * come before the second.
 */
using System.Diagnostics;
using Bingo.Menu;

namespace Tavorin.Benchmarks;

/// <summary>The longest frame of each thing that a player does, in real time and from a cold start.</summary>
internal static class HitchBenchmark
{
    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                // How long a player waits for the menu: reading ahead on fewer threads must not make it later.
                var sinceStart = Stopwatch.StartNew();
                // Zero means not reached yet. The menu's scene loads again after each match, and
                // only its first load may set this.
                var untilMenu = TimeSpan.Zero;
                Stage.SceneLoaded += scene =>
                {
                    if (scene == MenuManager.SceneName && untilMenu == TimeSpan.Zero)
                        untilMenu = sinceStart.Elapsed;
                };

                // The frame that starts the game pays for opening it, as any program's first frame does.
                var startUp = await game.Record(() => player.StartUp(game.World), fromItsStart: true);
                // Frames of 900, 40 and 25 ms give 40. With a single frame nothing is left after
                // the skip, and the figure is 0.
                var longest = startUp.Milliseconds.Skip(1).DefaultIfEmpty(0).Max();
                Report.Line("longest_frame_start_up", longest, "ms");
                Report.Phases("start_up", startUp.SlowFrames);

                await Longest("first_menu", player.ReachMenu);
                // Read only once the menu has been reached, as the handler above fills it in on
                // the way.
                Report.Line("seconds_to_menu", untilMenu.TotalSeconds, "s");
                // Generation 2 collections since the process began, so it must be read before the
                // later steps add theirs.
                Report.Line("full_collections_to_menu", GC.CollectionCount(2), "collections");
                await Longest("first_popups", player.ClearMenu);
                await Longest("first_chest", player.OpenChest);
                await Longest("first_table_picker", player.PickTable);
                // Gathers both switches to a match and both back to the menu; scene_switch_ms is
                // the worst of the four.
                List<double> switches = [await Longest("first_switch_to_match", player.EnterMatch)];
                await Longest("first_calls", () => player.PlayMatch(seconds: 20));
                await HurryThrough(() => player.PlayMatch());
                await Longest("first_results", player.WatchResults);
                switches.Add(await Longest("first_switch_to_menu", player.LeaveResults));
                await Longest("first_homecoming", player.ClearMenu);

                await Longest("second_table_picker", player.PickTable);
                switches.Add(await Longest("second_switch_to_match", player.EnterMatch));
                await HurryThrough(() => player.PlayMatch());
                await HurryThrough(player.WatchResults);
                switches.Add(await Longest("second_switch_to_menu", player.LeaveResults));
                Report.Line("scene_switch_ms", switches.Max(), "ms");
                Report.Line("longest_frame_after_first", longest, "ms");

                async Task HurryThrough(Func<Task> doing)
                {
                    // On for this stretch alone, since the steps that Longest measures are to run
                    // in real time.
                    game.Hurries = true;
                    var frames = await game.Record(doing, fromItsStart: true);
                    game.Hurries = false;
                    // A hurried stretch prints nothing, but a slow frame in it still counts
                    // towards longest_frame_after_first.
                    longest = Math.Max(longest, frames.Milliseconds.Max());
                }

                async Task<double> Longest(string name, Func<Task> doing)
                {
                    var frames = await game.Record(doing, fromItsStart: true);
                    var slowest = frames.Milliseconds.Max();
                    Report.Line($"longest_frame_{name}", slowest, "ms");
                    Report.Phases(name, frames.SlowFrames);
                    longest = Math.Max(longest, slowest);
                    return slowest;
                }
            }
        );
}
