/*
 * Tests the driver that plays the game from a script: what survives a restart, when the clock
 * resumes, when the device may be set up, how disk lag delays a scene, and which faults fail a
 * journey. Tests about restarts launch several times from one Rig or ScriptedWorld, while those
 * that need a single run use Launcher.Alone.
 */
using System.Text.RegularExpressions;
using Tavorin.Driver;
using Tavorin.Engine;
using Tavorin.Testing;

namespace Tavorin.Screens.Tests;

public class DriverTests
{
    /// <summary>
    /// Nothing here sets it back to zero, so a launch reads 1 after its increment only if it was
    /// given fresh statics.
    /// </summary>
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
            // The second run must see (1, 2): the static count starts over, while the number kept
            // in Prefs goes on.
            Assert.Equal((1, run), seen);
        }
    }

    [Fact]
    public async Task A_restart_begins_at_the_moment_the_last_run_ended()
    {
        // What a run left in its caches must not age before the restart: a game is off when its script ends.
        await using var world = await ScriptedWorld.Start();
        List<DateTime> starts = [],
            ends = [];
        // Each round launches once without a result and once with one, so both forms of Launch are
        // followed by a restart.
        for (var run = 0; run < 10; run++)
        {
            await world.Launch(async player =>
            {
                starts.Add(Time.UtcNow);
                await player.Frames();
                ends.Add(Time.UtcNow);
            });
            ends.Add(
                await world.Launch(async player =>
                {
                    starts.Add(Time.UtcNow);
                    await player.Frames();
                    return Time.UtcNow;
                })
            );
        }

        // Twenty launches give nineteen pairs: the end of each run but the last against the start
        // of the next, with no tolerance.
        Assert.Equal(ends.SkipLast(1), starts.Skip(1));
    }

    [Fact]
    public async Task A_device_is_prepared_before_the_game_starts_and_not_under_it()
    {
        using var rig = new Rig();
        var seen = await rig.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers("Left", 7));
            await player.Frames(2);
            // The exception is caught inside the script so that the run can go on and show that
            // the stored value is still 7.
            var late = Record.Exception(() => player.SwitchOnWith(device => device.Remembers("Left", 8)));
            return (Prefs.GetInt("Left"), late?.GetType().Name);
        });
        Assert.Equal((7, nameof(InvalidOperationException)), seen);
    }

    [Fact]
    public Task A_slow_disk_holds_a_scene_until_its_art_is_read_and_a_scene_without_art_not_at_all() =>
        Launcher.Alone(async player =>
        {
            Stage.Register("Art", () => new Node(), "icons");
            Stage.Register("Bare", () => new Node());
            player.Platform.DiskLag = TimeSpan.FromSeconds(2);
            Stage.LoadInBackground("Art");
            // The waits fall on either side of the two-second lag: at 1.9 seconds no scene is
            // shown yet, and at about 2.1 the scene is there.
            await player.Wait(1.9);
            var early = Stage.SceneName;
            await player.Wait(0.2);
            var late = Stage.SceneName;
            Stage.LoadInBackground("Bare");
            await player.Frames(2);

            Assert.Equal(("", "Art", "Bare"), (early, late, Stage.SceneName));
        });

    [Fact]
    public async Task A_covered_button_or_a_logged_error_fails_the_journey()
    {
        var covered = await Assert.ThrowsAnyAsync<Exception>(() =>
            Launcher.Alone(player =>
            {
                // The dimmer is transparent but lies over the button, so the click must fail
                // although the text can be seen.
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
        // Each failure keeps a picture of the screen; these were wanted, so their pictures go.
        var pictures = new[] { covered, logged }.Select(failure =>
            Regex.Match(failure.Message, @"The screen: (\S+\.png)").Groups[1].Value
        );
        // If a message names no picture, the match yields an empty path and the check for the file
        // fails the test.
        foreach (var picture in pictures.ToList())
        {
            Assert.True(File.Exists(picture), picture);
            File.Delete(picture);
            DeleteIfEmpty(Path.GetDirectoryName(picture)!);
        }
    }

    private static void DeleteIfEmpty(string folder)
    {
        // A folder that another test has already removed also ends up in the catch, since
        // DirectoryNotFoundException is an IOException.
        try
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
        catch (IOException)
        {
            // Another failing test has just saved its picture there.
        }
    }
}
