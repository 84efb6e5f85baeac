/*
 * Checks that a counter shows a target of zero without counting down and otherwise runs to its
 * exact target.
 */
namespace Tavorin.Screens.Tests;

public class CounterTests
{
    [Fact]
    public Task A_counter_runs_to_its_target_but_shows_zero_at_once() =>
        Launcher.Alone(async player =>
        {
            var text = Stage.Keep(new Text());
            Utils.RunCounter(text, 7, 0);
            Assert.Equal("0", text.Value);

            // The target lies beyond the range of an int, so the count has to be kept in a long.
            Utils.RunCounter(text, 10, 5_000_000_001, duration: 1);
            await player.Wait(0.5);
            Assert.InRange(long.Parse(text.Value.Replace(",", "")), 11, 5_000_000_000);
            await player.Wait(1);
            Assert.Equal("5,000,000,001", text.Value);
        });
}
