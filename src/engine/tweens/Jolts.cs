/*
 * Turns a shake or punch into a table of offsets around rest, then plays it with a value tween
 * that reads and writes the node through a JoltChannel. The table is made when the method is
 * called, so a looping shake repeats the same random swings.
 */
namespace Tavorin.Engine;

/// <summary>Shakes and punches: movements that die down and end where they began.</summary>
public static class Jolts
{
    extension(Node node)
    {
        /// <param name="vibrato">Swings per second.</param>
        public Tween ShakePosition(float seconds, float strength, int vibrato = 10) =>
            node.JoltPosition(Shake(strength, seconds, vibrato), seconds);

        public Tween ShakeScale(float seconds, float strength = 1, int vibrato = 10) =>
            node.JoltScale(Shake(strength, seconds, vibrato), seconds);

        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10) =>
            node.JoltRotation(Shake(degrees, seconds, vibrato), seconds);

        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10) =>
            node.JoltPosition(Punch(punch, seconds, vibrato), seconds);

        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10) =>
            node.JoltScale(Punch(punch, seconds, vibrato), seconds);

        // Only X reaches the node's rotation, though the vector holds the degrees on both axes.
        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10) =>
            node.JoltRotation(Punch(new(degrees), seconds, vibrato), seconds);

        private Tween JoltPosition(Vector2[] swings, float seconds) =>
            Jolt(node, JoltChannel.Position, swings, seconds);

        private Tween JoltScale(Vector2[] swings, float seconds) =>
            Jolt(node, JoltChannel.Scale, swings, seconds);

        private Tween JoltRotation(Vector2[] swings, float seconds) =>
            Jolt(node, JoltChannel.Rotation, swings, seconds);
    }

    /// <summary>
    /// Each direction lies within 90 degrees of the X axis, and Swings flips every other one, so
    /// successive swings go to opposite sides. For a rotation only the X part counts.
    /// </summary>
    private static Vector2[] Shake(float strength, float seconds, int vibrato) =>
        Swings(
            seconds,
            vibrato,
            () =>
                strength
                * Vector2.Transform(
                    Vector2.UnitX,
                    Matrix3x2.CreateRotation((Random.Shared.NextSingle() - 0.5f) * MathF.PI)
                )
        );

    private static Vector2[] Punch(Vector2 punch, float seconds, int vibrato) =>
        Swings(seconds, vibrato, () => punch);

    /// <summary>Offsets from rest to rest, each weaker than the last and on the other side.</summary>
    private static Vector2[] Swings(float seconds, int vibrato, Func<Vector2> direction)
    {
        // At least 2, so that even a very short jolt has one swing between its zero ends. Half a
        // second at 10 gives a count of 5 and the factors 0, 1, -0.8, 0.6, -0.4, 0.
        var count = Math.Max(2, (int)(seconds * vibrato));
        var swings = new Vector2[count + 1];
        for (var i = 1; i < count; i++)
            swings[i] = direction() * (i % 2 == 1 ? 1 : -1) * (1 - (i - 1f) / count);
        return swings;
    }

    /// <summary>
    /// Rest is looked up when the tween starts, not here, and the channel keeps it apart from
    /// displaced values. Progress stays linear because Offset eases each swing by itself; the end
    /// value goes unused.
    /// </summary>
    private static ValueTween<Vector2> Jolt(Node node, JoltChannel channel, Vector2[] swings, float seconds)
    {
        return new(
            node,
            () => channel.FindRest(node),
            value => channel.Displace(node, value),
            Offset,
            default,
            seconds,
            Ease.Linear
        );

        Vector2 Offset(Vector2 rest, Vector2 _, float progress)
        {
            var place = progress * (swings.Length - 1);
            // At progress 1 the place is the last index, so the cap keeps index + 1 inside the
            // table and the blend ends on the zero offset.
            var index = Math.Min((int)place, swings.Length - 2);
            return rest
                + Vector2.Lerp(swings[index], swings[index + 1], Ease.OutQuad.Evaluate(place - index));
        }
    }
}
