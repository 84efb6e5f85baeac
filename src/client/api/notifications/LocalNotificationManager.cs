/*
 * One frame after it starts, this node loads the reminder texts, reports the notification that
 * opened the game, and then rebuilds the schedule. The texts must come first, because a reminder
 * without texts is silently skipped. The index of the drawn content travels as the notification's
 * data and comes back when it is tapped.
 */
namespace Api;

/// <summary>Schedules the two reminders: to come back after some days, and that the wheel can be spun again.</summary>
public sealed class LocalNotificationManager : Node
{
    private const string Path = "LocalNotif/LocalNotif";
    private const int comeBackDays = 3;

    private static readonly TimeSpan TestDelay = TimeSpan.FromSeconds(5);

    private LocalNotif localNotif = new();

    private static INotificationCenter Center => DeviceServices.Notifications;

    public static void OnNotificationReceivedHandler(ScheduledNotification intentData) =>
        EngineLog.Info(
            $"Received notification\nId:{intentData.Id}\nChannel:{intentData.Channel}\nData:{intentData.Notification}"
        );

    public void LoadNotifs()
    {
        try
        {
            // A null result or a failed read keeps the present texts, which start out empty.
            localNotif = Content.Json<LocalNotif>(Path) ?? localNotif;
        }
        catch (ContentException exception)
        {
            EngineLog.Error(exception.Message);
        }
    }

    public void HandleLastNotificationIntent()
    {
        // Data that is not a whole number is ignored; Remind writes the content's index there.
        if (
            Center.OpenedFrom is { } opened
            && int.TryParse(opened.Notification.IntentData, CultureInfo.InvariantCulture, out var index)
        )
            ApiHooks.OpenedFromNotification?.Invoke(opened.Channel, index);
    }

    /// <summary>Replaces whatever was scheduled, so that at most one reminder of each kind is pending.</summary>
    public void SetNotifs()
    {
        Center.CancelAll();
        RemindToComeBack(TimeSpan.FromDays(comeBackDays));

        // Without a wheel in the profile, only the come-back reminder stays scheduled.
        if (ZuvuvEzu.Instance.BingoProfile.WheelOfFortune is not { } wheel)
            return;

        // The cast drops the fraction, so 90.7 seconds becomes 90, and a wheel available for a
        // second or more gives a negative number and no reminder.
        var seconds = (long)(wheel.availableFrom - ZuvuvEzu.Utc).TotalSeconds;
        if (seconds >= 0)
            Remind(
                localNotif.wof,
                TimeSpan.FromSeconds(seconds),
                NotificationColor.Blue,
                NotificationChannel.Wheel
            );
    }

    /// <summary>
    /// Cancels nothing, so the reminder joins those already pending.
    /// </summary>
    public void Test() => RemindToComeBack(TestDelay);

    // The frame that opens the menu has work enough; reading the texts and scheduling took a good part of it.
    protected override void OnStarted() => StartRoutine(Schedule());

    private IEnumerator<Wait> Schedule()
    {
        yield return Wait.NextFrame;
        LoadNotifs();
        HandleLastNotificationIntent();
        SetNotifs();
    }

    private static void Remind(
        LocalNotif.Texts texts,
        TimeSpan delay,
        NotificationColor color,
        NotificationChannel channel
    )
    {
        // Next(0) returns 0, which would index past the end of an empty array.
        if (texts.contents.Length == 0 || texts.titles.Length == 0)
            return;

        var content = Utils.SharedRandom.Next(texts.contents.Length);
        var title = Utils.SharedRandom.Next(texts.titles.Length);
        var fireTime = Time.Clock.GetLocalNow() + delay;
        // The content's index, not the title's, is sent as the data, so a tap tells which content
        // was shown.
        Center.Send(
            new Notification(texts.titles[title], texts.contents[content], fireTime, color, $"{content}"),
            channel
        );
    }

    private void RemindToComeBack(TimeSpan delay) =>
        Remind(localNotif.comeback, delay, NotificationColor.Cyan, NotificationChannel.ComeBack);
}
