namespace Tavorin.Client.Tests;

/// <summary>Starts game sessions against a scripted peer, for what the real server would never say.</summary>
internal static class ScriptedSession
{
    public const string CatalogPath = "/api/general/catalog/vip";
    public const string SettingsPath = "/api/general/remote-settings/vip";

    public static Task Play(Func<Player, ZuvuvEzu, ScriptedPeer, Task> script) =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.AnswerStartUp();
                await script(player, await player.StartSession(), peer);
            }
        );

    /// <summary>Knows this device as "me", of the segment "vip", with a profile of version 5 and no team.</summary>
    public static void AnswerStartUp(this ScriptedPeer peer)
    {
        peer.Answer("/api/users/find", """{"userId":"me"}""");
        peer.Answer("/api/users/request-otp", """{"tempPassword":"once"}""");
        peer.Answer(
            "/api/users/login",
            """{"token":"access","refreshToken":"refresh","expiresIn":10000000}"""
        );
        peer.Answer(
            "/extension/general/start-session",
            """{"UserId":"me","DataVersion":5,"Coins":50,"Segment":"vip","InternalProfile":{"Name":"Mina"}}"""
        );
        peer.Answer(
            CatalogPath,
            """
            {"id":"vip","version":1,"publicCatalog":{"maxLeague":2,"coinPackages":[{"sku":"coins"}],
              "team":{"inactiveLeaderTimeout":"7.00:00:00"}}}
            """
        );
        peer.Answer(SettingsPath, """{"data":{"teamMinLevel":3}}""");
        peer.Answer("/api/general/notices/news", "[]");
        peer.Answer("/api/general/notices/popup", "[]");
        peer.Answer("/extension/teams/user-memberships", "[]");
    }

    /// <summary>Gives these answers one after another, and the last one from then on.</summary>
    public static void AnswerInTurn(this ScriptedPeer peer, string path, params PeerReply[] replies)
    {
        var next = 0;
        peer.Answer(path, _ => replies[Math.Min(next++, replies.Length - 1)]);
    }

    public static string RoomUrl(this ScriptedPeer peer) => peer.Url.Replace("http", "ws") + "/room";

    public static List<PeerSocket> Rooms(this ScriptedPeer peer) =>
        [.. peer.Sockets.Where(socket => socket.Handshake.Path == "/room")];

    /// <summary>What the client sent to a room, as the frame's type letter and its data.</summary>
    public static IEnumerable<string> Packets(this PeerSocket room) =>
        room
            .Received.Select(RoomMessage.Parse)
            .Where(frame => frame.Type is 'R' or 'I')
            .Select(frame => $"{frame.Type} {frame.Data}");
}
