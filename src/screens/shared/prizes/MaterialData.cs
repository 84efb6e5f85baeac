namespace Bingo.Shared;

/// <summary>What card and sphere prizes look like as particles, by kind.</summary>
public sealed class MaterialData
{
    public readonly ParticleMaterial[] cardsMaterials = MaterialsOf(SpriteData.Shared.cards);
    public readonly ParticleMaterial[] sphereMaterials = MaterialsOf(SpriteData.Shared.spheres);

    public static MaterialData Shared => field ??= new();

    private static ParticleMaterial[] MaterialsOf(Sprite?[] sprites) =>
        [.. sprites.Select(sprite => new ParticleMaterial(sprite))];
}
