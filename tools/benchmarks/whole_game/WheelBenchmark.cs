using Bingo.Economy;

namespace Tavorin.Benchmarks;

/// <summary>The wheel of fortune from the press of its button until it stops, against the floor frame.</summary>
internal static class WheelBenchmark
{
    private const int FloorFrames = 200;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                // A new account's wheel is ready.
                await player.StartAtHome(game.World);
                await player.Click("Shop tab");
                await player.Wait(1);
                await player.Click("WheelOffer");
                await player.Until(() => player.CanClick("SpinWheel"));
                await player.Wait(1);
                DrawProfile.IfWanted("wheel", game.Window);

                var wheel = player.All<WOFManager>().Single();
                List<double> floorFrames = [.. new FloorFrame(game.Window).Time(FloorFrames)];
                // Asked of the wheel itself: a search of the screen for a label every frame weighs more than
                // the wheel's own frame allocates.
                var frames = await game.Record(async () =>
                {
                    await player.Click("SpinWheel");
                    await player.Until(() => !wheel.IsSpinning);
                });
                await player.UntilSees("Claim");

                Report.Frames("wheel", frames, floorFrames);
                Report.Phases("wheel", frames.SlowFrames);
            }
        );
}
