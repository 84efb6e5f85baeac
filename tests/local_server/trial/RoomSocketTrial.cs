/*
 * Plays a misbehaving client against a match room over real sockets, then shows that the room
 * still works by asking for a sync and reading on until it comes. Each test that sends frames
 * first waits for OnInit, so the room has taken the player in before the trouble starts. Until
 * does that waiting: it throws away other frames and fails at a close. The tables of frames and
 * sizes are public because PushSocketTrial sends them as well.
 */
using System.Net.WebSockets;
using System.Text;
using Bingo.GameLogic.Models;

namespace Tavorin.LocalServer.Tests;

/// <summary>
/// A match room's socket fed garbage, out of order, oversized and misdirected frames: the sender's frame is
/// dropped or its connection closed, the server takes no fault, and the room goes on for everybody.
/// </summary>
public sealed class RoomSocketTrial(ITestOutputHelper output)
{
    /// <summary>
    /// Forty digits are valid hexadecimal but need 160 bits, so a number made of them fails by its
    /// size and not by its characters.
    /// </summary>
    private static readonly string Huge = new('9', 40);

    /// <summary>
    /// Each is sent after the frames numbered up to 0x10, so a frame of its own starts above. The push socket
    /// is fed the same, as none of it is an acknowledgement either.
    /// </summary>
    public static readonly Dictionary<string, string[]> SpoiltFrames = new()
    {
        { "no frame at all", ["", "R", "R;", "R;;", ";;;", "\0", "\uFFFF"] },
        { "not hexadecimal", ["RZZ;0;RequestSync;[]", "R-1;0;RequestSync;[]", "R 11;0;RequestSync;[]"] },
        { "numbers past their size", [$"R{Huge};0;RequestSync;[]", $"R11;{Huge};RequestSync;[]"] },
        { "unknown kinds", ["X11;0;RequestSync;[]", "c11;0;", "P11;0;", "O11;0;"] },
        {
            "bad packets",
            ["R11;0;", "R12;0;#", "R13;0;#!!", "R14;0;NoSuchCall;[]", "R15;0;PutDaub;[", "R16;0;PutDaub;{}"]
        },
        {
            "impossible arguments",
            [
                "R11;0;PutDaub;[-1,-1]",
                $"R12;0;PutDaub;[{long.MaxValue},1e308]",
                "R13;0;ClaimBingo;[NaN]",
                "R14;0;SendChat;[null,null]",
            ]
        },
        {
            "repeats and older frames",
            ["R11;0;RequestSync;[]", "R11;0;RequestSync;[]", "R5;0;RequestSync;[]", "R1;0;RequestSync;[]"]
        },
        { "acknowledging what was never sent", ["R11;FFFFFFFF;RequestSync;[]"] },
    };

    /// <summary>
    /// One run of the theory for each row: the key serves as the label, the frames as the input.
    /// </summary>
    public static readonly TheoryData<string, string[]> Spoilt = new(
        SpoiltFrames.Select(row => (row.Key, row.Value))
    );

    /// <summary>Past what a socket takes in one message, as text and as binary.</summary>
    public static readonly (int Size, WebSocketMessageType Type)[] Oversized =
    [
        (70_000, WebSocketMessageType.Text),
        (1 << 20, WebSocketMessageType.Binary),
    ];

    /// <summary>Not even text, in a binary message.</summary>
    public static readonly byte[] NotText = [0xFF, 0xFE, 0x00, 0x80];

    [Theory]
    [MemberData(nameof(Spoilt))]
    public async Task Spoilt_frames_are_dropped_and_the_room_goes_on(string what, string[] frames)
    {
        await using var server = await TestServer.StartAsync();
        var (ann, bob) = (server.AddPlayer(), server.AddPlayer());
        var path = $"/ws/matches/{await server.Match(ann, bob)}";
        using var anns = await BareSocket.Open(ann, path);
        using var bobs = await BareSocket.Open(bob, path);
        await Until(anns, GameFunctions.OnInit);
        await Until(bobs, GameFunctions.OnInit);
        // Taken after both players are in, so a difference at the end can only come from what
        // happened since.
        var wallets = Wallets(server, ann, bob);

        // Sixteen sound frames, I1 to I10 in hexadecimal, go first. That makes R11 the next new
        // number, and R5 and R1 old ones.
        await anns.Send([.. Enumerable.Range(1, 0x10).Select(id => $"I{id:X};0;RequestSync;[]"), .. frames]);
        // Written R20, which is above R16, the highest spoilt number of ordinary size, so it
        // cannot pass for a repeat of one.
        await anns.Send($"R{0x20:X};0;RequestSync;[]");
        await bobs.Send("R1;0;RequestSync;[]");

        output.WriteLine($"{what}: {frames.Length} frames");
        await Until(anns, GameFunctions.OnSync);
        // Bob sent nothing bad, so his sync shows that the room still serves the others.
        await Until(bobs, GameFunctions.OnSync);
        Assert.Equal(wallets, Wallets(server, ann, bob));
    }

    [Fact]
    public async Task Oversized_and_binary_frames_close_only_their_senders_connection()
    {
        await using var server = await TestServer.StartAsync();
        var (ann, bob) = (server.AddPlayer(), server.AddPlayer());
        var path = $"/ws/matches/{await server.Match(ann, bob)}";
        // Stays open through all that ann does and is asked for a sync only at the end.
        using var bobs = await BareSocket.Open(bob, path);
        await Until(bobs, GameFunctions.OnInit);

        foreach (var (size, type) in Oversized)
        {
            // A new session name each time, big-70000 and then big-1048576, so no connection picks
            // up what the one before it left behind.
            using var anns = await BareSocket.Open(ann, path, sessionId: $"big-{size}");
            await Until(anns, GameFunctions.OnInit);
            await anns.SendBytes(
                Encoding.UTF8.GetBytes("R1;0;SendChat;[\"" + new string('x', size) + "\",false]"),
                type
            );
            Assert.StartsWith("closed", await anns.Closing());
        }

        // A binary message is not in itself a reason to close: after bytes that are no text, a
        // sound frame sent as binary on the same connection still gets its sync.
        using var binary = await BareSocket.Open(ann, path, sessionId: "binary");
        await Until(binary, GameFunctions.OnInit);
        await binary.SendBytes(NotText, WebSocketMessageType.Binary);
        await binary.SendBytes(Encoding.UTF8.GetBytes("R1;0;RequestSync;[]"), WebSocketMessageType.Binary);
        await Until(binary, GameFunctions.OnSync);
        await bobs.Send("R1;0;RequestSync;[]");
        await Until(bobs, GameFunctions.OnSync);
    }

    [Fact]
    public async Task A_player_who_comes_back_under_ever_new_sessions_leaves_only_the_last_few_behind()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var path = $"/ws/matches/{await server.Match(ann)}";
        // Sessions s0 to s11 each read up to OnInit and close without acknowledging anything, so
        // each leaves frames that a room still holding it would replay.
        foreach (var session in Enumerable.Range(0, 12).Select(index => $"s{index}"))
        {
            using var socket = await BareSocket.Open(ann, path, session);
            await Until(socket, GameFunctions.OnInit);
            await socket.Close();
        }

        // A session the room still holds replays what was never acknowledged before it names itself.
        Assert.StartsWith("C1;0;", await FirstFrame(ann, path, "s0"));
        // Coming back as s0 has just added a session, and s11 must outlast that as well: it begins
        // with a replayed R2, where the forgotten s0 began afresh with C1.
        Assert.StartsWith("R2;0;", await FirstFrame(ann, path, "s11"));

        static async Task<string> FirstFrame(ApiCaller player, string path, string session)
        {
            using var socket = await BareSocket.Open(player, path, session);
            return await socket.Read();
        }
    }

    [Fact]
    public async Task A_player_is_turned_away_from_a_room_that_is_not_theirs()
    {
        await using var server = await TestServer.StartAsync();
        var (ann, bob) = (server.AddPlayer(), server.AddPlayer());
        var (annsMatch, bobsMatch) = (await server.Match(ann), await server.Match(bob));
        using var anns = await BareSocket.Open(ann, $"/ws/matches/{annsMatch}", sessionId: "s1");
        await Until(anns, GameFunctions.OnInit);

        // Another player's match, a match that does not exist, a path of another kind, and ann's
        // own match with a nul or a step upwards after it.
        foreach (
            var elsewhere in new[]
            {
                $"/ws/matches/{bobsMatch}",
                "/ws/matches/nothing",
                "/ws/teams/1",
                $"/ws/matches/{annsMatch}%00",
                $"/ws/matches/{annsMatch}/..",
            }
        )
            Assert.Matches("^(closed (UNAUTHORIZED|ROOM-NOT-FOUND)|refused)$", await Knock(ann, elsewhere));
        // Were the two the same, the first knock would have been at ann's own door and proved
        // nothing.
        Assert.NotEqual(annsMatch, bobsMatch);
        // The knocks used the same session name, s1, so this also shows that they did not cost ann
        // the connection she had.
        await anns.Send("R1;0;RequestSync;[]");
        await Until(anns, GameFunctions.OnSync);
    }

    /// <summary>How the server turns the player away: with a close after the upgrade, or a status before it.</summary>
    private static async Task<string> Knock(ApiCaller player, string path)
    {
        // A refusal before the upgrade surfaces as an exception that gives the status in its
        // message, hence the search for a code starting with 4. A 500 does not match and fails the
        // test.
        try
        {
            using var socket = await BareSocket.Open(player, path, sessionId: "s1");
            return await socket.Closing();
        }
        catch (WebSocketException refusal) when (refusal.Message.Contains("status code '4"))
        {
            return "refused";
        }
    }

    /// <summary>
    /// One text for all the players, in the order given, so the two sides of a comparison must name
    /// them in the same order.
    /// </summary>
    private static string Wallets(TestServer server, params ApiCaller[] players) =>
        string.Join(", ", players.Select(player => Wallet.Of(server.Profile(player.UserId))));

    /// <summary>
    /// Frames read on the way are gone for good, so waits must be written in the order the frames
    /// arrive. The limit of 500 ends the wait on a room that keeps talking without ever sending the
    /// function.
    /// </summary>
    private static async Task Until(BareSocket socket, string function)
    {
        for (var frames = 0; frames < 500; frames++)
        {
            var text = await socket.Read();
            // Read reports a close as text, which is passed on as the failure message so that the
            // reason shows.
            Assert.False(text.StartsWith("closed"), text);
            // Only reliable frames are opened as packets; text that does not parse as a frame is
            // passed over.
            if (
                RoomMessage.Parse(text) is { IsReliable: true } frame
                && GamePacket.Parse(frame.Data!).func == function
            )
                return;
        }
        Assert.Fail($"No {function} in 500 frames");
    }
}
