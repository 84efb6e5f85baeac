/*
 * Fills one public table under the lobbies' lock, adding at most one bot per tick until it is full
 * or expired, and finishes on a tick or when the last person leaves.
 */
namespace Tavorin.LocalServer;

/// <summary>A public table filling up: with whoever asks, and with a bot a second.</summary>
public sealed class PublicLobby(LobbyTerms terms, Usher usher, MatchHall hall) : Lobby(terms, usher, hall)
{
    public bool HasRoomAt(Venue venue) => !IsEnded && !IsFull && Terms.Venue == venue;

    public void Join(Seat seat) => Sit(seat);

    public override void Tick(DateTime now)
    {
        var table = Terms.Venue.Table;
        if (IsFull || now >= Terms.Expiry)
            Finish();
        else if (Usher.FindBot(table, Seats) is { } botId)
            Sit(Usher.SeatBot(botId, table, rival: Seats.First(seat => !seat.IsBot), Terms.Language));
    }

    public override bool Cancel(string userId)
    {
        if (IsEnded || !IsSeated(userId))
            return false;

        Unseat(seat => seat.UserId == userId);
        // With only bots left, Finish opens no match. Tick relies on this too, as its rival must
        // be a person.
        if (Seats.All(seat => seat.IsBot))
            Finish();
        return true;
    }
}
