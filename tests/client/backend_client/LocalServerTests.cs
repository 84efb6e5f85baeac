/*
 * Runs the client against the server of a full World instead of scripted replies, to see that a
 * connection lasts, that client and server find each other again after an outage, and that a lost
 * reply costs nobody the session. Each test signs up a new player first and then disturbs the
 * server or the link.
 */
namespace Tavorin.Client.Tests;

public class LocalServerTests
{
    [Fact]
    public async Task The_clock_never_outruns_the_pings_of_a_healthy_connection()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var push = (await SignUp(player)).EventPush;
            var disconnects = 0;
            push.OnDisconnect = () => disconnects++;
            push.StartSocket();

            // Many times the silence limit of a connection, so pings that fell behind the fast
            // clock would show as a disconnect.
            await player.Wait(600);

            Assert.Equal((true, 0), (push.IsConnected, disconnects));
        });
    }

    [Fact]
    public async Task The_same_client_works_again_once_the_server_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var client = await SignUp(player);
            var me = client.Authentication.UserId!;
            client.EventPush.StartSocket();
            await player.Until(() => client.EventPush.IsConnected);

            await world.StopServer();
            var error = await Assert.ThrowsAsync<ApiException>(client.UserManager.LoadPrivateProfileAsync);
            // No reply came at all, so the status is the client's own -1 and not an HTTP code.
            Assert.Equal((-1, "unknown-error"), (error.StatusCode, error.Name));
            await player.Until(() => !client.EventPush.IsConnected);

            await world.StartServer();
            // Nobody calls StartSocket again; the socket has to reconnect by itself.
            await player.Until(() => client.EventPush.IsConnected);
            await client.Authentication.RenewToken();
            Assert.Equal(me, (await client.UserManager.LoadPrivateProfileAsync()).Id);
            Assert.Equal(
                [(me, true), ("nobody", false)],
                await client.EventPush.CheckOnlineReceiversAsync([me, "nobody"])
            );
        });
    }

    [Fact]
    public async Task A_renewal_whose_reply_was_lost_is_asked_again_and_the_player_stays_signed_in()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var client = await SignUp(player);
            var auth = client.Authentication;
            var loggedOut = false;
            auth.OnLogout = () => loggedOut = true;

            // The server has carried out the renewal, but the client still holds the old tokens.
            // Asking again with them must succeed and not count as misuse that ends the session.
            world.Link().LoseReplyTo("renew-token");
            await Assert.ThrowsAsync<ApiException>(auth.RenewToken);
            var kept = auth.Token;
            await auth.RenewToken();

            Assert.NotEqual(kept, auth.Token);
            Assert.Equal(auth.UserId, (await client.UserManager.LoadPrivateProfileAsync()).Id);
            Assert.False(loggedOut);
        });
    }

    private static async Task<QuorvelClient> SignUp(Player player)
    {
        var client = await player.Connect();
        await client.Authentication.SignUpAsync();
        return client;
    }
}
