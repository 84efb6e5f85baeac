/*
 * Turns drags, wheel turns and jumps into one offset. Grab, DragTo and Release follow the pointer,
 * while Glide sets a distance still to travel. Advance moves time on: it measures the speed of a
 * held drag, works off a glide, or else lets the content coast with the speed left from the drag.
 */
namespace Tavorin.Engine;

/// <summary>The feel of scrolling along one axis: stretch past the ends, coasting and wheel glides.</summary>
internal sealed class ScrollMotion
{
    // Rates are per second, of exponential decay.
    private const float CoastingFriction = 2.6f;
    private const float OvershootFriction = 28;
    private const float SpringRate = 13;
    private const float GlideRate = 18;
    private const float SpeedSmoothing = 20;

    private const float LongestStretch = 260;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.3f;

    private float speed;
    private float glideLeft;
    private float offsetAtGrab;
    private float offsetLastFrame;

    /// <summary>How far the content has moved from its start; outside 0 to Range while stretched.</summary>
    public float Offset { get; private set; }

    public float Range { get; private set; }
    public bool IsHeld { get; private set; }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void SetRange(float range)
    {
        range = Math.Max(0, range);
        if (range < Range && !IsHeld)
            Offset = Math.Min(Offset, range);
        Range = range;
    }

    public void JumpTo(float offset)
    {
        speed = glideLeft = 0;
        offset = Math.Clamp(offset, 0, Range);
        // Moves the grab point by the same jump, so that a drag under way goes on from the new
        // place.
        offsetAtGrab += offset - Offset;
        Offset = offsetLastFrame = offset;
    }

    public void Glide(float distance)
    {
        speed = 0;
        // Limits the target, not the step: at offset 100 with 170 left and a range of 300, another
        // 170 leaves 200 to go.
        glideLeft = Math.Clamp(Offset + glideLeft + distance, 0, Range) - Offset;
    }

    public void Grab()
    {
        IsHeld = true;
        speed = glideLeft = 0;
        offsetAtGrab = offsetLastFrame = Offset;
    }

    public void DragTo(float distanceFromGrab)
    {
        var wanted = offsetAtGrab + distanceFromGrab;
        var within = Math.Clamp(wanted, 0, Range);
        var excess = wanted - within;
        // A small excess is about halved, and a large one nears LongestStretch without reaching
        // it: 520 past the end shows as 130.
        Offset = within + LongestStretch * excess / (Math.Abs(excess) + 2 * LongestStretch);
    }

    public void Release() => IsHeld = false;

    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        if (IsHeld)
            speed += ((Offset - offsetLastFrame) / seconds - speed) * Share(SpeedSmoothing, seconds);
        else if (glideLeft != 0)
            AdvanceGlide(seconds);
        else
            Coast(seconds);
        offsetLastFrame = Offset;
    }

    /// <summary>
    /// The part of a remainder that decays in this time. Two half steps leave as much as one whole
    /// step, so the result does not hang on the frame rate.
    /// </summary>
    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void AdvanceGlide(float seconds)
    {
        // The last bit is taken whole, so that glideLeft reaches exactly 0 and Advance can turn to
        // Coast.
        var step = Math.Abs(glideLeft) < RestingDistance ? glideLeft : glideLeft * Share(GlideRate, seconds);
        Offset += step;
        glideLeft -= step;
    }

    private void Coast(float seconds)
    {
        Offset = Math.Clamp(Offset + speed * seconds, -LongestStretch, Range + LongestStretch);
        speed -= speed * Share(Overshoot == 0 ? CoastingFriction : OvershootFriction, seconds);
        if (Math.Abs(speed) < RestingSpeed)
            speed = 0;

        // Only the part past an end is pulled back; inside the range Overshoot is 0 and this
        // changes nothing.
        Offset -= Math.Abs(Overshoot) < RestingDistance ? Overshoot : Overshoot * Share(SpringRate, seconds);
    }
}
