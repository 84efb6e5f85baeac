namespace Bingo.UI;

/// <summary>Turns its parent at a steady pace, whatever the frame rate.</summary>
public sealed class Spin : Behaviour
{
    private readonly float degreesPerSecond;

    public Spin(float degreesPerSecond) => (this.degreesPerSecond, IsEndless) = (degreesPerSecond, true);

    protected override void OnUpdate() =>
        Target.Rotation = (Target.Rotation + degreesPerSecond * Time.Delta) % 360;
}
