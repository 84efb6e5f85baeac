namespace Bingo.View;

/// <summary>How one type of collectible looks: lying on a cell, and bursting out of it.</summary>
public sealed record CollectibleProp(
    CollectibleType collectibleType,
    ParticleMaterial material,
    Sprite? sprite
);

/// <summary>The looks of every type of collectible.</summary>
public sealed class CollectibleData
{
    public List<CollectibleProp> collectibles { get; } =
    [
        Prop(CollectibleType.Keys, "icons/key"),
        Prop(CollectibleType.Coins, "icons/coin"),
        Prop(CollectibleType.PowerUps, "icons/orb"),
        Prop(CollectibleType.InstantBingo, "collectibles/instant_bingo"),
        Prop(CollectibleType.Trophy, "icons/trophy"),
        Prop(CollectibleType.SingleDaub, "collectibles/single_daub"),
        Prop(CollectibleType.DoubleDaub, "collectibles/double_daub"),
        Prop(CollectibleType.TreasureBox, "icons/chest"),
        Prop(CollectibleType.Tokens, "collectibles/token"),
        Prop(CollectibleType.Unknown, "icons/gift"),
    ];

    private static CollectibleProp Prop(CollectibleType type, string art) => new(type, art, art);
}
