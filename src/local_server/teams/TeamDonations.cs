/*
 * Runs calls for gifts in a team room: Request posts a call as a Donate packet, and Give answers
 * it by that packet's id. The calls live in TeamLog and the donors in the team_donations table, so
 * this class keeps no state of its own. A gift charges the donor, records the donor, grants the
 * item and writes to the asker's inbox; the caller's transaction keeps these steps together.
 */
using static Api.Models.TeamRoomMessage;

namespace Tavorin.LocalServer;

/// <summary>
/// Gifts among team mates. The room has no way to refuse, so whatever breaks a rule gives no packet.
/// Call inside a transaction.
/// </summary>
public sealed class TeamDonations(
    Database database,
    TeamStore store,
    TeamLog log,
    Players players,
    Treasury treasury,
    Inbox inbox,
    ServerContent content,
    TimeProvider clock
)
{
    /// <summary>Opens a call for an item that the catalog lists; a member has one open call at a time.</summary>
    internal TeamRoomPacket? Request(long teamId, string userId, PrizeItem item)
    {
        if (FindKind(item) is not { } kind || OpenCalls(teamId).Values.Any(call => call.userId == userId))
            return null;

        var request = new DonateMessage
        {
            userId = userId,
            item = kind.item,
            capacity = kind.capacity,
            expiry = clock.Utc + kind.ttl,
        };
        return log.Append(teamId, TeamRoomMessageType.Donate, request);
    }

    /// <summary>Moves the item from the donor, who gives once to a call, to the member who asked.</summary>
    internal TeamRoomPacket? Give(long teamId, string donorId, long packetId)
    {
        // The call must be open in this very team, and its item still listed in the catalog, which
        // may have changed since.
        if (!OpenCalls(teamId).TryGetValue(packetId, out var call) || FindKind(call.item!) is not { } kind)
            return null;

        var donors = database.Query(
            $"SELECT donor_id FROM team_donations WHERE packet_id = {packetId}",
            row => row.GetString(0)
        );
        // The limit is the one stored in the call: with capacity 3, a third donor finds two rows
        // and passes, a fourth finds three and gets null.
        if (call.userId == donorId || donors.Contains(donorId) || donors.Count >= call.capacity)
            return null;
        // TryCollect comes last because it takes payment; a check after it could fail with the
        // donor already charged.
        if (store.TeamOf(call.userId) != teamId || !TryCollect(donorId, kind))
            return null;

        database.Execute($"INSERT INTO team_donations VALUES ({packetId}, {donorId})");
        players.Change(call.userId, profile => treasury.Grant(profile, kind.item));
        inbox.SendMessage(
            call.userId,
            InboxMessageType.TeamDonationReceive,
            new InboxMessageData.TeamDonationData
            {
                teamId = teamId,
                item = kind.item,
                senderUserId = donorId,
            }
        );

        var update = new DonateUpdateMessage
        {
            donatePacketId = packetId,
            donaterUserId = donorId,
            useCount = donors.Count + 1,
        };
        return log.Append(teamId, TeamRoomMessageType.DonateUpdate, update);
    }

    /// <summary>
    /// Charge goes first, so a donor who cannot pay gets no reward. The Refusal becomes false here
    /// instead of leaving through the caller's transaction and undoing it.
    /// </summary>
    private bool TryCollect(string donorId, DonationConfig kind)
    {
        try
        {
            players.Change(
                donorId,
                profile =>
                {
                    treasury.Charge(profile, kind.item.type, kind.item.amount, kind.item.id);
                    treasury.Grant(profile, kind.donaterReward);
                }
            );
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    private DonationConfig? FindKind(PrizeItem item) =>
        content.Catalog.donations.Find(kind => kind.item.IsEqualValue(item));

    /// <summary>
    /// TeamLog's pruning spares a call until it expires, so open ones are found even behind a long
    /// history.
    /// </summary>
    private Dictionary<long, DonateMessage> OpenCalls(long teamId) =>
        log.OfKind(teamId, TeamRoomMessageType.Donate)
            .Select(packet => (packet.id, call: packet.GetMessage<DonateMessage>()!))
            .Where(entry => !entry.call.IsExpired(clock.Utc))
            .ToDictionary();
}
