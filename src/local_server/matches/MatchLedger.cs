namespace Tavorin.LocalServer;

/// <summary>The money side of a match. A paid seat ends in exactly one settlement or one refund.</summary>
public sealed class MatchLedger(
    Database database,
    Players players,
    Treasury treasury,
    EventPlay events,
    ServerContent content,
    ServerOptions options
)
{
    /// <summary>Refuses a seat that its player could not pay for now. Takes nothing.</summary>
    public void Quote(Venue venue, Seat seat) => Take(players.Get(seat.UserId), seat.FeeAt(venue.Table));

    /// <summary>Takes every player's fee, or nobody's.</summary>
    public void Charge(string matchId, Venue venue, IEnumerable<Seat> seats) =>
        database.Transact(() =>
        {
            foreach (var seat in seats.Where(seat => !seat.IsBot))
            {
                var fee = seat.FeeAt(venue.Table);
                players.Change(seat.UserId, profile => Take(profile, fee));
                database.Execute(
                    $"INSERT INTO match_entries (match_id, user_id, fee) VALUES ({matchId}, {seat.UserId}, {Json.Write(fee)})"
                );
                if (venue.EventId is { } eventId)
                    events.Join(seat.UserId, eventId);
            }
        });

    /// <summary>Pays what a player has earned, unless that has been done, and returns their profile.</summary>
    public BingoUserProfile Settle(string matchId, Venue venue, string userId, GameLogicV2.GameSync state) =>
        database.Transact(() =>
        {
            if (
                database.Execute(
                    $"DELETE FROM match_entries WHERE match_id = {matchId} AND user_id = {userId}"
                ) == 0
            )
                return players.Get(userId);

            if (venue.EventId is { } eventId)
                events.Record(userId, eventId, MatchTally.Of(state, userId));
            return players.Change(userId, profile => Pay(profile, state));
        });

    /// <summary>
    /// Matches do not outlive the server, so any seat still open at its start was cut short. A seat whose
    /// rows are damaged is reported and stays open, to be refunded at a start after they are mended.
    /// </summary>
    public void RefundOpenSeats() =>
        database.Transact(() =>
        {
            // Writing first also takes the database from a second server that is started on it.
            var seats = database.Query(
                $"DELETE FROM match_entries RETURNING match_id, user_id, fee",
                row => (MatchId: row.GetString(0), UserId: row.GetString(1), Fee: row.GetString(2))
            );
            foreach (var (matchId, userId, fee) in seats)
            {
                try
                {
                    var items = DamagedRecord.Read<List<PrizeItem>>(
                        database,
                        $"the fee of player {userId} for match {matchId}",
                        fee
                    );
                    players.Change(userId, profile => treasury.Grant(profile, items));
                }
                catch (DamagedRecord damaged)
                {
                    options.OnError(damaged);
                    database.Execute(
                        $"INSERT INTO match_entries (match_id, user_id, fee) VALUES ({matchId}, {userId}, {fee})"
                    );
                }
            }
        });

    private void Take(BingoUserProfile profile, List<PrizeItem> fee) =>
        fee.ForEach(item => treasury.Charge(profile, item.type, item.amount, item.id));

    private void Pay(BingoUserProfile profile, GameLogicV2.GameSync state)
    {
        var player = state.players[profile.UserId];
        var reward = player.reward;
        profile.Xp += reward.xp;
        profile.Trophies += reward.trophies;
        profile.Coins += reward.coins;
        profile.Keys += reward.keys;
        profile.PowerUps = Math.Max(0, profile.PowerUps - player.usedPowerUps) + reward.powerUps;

        var collectsPuzzles = profile.Season < content.Catalog.seasons.Count;
        foreach (var bingo in state.bingos.Where(bingo => bingo.userId == profile.UserId))
        {
            profile.Stats!.bingoedLines.Update(bingo.lines, count => count + 1);
            if (collectsPuzzles && bingo.lines == GameLogicV2.rows && player.cards[bingo.cardIndex].hasPuzzle)
                profile.Stars++;
        }
    }
}
