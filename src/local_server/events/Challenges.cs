/*
 * Serves challenge rounds: listing them, reading a player's progress, claiming the next prize and
 * paying to clear failed matches. Claim and reset are GET routes that nevertheless change data.
 * Both go through Change, which finds the round, opens the profile and, inside that, the player's
 * entry, so coins, prizes and counters are handled in one callback. A step that throws leaves the
 * entry unsaved, since EventEntries writes it only after the callback returns.
 */
namespace Tavorin.LocalServer;

/// <summary>Solo ladders of prizes, with a few matches allowed to end without a bingo.</summary>
public sealed class Challenges(
    Players players,
    Treasury treasury,
    EventCalendar calendar,
    EventEntries entries,
    TimeProvider clock
) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get(
            "/extension/general/challenge/active-events",
            call =>
                calendar
                    .Visible(GameEvent.EventMode.Challenge)
                    .Select(round => EventCalendar.InLanguage(round, call.Language))
        );
        routes.Get("/extension/general/challenge/user-data/{id}", Progress);
        routes.Get("/extension/general/claim-challenge-prize/claim/{id}", call => Change(call, ClaimStep));
        routes.Get(
            "/extension/general/challenge/reset-challenge-fails/{id}",
            call => Change(call, ResetFails)
        );
    }

    /// <summary>
    /// A player who has not taken part gets a blank entry, so all three numbers are 0.
    /// </summary>
    private object Progress(Call call)
    {
        var entry = entries.Get(RoundOf(call).Id, call.UserId);
        return new GameEvent.ChallengeData
        {
            numberOfClaims = entry.Claims,
            numberOfResets = entry.Resets,
            fails = entry.Fails,
        };
    }

    private void ClaimStep(GameEvent round, BingoUserProfile profile, EventEntry entry)
    {
        if (round.IsExpired(clock.Utc))
            throw Refusals.EventClosed;
        // Claims is the number of prizes taken and also the index of the next. After 2 claims,
        // step 2 is looked up, counting from 0, and the score must reach its MinScore. A missing
        // score counts as 0.
        if (round.GetChallengePrize(entry.Claims) is not { } step || (entry.Score ?? 0) < step.MinScore)
            throw Refusals.NothingToClaim;
        treasury.Grant(profile, step.Prizes);
        entry.Claims++;
    }

    private void ResetFails(GameEvent round, BingoUserProfile profile, EventEntry entry)
    {
        if (!round.CanJoin(clock.Utc))
            throw Refusals.EventClosed;
        if (entry.Fails == 0)
            throw Refusals.NoFailsToReset;
        // The fee is read before Resets goes up, so the first reset asks for GetFailFee(0) and the
        // second for GetFailFee(1).
        treasury.Charge(profile, ItemType.Coins, round.GetFailFee(entry.Resets));
        // EventPlay.Admit turns a player away once Fails reaches the round's capacity, so clearing
        // it opens the round again.
        entry.Fails = 0;
        entry.Resets++;
    }

    private BingoUserProfile Change(Call call, Action<GameEvent, BingoUserProfile, EventEntry> change)
    {
        var round = RoundOf(call);
        return players.Change(
            call.UserId,
            profile => entries.Change(round.Id, call.UserId, entry => change(round, profile, entry))
        );
    }

    /// <summary>
    /// Rounds of other modes are refused as unknown, which keeps their entries out of reach of
    /// these routes.
    /// </summary>
    private GameEvent RoundOf(Call call) =>
        calendar.Find(call.Text("id")) is { Mode: GameEvent.EventMode.Challenge } round
            ? round
            : throw Refusals.UnknownEvent;
}
