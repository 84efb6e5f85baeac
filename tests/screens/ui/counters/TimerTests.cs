/*
 * Checks the countdown timer in its two text formats and as a draining image. The first value must
 * be there as soon as the start call returns; later ones follow as the clock moves on. Starting a
 * timer again replaces its earlier run, end callback included.
 */
using Timer = Bingo.UI.Timer;

namespace Tavorin.Screens.Tests;

public class TimerTests
{
    /// <summary>
    /// The first format drops hours that are zero, and the second adds days to the hours, so 1 d 2
    /// h reads as 26. For a target already past, the first writes zeros while the second leaves the
    /// text untouched.
    /// </summary>
    [Theory]
    [InlineData("1.00:30:00", "1 d", "24:30:00")]
    [InlineData("1.02:05:09", "1 d 2 h", "26:05:09")]
    [InlineData("23:59:59", "23:59:59", "23:59:59")]
    [InlineData("-00:00:05", "00:00:00", "before")]
    public Task The_first_text_is_written_at_once(string left, string daysAndHours, string hours) =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            Localize.CurrentLanguage = "English";
            var (target, first, second) = (
                Time.UtcNow + TimeSpan.Parse(left),
                new Text(),
                new Text("before")
            );
            new Timer().StartTimerTxt(target, first);
            new Timer().StartTimerHMS(target, second);
            Assert.Equal((daysAndHours, hours), (first.Value, second.Value));
        });

    [Fact]
    public Task An_image_drains_by_the_second_and_ends_a_tick_after_it_is_empty() =>
        Launcher.Alone(async player =>
        {
            var (image, ends) = (Stage.Root.Add(new Image("icons/coin")), 0);
            new Timer().StartTimerImage(target: 4, remTime: 2, image, () => ends++);
            // The fill is the remaining time over the whole: 2 / 4.
            Assert.Equal(0.5f, image.FillAmount);

            await player.Wait(2.5);
            // The picture runs behind the clock: 2.5 seconds into a remaining time of 2, half a
            // second's share is still showing, 0.5 / 4 = 0.125.
            Assert.Equal(0.125f, image.FillAmount, tolerance: 0.03f);
            Assert.Equal(0, ends);
            await player.Wait(3);
            Assert.Equal((0, 1), (image.FillAmount, ends));
        });

    [Fact]
    public Task Only_the_latest_start_ends_and_it_ends_once() =>
        Launcher.Alone(async player =>
        {
            var (timer, label, ends) = (new Timer(), new Text(), new List<string>());
            timer.StartTimerHMS(Time.UtcNow.AddSeconds(1), label, () => ends.Add("replaced"));
            timer.StartTimerHMS(Time.UtcNow.AddSeconds(2.5), label, () => ends.Add("latest"));

            await player.Wait(2.2);
            // The replaced run would have ended after 1 second, so an empty list at 2.2 shows that
            // it was cancelled.
            Assert.Empty(ends);
            await player.Wait(5);
            Assert.Equal(["latest"], ends);
            Assert.Equal("0:00:00", label.Value);
        });
}
