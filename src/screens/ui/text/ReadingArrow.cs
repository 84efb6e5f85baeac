namespace Bingo.UI;

/// <summary>Turns a picture that points along a line of text, such as a skip arrow, the way the language reads.</summary>
public sealed class ReadingArrow : Behaviour
{
    protected override void OnEnabled()
    {
        Localize.Changed += Follow;
        Follow();
    }

    protected override void OnDisabled() => Localize.Changed -= Follow;

    private void Follow() =>
        Target.Scale = Target.Scale with { X = Math.Abs(Target.Scale.X) * ReadingOrder.Forwards };
}
