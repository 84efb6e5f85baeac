using System.Diagnostics;

namespace Bingo.UI;

/// <summary>Small ready-made animations.</summary>
public static class Effects
{
    private const int TintFrames = 30;
    private const float DebugLineWidth = 3;

    extension(Utils)
    {
        /// <summary>Kills an element's previous sequence and gives a new one, so that two never overlap.</summary>
        public static Sequence InitSequence(Sequence? sequence, Node? linkedGO = null)
        {
            sequence?.Kill();
            return new Sequence(linkedGO);
        }

        public static void ForceRebuild(Node node) => node.RefreshLayout();

        /// <summary>Wobbles the scale like jelly and leaves it as it was.</summary>
        public static IEnumerator<Wait> JollyEffect(
            Node node,
            float offset,
            Action? action = null,
            int frames = 3
        )
        {
            var rest = node.Scale;
            foreach (var swell in new[] { offset, -offset, offset / 2, 0 })
            {
                var from = node.Scale;
                for (var frame = 1; frame <= frames; frame++)
                {
                    node.Scale = Vector2.Lerp(from, rest + new Vector2(swell), (float)frame / frames);
                    yield return Wait.EndOfFrame;
                }
            }
            node.Scale = rest;
            action?.Invoke();
        }

        /// <summary>Jitters a node by a magnitude in world units, then puts it back.</summary>
        public static IEnumerator<Wait> Shake(Node node, float duration = 0.3f, float magnitude = 0.1f)
        {
            var rest = node.Position;
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
            {
                var jolt =
                    new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle()) - new Vector2(0.5f);
                node.WorldPosition += jolt * magnitude;
                yield return Wait.EndOfFrame;
            }
            node.Position = rest;
        }

        /// <summary>Switches an image on and fades it in, or fades it out and switches it off.</summary>
        public static IEnumerator<Wait> TintRoutine(
            Graphic image,
            bool isFadingIn,
            float fadeMaxValue = 1,
            Action? onEnd = null
        )
        {
            image.Alpha = isFadingIn ? 0 : fadeMaxValue;
            image.Active |= isFadingIn;
            var step = (isFadingIn ? 1f : -1f) / TintFrames;
            for (var frame = 0; frame < TintFrames; frame++)
            {
                image.Alpha = Math.Clamp(image.Alpha + step, 0, fadeMaxValue);
                yield return Wait.EndOfFrame;
            }
            image.Active &= isFadingIn;
            onEnd?.Invoke();
        }

        /// <summary>Marks a point in world units with a cross, in debug builds only.</summary>
        [Conditional("DEBUG")]
        public static void DebugDrawX(
            Vector2 point,
            Color? color = null,
            float duration = 0,
            float len = 0.5f
        )
        {
            var diagonal = new Vector2(2 * len * Stage.UnitsPerWorldUnit).Length();
            foreach (var degrees in new[] { 45, -45 })
            {
                var line = Stage.Keep(
                    new Box(color ?? Color.White).Sized(diagonal, DebugLineWidth).Rotated(degrees)
                );
                line.WorldPosition = point;
                line.Destroy(duration + Time.Delta);
            }
        }
    }
}
