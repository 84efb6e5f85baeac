using System.Diagnostics;
using Api;
using Bingo.Album;

namespace Tavorin.Benchmarks;

/// <summary>
/// The reveal of claimed memories, from the press of Claim until its landing has settled, against the floor frame.
/// </summary>
internal static class AlbumBenchmark
{
    /// <summary>All but the season's last, which turns the album to the next season; the first is not timed.</summary>
    private const int Reveals = 5;

    private const int FloorFramesPerReveal = 60;

    /// <summary>The landing's thump, glow and burst, and the title's pop-in, go on after the story can be read.</summary>
    private const double LandingSeconds = 1;

    private static readonly TimeSpan StoryPatience = TimeSpan.FromMinutes(2);

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                Prefs.SetInt(SavedPrefKeys.TutorialStory, 1);
                await player.StartAtHome(game.World, profile => profile.Stars = 1000);
                await player.Click("Album");
                await player.Wait(1.5);

                // Asked of the button itself, since looking for it by name each frame would allocate more than the
                // reveal does.
                var readStory = Stage.Root.Descendants<ItemRevealHandler>().Single().startStoryButton;
                var floor = new FloorFrame(game.Window);
                FrameSamples frames = new();
                List<double> floorFrames = [];
                var pictures = 0;
                for (var reveal = 0; reveal < Reveals; reveal++)
                {
                    // The first claim does much for the first time, such as reading the types of its reply and of its
                    // report: one frame of it allocated some 490 KB, more than the other four reveals together. It
                    // belongs to the first claim's hitch, not to a reveal's frame, so it is not timed.
                    var timed = reveal > 0;
                    if (timed)
                        floorFrames.AddRange(floor.Time(FloorFramesPerReveal));
                    var before = Stage.BackdropPictures;
                    var revealed = await game.Record(async () =>
                    {
                        await player.Click("Claim");
                        await player.Until(() => player.CanClick(readStory), seconds: 10);
                        await player.Wait(LandingSeconds);
                    });
                    if (timed)
                    {
                        frames.Add(revealed);
                        pictures += Stage.BackdropPictures - before;
                    }
                    // A memory can be closed once its story has been read.
                    for (var watch = Stopwatch.StartNew(); !player.CanClick("Close memory"); )
                    {
                        if (watch.Elapsed > StoryPatience)
                            throw new TimeoutException("The memory's story did not end.");
                        if (
                            new[] { "Read the story", "NextLine" }.FirstOrDefault(player.CanClick) is { } next
                        )
                            await player.Click(next);
                        await player.Wait(0.5);
                    }
                    await player.Click("Close memory");
                    await player.Wait(1);
                }

                // Pictures taken of the dimmed page under the memory, rather than shown as they were kept.
                Report.Line("album_backdrop_pictures", (double)pictures / (Reveals - 1), "a_reveal");
                Report.Frames("album", frames, floorFrames);
                Report.Phases("album", frames.SlowFrames);
            }
        );
}
