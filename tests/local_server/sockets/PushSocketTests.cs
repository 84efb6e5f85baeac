/*
 * Covers the push socket, which sends named events to a player and repeats them until they are
 * acknowledged. The tests send through PushHub inside the server and read the raw text with
 * BareSocket, so the exact wording of a message is checked too. Connect takes the greeting off
 * each new socket, which lets the tests start reading at the first event.
 */
namespace Tavorin.LocalServer.Tests;

public class PushSocketTests
{
    [Fact]
    public async Task An_event_is_sent_again_until_it_is_acknowledged()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var hub = server.Get<PushHub>();
        using var first = await Connect(ann);
        hub.Send(ann.UserId, "InboxMessage.new", 7);
        hub.Send(ann.UserId, "InboxMessage.new", 8);
        var (seven, eight) = (await first.Read(), await first.Read());
        // The server chooses the sender's name, so the test takes it from the first message and
        // builds the expected text and the acknowledgement with it.
        var sender = EventPushMessage.Parse(seven).sender;
        Assert.Equal(
            $$"""{"sender":"{{sender}}","id":1,"ack":true,"name":"InboxMessage.new","data":7}""",
            seven
        );

        // The broken text must not end the connection, as the acknowledgement comes after it. Only
        // event 1 is acknowledged.
        await first.Send("not json", $$"""{"sender":"{{sender}}","id":1}""");
        // The second connection must not open before the acknowledgement is handled, or event 7
        // could be sent again.
        await first.Close();
        using var second = await Connect(ann);

        // Only event 8 is repeated, with the same text and so the same id.
        Assert.Equal(eight, await second.Read());
        server.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal("PING", await second.Read());
        var online = await ann.Post<bool[]>(
            "/api/general/events/check-online-receivers",
            new[] { ann.UserId, "nobody" }
        );
        Assert.Equal([true, false], online);
    }

    [Fact]
    public async Task A_restarted_server_pushes_under_a_new_name()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();

        var before = await SenderName();
        await server.RestartAsync();

        Assert.NotEqual(before, await SenderName());

        async Task<string> SenderName()
        {
            using var socket = await Connect(ann);
            server.Get<PushHub>().Send(ann.UserId, "InboxPrize.receive", 1);
            // The event is not acknowledged here; only the sender's name matters.
            return EventPushMessage.Parse(await socket.Read()).sender;
        }
    }

    private static async Task<BareSocket> Connect(ApiCaller player)
    {
        var socket = await BareSocket.Open(player, "/ws/events");
        Assert.Equal("TIMEOUT=30000", await socket.Read());
        return socket;
    }
}
