/*
 * Tests OnlineTerminal packet by packet against a scripted room, so that the exact text and order
 * in both directions can be checked. AtTable builds a real match to get a valid starting state,
 * connects a terminal, sends that state as the first packet and waits until it is heard. It then
 * hands the script the terminal, the room socket and the list of notifications. Scripts send
 * packets numbered from 2 upwards, let frames pass and compare the list, the mirror or the packets
 * that the room received.
 */
using System.Reflection;
using Bingo.GameLogic;
using Bingo.GameLogic.Models;
using Bingo.GameLogic.Terminals;

namespace Tavorin.Client.Tests;

public class OnlineTerminalTests
{
    [Fact]
    public Task Only_moves_that_the_mirror_allows_are_sent() =>
        AtTable(
            async (player, terminal, room, heard) =>
            {
                // The top row of the first card. OfType drops the null places, which leaves the
                // five numbers needed for a bingo.
                var row = terminal
                    .GetLocalSync()
                    .players["me"]
                    .cards[0]
                    .cells[0]
                    .OfType<GameLogicV2.Cell>()
                    .Select(cell => cell.number)
                    .ToList();
                // No number has been read yet, so all three moves are turned down locally, each
                // with its own notification. None of them appears among the packets compared at
                // the end.
                terminal.PutDaub("me", 0, row[0]);
                terminal.ClaimBingo("me", 0);
                terminal.PutPowerUp("me");
                Assert.Equal(["OnInvalidAction", "OnBingoFailed", "OnInvalidAction"], heard);

                // Packet numbers are hexadecimal and continue after the first packet: call 1 sends
                // I2 with time 5, and call 90 sends I5B with time 450. By then the numbers of the
                // row have been read.
                for (var call = 1; call <= 90; call++)
                    room.Send($"I{call + 1:X};0;SyncTime;[{call * 5}]");
                await player.Frames();
                row.ForEach(number => terminal.PutDaub("me", 0, number));
                // Daubs are reported at once, without waiting for the room to answer.
                Assert.Equal(5, heard.Count(name => name == "OnPutDaub"));

                heard.Clear();
                terminal.ClaimBingo("me", 0);
                terminal.Leave("me");
                terminal.RequestSync("me");
                terminal.SendChat("me", "a;b", sticker: false);
                // Only the chat message is echoed locally. The claim and the leave stay silent
                // until the room confirms them, and the sync request until it is answered.
                Assert.Equal(["OnChat"], heard);
                terminal.PutPowerUp("me");
                await player.Frames();

                // The packets follow the order of the calls. The semicolon in the chat text also
                // separates packet fields, so it must arrive unharmed inside the JSON arguments.
                Assert.Equal(
                    [
                        .. row.Select(number => $"R PutDaub;[0,{number}]"),
                        "R ClaimBingo;[0]",
                        "R Leave;[]",
                        "I RequestSync;[]",
                        """I SendChat;["a;b",false]""",
                        "R PutPowerUp;[]",
                    ],
                    room.Packets()
                );
            }
        );

    [Fact]
    public Task Malformed_unknown_and_late_packets_change_nothing_and_the_room_lives_on() =>
        AtTable(
            async (player, terminal, room, heard) =>
            {
                player.ExpectError("Exception");
                long? pushedCoins = null;
                terminal.OnProfilePush = profile => pushedCoins = profile.Coins;
                // The second SyncTime is late, and the next five packets are unknown, unreadable
                // or carry arguments that do not fit. The three good ones come last, so hearing
                // them proves that the room goes on working after the bad ones.
                string[] packets =
                [
                    "SyncTime;[3]",
                    "SyncTime;[1]",
                    "Fireworks;[1]",
                    "no separator",
                    "#not compressed",
                    """OnSync;["me",null]""",
                    """OnBingoAccepted;["you"]""",
                    """OnBingoFailed;["me",0]""",
                    """SendChat;["you","سلام",false]""",
                    """OnProfilePush;[{"Coins":7}]""",
                ];

                // The first packet was number 1, so index 0 becomes R2 and index 8 becomes RA in
                // hexadecimal.
                foreach (var (index, packet) in packets.Index())
                    room.Send($"R{index + 2:X};0;{packet}");
                await player.Frames();

                // Number readings are filtered out because the valid SyncTime can cause them, and
                // they say nothing about the bad packets.
                Assert.Equal(["OnBingoFailed", "OnChat"], heard.Where(name => name != "OnNumberRead"));
                // Time stays at 3 because the later packet with time 1 must not turn the clock
                // back.
                Assert.Equal((3, 7), (terminal.GetLocalSync().time, pushedCoins));
            }
        );

    [Fact]
    public Task A_large_state_read_away_from_the_frame_keeps_its_place_among_the_packets_and_the_news_and_takes_no_game_time() =>
        AtTable(
            async (player, terminal, room, heard) =>
            {
                // Noting the mirror's time inside the handler shows what had been applied by the
                // moment the closing was reported.
                terminal.OnRoomNotFound = () => heard.Add($"room gone at {terminal.GetLocalSync().time}");
                var state = terminal.GetLocalSync();
                state.time = 40;
                // Trailing numbers that a newer room might send make it slow to read, as a full table's state is.
                var noise = new Random(5);
                var large = GamePacket
                    .Create("OnSync", "me", state, Enumerable.Range(0, 60_000).Select(_ => noise.Next()))
                    .Serialize(autoCompress: true);
                // Guards the test itself: a packet that did not count as large would not take the
                // path being tested.
                Assert.True(GamePacket.IsLarge(large));

                var sentAt = Time.Elapsed;
                room.Send($"R2;0;{large}");
                // This small packet and the closing follow directly behind the slow one. If they
                // overtook it, the mirror would end at 40 or the closing would be reported before
                // time 41.
                room.Send("R3;0;SyncTime;[41]");
                room.Close(RoomCloseReason.RoomNotFound);
                await player.Until(() => heard.Any(name => name.StartsWith("room gone")));

                Assert.Equal(41, terminal.GetLocalSync().time);
                Assert.Equal("room gone at 41", heard.Last());
                // Reading on another thread takes no game time, even once the connection has closed.
                Assert.InRange(Time.Elapsed - sentAt, 0, 0.5);
            }
        );

    [Fact]
    public Task A_disposed_terminal_hangs_up_without_a_word() =>
        AtTable(
            async (player, terminal, room, heard) =>
            {
                // One handler serves the three connection events, so a single entry in the list is
                // enough to show that one of them fired.
                terminal.OnConnect =
                    terminal.OnDisconnect =
                    terminal.OnRoomNotFound =
                        () => heard.Add("connection");

                terminal.Dispose();
                // Two seconds give a reconnection attempt or a late event the chance to show
                // itself.
                await player.Wait(2);

                Assert.Empty(heard);
                Assert.False(room.IsOpen);
            }
        );

    /// <summary>Seats "me" and "you" in a match that the room has just started.</summary>
    private static Task AtTable(Func<Player, OnlineTerminal, PeerSocket, List<string>, Task> script) =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var table = new TableItem { trophyRewards = [0, 1, 2, 3] };
                // A single generator with a range from 1 to 1 leaves nothing to chance in what the
                // sphere yields.
                var sphere = new CatalogSphere
                {
                    capacity = 5,
                    generators =
                    [
                        new()
                        {
                            type = CollectibleType.Coins,
                            range = [1, 1],
                            weight = 1,
                        },
                    ],
                };
                List<GameLogicV2.Participant> seats =
                [
                    new("me", 1, sphere, [new()]),
                    new("you", 1, sphere, [new()]),
                ];
                // The fixed seed deals the same cards on each run. The terminal below gets the
                // same seats and table, so its mirror fits the state sent to it.
                var match = new GameLogicV2(seats, table, 5, 3, new Random(1));
                match.Init();
                match.StartGame();

                await player.LogIn(peer);
                // The proxy routes the calls of the interface to Recorder.Invoke, so new
                // notifications are recorded without further code.
                var listener = DispatchProxy.Create<IGameListenerV2, Recorder>();
                using var terminal = new OnlineTerminal(seats, table, peer.RoomUrl())
                {
                    GameListener = listener,
                };
                terminal.Init();
                await player.Until(() => terminal.IsConnected);

                // The room can be fetched only now, since it comes into being when the terminal
                // connects.
                var (room, heard) = (peer.Rooms()[0], ((Recorder)listener).Heard);
                room.Send(
                    "R1;0;" + GamePacket.Create("OnGameStart", match.GetSync()).Serialize(autoCompress: true)
                );
                // Remove returns true only once the name is there, so this waits for the start and
                // takes it off the list in one step.
                await player.Until(() => heard.Remove("OnGameStart"));
                await script(player, terminal, room, heard);
            }
        );

    /// <summary>A listener that notes the name of each notification.</summary>
    public class Recorder : DispatchProxy
    {
        public List<string> Heard { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Only the name is kept, so tests can check which notifications came and in what
            // order, but not their arguments. Null is a fitting result because the listener
            // methods return nothing.
            Heard.Add(targetMethod!.Name);
            return null;
        }
    }
}
