namespace Bingo.Economy;

/// <summary>A clock and the time left, on a dark capsule.</summary>
public sealed class TimerPill(float width, float height, float fontSize) : Widget
{
    public Label Label { get; private set; } = null!;

    protected override Node Build()
    {
        Label = Theme.Label(size: fontSize).Within(width - height - 40);
        return Theme
            .Pill(width, height)
            .With(
                new Row(spacing: 10) { Theme.Icon("icons/clock", height * 0.74f), Label }.MirroredToReading()
            );
    }
}
