/*
 * Gives a test a second player with an ApiCaller of its own, apart from the game's session; Get
 * and Post go over HTTP inside WithClockHeld, while FoundTeam calls the server's Teams service
 * directly.
 */
namespace Tavorin.Client.Tests;

/// <summary>A second player, who speaks plain HTTP while the game under test stands still.</summary>
internal sealed class Rival(World world)
{
    private readonly ApiCaller caller = world.Server.AddPlayer(Online.Veteran);

    public string UserId => caller.UserId;

    /// <summary>
    /// The path is appended to "/extension/", so pass it without a leading slash.
    /// </summary>
    public Task<JToken> Get(string path) =>
        world.WithClockHeld(() => caller.Get<JToken>($"/extension/{path}"));

    public Task<JToken> Post(string path, object body) =>
        world.WithClockHeld(() => caller.Post<JToken>($"/extension/{path}", body));

    public long FoundTeam(string title, bool isPublic) =>
        world
            .Server.Get<Teams>()
            .Create(UserId, new TeamSettings(title, "", isPublic, "teambadge_001", 0))
            .Id;
}
