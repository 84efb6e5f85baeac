/*
 * Feeds the push socket bad input over real connections, then checks which events a later read
 * still delivers. Connect takes the greeting off each new socket, so the next read is a push. The
 * proof rests on redelivery: an event not yet acknowledged comes again under a new session, and an
 * acknowledged one does not, so the order of sends, closes and reads matters. The frames, sizes
 * and bytes shared with the match room come from RoomSocketTrial.
 */
using System.Net.WebSockets;
using System.Text;

namespace Tavorin.LocalServer.Tests;

/// <summary>
/// The push socket fed what the rooms are fed, and acknowledgements of every wrong shape: a spoilt message
/// is dropped, an oversized one closes its sender's connection, and the server still pushes to everybody.
/// </summary>
public sealed class PushSocketTrial
{
    /// <summary>
    /// The test swaps {sender} for the sender of a real push, so those entries are wrong in the id
    /// or the ending alone.
    /// </summary>
    private static readonly string[] SpoiltAcks =
    [
        "null",
        "[]",
        "{}",
        "\"PONG\"",
        "pong",
        """{"sender":null,"id":1}""",
        """{"sender":{},"id":1}""",
        """{"sender":"{sender}","id":"one"}""",
        """{"sender":"{sender}","id":-1}""",
        """{"sender":"{sender}","id":99999999999999999999}""",
        """{"sender":"{sender}","id":1e400}""",
        """{"sender":"{sender}","id":NaN}""",
        """{"sender":"{sender}","id":[1]}""",
        """{"sender":"{sender}","id":2,"id":{}}""",
        """{"sender":"{sender}","id":1""",
        "{\"sender\":\"" + new string('x', 60_000) + "\",\"id\":1}",
        new string('[', 5_000),
        "{\"sender\":\"\0\u202e\",\"id\":1}",
    ];

    [Fact]
    public async Task Spoilt_frames_and_acknowledgements_are_dropped_and_pushes_go_on()
    {
        await using var server = await TestServer.StartAsync();
        var (ann, bob) = (server.AddPlayer(), server.AddPlayer());
        var hub = server.Get<PushHub>();
        using var bobs = await Connect(bob);
        using var first = await Connect(ann);
        hub.Send(ann.UserId, "InboxMessage.new", 1);
        var pushed = await first.Read();
        var sender = EventPushMessage.Parse(pushed).sender;

        // The last two are well formed but name no event ann was sent: one has an x added to the
        // sender, the other has id 2 when only 1 has gone out.
        await first.Send([
            .. RoomSocketTrial.SpoiltFrames.Values.SelectMany(frames => frames),
            .. SpoiltAcks.Select(ack => ack.Replace("{sender}", sender)),
            $$"""{"sender":"{{sender}}x","id":1}""",
            $$"""{"sender":"{{sender}}","id":2}""",
        ]);
        await first.SendBytes(RoomSocketTrial.NotText, WebSocketMessageType.Binary);
        await first.Close();

        // None of it named the event, so it is sent again; the sound acknowledgement then takes it away.
        using var second = await Connect(ann, "second");
        Assert.Equal(pushed, await second.Read());
        await second.Send($$"""{"sender":"{{sender}}","id":1}""");
        await second.Close();
        // Had event 1 survived its acknowledgement, it would be read here before 2.
        using var third = await Connect(ann, "third");
        hub.Send(ann.UserId, "InboxMessage.new", 2);
        Assert.Equal(2, EventPushMessage.Parse(await third.Read()).data!.Value<int>());
        // Bob's socket has been open throughout, and 3 is the first push it reads.
        hub.Send(bob.UserId, "InboxMessage.new", 3);
        Assert.Equal(3, EventPushMessage.Parse(await bobs.Read()).data!.Value<int>());
    }

    [Fact]
    public async Task Oversized_frames_close_only_their_senders_connection()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var hub = server.Get<PushHub>();
        using var other = await Connect(ann, "other");

        foreach (var (size, type) in RoomSocketTrial.Oversized)
        {
            // A session for each size, beside the one that must stay open.
            using var big = await Connect(ann, $"big-{size}");
            await big.SendBytes(
                Encoding.UTF8.GetBytes("{\"sender\":\"" + new string('x', size) + "\",\"id\":1}"),
                type
            );
            Assert.StartsWith("closed", await big.Closing());
        }

        // Nobody acknowledges 4, so the open socket gets it and so does a session opened later.
        hub.Send(ann.UserId, "InboxMessage.new", 4);
        Assert.Equal(4, EventPushMessage.Parse(await other.Read()).data!.Value<int>());
        using var afterwards = await Connect(ann, "afterwards");
        Assert.Equal(4, EventPushMessage.Parse(await afterwards.Read()).data!.Value<int>());
    }

    /// <summary>
    /// The caller owns the socket and disposes it. A connection that opens with anything but the
    /// greeting fails the test here.
    /// </summary>
    private static async Task<BareSocket> Connect(ApiCaller player, string sessionId = "s1")
    {
        var socket = await BareSocket.Open(player, "/ws/events", sessionId);
        Assert.Equal("TIMEOUT=30000", await socket.Read());
        return socket;
    }
}
