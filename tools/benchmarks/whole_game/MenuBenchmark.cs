/*
 * Measures what the resting menu costs per frame. Run brings a new player to the menu, then
 * alternates 20 floor frames with 20 recorded menu frames for 20 rounds, which makes 400 of each.
 * The short turns let any drift in the machine's speed fall on both sides of the ratio.
 */
namespace Tavorin.Benchmarks;

/// <summary>The home screen at rest, with all that moves on it, against the floor frame.</summary>
internal static class MenuBenchmark
{
    private const int Rounds = 20;
    private const int FramesPerRound = 20;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartUp(game.World);
                await player.ReachMenu();

                var floor = new FloorFrame(game.Window);
                FrameSamples frames = new();
                List<double> floorFrames = [];
                for (var round = 0; round < Rounds; round++)
                {
                    floorFrames.AddRange(floor.Time(FramesPerRound));
                    frames.Add(await game.Record(() => player.Frames(FramesPerRound)));
                }

                Report.Frames("menu", frames, floorFrames);
                DrawProfile.IfWanted("menu", game.Window);
            }
        );
}
