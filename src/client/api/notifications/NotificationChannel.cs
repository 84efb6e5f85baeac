namespace Api;

/// <summary>A kind of notification that the player can tune or silence in the device's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public static NotificationChannel ComeBack { get; } =
        new("comeback_channel", "Come Back Channel", "Come Back Notifications")
        {
            Importance = NotificationImportance.High,
            CanBypassDoNotDisturb = true,
            CanShowBadge = true,
            VibrationPattern = [0, 1, 2],
            LockScreenVisibility = LockScreenVisibility.Secret,
        };

    public static NotificationChannel Wheel { get; } = new("wof_channel", "WOF Channel", "WOF Notifications");

    public NotificationImportance Importance { get; init; } = NotificationImportance.Default;
    public bool CanBypassDoNotDisturb { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; } = true;
    public bool EnableVibration { get; init; } = true;
    public long[]? VibrationPattern { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Private;
}

/// <summary>How much a notification may interrupt.</summary>
public enum NotificationImportance
{
    Default = 3,
    High = 4,
}

/// <summary>How much of a notification a locked device shows.</summary>
public enum LockScreenVisibility
{
    Secret = -1,
    Private = 0,
}
