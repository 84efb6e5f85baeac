/*
 * Fades a graphic's alpha in or out with a routine, one fade at a time. The public methods start
 * only while fading is false. Appear records the colour and shows the graphic, Vanish hides it at
 * the end, and both go through Fade, which scales the recorded alpha.
 */
namespace Bingo.UI;

/// <summary>Fades the graphic it is added to. A fade asked for during another is ignored.</summary>
public sealed class ColorFader : Behaviour
{
    private Color defaultColor = Color.White;

    public bool fading { get; private set; }

    private Graphic target => (Graphic)Target;

    public void FadeIn(float duration)
    {
        if (!fading)
            Appear(duration, () => fading = false);
    }

    public void FadeOut(float duration)
    {
        if (!fading)
            Vanish(duration);
    }

    public void FadeInOut(float inTime, float remainTime, float outTime)
    {
        // The flag stays set through the wait between the two fades, so other requests are refused
        // until Vanish clears it.
        if (!fading)
            Appear(inTime, () => StartRoutine(Utils.DoDelayed(remainTime, () => Vanish(outTime))));
    }

    // Hiding ends the routine, which would otherwise leave the fader busy for good.
    protected override void OnDisabled()
    {
        if (fading)
            (fading, target.Color) = (false, defaultColor);
    }

    private void Appear(float duration, Action then)
    {
        (defaultColor, target.Visible) = (target.Color, true);
        Fade(duration, progress => progress, then);
    }

    private void Vanish(float duration) =>
        Fade(duration, progress => 1 - progress, () => (fading, target.Visible) = (false, false));

    private void Fade(float duration, Func<float, float> share, Action then)
    {
        fading = ActiveInTree;
        StartRoutine(
            Utils.DoOverTime(
                duration,
                progress => target.Color = defaultColor.WithAlpha(defaultColor.A * share(progress)),
                () =>
                {
                    // The full colour returns before the callback runs, so a graphic hidden by
                    // Vanish already has its alpha back for the next Appear to record.
                    target.Color = defaultColor;
                    then();
                }
            )
        );
    }
}
