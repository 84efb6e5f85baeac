namespace Tavorin.LocalServer.Tests;

/// <summary>A player of level 5 who takes part in events without sitting through matches.</summary>
public abstract class EventTest : ServerTest
{
    private string? userId;

    protected string UserId => userId ??= Server.AddAccount("phone", profile => profile.Level = 5);

    /// <summary>Logged in afresh, as these tests outlive any token.</summary>
    protected ApiCaller Player =>
        Stranger with
        {
            UserId = UserId,
            Token = Server.Get<Sessions>().Open(UserId).token,
        };

    protected async Task<GameEvent> First(string list) =>
        (await Player.Get<List<GameEvent>>(General + list))[0];

    /// <summary>Plays a challenge's first step and then fails it as often as it allows.</summary>
    protected void PlayToFailure(GameEvent round)
    {
        Play(round, 0, bingos: 2);
        for (var fail = 0; fail < round.FailCapacity; fail++)
            Play(round, 0, bingos: 0);
    }

    protected void Play(GameEvent round, int points, int bingos = 1)
    {
        var play = Server.Get<EventPlay>();
        play.Admit(Server.Profile(UserId), round.Id, round.TableId, cardCount: 1);
        play.Join(UserId, round.Id);
        play.Record(
            UserId,
            round.Id,
            new MatchTally(points, points, points, 0, [.. Enumerable.Repeat((1, 60), bingos)])
        );
    }
}
