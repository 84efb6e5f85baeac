/*
 * Takes the chest from its rise to its first prize, each step setting off the next. ChestAppear
 * brings it in, JumpChest loops the jump until a tap, and OpenChest queues the opening clip. The
 * start of that clip sets two timers: BurstOpen after 0.6 seconds and StartPrizes after 1 second.
 */
namespace Bingo.Economy;

public sealed partial class ClaimPrizeHandler
{
    private const float ChestSize = 0.4f;

    /// <summary>When the lid flies open in the opening clip.</summary>
    private const float LidSeconds = 0.6f;

    /// <summary>The opening waits for the jump to end, so a tap hurries the jump along.</summary>
    private const float HurriedJump = 8;

    private static readonly (string ItemOut, string Jump, string Open) chestAnimatins = (
        "item_out",
        "jump",
        "open"
    );

    /// <summary>
    /// Pairs of time and value, where values above 1 overshoot the target. At 0.72 the width is
    /// 1.18 and the height 0.8, so the chest squashes wide and low. The rise peaks at 1.3, which
    /// from -800 to a rest at -113 means about 93.
    /// </summary>
    private static readonly (Ease Width, Ease Height, Ease Rise) appearChest = (
        new Curve((0, 0), (0.3f, 0.7f), (0.6f, 0.95f), (0.72f, 1.18f), (0.87f, 0.95f), (1, 1)),
        new Curve((0, 0), (0.3f, 1.15f), (0.6f, 1.05f), (0.72f, 0.8f), (0.87f, 1.06f), (1, 1)),
        new Curve((0, 0), (0.2f, 0.95f), (0.4f, 1.3f), (0.55f, 1.22f), (0.68f, 1), (1, 1))
    );

    private void ChestAppear(int level)
    {
        cardSpawnContainer.At(0, ChestCardOrigin).Scaled(1);
        chestBackFrame.Active = true;
        chestBackFrame.FadeTo(1, 0.3f).From(0);
        chestHalo.PopIn(0.6f).Delayed(0.6f);
        skeletonChest.PlayEmpty();
        skeletonChest.Scale = Vector2.Zero;
        AudioManager.Instance.PlaySfx(SfxLib.AppearChest);

        // The skin changes while the chest still has zero scale, so the swap is not seen. Both
        // scales and the rise are joined and last the same second.
        new Sequence(this)
            .AppendInterval(0.2f)
            .AppendCallback(() => SetChestSkin(level))
            .Append(skeletonChest.ScaleXTo(ChestSize, 1, appearChest.Width).From(0))
            .Join(skeletonChest.ScaleYTo(ChestSize, 1, appearChest.Height).From(0))
            .Join(skeletonChest.MoveYTo(ChestRestY, 1, appearChest.Rise).From(-800))
            .Then(JumpChest);
    }

    private void SetChestSkin(int level) => skeletonChest.Skin = ChestSkins.Of(level);

    private void JumpChest()
    {
        skeletonChest.Play(chestAnimatins.Jump, loop: true);
        title.Active = true;
        title.PopIn();
        SetEventTrigger(OpenChest, "Tap to open");
    }

    private void OpenChest()
    {
        AudioManager.Instance.PlaySfx(SfxLib.OpenChest);
        title.PopAway(0.25f);
        skeletonChest.Playing()?.TimeScale = HurriedJump;
        // The timers hang on the start of the clip and not on the tap, since what is left of the
        // jump differs from tap to tap.
        skeletonChest.Queue(chestAnimatins.Open).Started += () =>
        {
            this.After(LidSeconds, BurstOpen);
            insideChestGlow.ScaleTo(3, 0.5f).From(0).Delayed(1).OnStart(StartPrizes);
        };
    }

    private void BurstOpen()
    {
        flash.Active = true;
        // Switched off at the end of the fade, so each burst must switch it on again first.
        flash.FadeTo(0, 0.45f).From(1).Then(() => flash.Active = false);
        effects.Add(
            new Node { new Shockwave() }
                .At(0, ChestMouthY)
                .Scaled(2.4f)
        );
        chestHalo.PopOut(0.5f).Delayed(0.5f);
        chestBackFrame.ShakePosition(0.35f, strength: 22, vibrato: 28);

        var coins = ParticleLooks.Fountain("icons/coin", count: 22) with
        {
            startSpeed = (1300, 2300),
            startLifetime = (1.3f, 1.8f),
            startSize = (56, 92),
            gravityModifier = 3,
        };
        effects.Add(ParticleItem.Once(coins).At(0, ChestMouthY));
        effects.Add(ParticleItem.Once(ParticleLooks.SparkleBurst).At(0, ChestMouthY).Scaled(2));
    }
}
