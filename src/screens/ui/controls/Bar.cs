namespace Bingo.UI;

/// <summary>A progress bar with a rounded fill and an optional text on it.</summary>
public sealed class Bar : Node
{
    private readonly Strip fill;
    private readonly float rim;

    public Bar(float width, float height, Tone tone)
    {
        Size = new(width, height);
        rim = height * 0.11f;
        Add(new Strip("theme/bar_track").Stretched());
        fill = Add(new Strip(tone.Art("bar")).At(Anchor.Left, rim));
        Label = Add(Theme.Label(size: Math.Max(height * 0.6f, 30)));
    }

    public Label Label { get; }

    public Tone Tone
    {
        set => fill.Sprite = value.Art("bar");
    }

    /// <summary>From 0 to 1. A share of nothing (0 / 0) shows as empty.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Fills from the side where a line begins: from the right in Persian.</summary>
    public bool FollowsReading { get; set; }

    public Bar Filled(float amount) => this.Set(bar => bar.FillAmount = amount);

    public Bar InReadingOrder() => this.Set(bar => bar.FollowsReading = true);

    public ValueTween<float> FillTo(float amount, float seconds, Ease? ease = null) =>
        this.Animate(() => FillAmount, value => FillAmount = value, amount, seconds, ease);

    protected override void OnLayout()
    {
        var room = ActualSize - new Vector2(2 * rim);
        fill.Visible = FillAmount > 0;
        var fromRight = FollowsReading && Localize.IsRtl();
        // Set directly rather than through At, whose closure would be made again every frame.
        var side = fromRight ? Anchor.Right : Anchor.Left;
        (fill.Anchor, fill.Pivot, fill.Position) = (side, side.Middle, new(fromRight ? -rim : rim, 0));
        fill.Size = room with { X = float.Lerp(room.Y, room.X, FillAmount) };
        fill.RefreshLayout();
    }
}
