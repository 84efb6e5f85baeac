namespace Bingo.UI;

/// <summary>Turns its parent at a steady pace, whatever the frame rate.</summary>
public sealed class Spin(float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() =>
        Target.Rotation = (Target.Rotation + degreesPerSecond * Time.Delta) % 360;
}
