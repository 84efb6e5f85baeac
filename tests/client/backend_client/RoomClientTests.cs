/*
 * Exercises the room connection against a scripted peer: numbering, acknowledging, resending,
 * session changes, close reasons, disposal and outages. Each test goes through Enter, which logs
 * in, opens the room and records its callbacks, then drives both ends and compares what the peer's
 * sockets received with what was heard. The peer lists a socket per connection, so Sockets[0] is
 * the first and Sockets[1] the reconnection. A frame is a kind letter with the sender's own
 * number, the last number taken from the other side, and the text, split by semicolons.
 */
namespace Tavorin.Client.Tests;

public class RoomClientTests
{
    /// <summary>
    /// The first P7 acknowledges frame 1, so "one" is not resent, and it is answered by O3. The
    /// second P7 repeats a number already taken: it gets no answer and its acknowledgement of 2 has
    /// no effect, so "two" goes out again, still as R2 but now carrying 7.
    /// </summary>
    [Fact]
    public Task Frames_are_numbered_acknowledged_and_resent_after_a_reconnect() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var (room, _) = await Enter(player, peer);
                var first = peer.Sockets[0];
                room.Send("one", reliable: true);
                room.Send("two", reliable: true);
                first.Send("P7;1;");
                first.Send("P7;2;");
                await player.Frames(2);
                first.Close();
                await player.Until(() => !room.IsConnected);
                // An unreliable frame uses up number 4 while offline but is not kept for
                // resending, which is why "three" arrives as R5.
                room.Send("lost", reliable: false);
                room.Send("three", reliable: true);
                await player.Wait(1);

                Assert.Equal(["R1;0;one", "R2;0;two", "O3;7;"], first.Received);
                Assert.Equal(["R2;7;two", "R5;7;three"], peer.Sockets[1].Received);
                Assert.Equal("Bearer access-1", first.Handshake.Headers["Authorization"]);
                Assert.Matches("^[0-9a-f]{32}$", first.Handshake.Headers["X-Session-Id"]);
                Assert.Equal(
                    first.Handshake.Headers["X-Session-Id"],
                    peer.Sockets[1].Handshake.Headers["X-Session-Id"]
                );
            }
        );

    /// <summary>
    /// The first frame has no third field and the second names no sessionId. Both may log an error,
    /// yet the frames after them must still come through on the same socket.
    /// </summary>
    [Fact]
    public Task The_connection_outlives_bad_frames_and_carries_split_letters_whole() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                player.ExpectError("ArgumentOutOfRange|KeyNotFound");
                var (room, heard) = await Enter(player, peer);
                var socket = peer.Sockets[0];
                // Each letter takes two bytes in UTF-8, so this makes 10,000 bytes. Behind the
                // five bytes of "I3;0;" the letters start at odd offsets, so a read that ends at
                // an even offset within them cuts one in half.
                var letter = new string('پ', 5000);

                socket.Send("R1;0");
                socket.Send("C1;0;timeout=5");
                socket.Send("R2;0;سلام", fragmentSize: 1);
                socket.Send($"I3;0;{letter}");
                room.Send(letter, reliable: false);
                await player.Frames(2);

                Assert.Equal(["connect", "سلام", letter], heard);
                Assert.Equal([$"I1;0;{letter}"], socket.Received);
            }
        );

    /// <summary>
    /// A new sessionId restarts both directions. "hello" is accepted as number 1 although 9 came
    /// before it, "old" is dropped rather than resent, and "new" goes out as R1 acknowledging that
    /// 1.
    /// </summary>
    [Fact]
    public Task Another_session_restarts_the_numbering() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var (room, heard) = await Enter(player, peer);
                room.Send("old", reliable: true);
                peer.Sockets[0].Send("C9;0;timeout=30000;sessionId=other");
                peer.Sockets[0].Send("R1;0;hello");
                peer.Sockets[0].Close();
                await player.Wait(1);
                room.Send("new", reliable: true);
                await player.Frames(2);

                Assert.Contains("hello", heard);
                Assert.Equal("other", peer.Sockets[1].Handshake.Headers["X-Session-Id"]);
                Assert.Equal(["R1;1;new"], peer.Sockets[1].Received);
            }
        );

    [Theory]
    [InlineData("ROOM-NOT-FOUND", "not found")]
    [InlineData("UNAUTHORIZED", "disconnect")]
    public Task A_final_close_reason_is_reported_and_not_retried(string reason, string notice) =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                player.ExpectError("Unauthorized token");
                var (room, heard) = await Enter(player, peer);
                peer.Sockets[0].Close(reason);
                // Long enough for several retries to show up as extra sockets, since the first ten
                // retry pauses together take 27.5 seconds.
                await player.Wait(20);

                Assert.Equal(["connect", notice], heard);
                Assert.False(room.IsConnected);
                Assert.Single(peer.Sockets);
            }
        );

    /// <summary>
    /// Dispose directly follows Send, so the frame must be flushed before the socket closes. The
    /// wait then shows that disposal causes neither a reconnection nor a disconnect notice.
    /// </summary>
    [Fact]
    public Task Disposing_sends_what_was_queued_and_then_stays_silent() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var (room, heard) = await Enter(player, peer);
                room.Send("bye", reliable: true);
                room.Dispose();
                await player.Wait(20);

                var socket = Assert.Single(peer.Sockets);
                Assert.Equal(["R1;0;bye"], socket.Received);
                Assert.False(socket.IsOpen);
                Assert.Equal(["connect"], heard);
            }
        );

    [Fact]
    public async Task An_outage_is_retried_ever_more_slowly_and_keeps_the_last_hundred_frames()
    {
        await using var world = await ScriptedWorld.Start();
        await world.Launch(async player =>
        {
            var (room, _) = await Enter(player, world.Peer);
            world.Link().Cut();
            await player.Until(() => !room.IsConnected);
            for (var move = 1; move <= 101; move++)
                room.Send($"{move}", reliable: true);

            // Ten growing pauses take 27.5 seconds; each one after that takes five.
            await player.Wait(35);
            // Retries fall at about 27.5, 32.5 and 37.5 seconds. The link returns at 35, so the
            // client is still offline at 37 and connected by 38.5.
            world.Link().Restore();
            await player.Wait(2);
            Assert.False(room.IsConnected);
            await player.Wait(1.5);

            var resent = world.Peer.Sockets[1].Received;
            // Of the 101 queued frames the oldest is dropped, so resending starts at "2". Frame
            // numbers are written in hexadecimal: 101 is 6 * 16 + 5, hence R65.
            Assert.Equal((100, "R2;0;2", "R65;0;101"), (resent.Count, resent[0], resent[^1]));
        });
    }

    private static async Task<(RoomClient Room, List<string?> Heard)> Enter(Player player, ScriptedPeer peer)
    {
        var room = (await player.LogIn(peer)).CreateRoomClient(peer.Url + "/room");
        List<string?> heard = [];
        room.OnConnect = () => heard.Add("connect");
        room.OnDisconnect = () => heard.Add("disconnect");
        room.OnRoomNotFound = () => heard.Add("not found");
        room.OnMessage = frame => heard.Add(frame.Data);
        // The callbacks are set before Init so that the first "connect" is recorded too.
        room.Init();
        await player.Until(() => room.IsConnected);
        return (room, heard);
    }
}
