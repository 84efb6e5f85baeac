using Bingo.Leagues;
using Bingo.Shared;
using Bingo.UI;

namespace Tavorin.Benchmarks;

/// <summary>The global leaderboard grown to a thousand rows, scrolled by the wheel end to end, against the floor frame.</summary>
internal static class RankingBenchmark
{
    private const int Rows = 1000;
    private const int Passes = 2;
    private const int MostRounds = 600;
    private const int FramesPerRound = 20;
    private const float NotchesPerRound = 6;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartUp(game.World);
                await player.ReachMenu();
                await player.ClearMenu();
                await player.Click("menu");
                await player.Click("Leaderboard");
                var board = await player.UntilSees<LeaderBoardManager>();
                await player.Until(() => board.Rows.Any() && !OverlayCanvas.IsLoading);
                // The server's board holds ten; the rest stand in for a board that the server would page in.
                var list = player.All<LeaderBoardList>().Single();
                var avatars = ResourceManager.GetClientAvatarIds();
                for (var rank = board.Rows.Count() + 1; rank <= Rows; rank++)
                    list.AddRow()
                        .Init(
                            new(
                                rank,
                                100_000 - rank * 7,
                                $"Player {rank:0000}",
                                avatars[rank % avatars.Count],
                                $"p{rank}"
                            )
                        );
                await player.Wait(1);
                var scroll = list.ScrollView;

                var floor = new FloorFrame(game.Window);
                FrameSamples frames = new();
                List<double> floorFrames = [];
                var (direction, passes) = (-1f, 0);
                for (var round = 0; round < MostRounds && passes < Passes; round++)
                {
                    floorFrames.AddRange(floor.Time(FramesPerRound));
                    frames.Add(
                        await game.Record(async () =>
                        {
                            await player.Scroll(scroll.CanvasBounds.Center, direction * NotchesPerRound);
                            await player.Frames(FramesPerRound - 1);
                        })
                    );
                    var atEnd = direction < 0 ? scroll.Offset >= scroll.Range - 1 : scroll.Offset <= 1;
                    if (atEnd)
                        (direction, passes) = (-direction, passes + 1);
                }
                if (passes < Passes)
                    throw new InvalidOperationException(
                        $"The board did not reach its ends ({passes} passes)."
                    );

                Report.Line("board_rows", board.Rows.Count(), "rows");
                Report.Frames("board", frames, floorFrames);
            }
        );
}
