namespace Api;

/// <summary>
/// Notifications for a desktop, which has no service to hold them: they wait in a file and are shown
/// when they fall due while the game runs, or at its next start.
/// </summary>
public sealed class LocalNotificationCenter : Node, INotificationCenter
{
    private static readonly ULogger logger = LogManager.GetLogger<LocalNotificationCenter>();

    private readonly string file = Path.Combine(App.DataFolder, "notifications.json");
    private List<ScheduledNotification> pending = [];

    public IReadOnlyList<ScheduledNotification> Pending => pending;

    /// <summary>Set by a host whose notifier reports taps.</summary>
    public ScheduledNotification? OpenedFrom { get; set; }

    /// <summary>Takes up the schedule of the last run and keeps watch from now on.</summary>
    public static LocalNotificationCenter Start()
    {
        var center = new LocalNotificationCenter();
        logger.Swallow(LogLevel.Warning, center.Restore);
        center.ShowDue();
        Stage.Keep(center);
        return center;
    }

    public void Send(Notification notification, NotificationChannel channel)
    {
        var id = pending.Count == 0 ? 1 : pending[^1].Id + 1;
        pending.Add(new ScheduledNotification(id, channel.Id, notification));
        Save();
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    protected override void OnUpdate() => ShowDue();

    private void ShowDue()
    {
        for (var index = pending.Count - 1; index >= 0; index--)
        {
            var notification = pending[index].Notification;
            if (notification.FireTime > Time.Clock.GetUtcNow())
                continue;

            pending.RemoveAt(index);
            Save();
            if (!App.Platform.Notify(notification.Title, notification.Text))
                logger.Info($"Notification: {notification.Title} {notification.Text}");
        }
    }

    private void Restore()
    {
        if (File.Exists(file))
            pending =
                JsonConvert.DeserializeObject<List<ScheduledNotification>>(File.ReadAllText(file)) ?? [];
    }

    private void Save() =>
        logger.Swallow(
            LogLevel.Warning,
            () => SafeFile.WriteText(file, JsonConvert.SerializeObject(pending))
        );
}
