/*
 * Checks when a league round pays out and when it moves the player up. The first test plays a
 * round against the local server in two launches of one world, with the clock moved past the
 * round's end between them. The second sets tables of one row against the client's own rules in a
 * scripted session, with no server round involved.
 */
namespace Tavorin.Client.Tests;

public class LeagueTests
{
    private const long WinningScore = 1_000_000;

    [Fact]
    public async Task A_league_winner_claims_after_the_round_and_moves_up()
    {
        await using var world = await World.Start();
        var end = await world.Launch(async player =>
        {
            var api = await player.StartSession();
            var league = (await api.LoadActiveLeagueEvents()).First(round => round.CanJoin(ZuvuvEzu.Utc));
            world.Server.Get<EventPlay>().Join(api.BingoProfile.UserId, league.Id);
            // The score is written straight into the player's entry, so no match has to be played.
            world
                .Server.Get<EventEntries>()
                .Change(league.Id, api.BingoProfile.UserId, entry => entry.Score = WinningScore);
            await api.ReloadUserProfile();

            // Before the end, the client's own check says no and the claim itself is refused, even
            // with a winning score.
            Assert.False(api.CanClaimLeaguePrizes(league));
            await Online.Refused("nothing-to-claim", api.ClaimLeaguePrizes);
            return league.EndTime;
        });
        // The launch above returned the round's end, so the second session starts one minute after
        // it.
        world.Clock.SetUtcNow(end.AddMinutes(1));

        await world.Launch(async player =>
        {
            var api = await player.StartSession();
            var league = (await api.LoadCurrentJoinedLeagueEvent())!;
            Assert.True(api.CanClaimLeaguePrizes(league));
            Assert.True(api.WillGoToNextLeague(await api.GetLeagueLeaderboard(), league));

            await api.ClaimLeaguePrizes();

            Assert.Equal((1, null), (api.BingoProfile.League, api.BingoProfile.LeagueId));
            Assert.False(api.CanClaimLeaguePrizes(league));
        });
    }

    [Fact]
    public Task A_league_prize_needs_a_listed_rank_and_the_least_score() =>
        ScriptedSession.Play(
            (player, api, peer) =>
            {
                // Only rank 1 is listed. Its prize list is empty, yet the rank still counts as
                // winning a prize.
                var league = new GameEvent
                {
                    Mode = GameEvent.EventMode.League,
                    MinScore = 10,
                    Prizes = { [1] = [] },
                };
                (string User, int Rank, int Score, int Tier, bool Prize, bool Promotion)[] cases =
                [
                    ("me", 1, 10, 1, true, true),
                    ("me", 1, 10, 2, true, false),
                    ("me", 1, 9, 1, false, false),
                    ("me", 2, 10, 1, false, false),
                    ("other", 1, 10, 1, false, false),
                ];

                // The first case passes every rule. Tier 2 is the scripted catalog's maxLeague, so
                // the prize stays but there is no promotion. Score 9 is below the least score of
                // 10, rank 2 is not listed, and "other" is not the signed-in user "me".
                foreach (var (user, rank, score, tier, prize, promotion) in cases)
                {
                    var table = new LeaderboardResult
                    {
                        items =
                        [
                            new()
                            {
                                userId = user,
                                rank = rank,
                                score = score,
                            },
                        ],
                    };
                    api.BingoProfile.League = tier;
                    Assert.Equal(
                        (prize, promotion),
                        (api.CanGetLeaguePrize(table, league), api.WillGoToNextLeague(table, league))
                    );
                }
                return Task.CompletedTask;
            }
        );
}
