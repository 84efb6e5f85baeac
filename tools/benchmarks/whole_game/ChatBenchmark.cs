/*
 * Measures what one new chat line costs a team room whose list is already long. Run makes a team
 * on the local server, writes its history straight to the log, opens the chat and then publishes
 * lines until the list holds the full count. Only then does it alternate floor frames with
 * one-second recordings, each of which hears one line. Every live line goes through the server's
 * own Publish, reached by reflection, and takes its number from one running count.
 */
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

    /// <summary>The room sends a joining player only its latest lines, so the rest of the 500 arrive live.</summary>
    private const int RoomLines = 500;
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
                // The second speaker must be a simulated player who is in no team yet, as he is
                // about to be made a member of this one.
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

                var rooms = server.Get<TeamRooms>();
                // Live lines count on from the history, so no two texts are alike. If the chat
                // showed 50 lines at first, 450 more are published here and this reaches 950.
                var spoken = EarlierLines;
                while (chat.messagesData.Count < RoomLines)
                {
                    // Taken before publishing, so that the wait ends even if the line is in the
                    // list by the time it begins.
                    var target = chat.messagesData.Count + 1;
                    Publish.Invoke(rooms, [team.Id, TeamRoomMessageType.Text, Line(regular, ++spoken)]);
                    await player.Until(() => chat.messagesData.Count >= target);
                }
                await player.Wait(1);
                var filled = chat.messagesData.Count;

                var floor = new FloorFrame(game.Window);
                FrameSamples frames = new();
                List<double> floorFrames = [];
                List<double> arrivals = [];
                for (var line = 1; line <= LiveLines; line++)
                {
                    // Floor frames are taken before each line rather than all at once, so that a
                    // slow spell of the machine weighs on both figures.
                    floorFrames.AddRange(floor.Time(FloorFramesPerLine));
                    var said = Line(regular, ++spoken);
                    var stretch = await game.Record(async () =>
                    {
                        // Spoken away from the game's thread, as by a member elsewhere.
                        await Task.Run(() =>
                            Publish.Invoke(rooms, [team.Id, TeamRoomMessageType.Text, said])
                        );
                        await player.Wait(1);
                    });
                    arrivals.Add(stretch.Milliseconds.Max());
                    frames.Add(stretch);
                }
                // The text of the last line published, number 980 in the example above, must be in
                // the list before anything is reported. A count alone would not show which lines
                // came.
                await player.Until(() => chat.messagesData.Exists(row => row.msg == Text(spoken)));

                Report.Line("chat_lines_shown", chat.messagesData.Count, "lines");
                Report.Line("chat_lines_shown_at_first", shown, "lines");
                Report.Line("chat_lines_before_measuring", filled, "lines");
                Report.Frames("chat", frames, floorFrames);
                // A second's slowest frame is the one its line arrived in.
                Report.Line("chat_line_frame", Report.Median(arrivals), "ms");
            }
        );

    /// <summary>
    /// Shared by the lines that are sent and the check for the last of them, which compares whole
    /// texts.
    /// </summary>
    private static string Text(int line) => $"Line {line} of the evening";

    private static TeamRoomMessage.TextMessage Line(string sender, int line) =>
        new() { sender = sender, text = Text(line) };
}
