/*
 * Runs two separate flows from one switch. Enabling the node subscribes to invitation changes and
 * starts one attempt to join an event; each invitation change then starts its own pass that loads
 * the invitations, answers one and tracks its match. Neither flow is awaited: the tasks go to
 * logger.Swallow. Disabling removes the subscription but does not cancel a pass already under way.
 */
namespace Bingo.Developer;

/// <summary>
/// While switched on in the menu: joins the table of a random live event, and answers every friendly-match
/// invitation by accepting or rejecting the first one and following its match up to the terminal.
/// </summary>
public sealed class Test2(bool accept) : Node
{
    private const string Card = "normal";
    private const string Sphere = "normal";

    private static readonly ULogger logger = LogManager.GetLogger(nameof(Test2));

    private Social? listened;

    public bool accept { get; set; } = accept;

    private static ZuvuvEzu Api => ZuvuvEzu.Instance;

    protected override void OnEnabled()
    {
        // The instance is kept so that disabling removes the handler from the object it was added
        // to, whatever Api.Social returns by then.
        listened = Api.Social;
        listened.OnMatchInvitationChanged += handleInv;
        logger.Swallow(JoinEvent());
    }

    protected override void OnDisabled()
    {
        if (listened is null)
            return;
        logger.Debug("Removing inv listener");
        listened.OnMatchInvitationChanged -= handleInv;
        listened = null;
    }

    /// <summary>Stops with a line at whatever is missing: a joinable event, its table, or a table picker.</summary>
    private async Task JoinEvent()
    {
        var events = await Api.LoadActiveGameEvents();
        if (events.Count == 0)
            return;
        // Read after the load, so the time spent waiting counts when CanJoin is asked.
        var now = ZuvuvEzu.Utc;
        if (Utils.GetRandomItem(events.Where(candidate => candidate.CanJoin(now))) is not { } chosen)
        {
            logger.Debug("No event can be joined now");
            return;
        }
        logger.LogJson(LogLevel.Debug, "Joining Event", chosen);

        if (Api.Catalog.gameEventTables.Find(table => table.id == chosen.TableId) is not { } table)
        {
            logger.Debug("No event table {0} in the catalog", chosen.TableId);
            return;
        }
        logger.LogJson(LogLevel.Debug, "Found Table", table);

        var request = new MatchData
        {
            eventId = chosen.Id,
            tableId = table.id,
            myPlayerCardNum = 2,
            keyPerCard = table.keysPerCard,
            cardIds = [Card, Card],
            sphereId = Sphere,
            minLevel = table.minLevel,
        };
        // The node may be destroyed while the events load, so IsDestroyed comes first and keeps
        // matchmaking from starting for it.
        if (IsDestroyed || !PlayHooks.StartMatchMaking(request))
            logger.Debug("No table picker in this scene");
    }

    private void handleInv(string invId) => logger.Swallow(FollowInvitation(invId));

    private async Task FollowInvitation(string invId)
    {
        logger.Debug("Match Invitation {0}", invId);
        var social = Api.Social;
        var invitations = await social.LoadInvitations();
        logger.LogJson(LogLevel.Debug, "Invitations", invitations);
        if (invitations.FirstOrDefault() is not { } first)
            return;

        // The switch is read after the load, so a change made meanwhile still decides this answer.
        // Accepting plays one card, where the event request above takes two.
        if (accept)
            await social.AcceptInvitation(first.id, [Card], Sphere);
        else
            await social.RejectInvitation(first.id);

        // Tracking starts after either answer, even a rejection; only a tracker that is already
        // matched here goes on to its terminal.
        var tracker = await social.TrackFriendlyMatch(
            first.id,
            changed => logger.LogJson(LogLevel.Debug, "Track", changed)
        );
        if (tracker.matched)
        {
            await social.GetTerminal(tracker);
            logger.Debug("Got terminal!");
        }
    }
}
