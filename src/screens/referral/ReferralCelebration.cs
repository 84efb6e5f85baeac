namespace Bingo.View;

/// <summary>What a claimed step shows: the wallet counting up, or a burst of the card or sphere won.</summary>
public static class ReferralCelebration
{
    private const int BurstParticles = 10;

    /// <summary>
    /// Celebrates the step that so many claims end at, by its node; a count that names no step, as after a
    /// profile that was not merged, celebrates nothing.
    /// </summary>
    public static void PlayStep(int claimCount, IReadOnlyList<Node> stepNodes, Node layer)
    {
        var steps = ReferralLadder.Steps;
        if (claimCount >= 1 && claimCount <= Math.Min(steps.Count, stepNodes.Count))
            Play(steps[claimCount - 1], layer, stepNodes[claimCount - 1].CanvasPosition);
    }

    public static void Play(PrizeItem prize, Node layer, Vector2 canvasPosition)
    {
        switch (prize.type)
        {
            case ItemType.Coins or ItemType.Keys or ItemType.PowerUps:
                MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
                break;
            case ItemType.Card or ItemType.Sphere when MaterialOf(prize) is { } material:
                layer.Add(
                    ParticleItem
                        .Once(
                            ParticleLooks.SparkleBurst with
                            {
                                material = material,
                                maxParticle = BurstParticles,
                            }
                        )
                        .Scaled(1.5f)
                        .Set(burst => burst.Position = layer.CanvasToLocal(canvasPosition))
                );
                AudioManager.Instance?.PlaySfx(SfxLib.Buy);
                break;
        }
    }

    /// <summary>None for a kind that this client does not know.</summary>
    private static ParticleMaterial? MaterialOf(PrizeItem prize)
    {
        var materials =
            prize.type == ItemType.Card
                ? MaterialData.Shared.cardsMaterials
                : MaterialData.Shared.sphereMaterials;
        var kinds = prize.type == ItemType.Card ? Kinds.CardIds : Kinds.SphereIds;
        return materials.ElementAtOrDefault(kinds.IndexOf(prize.id ?? ""));
    }
}
