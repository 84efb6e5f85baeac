using Api;
using Api.Models;

namespace Tavorin.Benchmarks;

/// <summary>The album's pages of memories, turned back and forth by their arrows, against the floor frame.</summary>
internal static class AlbumBenchmark
{
    private const int Rounds = 20;
    private const int FramesPerRound = 20;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                Prefs.SetInt(SavedPrefKeys.TutorialStory, 1);
                await player.StartUp(game.World, OwnsTheFirstSeason);
                await player.ReachMenu();
                await player.ClearMenu();
                await player.Click("Album");
                await player.Wait(1.5);

                var floor = new FloorFrame(game.Window);
                List<double> frames = [];
                List<double> floorFrames = [];
                for (var round = 0; round < Rounds; round++)
                {
                    floorFrames.AddRange(floor.Time(FramesPerRound));
                    var arrow = round % 2 == 0 ? "Next season" : "Previous season";
                    frames.AddRange(
                        await game.Record(async () =>
                        {
                            await player.Click(arrow);
                            await player.Frames(FramesPerRound - 1);
                        })
                    );
                }

                Report.Line("album_floor_frame", Report.Median(floorFrames), "ms");
                Report.Line("album_frame", Report.Median(frames), "ms");
                Report.Line("album_frame_ratio", Report.Median(frames) / Report.Median(floorFrames), "x");
            }
        );

    /// <summary>Every memory of the first season, so that its page shows all six pictures.</summary>
    private static void OwnsTheFirstSeason(BingoUserProfile profile) =>
        profile.Inventory.AddRange(
            Enumerable
                .Range(0, 6)
                .Select(index => new InventoryItem
                {
                    type = InventoryItemType.QuilloMemory,
                    id = $"memory_0_{index}",
                })
        );
}
