namespace Bingo.UI;

/// <summary>The way panels, bubbles and prizes come, go and draw the eye.</summary>
public static class Pops
{
    extension(Node node)
    {
        /// <summary>Grows from nothing, a little past its size and back.</summary>
        public ValueTween<Vector2> PopIn(float seconds = 0.4f) =>
            node.ScaleTo(1, seconds, Ease.OutBack).From(0);

        /// <summary>Swells a little, then shrinks to nothing. The node stays active.</summary>
        public ValueTween<Vector2> PopOut(float seconds = 0.3f) => node.ScaleTo(0, seconds, Ease.InBack);

        /// <summary>Pops out, and is switched off at the end.</summary>
        public Tween PopAway(float seconds = 0.3f) => node.PopOut(seconds).Then(() => node.Active = false);

        /// <summary>Swells to a scale in so many seconds and sinks back, without end.</summary>
        public Tween Breathe(float scale, float seconds) =>
            node.ScaleTo(scale, seconds, Ease.InOutSine).From(1).Loops(type: LoopType.Yoyo);
    }
}
