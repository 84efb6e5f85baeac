using System.Reflection;
using Api;
using Api.Models;
using Bingo.Menu;
using Bingo.UI;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Benchmarks;

/// <summary>A team room that holds 500 lines and hears one more each second, against the floor frame.</summary>
internal static class ChatBenchmark
{
    private const int EarlierLines = 500;
    private const int LiveLines = 30;
    private const int FloorFramesPerLine = 20;

    // The server lets a member speak only through the room's socket, which the game holds for its own player.
    private static readonly MethodInfo Publish = typeof(TeamRooms).GetMethod(
        "Publish",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartAtHome(game.World, profile => (profile.Level, profile.Coins) = (10, 1000));
                var server = game.World.Server;
                var team = server
                    .Get<Teams>()
                    .Create(
                        ZuvuvEzu.Instance.BingoProfile.UserId,
                        new("Lamplighters", "We talk", true, "teambadge_007", 0)
                    );
                var store = server.Get<TeamStore>();
                var regular = server
                    .Content.SimulatedPlayers.First(rival => store.TeamOf(rival.Id) is null)
                    .Id;
                store.Relate(team.Id, regular, TeamMemberStatus.Member);
                var log = server.Get<TeamLog>();
                for (var line = 1; line <= EarlierLines; line++)
                    log.Append(
                        team.Id,
                        TeamRoomMessageType.Text,
                        Line(line % 3 == 0 ? ZuvuvEzu.Instance.BingoProfile.UserId : regular, line)
                    );

                await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile]);
                var screen = await player.UntilSees<TeamManager>();
                var chat = screen.myTeamManager;
                await player.Until(() =>
                    chat.ActiveInTree && !chat.loadingGo.Active && !OverlayCanvas.IsLoading
                );
                await player.Wait(1);
                var shown = chat.messagesData.Count;

                var floor = new FloorFrame(game.Window);
                FrameSamples frames = new();
                List<double> floorFrames = [];
                var rooms = server.Get<TeamRooms>();
                for (var line = 1; line <= LiveLines; line++)
                {
                    floorFrames.AddRange(floor.Time(FloorFramesPerLine));
                    var said = Line(regular, EarlierLines + line);
                    frames.Add(
                        await game.Record(async () =>
                        {
                            Publish.Invoke(rooms, [team.Id, TeamRoomMessageType.Text, said]);
                            await player.Wait(1);
                        })
                    );
                }
                await player.Until(() =>
                    chat.messagesData.Exists(row => row.msg == Text(EarlierLines + LiveLines))
                );

                Report.Line("chat_lines_shown", chat.messagesData.Count, "lines");
                Report.Line("chat_lines_shown_at_first", shown, "lines");
                Report.Frames("chat", frames, floorFrames);
            }
        );

    private static string Text(int line) => $"Line {line} of the evening";

    private static TeamRoomMessage.TextMessage Line(string sender, int line) =>
        new() { sender = sender, text = Text(line) };
}
