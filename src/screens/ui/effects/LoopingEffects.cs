namespace Bingo.UI;

/// <summary>A habit that runs on the game's clock, so that all of one speed move in step.</summary>
public abstract class LoopingEffect : Behaviour
{
    protected LoopingEffect() => IsEndless = true;

    public float speed { get; set; } = 1;

    protected float PingPong => (float)(1 - Math.Abs(Math.Abs(Time.Elapsed * speed) % 2 - 1));
    protected float Repeat => (float)(Time.Elapsed * speed - Math.Floor(Time.Elapsed * speed));
}

/// <summary>Pulses the alpha of a graphic, by default its parent.</summary>
public sealed class FadeEffect : LoopingEffect
{
    public Node? target { get; set; }
    public float minAlpha { get; set; }
    public float maxAlpha { get; set; } = 1;

    protected override void OnUpdate()
    {
        if ((target ?? Parent) is Graphic graphic)
            graphic.Alpha = float.Lerp(minAlpha, maxAlpha, PingPong);
    }
}

/// <summary>Pulses its parent's scale.</summary>
public sealed class ScaleEffect : LoopingEffect
{
    public Vector2 minScale { get; set; }
    public Vector2 maxScale { get; set; }

    protected override void OnUpdate() => Target.Scale = Vector2.Lerp(minScale, maxScale, PingPong);
}

/// <summary>Slides its parent to and fro, or one way again and again.</summary>
public sealed class TraverseEffect : LoopingEffect
{
    private Vector2 startPos;

    public bool pingPong { get; set; } = true;
    public Vector2 moveVector { get; set; } = new(-1, 0);

    protected override void OnStarted() => startPos = Target.Position;

    protected override void OnUpdate() =>
        Target.Position = startPos + moveVector * (pingPong ? PingPong : Repeat);
}
