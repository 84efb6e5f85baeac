/*
 * Flies a collectible's icon to the exit while halving its size, then destroys itself, so each
 * instance serves for one Init.
 */
namespace Bingo.View;

/// <summary>A collected item that flies off the top of the screen.</summary>
public sealed class BakedAnim : Node
{
    private static readonly Vector2 Exit = new(0, 1100);

    /// <summary>
    /// Indexed by position in CollectibleData's list, not by CollectibleType: id 0 is the key and 9
    /// the gift, and an id outside that range throws.
    /// </summary>
    private readonly Sprite?[] sprites = [.. new CollectibleData().collectibles.Select(prop => prop.sprite)];
    private readonly Image image;
    private Sequence? sequence;

    public BakedAnim() => image = Add(Theme.Icon(null));

    /// <param name="startPos">In world units.</param>
    public void Init(int id, Vector2 startPos, float duration)
    {
        image.Sprite = sprites[id];
        WorldPosition = startPos;
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(this.FlyTo(Exit, duration, Ease.InExpo))
            .Join(this.ScaleTo(0.5f, duration, Ease.InExpo))
            .Then(Destroy);
    }
}
