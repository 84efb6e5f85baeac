/*
 * Stops a server and resumes it, to show that the port closes meanwhile and that the same address
 * and session work again afterwards.
 */
using System.Net;
using System.Net.Sockets;

namespace Tavorin.LocalServer.Tests;

public sealed class RestartTests
{
    [Fact]
    public async Task A_stopped_server_refuses_calls_and_comes_back_where_its_players_knew_it()
    {
        await using var server = await TestServer.StartAsync();
        var player = server.AddPlayer();
        var port = server.Port!.Value;

        await server.StopAsync();
        // A bare socket shows that nothing listens on the port, without the API client in between.
        using var caller = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var refusal = await Assert.ThrowsAsync<SocketException>(() =>
            caller.ConnectAsync(IPAddress.Loopback, port)
        );
        await server.ResumeAsync();

        Assert.Equal(SocketError.ConnectionRefused, refusal.SocketErrorCode);
        Assert.Equal(port, server.Port);
        // The caller still holds the URL and token from before the stop.
        Assert.Equal(
            player.UserId,
            (await player.Get<BingoUserProfile>("/extension/general/profile")).UserId
        );
    }
}
