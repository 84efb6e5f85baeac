namespace Tavorin.LocalServer;

/// <summary>Lists the live events, and sends the winners' prizes to their inboxes when one ends.</summary>
public sealed class LiveEvents(
    Database database,
    EventCalendar calendar,
    EventEntries entries,
    EventStandings standings,
    Inbox inbox,
    TimeProvider clock,
    ServerOptions options
) : IFeature, IAsyncDisposable
{
    private static readonly TimeSpan PayoutInterval = TimeSpan.FromSeconds(30);

    private ITimer? payoutTimer;

    public void Start()
    {
        PayEndedRounds();
        payoutTimer = clock.CreateTimer(_ => OnPayoutDue(), null, PayoutInterval, Timeout.InfiniteTimeSpan);
    }

    public void Map(Routes routes)
    {
        routes.Get(
            "/extension/general/game-events/active",
            call =>
                calendar
                    .Visible(GameEvent.EventMode.Normal)
                    .Select(round => EventCalendar.InLanguage(round, call.Language))
        );
        routes.Get(
            "/extension/general/game-events/id/{id}",
            call => EventCalendar.InLanguage(calendar.Get(call.Text("id")), call.Language)
        );
        routes.Get("/extension/general/game-events/user-data/{id}", Progress);
    }

    public ValueTask DisposeAsync() => payoutTimer?.DisposeAsync() ?? ValueTask.CompletedTask;

    private object Progress(Call call) =>
        new GameEvent.EventData
        {
            currentStreak = entries.Readable(calendar.Get(call.Text("id")).Id, call.UserId)?.Streak ?? 0,
        };

    private void OnPayoutDue()
    {
        try
        {
            PayEndedRounds();
        }
        catch (Exception error)
        {
            options.OnError(error);
        }
        // Set anew each time, so that a clock that leaps a week causes one payout and not thousands.
        payoutTimer?.Change(PayoutInterval, Timeout.InfiniteTimeSpan);
    }

    private void PayEndedRounds() =>
        database.Transact(() =>
        {
            foreach (var round in entries.UnsettledEventIds().Select(calendar.Find))
            {
                if (round is not { Mode: GameEvent.EventMode.Normal } || !round.IsEnded(clock.Utc))
                    continue;
                var winners = standings.PrizeRanks(round);
                foreach (var entry in entries.Of(round.Id).Where(entry => !entry.IsSettled))
                    Pay(round, entry.UserId, winners.GetValueOrDefault(entry.UserId));
            }
        });

    /// <param name="rank">0 for a player without a prize.</param>
    private void Pay(GameEvent round, string userId, int rank)
    {
        entries.Change(round.Id, userId, entry => entry.IsSettled = true);
        if (rank == 0)
            return;
        var title = new Phrase(round.Title[Phrase.EnglishName], round.Title[Phrase.PersianName]);
        var message = new Phrase(
            $"You finished in place {rank}. Well played!",
            $"رتبه‌ی {rank} رو گرفتی. آفرین!"
        );
        inbox.SendPrize(userId, title, message, round.Prizes[rank], InboxPrize.PrizeType.GameEvent);
    }
}
