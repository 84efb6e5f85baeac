/*
 * Init fills the tile from the catalogue and the stock and makes a tap report the sphere's id to
 * the owner; the tile does not select itself, but waits for SetState.
 */
namespace Bingo.Shared;

/// <summary>The tile of one sphere; the chosen one stands larger, in a frame.</summary>
public sealed partial class SphereElement : Widget
{
    private const float deselectedScale = 0.7f;

    public UserInventory.SphereData data { get; private set; }

    public void Init(UserInventory.SphereData sData)
    {
        data = sData;
        var sphere = sData.catalogSphere;
        (infIcon.Active, numsTxt.Active) = (sphere.free, !sphere.free);
        icon.Sprite = Kinds.SphereIcon(sData.id);
        displayName.Phrase = $"Sphere {sphere.id}";
        numsTxt.Showing(sData.count);
        sphereBtn.OnClick = () => sData.action(sphere.id);
    }

    public void SetState(bool selected)
    {
        // Stops a resize still under way, so that quick changes of choice don't leave two tweens
        // pulling the scale apart.
        this.KillTweens();
        this.ScaleTo(selected ? 1 : deselectedScale, 0.5f, Ease.OutBack);
        backFrame.Active = selected;
    }
}
