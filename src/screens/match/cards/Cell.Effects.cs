/*
 * Plays the pictures and sounds that go with a daub, a collected prize or a refused tap.
 * PutPlayerDaub sets the daubed state first, then adds sparks and passes any collectible to
 * BakedItemAnimation, which picks sweeps, a burst or nothing more. The effects go into the layer
 * shared by the card's cells, and the last sparks and burst are remembered so that OffDuab can
 * destroy them.
 */
namespace Bingo.View;

public sealed partial class Cell
{
    private const int CoinsInBurst = 10;
    private const float BurstScale = 1.5f;
    private const float InstantSweepReach = 1000;

    private ParticleItem? daubSparks;
    private ParticleItem? particleItem;

    public void PutPlayerDaub()
    {
        PutDaub();
        daub.SquashIn();
        daubSparks = AddEffect(ParticleItem.Once(BoardLooks.DaubSparks));
        // PutDaub hides the collectible's icon but keeps bakedItem, so the check still works here.
        if (bakedItem is not null)
            BakedItemAnimation();
        AudioManager.Instance.PlaySfx(SfxLib.Daub);
    }

    public void BakedItemAnimation()
    {
        bakedPrize.Active = false;
        if (bakedItem is CollectibleType.InstantBingo)
            InstantMagic();
        else if (bakedItem is not (CollectibleType.SingleDaub or CollectibleType.DoubleDaub))
            SetParticle(bakedItem);
    }

    public void InstantMagic()
    {
        // Two lines start from this cell, one sweeping 1000 to the right and the other 1000 to the
        // left.
        foreach (var reach in (float[])[InstantSweepReach, -InstantSweepReach])
        {
            var sweep = AddEffect(GameController.Instance.gameUIManager.magicLine());
            sweep.InitInstantWinParticle();
            sweep.SweepTo(CanvasPosition.X + reach);
        }
    }

    public void SetParticle(CollectibleType? type)
    {
        if (type is not { } collected)
            return;
        var cards = GameController.Instance.cardsManager;
        var isCoins = collected == CollectibleType.Coins;
        // The with expression makes a copy, so the burst shared by the cells keeps its own
        // settings.
        var burst = cards.collitablePData with
        {
            material = cards.GetCollectibleData(collected).material,
            maxParticle = isCoins ? CoinsInBurst : 1,
        };
        particleItem = AddEffect(ParticleItem.Once(burst).Scaled(BurstScale));
        AudioManager.Instance.PlaySfx(isCoins ? SfxLib.Collectible : SfxLib.Buy);
    }

    public void PutInvalidDaub()
    {
        // A second tap restarts the animation; otherwise the end of the earlier one would hide the
        // icon too soon.
        invalidIcon.KillTweens();
        invalidIcon.AlphaTo(0, 0.5f).From(1).Delayed(0.5f);
        invalidIcon
            .ScaleTo(0.9f, 1, Ease.OutBounce)
            .From(0.5f)
            .OnStart(() => invalidIcon.Active = true)
            .Then(() => invalidIcon.Active = false);
        AudioManager.Instance.PlaySfx(SfxLib.InvalidAction);
    }

    private T AddEffect<T>(T effect)
        where T : Node => effects.Add(effect.At(X, Y));
}
