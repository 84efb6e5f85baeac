namespace Api;

/// <summary>The device's service for notifications that the game schedules for itself.</summary>
public interface INotificationCenter
{
    /// <summary>The notification whose tap opened the game, if one did.</summary>
    ScheduledNotification? OpenedFrom { get; }

    void Send(Notification notification, NotificationChannel channel);

    /// <summary>Withdraws every notification, scheduled or shown.</summary>
    void CancelAll();
}

/// <summary>A notification that the service has taken on.</summary>
public sealed record ScheduledNotification(int Id, string Channel, Notification Notification);

/// <summary>What a notification says, when, and how it looks.</summary>
/// <param name="IntentData">Handed back to the game when the notification is tapped.</param>
public sealed record Notification(
    string Title,
    string Text,
    DateTimeOffset FireTime,
    NotificationColor Color,
    string IntentData
)
{
    public string SmallIcon { get; init; } = "star_icon";

    /// <summary>Whether a long text is shown whole instead of being cut to one line.</summary>
    public bool BigText { get; init; } = true;
}

/// <summary>The accent of a notification.</summary>
public enum NotificationColor
{
    Cyan,
    Blue,
}
