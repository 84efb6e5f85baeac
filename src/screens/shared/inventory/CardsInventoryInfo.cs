/*
 * Fills the rows that BuildPopup made with each sphere's capacity from the catalogue.
 */
namespace Bingo.Shared;

/// <summary>The popup that tells how many daubs fill each sphere.</summary>
public sealed partial class CardsInventoryInfo : InfoPopup
{
    public override void Pop()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        base.Pop();
    }

    protected override void OnStarted()
    {
        var phrase = Localize.Get("You can use the sphere by putting # daubs");
        // Pairs by position, not by id, so the catalogue's order has to match Kinds.SphereIds; Zip
        // stops at the shorter list.
        foreach (var (text, sphere) in spheresTxt.Zip(ZuvuvEzu.Instance.Catalog.spheres))
            text.Value = phrase.Replace("#", $"{sphere.capacity}");
    }
}
