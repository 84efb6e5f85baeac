namespace Tavorin.Benchmarks;

/// <summary>The longest frame of each thing that a player does, in real time and from a cold start.</summary>
internal static class HitchBenchmark
{
    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartUp(game.World);
                await Longest("first_menu", player.ReachMenu);
                await Longest("first_chest", player.OpenChest);
                await Longest("first_table_picker", player.PickTable);
                List<double> switches = [await Longest("first_switch_to_match", player.EnterMatch)];
                await Longest("first_calls", () => player.PlayMatch(seconds: 20));
                await HurryThrough(() => player.PlayMatch());
                await Longest("first_results", player.WatchResults);
                switches.Add(await Longest("first_switch_to_menu", player.LeaveResults));
                await Longest("first_homecoming", player.ClearMenu);

                await player.PickTable();
                switches.Add(await Longest("second_switch_to_match", player.EnterMatch));
                await HurryThrough(() => player.PlayMatch());
                await HurryThrough(player.WatchResults);
                switches.Add(await Longest("second_switch_to_menu", player.LeaveResults));
                Report.Line("scene_switch_ms", switches.Max(), "ms");

                async Task HurryThrough(Func<Task> doing)
                {
                    game.Hurries = true;
                    await doing();
                    game.Hurries = false;
                }

                async Task<double> Longest(string name, Func<Task> doing)
                {
                    var longest = (await game.Record(doing)).Max();
                    Report.Line($"longest_frame_{name}", longest, "ms");
                    return longest;
                }
            }
        );
}
