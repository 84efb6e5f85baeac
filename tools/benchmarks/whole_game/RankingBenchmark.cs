using Bingo.Leagues;
using Bingo.Shared;
using Bingo.UI;

namespace Tavorin.Benchmarks;

/// <summary>The global leaderboard grown to a thousand rows, scrolled by the wheel end to end, against the floor frame.</summary>
internal static class RankingBenchmark
{
    private const int Rows = 1000;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartAtHome(game.World);
                await player.Click("menu");
                await player.Click("Leaderboard");
                var board = await player.UntilSees<LeaderBoardManager>();
                await player.Until(() => board.Rows.Any() && !OverlayCanvas.IsLoading);
                // The server's board holds ten; the rest stand in for a board that the server would page in.
                var list = player.All<LeaderBoardList>().Single();
                var avatars = ResourceManager.GetClientAvatarIds();
                var more = Enumerable
                    .Range(list.Entries.Count + 1, Rows - list.Entries.Count)
                    .Select(rank => new BoardRows.Entry(
                        new(
                            rank,
                            100_000 - rank * 7,
                            $"Player {rank:0000}",
                            avatars[rank % avatars.Count],
                            $"p{rank}"
                        ),
                        rank,
                        false
                    ));
                list.ShowEntries([.. list.Entries, .. more]);
                await player.Wait(1);
                Report.Line("board_rows", list.Entries.Count, "rows");
                DrawProfile.IfWanted("board", game.Window);
                await ScrollPasses.Measure(
                    "board",
                    game,
                    player,
                    list.ScrollView,
                    notchesPerRound: 6,
                    passes: 2
                );
            }
        );
}
