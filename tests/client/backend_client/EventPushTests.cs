/*
 * Checks the socket over which the server pushes events: delivery and acknowledgement, the silence
 * limit, and reconnecting without leaving connections behind. Each test logs in first, starts the
 * socket through EventPush and then compares the client's view with the sockets the peer has
 * recorded. Times are measured on the game's clock; only UntilPeerSees counts real time, with that
 * clock held.
 */
using System.Diagnostics;

namespace Tavorin.Client.Tests;

public class EventPushTests
{
    [Fact]
    public Task Events_are_delivered_once_per_sender_and_acknowledged_every_time() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                // The three alternatives fit the three faulty messages below: the one cut off, the
                // one without a sender and the one without data.
                player.ExpectError("Json|sender|has no data");
                var push = (await player.LogIn(peer)).EventPush;
                List<long> delivered = [];
                push.RegisterCallback<long>("prize", (_, amount) => delivered.Add(amount));
                push.StartSocket();
                await player.Until(() => push.IsConnected);

                var socket = Assert.Single(peer.Sockets);
                // Delivery and acknowledgement are separate matters. The repeat of a/5 is
                // acknowledged again but not delivered, as the sender may have missed the first
                // answer. b/3 is delivered although 3 is below 5, because ids are compared per
                // sender, and it asked for no acknowledgement. b/4 has no data to deliver but is
                // acknowledged all the same.
                string[] messages =
                [
                    """{"sender":"a","id":5,"ack":true,"name":"prize","data":1}""",
                    """{"sender":"a","id":5,"ack":true,"name":"prize","data":2}""",
                    "{ cut off",
                    """{"id":6,"ack":true,"name":"prize","data":3}""",
                    """{"sender":"b","id":3,"name":"prize","data":4}""",
                    """{"sender":"b","id":4,"ack":true,"name":"prize"}""",
                    "PING",
                ];
                foreach (var message in messages)
                    socket.Send(message);
                await player.Frames(2);

                Assert.Equal("/ws/events", socket.Handshake.Target);
                Assert.Equal([1, 4], delivered);
                Assert.Equal(
                    [
                        """{"sender":"a","id":5}""",
                        """{"sender":"a","id":5}""",
                        """{"sender":"b","id":4}""",
                        "PONG",
                    ],
                    socket.Received
                );
            }
        );

    [Fact]
    public Task Silence_ends_a_connection_and_the_server_sets_the_limit_for_the_next() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.OnSocket = socket => socket.Send("TIMEOUT=15000");
                var push = (await player.LogIn(peer)).EventPush;
                var start = Time.UtcNow;
                List<double> disconnects = [];
                push.OnDisconnect = () => disconnects.Add((Time.UtcNow - start).TotalSeconds);

                push.StartSocket();
                await player.Until(() => disconnects.Count == 2, seconds: 90);

                // The first connection ends at the default 60 seconds, although the server sent
                // its own limit at the start of it. The second lives by that limit: 60 + 15 leaves
                // about half a second for reconnecting, hence 75.5.
                Assert.Equal(60, disconnects[0], tolerance: 0.1);
                Assert.Equal(75.5, disconnects[1], tolerance: 0.2);
            }
        );

    [Fact]
    public Task A_quick_stop_and_start_leaves_one_connection_and_a_logout_none() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.LogIn(peer);
                // The first round starts with no connection and the second with a live one, so the
                // stop in between has to deal with both.
                for (var round = 0; round < 2; round++)
                {
                    client.EventPush.StartSocket();
                    client.EventPush.StopSocket();
                    client.EventPush.StartSocket();
                    await player.Wait(3);
                    Assert.True(client.EventPush.IsConnected);
                    Assert.Single(peer.Sockets, socket => socket.IsOpen);
                }

                client.Authentication.Logout();
                // Long enough for an unwanted reconnect to show itself.
                await player.Wait(10);
                Assert.False(client.EventPush.IsConnected);
                Assert.DoesNotContain(peer.Sockets, socket => socket.IsOpen);
            }
        );

    [Fact]
    public async Task A_handshake_that_goes_unanswered_is_given_up_with_its_connection()
    {
        await using var world = await ScriptedWorld.Start();
        await world.Launch(async player =>
        {
            var push = (await player.LogIn(world.Peer)).EventPush;
            // Silenced only after the login, which needs its replies. The peer still sees sockets
            // open, but the client hears nothing back.
            world.Link().Silence();
            push.StartSocket();

            // Each attempt that times out must close its connection, or the server is left with one per attempt.
            await player.Until(() => world.Peer.Sockets.Count >= 3, seconds: 60);
            // One may still be open, because a further attempt can be under way at that moment.
            await UntilPeerSees(world, () => world.Peer.Sockets.Count(socket => socket.IsOpen) <= 1);
            world.Link().Restore();
            await player.Until(() => push.IsConnected);
            await UntilPeerSees(world, () => world.Peer.Sockets.Count(socket => socket.IsOpen) == 1);
        });
    }

    /// <summary>The peer notices a closed connection in real time, which the clock must not run past.</summary>
    private static Task UntilPeerSees(ScriptedWorld world, Func<bool> condition) =>
        world.WithClockHeld(async () =>
        {
            var patience = Stopwatch.StartNew();
            while (!condition())
            {
                // Ends the wait with a clear message, where a leaked connection would otherwise
                // keep the loop running for ever.
                Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The peer still holds connections");
                await Task.Delay(5);
            }
        });
}
