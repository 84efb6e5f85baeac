namespace Bingo.Shared;

/// <summary>A picked card on its way from the inventory to its slot.</summary>
public sealed class CardAnimate : Image
{
    public const float FlightSeconds = 0.5f;

    /// <summary>How far the origin of the inventory's positions lies below that of the slots'.</summary>
    public const float InventoryDrop = 750;

    public CardAnimate() => (Size, PreserveAspect) = (new(CardElement.PictureSize), true);

    /// <param name="pos">The tile's position in the inventory, then the slot's on the table.</param>
    public void InitAndMove(Sprite? sprite, Vector2[] pos)
    {
        Sprite = sprite;
        Fly(pos[0] with { Y = pos[0].Y - InventoryDrop }, pos[1]).Then(Destroy);
    }

    /// <summary>A sample flight, for tuning the motion.</summary>
    public void Animate() => Fly(new(0, -550), new(100, 250));

    private Tween Fly(Vector2 from, Vector2 to) => this.MoveTo(to, FlightSeconds, Ease.InBack).From(from);
}
