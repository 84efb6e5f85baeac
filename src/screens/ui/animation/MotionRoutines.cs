/*
 * Moves, turns and scales nodes over time. Each public method makes closures that take a progress,
 * and Play hands them to Utils.DoOverTime, which shows them once a frame. None of these methods is
 * an iterator itself, so start values are read at the call and not when the routine first runs.
 */
namespace Bingo.UI;

/// <summary>Routines that take nodes to a target. Positions are in world units; "smooth" starts fast and slows.</summary>
public static class MotionRoutines
{
    extension(Utils)
    {
        // Pairs items and targets by index; a list of targets shorter than the items throws in the
        // call itself.
        public static IEnumerator<Wait> MoveItems(
            IReadOnlyList<Node> items,
            IReadOnlyList<Vector2> targets,
            float duration,
            Action? onEnd = null,
            bool smooth = false
        ) => Play(duration, onEnd, smooth, items.Select((item, index) => Moving(item, targets[index])));

        public static IEnumerator<Wait> MoveItem(
            Node item,
            Vector2 target,
            float duration,
            Action? onEnd = null,
            bool smooth = false,
            Ease? curve = null
        ) => Play(duration, onEnd, smooth, [Moving(item, target)], curve);

        public static IEnumerator<Wait> RotateItem(
            Node item,
            float targetRotation,
            float duration,
            Action? onEnd = null,
            bool smooth = false
        ) => Play(duration, onEnd, smooth, [Turning(item, targetRotation)]);

        public static IEnumerator<Wait> MoveAndRotateItem(
            Node item,
            Vector2 target,
            float targetRotation,
            float duration,
            Action? onEnd = null,
            bool smooth = false
        ) => Play(duration, onEnd, smooth, [Moving(item, target), Turning(item, targetRotation)]);

        public static IEnumerator<Wait> ScaleItem(
            Node item,
            Vector2 targetScale,
            float duration,
            Action? onEnd = null,
            bool smooth = false
        ) => Play(duration, onEnd, smooth, [Scaling(item, targetScale)]);
    }

    /// <summary>Each motion shows a progress between 0 and 1, and is shown at exactly 1 in the end.</summary>
    private static IEnumerator<Wait> Play(
        float duration,
        Action? onEnd,
        bool smooth,
        IEnumerable<Action<float>> motions,
        Ease? curve = null
    )
    {
        // Listed once, because a lazy Select would run again on each Show and take the node's
        // current place as a new start.
        var all = motions.ToList();
        // With smooth, a progress of 0.25 shows as 0.5 and any curve is ignored.
        return Utils.DoOverTime(
            duration,
            progress => Show(smooth ? MathF.Sqrt(progress) : curve?.Evaluate(progress) ?? progress),
            () =>
            {
                // DoOverTime stops short of 1, so the exact target is set here, before onEnd. With
                // a duration of 0 this is the only step shown.
                Show(1);
                onEnd?.Invoke();
            }
        );

        void Show(float progress) => all.ForEach(motion => motion(progress));
    }

    private static Action<float> Moving(Node item, Vector2 target)
    {
        var start = item.WorldPosition;
        return progress => item.WorldPosition = Vector2.Lerp(start, target, progress);
    }

    private static Action<float> Scaling(Node item, Vector2 target)
    {
        var start = item.Scale;
        return progress => item.Scale = Vector2.Lerp(start, target, progress);
    }

    private static Action<float> Turning(Node item, float targetDegrees)
    {
        // Quaternion.Lerp takes the shorter way round: from 350 to 10 degrees the node passes
        // through 0, not 180.
        var (start, target) = (ToQuaternion(item.WorldRotation), ToQuaternion(targetDegrees));
        return progress =>
        {
            var turn = Quaternion.Lerp(start, target, progress);
            // The last step writes the target as given, so 370 stays 370.
            item.SetEulerAngleZ(
                progress >= 1 ? targetDegrees : float.RadiansToDegrees(2 * MathF.Atan2(turn.Z, turn.W))
            );
        };
    }

    private static Quaternion ToQuaternion(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
