/*
 * Finds the two keys around a time and joins them with a cubic whose slope at each key comes from
 * that key's neighbours, so adjoining pieces meet without a kink.
 */
namespace Tavorin.Engine;

/// <summary>An authored ease: a smooth line through keys in rising time, which turns at its peaks.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Ease(time => Sample(keys, time))
{
    private static float Sample((float Time, float Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            // Vanishes at both keys, so it changes only the slopes there; span turns slopes per
            // unit of time into slopes per piece.
            var bend = t * (1 - t) * span * ((1 - t) * Slope(keys, i - 1) - t * Slope(keys, i));
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] keys, int index)
    {
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        // An end key stands in for its missing neighbour, which makes the product zero; without
        // this test its slope would always be flat.
        var isInner = index > 0 && index < keys.Length - 1;
        var turns = (keys[index].Value - before.Value) * (after.Value - keys[index].Value) <= 0;
        return isInner && turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
