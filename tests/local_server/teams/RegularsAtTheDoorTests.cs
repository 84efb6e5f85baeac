/*
 * Exercises the simulated regulars of teams through a running server whose clock the tests move by
 * hand. One test lets a player join a team and reads the team's log for a greeting; the other
 * founds a private team and looks in the team store for a join request. Each sets its scene
 * through the API first and advances the clock afterwards, since the answer it waits for hangs on
 * that delay.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class RegularsAtTheDoorTests : ServerTest
{
    private const string Root = "/extension/teams/";

    [Theory]
    [InlineData("English", "Welcome to the team, Golnar!")]
    [InlineData("Persian", "Golnar به تیم خوش اومدی!")]
    public async Task A_regular_greets_a_player_who_joins_in_the_joiners_language(
        string language,
        string first
    )
    {
        var joiner = Server.AddPlayer(profile =>
        {
            (profile.Level, profile.InternalProfile!.Name, profile.InternalProfile.Language) = (
                10,
                "Golnar",
                language
            );
        });
        var team = (await joiner.Post<List<Team>>(Root + "search", "tea house regulars"))[0];
        await joiner.Get<bool>($"{Root}request/create/{team.Id}");

        // Joining alone must leave no line that names Golnar from another sender, so the line
        // found after the delay is the greeting.
        Assert.Empty(Greetings(team.Id, joiner.UserId));
        Server.Clock.Advance(RegularsAtTheDoor.GreetingDelay);

        var line = Assert.Single(Greetings(team.Id, joiner.UserId));
        var expected = RegularsAtTheDoor.Greetings.Select(phrase =>
            string.Format(phrase.In(language), "Golnar")
        );
        // The inline value pins only the wording of the first phrase, while the regular may send
        // any phrase in the list. Without the pin, phrases in the wrong language would match
        // themselves and pass.
        Assert.Equal(first, expected.First());
        Assert.Contains(line.text, expected);
        Assert.True(Server.Get<Players>().IsSimulated(line.sender));
    }

    [Fact]
    public async Task Now_and_then_a_free_regular_asks_to_join_a_real_players_private_team()
    {
        var leader = Server.AddPlayer(profile => (profile.Level, profile.Coins) = (10, 5000));
        var settings = new TeamSettings("Quiet Corner", "", @public: false, "teambadge_002", minLevel: 0);
        var team = await leader.Post<Team>(Root + "create", settings);
        var store = Server.Get<TeamStore>();

        Server.Clock.Advance(RegularsAtTheDoor.KnockEvery);

        // The predicate skips the team's other relations, such as its leader's; one interval must
        // bring exactly one request.
        var request = Assert.Single(
            store.RelationsOf(team.Id),
            relation => relation.Status == TeamMemberStatus.Request
        );
        Assert.True(Server.Get<Players>().IsSimulated(request.UserId));
        // A request alone does not count as having a team.
        Assert.Null(store.TeamOf(request.UserId));
    }

    private List<TeamRoomMessage.TextMessage> Greetings(long teamId, string joinerId) =>
        [
            .. Server
                .Get<TeamLog>()
                .History(teamId, 0)
                .Where(packet => packet.type == TeamRoomMessageType.Text)
                .Select(packet => packet.GetMessage<TeamRoomMessage.TextMessage>()!)
                .Where(message => message.text.Contains("Golnar") && message.sender != joinerId),
        ];
}
