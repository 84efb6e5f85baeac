/*
 * Checks reminders against a local notification center: which ones are scheduled, when they are
 * shown, and what is reported when the game is opened from one. The tests first go through
 * OpenMenu, which installs a profile with a chosen wheel time and puts a manager on the stage.
 * They then read the center's pending list or the platform's shown notifications. The profile, the
 * center and ApiHooks are reached through statics, so values the manager needs at its start must
 * be set before OpenMenu.
 */
namespace Tavorin.Client.Tests;

public class ReminderTests
{
    private static LocalNotificationCenter Center => (LocalNotificationCenter)DeviceServices.Notifications;

    [Theory]
    [InlineData(-60, "comeback_channel 259200")]
    [InlineData(90.5, "comeback_channel 259200, wof_channel 90")]
    public Task The_wheel_gets_a_reminder_only_while_it_rests(double secondsToSpin, string schedule) =>
        Launcher.Alone(async player =>
        {
            var manager = await OpenMenu(player, wheelIn: 1000);
            // The wheel time moves after the menu has opened with 1000 seconds, so SetNotifs must
            // replace what was scheduled before. The exact string would expose a leftover entry.
            // With 90.5 seconds the expected delay is 90, without the fraction; with -60 the wheel
            // is already available and the 259200-second comeback stands alone.
            ZuvuvEzu.Instance.BingoProfile.WheelOfFortune!.availableFrom = ZuvuvEzu.Utc.AddSeconds(
                secondsToSpin
            );

            manager.SetNotifs();

            var now = Time.Clock.GetUtcNow();
            Assert.Equal(
                schedule,
                string.Join(
                    ", ",
                    Center.Pending.Select(due =>
                        $"{due.Channel} {(due.Notification.FireTime - now).TotalSeconds}"
                    )
                )
            );
        });

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public async Task Reminders_are_shown_once_when_due_even_after_a_restart(string language)
    {
        using var rig = new Rig();
        await rig.Launch(async player =>
        {
            Content.Language = language;
            await OpenMenu(player, wheelIn: 3);
            Assert.Empty(player.Platform.Notifications);

            await player.Wait(5);
            var text = Assert.Single(player.Platform.Notifications).Body;
            Assert.Contains(text, Content.Json<LocalNotif>("LocalNotif/LocalNotif")!.wof.contents);
            Assert.Equal(language == "English", char.IsAscii(text[0]));
        });
        // Four days exceed the comeback delay of 259200 seconds, which is three days, so that
        // reminder falls due between the two launches and must no longer be pending in the second.
        rig.Clock.Advance(TimeSpan.FromDays(4));

        await rig.Launch(async player =>
        {
            Assert.Empty(Center.Pending);
            await player.Wait(1);
            Assert.Single(player.Platform.Notifications);
        });
    }

    [Theory]
    [InlineData("2", "wof_channel 2")]
    [InlineData("two", null)]
    public Task Opening_the_game_from_a_reminder_is_reported(string intentData, string? expected) =>
        Launcher.Alone(async player =>
        {
            string? reported = null;
            ApiHooks.OpenedFromNotification = (channel, index) => reported = $"{channel} {index}";
            // OpenedFrom has to be filled before the manager starts. The intent data must parse as
            // a number to be reported: "2" gives "wof_channel 2", while "two" leaves the hook
            // uncalled and the result null.
            Center.OpenedFrom = new(
                1,
                "wof_channel",
                new("", "", default, NotificationColor.Blue, intentData)
            );

            await OpenMenu(player, wheelIn: 0);

            Assert.Equal(expected, reported);
        });

    private static async Task<LocalNotificationManager> OpenMenu(Player player, double wheelIn)
    {
        ZuvuvEzu.Instance.BingoProfile = new()
        {
            WheelOfFortune = new() { availableFrom = ZuvuvEzu.Utc.AddSeconds(wheelIn) },
        };
        var manager = new LocalNotificationManager();
        Stage.Keep(manager);
        await player.Frames(2);
        return manager;
    }
}
