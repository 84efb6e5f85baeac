namespace Bingo.Economy;

/// <summary>
/// The bundle tile's lights: two glints that race round its frame in opposite ways, and the turning glow
/// behind its coins.
/// </summary>
public sealed class BundleLights(Node owner, Node firstEdge, Node secondEdge, Node backLight)
{
    /// <summary>A glint swells into a streak along the side that it runs on, and shrinks back before the corner.</summary>
    private static readonly Vector2 Along = new(20, 1);
    private static readonly Vector2 Down = new(1, 5);

    /// <summary>Slow at the corners, quick along the sides.</summary>
    private static readonly Ease ease = new Curve((0, 0), (0.2f, 0.12f), (0.8f, 0.88f), (1, 1));

    private Sequence? first;
    private Sequence? second;

    public bool IsRunning => first is { IsAlive: true };

    public void Start()
    {
        first = Run(first, firstEdge, (-450, 450), (197.5f, -183.5f));
        second = Run(second, secondEdge, (450, -450), (-184, 183.5f));
        backLight.KillTweens();
        backLight.Active = true;
        backLight.Rotation = 0;
        backLight.RotateTo(-360, 10, Ease.Linear).Loops();
        backLight.FadeTo(0.6f, 2, Ease.Linear).From(0.1f).Loops(type: LoopType.Yoyo);
    }

    /// <summary>Only the glow stops while the tile is out of sight; the glints start again when it is back.</summary>
    public void StopBackLight() => backLight.KillTweens();

    /// <summary>Puts every light out.</summary>
    public void Stop()
    {
        first?.Kill();
        second?.Kill();
        StopBackLight();
        firstEdge.Active = secondEdge.Active = false;
        backLight.Active = false;
    }

    /// <param name="x">Where the glint runs from and to along the first side.</param>
    /// <param name="y">Then along the second side.</param>
    private Sequence Run(Sequence? old, Node edge, (float From, float To) x, (float From, float To) y)
    {
        edge.Active = true;
        (edge.Position, edge.Scale) = (new(x.From, y.From), Vector2.Zero);
        return Utils
            .InitSequence(old, owner)
            .Append(edge.MoveTo(new(x.To, y.From), 2, ease).From(new Vector2(x.From, y.From)))
            .Join(Flash(edge, Along))
            .Append(edge.MoveTo(new(x.To, y.To), 2, ease).From(new Vector2(x.To, y.From)))
            .Join(Flash(edge, Down))
            .AppendInterval(3)
            .Loops();
    }

    private static Sequence Flash(Node edge, Vector2 streak) =>
        new Sequence()
            .Append(edge.ScaleTo(streak, 0.2f, ease).From(Vector2.Zero))
            .Insert(1.2f, edge.ScaleTo(Vector2.Zero, 0.2f, ease).From(streak));
}
