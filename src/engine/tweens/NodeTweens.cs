namespace Tavorin.Engine;

/// <summary>The tweens that any node can run. The ease is out-quad unless one is given.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Tweens <see cref="Node.Position"/>, which counts from the anchor.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 position, float seconds, Ease? ease = null) =>
            new(
                node,
                () => node.Position,
                value => node.Position = value,
                Vector2.Lerp,
                position,
                seconds,
                ease
            );

        public ValueTween<float> MoveXTo(float x, float seconds, Ease? ease = null) =>
            node.Animate(() => node.X, value => node.X = value, x, seconds, ease);

        public ValueTween<float> MoveYTo(float y, float seconds, Ease? ease = null) =>
            node.Animate(() => node.Y, value => node.Y = value, y, seconds, ease);

        /// <summary>Flies to a point of the canvas, such as another node's <see cref="Node.CanvasPosition"/>.</summary>
        public ValueTween<Vector2> FlyTo(Vector2 point, float seconds, Ease? ease = null) =>
            new(
                node,
                () => node.CanvasPosition,
                value => node.CanvasPosition = value,
                Vector2.Lerp,
                point,
                seconds,
                ease
            );

        public ValueTween<Vector2> ResizeTo(Vector2 size, float seconds, Ease? ease = null) =>
            new(node, () => node.Size, value => node.Size = value, Vector2.Lerp, size, seconds, ease);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float seconds, Ease? ease = null) =>
            new(node, () => node.Scale, value => node.Scale = value, Vector2.Lerp, scale, seconds, ease);

        public ValueTween<Vector2> ScaleTo(float scale, float seconds, Ease? ease = null) =>
            node.ScaleTo(new Vector2(scale), seconds, ease);

        public ValueTween<float> ScaleXTo(float x, float seconds, Ease? ease = null) =>
            node.Animate(
                () => node.Scale.X,
                value => node.Scale = node.Scale with { X = value },
                x,
                seconds,
                ease
            );

        public ValueTween<float> ScaleYTo(float y, float seconds, Ease? ease = null) =>
            node.Animate(
                () => node.Scale.Y,
                value => node.Scale = node.Scale with { Y = value },
                y,
                seconds,
                ease
            );

        public ValueTween<float> RotateTo(float degrees, float seconds, Ease? ease = null) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

        /// <summary>Tweens <see cref="Node.Opacity"/>: the node fades with its children.</summary>
        public ValueTween<float> FadeTo(float opacity, float seconds, Ease? ease = null) =>
            node.Animate(() => node.Opacity, value => node.Opacity = value, opacity, seconds, ease);

        /// <summary>Tweens any number for as long as the node lives.</summary>
        public ValueTween<float> Animate(
            Func<float> read,
            Action<float> write,
            float to,
            float seconds,
            Ease? ease = null
        ) => new(node, read, write, float.Lerp, to, seconds, ease);

        public ValueTween<int> Count(int from, int to, float seconds, Action<int> show, Ease? ease = null) =>
            new(node, () => from, show, (a, b, t) => (int)BlendWhole(a, b, t), to, seconds, ease);

        public ValueTween<long> Count(
            long from,
            long to,
            float seconds,
            Action<long> show,
            Ease? ease = null
        ) => new(node, () => from, show, BlendWhole, to, seconds, ease);

        /// <summary>Runs an action later, unless the node is destroyed first. <c>KillTweens</c> leaves it be.</summary>
        public Tween After(float seconds, Action? action) => new Interval(node, seconds).Then(action);

        /// <summary>Kills the node's own tweens; those inside a sequence belong to the sequence.</summary>
        public void KillTweens() => Tween.ForTarget(node, static tween => tween.Kill());

        public void CompleteTweens() => Tween.ForTarget(node, static tween => tween.Complete());

        public void PauseTweens() => Tween.ForTarget(node, static tween => tween.Pause());

        public void ResumeTweens() => Tween.ForTarget(node, static tween => tween.Play());
    }

    /// <summary>Scales from the same value on both axes.</summary>
    public static ValueTween<Vector2> From(this ValueTween<Vector2> tween, float both) =>
        tween.From(new Vector2(both));

    // In decimal, because a double cannot hold every 64-bit balance.
    private static long BlendWhole(long from, long to, float progress) =>
        long.CreateSaturating(Math.Round(from + ((decimal)to - from) * (decimal)progress));
}
