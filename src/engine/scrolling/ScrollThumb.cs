/*
 * Counts down from the last Wake and draws a bar whose length and place mirror the view within its
 * content.
 */
namespace Tavorin.Engine;

/// <summary>The thin bar that tells where in its content a scroll view is, and fades once it rests.</summary>
internal sealed class ScrollThumb
{
    private const float Thickness = 10;
    private const float Margin = 6;
    private const float Shortest = 70;
    private const float LingerSeconds = 1.2f;
    private const float FadeSeconds = 0.4f;

    private float secondsLeft;

    public void Wake() => secondsLeft = LingerSeconds;

    public void Fade(float seconds) => secondsLeft = Math.Max(0, secondsLeft - seconds);

    public void Draw(Painter painter, Rect view, float offset, float range, Color color)
    {
        var track = view.Inset(Margin);
        // With a view of 600 and a range of 1800, the bar takes a quarter of the track.
        var length = Math.Max(Shortest, track.Height * view.Height / (view.Height + range));
        // The range must be above 0 here. A stretched offset is clamped, so the bar stops at the
        // track's end.
        var top = track.Top - (track.Height - length) * Math.Clamp(offset / range, 0, 1);
        // Full strength until 0.4 seconds are left, then fading: at 0.2 it is half.
        var alpha = color.A * Math.Min(1, secondsLeft / FadeSeconds);
        painter.Fill(
            new Rect(track.Right - Thickness, top - length, Thickness, length),
            color.WithAlpha(alpha),
            Thickness / 2
        );
    }
}
