namespace Bingo.UI;

/// <summary>Turns its parent by a step each frame; <see cref="Spin"/> turns by the second.</summary>
public sealed class Rotator : Behaviour
{
    public Rotator() => IsEndless = true;

    public float DegreeStep { get; set; } = -0.1f;

    protected override void OnUpdate() => Target.Rotation = (Target.Rotation + DegreeStep) % 360;
}
