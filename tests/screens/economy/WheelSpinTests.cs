/*
 * Checks the motion of the prize wheel by stepping a WheelSpin by hand until it arrives, with no
 * screen or clock. A spin has a fast first phase that slows down and then a creep up to the target
 * angle; the tests measure both from outside, through Angle and the tick that each Step returns.
 */
using Bingo.Economy;

namespace Tavorin.Screens.Tests;

public class WheelSpinTests
{
    /// <summary>The wheel angles that bring each of eight segments under the pointer.</summary>
    private static readonly float[] EightSegments = [90, 45, 0, 315, 270, 225, 180, 135];

    public static TheoryData<int> Segments => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Segments))]
    public void A_spin_turns_only_forward_for_four_seconds_and_then_stops_exactly_on_its_prize(int segment)
    {
        var spin = new WheelSpin(EightSegments[segment], segments: 8);
        var firstPhaseSteps = 0;
        var pins = 0;
        var travelled = 0f;
        // The loop refreshes last after each step, so every difference is the turn of one step.
        // Normalising keeps a pass over 360 from counting as backwards, while a real step back
        // would count as nearly a full turn and break the range below.
        for (var last = spin.Angle; !spin.HasArrived; last = spin.Angle)
        {
            Assert.True(spin.Seconds < 20, "The spin never ends.");
            firstPhaseSteps += spin.IsInFirstPhase ? 1 : 0;
            var tick = spin.Step();
            pins += tick == WheelSpin.Tick.PassedPin ? 1 : 0;
            // The arriving step sets the exact target, and even a tiny turn back there would
            // normalise to almost 360, so it is left out.
            if (tick != WheelSpin.Tick.Arrived)
                travelled += WheelSpin.Normalised(spin.Angle - last);
        }

        Assert.Equal(EightSegments[segment], spin.Angle);
        Assert.Equal(200, firstPhaseSteps);
        // The first phase alone turns the wheel some fifteen times, and the creep at most once more.
        Assert.InRange(travelled, 15 * 360, 17 * 360);
        // Eight segments put a pin every 45 degrees; one more or less depends on where the wheel
        // starts and stops.
        Assert.InRange(pins, (int)(travelled / 45) - 1, (int)(travelled / 45) + 1);
    }

    [Fact]
    public void The_step_falls_from_fifty_to_five_degrees_over_the_first_phase()
    {
        var spin = new WheelSpin(0, segments: 8);
        List<float> steps = [];
        while (spin.IsInFirstPhase)
        {
            var before = spin.Angle;
            spin.Step();
            steps.Add(WheelSpin.Normalised(spin.Angle - before));
        }

        Assert.Equal(50, steps[0], 3);
        // An even fall from 50 towards 5 over 200 steps takes off 0.225 each time, so the last
        // step is 50 - 199 × 0.225 = 5.225.
        Assert.Equal(5.225f, steps[^1], 3);
        Assert.True(steps.Zip(steps.Skip(1)).All(pair => pair.First >= pair.Second));
        Assert.Equal(1, spin.Slowing, 3);
    }

    [Theory]
    [InlineData(10, 350, 20)]
    [InlineData(350, 10, 20)]
    [InlineData(0, 180, 180)]
    [InlineData(-90, 90, 180)]
    [InlineData(45, 45, 0)]
    [InlineData(720, 30, 30)]
    public void Distance_goes_the_short_way_round(float from, float to, float expected) =>
        Assert.Equal(expected, WheelSpin.Distance(from, to), 3);
}
