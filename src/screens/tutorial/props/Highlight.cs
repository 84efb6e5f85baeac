namespace Bingo.View;

/// <summary>A hole for a <see cref="Dimmer"/>, with a glowing rim and a tap target of its own shape's size.</summary>
public sealed class Highlight : Image
{
    private readonly Image rim = new Image().Stretched();

    /// <summary>Starts hidden, in the shape of a hat's card.</summary>
    public Highlight(Vector2 place)
    {
        (Position, Visible, Active) = (place, false, false);
        this.With(rim, Trigger.Stretched().Hidden());
        SetShape("hat");
        rim.AlphaTo(0.45f, 0.8f, Ease.InOutSine).Loops(type: LoopType.Yoyo);
    }

    public Node Trigger { get; } = new("PressTarget");

    public void SetShape(string shape)
    {
        Sprite = $"tutorial/{shape}";
        rim.Sprite = $"tutorial/{shape}_rim";
        SetNativeSize();
    }
}
