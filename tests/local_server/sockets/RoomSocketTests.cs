/*
 * Covers the match socket: its numbered frames, how a session resumes, and when the server closes
 * it. A frame is a type letter with an id, the last id heard from the other side, a function and
 * its arguments, with both numbers in hex. The server keeps reliable frames until they are
 * acknowledged and sends them again to a new connection with the same session id. The tests write
 * frames by hand through BareSocket and mostly compare the function names that Functions collects.
 * Server time moves only through Pass, but the sockets themselves run in real time.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using Bingo.GameLogic.Models;

namespace Tavorin.LocalServer.Tests;

public class RoomSocketTests
{
    [Fact]
    public async Task A_resumed_session_gets_its_unacknowledged_frames_first_and_repeats_are_ignored()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var path = $"/ws/matches/{await server.Match(ann)}";
        using var first = await BareSocket.Open(ann, path);
        Assert.Equal("C1;0;timeout=30000;sessionId=s1", await first.Read());
        Assert.StartsWith("R2;0;#", await first.Read());
        // Frame 1 of the client acknowledges frames 1 and 2 of the server. The answer, R3, is read
        // but not acknowledged, so the server still has to keep it.
        await first.Send("R1;2;ClaimBingo;[0]");
        Assert.Equal($"R3;1;OnBingoFailed;[\"{ann.UserId}\",0]", await first.Read());

        using var second = await BareSocket.Open(ann, path);
        // R1 was handled on the first connection and must not be answered again. R2 is new.
        await second.Send("R1;2;ClaimBingo;[0]", "R2;4;ClaimBingo;[5]");

        // The kept frame comes before the new connect frame and keeps its old id 3. The connect
        // frame then takes 4 and the answer to R2 takes 5.
        Assert.Equal($"R3;1;OnBingoFailed;[\"{ann.UserId}\",0]", await second.Read());
        Assert.Equal("C4;1;timeout=30000;sessionId=s1", await second.Read());
        Assert.Equal($"R5;2;OnBingoFailed;[\"{ann.UserId}\",5]", await second.Read());
    }

    [Fact]
    public async Task A_peer_that_never_acknowledges_is_kept_to_the_clients_backlog_and_closed()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var path = $"/ws/matches/{await server.Match(ann)}";
        using var greedy = await BareSocket.Open(ann, path);
        await Functions(greedy, 1);

        // A peer that answers each ping keeps its connection, however much it asked for in between.
        await greedy.Send(Syncs(1, 300, ack: 0));
        await Functions(greedy, 300);
        // Five seconds bring the ping that is answered below.
        server.Pass(5);
        var ping = await NextOfType(greedy, RoomMessage.PING);
        // The ids go on in hex: 300 syncs end at 12C, so the answer to the ping is 12D and the
        // next sync 12E. Both acknowledge everything up to the ping.
        await greedy.Send([$"O12D;{ping.Id:X};", .. Syncs(0x12E, 1, ack: ping.Id)]);
        // A sync coming back shows that the server has handled the frames sent before it, so time
        // may pass.
        await UntilSync(greedy);
        server.Pass(10);
        await greedy.Send(Syncs(0x12F, 1, ack: ping.Id));
        await UntilSync(greedy);

        // The acknowledged id now stays where it was, and no further ping is answered, so the 300
        // new answers pile up until the server closes the connection.
        await greedy.Send(Syncs(0x130, 300, ack: ping.Id));
        await Functions(greedy, 300);
        server.Pass(10);
        Assert.Equal($"closed {RoomCloseReason.Unacknowledged}", await greedy.Closing());

        using var resumed = await BareSocket.Open(ann, path);
        var replayed = 0;
        // The replay ends at the first frame of another type, as kept frames come before the new
        // connect frame.
        while (RoomMessage.Parse(await resumed.Read()).Type == RoomMessage.RELIABLE)
            replayed++;
        // More answers than this were left open, so the count shows that the server kept only the
        // allowed number.
        Assert.Equal(RoomMessage.MaxUnacknowledged, replayed);

        // Builds syncs with rising ids, for example "R12E;5;RequestSync;[]" for the first id 0x12E
        // and an ack of 5.
        static string[] Syncs(int first, int count, ulong ack) =>
            [.. Enumerable.Range(first, count).Select(id => $"R{id:X};{ack:X};RequestSync;[]")];
    }

    [Fact]
    public async Task Acknowledging_what_was_never_sent_is_answered_by_nothing_and_only_a_first_frame_is_ahead()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var path = $"/ws/matches/{await server.Match(ann)}";
        using var liar = await BareSocket.Open(ann, path);
        await Functions(liar, 1);

        // Each asks for a sync while claiming to have heard far more than the two frames sent, and reads none.
        await liar.Send([
            "R1;FFFFFFFFFFFFFFFF;RequestSync;[]",
            "R2;2;ClaimBingo;[0]",
            .. Enumerable
                .Range(3, 4000)
                .Select(id => $"R{id:X};{(id % 2 == 0 ? "FFFFFFFFFFFFFFFF" : "1000")};RequestSync;[]"),
            $"R{4003:X};3;ClaimBingo;[5]",
        ]);
        // Only the two claims are answered. The first acknowledges 2, which was sent, and its
        // answer becomes frame 3, which the last claim may then acknowledge. The frames in between
        // claim to have heard FFFFFFFFFFFFFFFF or 1000 and bring no sync.
        Assert.Equal([GameFunctions.OnBingoFailed, GameFunctions.OnBingoFailed], await Functions(liar, 2));

        // A client that outlived a restart of the server comes to a new session ahead, and is caught up.
        using var survivor = await BareSocket.Open(ann, path, sessionId: "s2");
        await Functions(survivor, 1);
        // The first frame of a session may be ahead. The server takes over both numbers: it goes
        // on after 500 with 501, and acknowledges 9.
        await survivor.Send("R9;500;ClaimBingo;[0]");
        Assert.StartsWith("R501;9;", await NextReliable(survivor));
    }

    [Fact]
    public async Task A_peer_that_stops_reading_is_cut_once_its_backlog_passes_the_bound_and_may_resume()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var matchId = await server.Match(ann);
        var room = server.Get<MatchHall>().Find(matchId)!;
        var path = $"/ws/matches/{matchId}";
        // Has to be far more answers than the buffers between the two sides can hold, or the
        // server would never notice that nobody reads.
        const int Asked = 40_000;
        // The block disposes the first connection before the session is resumed below.
        using (var deaf = await BareSocket.Open(ann, path))
        {
            await Functions(deaf, 1);
            var sent = 0;
            var isCut = false;
            try
            {
                // Nothing is read while these 40 batches go out, and the acknowledged id stays at
                // 2, so the answers pile up on the server's side.
                foreach (var batch in Enumerable.Range(0, Asked / 1000))
                    await deaf.Send([
                        .. Enumerable.Range(0, 1000).Select(_ => $"R{++sent:X};2;RequestSync;[]"),
                    ]);

                // Leaving is the last thing asked, so once it is done everything before it has been answered.
                await deaf.Send($"R{++sent:X};2;Leave;[]");
                var patience = Stopwatch.StartNew();
                // Ends in one of two ways: the server has got as far as the Leave, or the
                // connection is cut and a send throws.
                while (!room.Snapshot().leftUsers.Contains(ann.UserId))
                {
                    // Limits the wait in real time, so that a server doing neither fails the test
                    // instead of hanging it.
                    Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "neither answered nor cut");
                    // Keeps writing, because a cut shows itself here as a WebSocketException from
                    // the send.
                    await deaf.Send($"O{++sent:X};2;");
                    await Task.Delay(10);
                }
            }
            catch (WebSocketException)
            {
                isCut = true;
            }

            var synced = 0;
            try
            {
                // Reads what had already reached the client before the cut. An orderly close also
                // ends the loop, but does not set isCut.
                while (synced < Asked && !(await deaf.Read()).StartsWith("closed"))
                    synced++;
            }
            catch (WebSocketException)
            {
                isCut = true;
            }
            Assert.True(isCut, $"read back {synced} of {Asked} syncs asked for");
            // At most 20,000 of the 40,000 answers may have come through, so the server stopped
            // well before it had served them all.
            Assert.InRange(synced, 0, Asked / 2);
        }

        using var resumed = await BareSocket.Open(ann, path);
        var replayed = 0;
        while (RoomMessage.Parse(await resumed.Read()).Type == RoomMessage.RELIABLE)
            replayed++;
        // The session outlives the cut connection, and its replay is held to the same limit as for
        // a peer that reads.
        Assert.Equal(RoomMessage.MaxUnacknowledged, replayed);
    }

    [Fact]
    public async Task Garbage_is_dropped_a_refusal_brings_a_sync_and_chat_skips_its_sender()
    {
        await using var server = await TestServer.StartAsync();
        var (ann, bob) = (server.AddPlayer(), server.AddPlayer());
        var path = $"/ws/matches/{await server.Match(ann, bob)}";
        using var anns = await BareSocket.Open(ann, path);
        using var bobs = await BareSocket.Open(bob, path);
        // Takes the OnInit off the second player's socket, so that the chat is the next thing read
        // from it.
        await Functions(bobs, 1);

        // The broken frames bring no answer and do not close the socket. The daub of 999 is well
        // formed but not allowed, so it is refused and followed by a sync.
        await anns.Send(
            "",
            "R;;",
            "R1;0;PutDaub",
            "R2;0;PutDaub;[\"x\",{}]",
            "R3;0;#!",
            "I4;0;SendChat;[\"سلام\",false]",
            "R5;0;PutDaub;[0,999]",
            "R6;0;Leave;[]"
        );

        Assert.Equal(
            ["OnInit", "OnInvalidAction", "OnSync", "OnProfilePush", "Leave"],
            await Functions(anns, 5)
        );
        // The server puts the sender's id in front of the arguments. The id 3 follows the connect
        // frame and the OnInit.
        Assert.Equal($"I3;0;SendChat;[\"{ann.UserId}\",\"سلام\",false]", await bobs.Read());
        Assert.Equal(["Leave"], await Functions(bobs, 1));
    }

    [Fact]
    public async Task The_claim_that_ends_the_match_is_paid_first_as_a_last_daub_may_be_on_its_way()
    {
        await using var server = await TestServer.StartAsync();
        // Must be set before the match is made. One winner for each kind of bingo lets a single
        // player take the prizes, and a delay of 1 keeps the reading of all numbers short.
        var table = server.Content.Catalog.friendlyTable;
        (table.winnersPerBingoType, table.readDelay) = (1, 1);
        var ann = server.AddPlayer();
        var matchId = await ann.StartFriendlyMatch(server.AddPlayer(), "normal", "normal");
        var room = server.Get<MatchHall>().Find(matchId)!;
        // Stops at the last number, when every number has been called but the match is not over.
        // Any cell of the card can then be daubed.
        while (room.Snapshot() is var state && state.currentNumberIndex < state.numbers.Count - 1)
            server.Pass(1);
        using var socket = await BareSocket.Open(ann, $"/ws/matches/{matchId}");
        var cells = room.Snapshot().players[ann.UserId].cards[0].NumberedCells();
        // Daubs the whole first card and claims it three times, as each claim takes one more
        // bingo.
        string[] moves =
        [
            .. cells.Select(cell => $"PutDaub;[0,{cell.number}]"),
            .. Enumerable.Repeat("ClaimBingo;[0]", 3),
        ];

        // All moves go out in one go, with ids from 1 in hex, and no time passes between them.
        await socket.Send([.. moves.Select((move, index) => $"R{index + 1:X};0;{move}")]);

        // Accepted daubs are not answered, so only the claims show. For the third claim the
        // profile comes before the acceptance and the end of the game, which shows that it is paid
        // before the match is declared over.
        Assert.Equal(
            ["OnInit", "OnBingoAccepted", "OnBingoAccepted", "OnProfilePush", "OnBingoAccepted", "OnGameEnd"],
            await Functions(socket, 6)
        );
    }

    [Fact]
    public async Task Strangers_dead_tokens_and_finished_matches_are_turned_away_after_the_upgrade()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer();
        var path = $"/ws/matches/{await server.Match(ann)}";

        // The connection itself succeeds, and the refusal comes as the reason of a close, which is
        // the first thing Knock reads.
        Assert.Equal("closed UNAUTHORIZED", await Knock(server.AddPlayer(), path));
        Assert.Equal("closed UNAUTHORIZED", await Knock(ann with { Token = "stale" }, path));
        Assert.Equal("closed UNAUTHORIZED", await Knock(ann with { Token = "stale" }, "/ws/events"));
        var unknown = await ann.Get<string>("/extension/matchmaking/room-url/gone");
        // An unknown match still gets an address. Only its path is used, since Open puts the
        // player's own server in front.
        Assert.Equal("closed ROOM-NOT-FOUND", await Knock(ann, new Uri(unknown).AbsolutePath));
        // The match id is the last part of the path. Steps of 20 seconds are shorter than the
        // minute that a finished room stays, so Find still returns the room when it has ended.
        while (!server.Get<MatchHall>().Find(Path.GetFileName(path))!.Snapshot().ended)
            server.Pass(20);
        Assert.Equal("closed ROOM-NOT-FOUND", await Knock(ann, path));

        static async Task<string> Knock(ApiCaller player, string path)
        {
            using var socket = await BareSocket.Open(player, path);
            return await socket.Read();
        }
    }

    /// <summary>
    /// Drops all frames before the wanted one. The wait has no limit of its own, but each Read
    /// gives up after 30 seconds.
    /// </summary>
    private static async Task<RoomMessage> NextOfType(BareSocket socket, char type)
    {
        while (true)
        {
            if (RoomMessage.Parse(await socket.Read()) is var frame && frame.Type == type)
                return frame;
        }
    }

    /// <summary>
    /// Returns the raw text, so that the caller can check the ids as they were written.
    /// </summary>
    private static async Task<string> NextReliable(BareSocket socket)
    {
        while (true)
        {
            if (await socket.Read() is var text && RoomMessage.Parse(text).IsReliable)
                return text;
        }
    }

    private static async Task UntilSync(BareSocket socket)
    {
        while ((await Functions(socket, 1)).Single() != GameFunctions.OnSync) { }
    }

    /// <summary>
    /// Collects the function names of the next reliable frames and skips connect frames and pings.
    /// It stops exactly at the count, so later frames stay unread for the next call.
    /// </summary>
    private static async Task<List<string>> Functions(BareSocket socket, int count)
    {
        List<string> functions = [];
        while (functions.Count < count)
        {
            if (RoomMessage.Parse(await socket.Read()) is { IsReliable: true } frame)
                functions.Add(GamePacket.Parse(frame.Data!).func);
        }
        return functions;
    }
}
