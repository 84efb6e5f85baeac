/*
 * Plays the card's entrances. ComeUpChest and SingleCard both lead into FlipAndGo, which turns the
 * card over as it moves to its place on show, then calls Land for the burst and the ribbon;
 * CardAppear only stretches the card in. A reveal needs Init first, since the flip just hides the
 * back from a face already bound.
 */
namespace Bingo.Shared;

public sealed partial class PrizeCard
{
    /// <summary>When the flipping card stands edge on, so that its back can go unseen.</summary>
    private const float EdgeOnSeconds = 0.22f;

    /// <summary>In the chest's mouth, above its lid, and on show.</summary>
    private static readonly Vector2[] moveTargets = [new(50, 20), new(160, 300), new(0, 580)];

    private static readonly (Ease Width, Ease Height) enterCurves = (
        new Curve((0, 0), (0.45f, 1.16f), (0.75f, 0.95f), (1, 1)),
        new Curve((0, 0), (0.3f, 0.7f), (0.6f, 1.12f), (1, 1))
    );

    /// <summary>
    /// Curve times are fractions of the tween, so EdgeOnSeconds fits here only while CardFlip's
    /// tweens last one second.
    /// </summary>
    private static readonly (Ease Width, Ease Height) flipCurves = (
        new Curve((0, 1), (EdgeOnSeconds, 0), (0.42f, 1.1f), (0.62f, 0.98f), (1, 1)),
        new Curve((0, 1), (EdgeOnSeconds, 1.16f), (0.45f, 0.97f), (1, 1))
    );

    private ParticleItem? firework;

    public void CardAppear()
    {
        this.ScaleXTo(1, 0.5f, enterCurves.Width).From(0.25f);
        this.ScaleYTo(1, 0.5f, enterCurves.Height).From(0.25f);
    }

    public void ComeUpChest()
    {
        const float seconds = 0.3f;
        this.KillTweens();
        this.ScaleTo(1, seconds, Ease.Linear).From(0);
        this.RotateTo(0, seconds, Ease.Linear).From(30);
        this.MoveTo(moveTargets[1], seconds, Ease.Linear).From(moveTargets[0]).Then(FlipAndGo);
        RotateLight();
    }

    public void SingleCard()
    {
        FlipAndGo();
        RotateLight();
    }

    /// <summary>
    /// Counted from the call, the back goes at 0.32 s, the card lands at 0.6 s and the flip settles
    /// at 1.1 s.
    /// </summary>
    public void FlipAndGo() =>
        this.After(
            0.1f,
            () =>
            {
                CardFlip();
                this.MoveTo(moveTargets[2], 0.5f, Ease.InBack).Then(Land);
                PulseShine();
            }
        );

    public void CardFlip()
    {
        // Only the card turns over: the light behind it would look pinched.
        flipper.ScaleXTo(1, 1, flipCurves.Width).From(0);
        flipper.ScaleYTo(1, 1, flipCurves.Height).From(0);
        this.After(EdgeOnSeconds, () => backCard.Active = false);
    }

    public void RotateLight()
    {
        // At -10 degrees a second a turn takes 36 seconds, and ending a full 360 degrees on lets
        // the loops join without a jump.
        const float degreesPerSecond = -200f / 20;
        backLight.KillTweens();
        backLight.RotateTo(backLight.Rotation - 360, -360 / degreesPerSecond, Ease.Linear).Loops();
    }

    private void PulseShine()
    {
        shineBack.KillTweens();
        shineBack.Breathe(1.05f, 1.5f).OnStart(() => shineBack.Active = true);
    }

    private void Land()
    {
        firework ??= Root.Add(new ParticleItem(particleSystem));
        firework.SiblingIndex = flipper.SiblingIndex;
        firework.Init();
        gleam.Play();

        // The flip is still scaling the flipper at this point, so the shake goes to the body
        // inside it, which then returns to exactly 1.
        basic.ShakeScale(0.15f, strength: 1).Then(() => basic.Scale = Vector2.One);
        prizeName.Active = true;
        prizeName.PopIn(0.35f);
        AudioManager.Instance.PlaySfx(SfxLib.CardStomp);
    }
}
