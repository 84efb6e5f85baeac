namespace Tavorin.Engine;

/// <summary>Chainable settings of any tween. Callbacks add to those already given.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds) => tween.Set(t => t.Delay = Math.Max(seconds, 0));

        public T Loops(int count = Tween.Forever, LoopType type = LoopType.Restart) =>
            tween.Set(t =>
                (t.LoopCount, t.LoopType) = (count < 0 ? Tween.Forever : Math.Max(count, 1), type)
            );

        /// <summary>Lets the target's <c>KillTweens</c> and <c>PauseTweens</c> reach this tween.</summary>
        public T Targeting(Node? target) => tween.Set(t => t.Target = target);

        /// <summary>Runs once the delay is over.</summary>
        public T OnStart(Action? callback) => tween.Set(t => t.Started += callback);

        public T OnUpdate(Action? callback) => tween.Set(t => t.Updated += callback);

        /// <summary>Runs on completion; not when the tween is killed.</summary>
        public T Then(Action? callback) => tween.Set(t => t.Completed += callback);

        /// <summary>Runs when the tween ends either way: killed or completed.</summary>
        public T OnKill(Action? callback) => tween.Set(t => t.Killed += callback);

        private T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
