/*
 * Starts a new server before a test and disposes of it afterwards, so no data passes from one test
 * to another. Derived classes call it through the helpers here.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>Gives each test a server of its own.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string General = "/extension/general/";

    /// <summary>
    /// Set by InitializeAsync, so constructors and field initializers of derived classes can't use
    /// it.
    /// </summary>
    protected TestServer Server { get; private set; } = null!;

    /// <summary>A game that has not logged in.</summary>
    protected ApiCaller Stranger => new(Server.Url);

    public virtual async ValueTask InitializeAsync() => Server = await TestServer.StartAsync();

    public ValueTask DisposeAsync() => Server.DisposeAsync();

    /// <summary>
    /// Compares the error's name and hands the exception back, so a test can also check its status
    /// code.
    /// </summary>
    protected static async Task<ApiException> Refused(string name, Task call)
    {
        var refusal = await Assert.ThrowsAsync<ApiException>(() => call);
        Assert.Equal(name, refusal.Name);
        return refusal;
    }

    protected static Task<BingoUserProfile> Claim(ApiCaller player, string action, object? body = null) =>
        body is null
            ? player.Get<BingoUserProfile>(General + action)
            : player.Post<BingoUserProfile>(General + action, body);

    protected static PrizeItem Coins(int amount) => new() { type = ItemType.Coins, amount = amount };
}
