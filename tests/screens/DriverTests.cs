using Tavorin.Driver;
using Tavorin.Engine;
using Tavorin.Testing;

namespace Tavorin.Screens.Tests;

public class DriverTests
{
    private static int launches;

    [Fact]
    public async Task A_restart_has_fresh_statics_and_the_same_files()
    {
        using var rig = new Rig();
        var key = "Runs";
        for (var run = 1; run <= 2; run++)
        {
            var seen = await rig.Launch(async player =>
            {
                Prefs.SetInt(key, Prefs.GetInt(key) + 1);
                await Time.Delay(TimeSpan.FromMinutes(10));
                return (Launches: ++launches, Runs: Prefs.GetInt(key));
            });
            Assert.Equal((1, run), seen);
        }
    }

    [Fact]
    public async Task A_covered_button_or_a_logged_error_fails_the_journey()
    {
        var covered = await Assert.ThrowsAnyAsync<Exception>(() =>
            Launcher.Alone(player =>
            {
                Stage.Root.With(new Button { new Text("Play") }.Sized(200), new Dimmer(Color.Clear));
                return player.Click("Play");
            })
        );
        var logged = await Assert.ThrowsAnyAsync<Exception>(() =>
            Launcher.Alone(player =>
            {
                Stage.Root.Add(
                    new Button(() => throw new FormatException("boom")) { new Text("Play") }.Sized(200)
                );
                return player.Click("Play");
            })
        );

        Assert.Contains("a clickable \"Play\"", covered.Message);
        Assert.Contains("boom", logged.Message);
    }
}
