/*
 * Draws a numbered marker that is gold and enlarged for the open page, plum and of normal size for
 * the others. SetOnFirst and SetOffFirst set a look at once for the first display, while SetOn and
 * SetOff serve page turns and first stop any running tween. Init must give the marker its number
 * before it is used.
 */
namespace Bingo.View;

/// <summary>The marker of one page of cards.</summary>
public sealed class PageInfo : Node
{
    private const float scaleFactor = 1.3f;
    private const float duration = 0.3f;
    private const float shakeScaleDuration = 0.5f;
    private const float shakeScaleStrength = 0.5f;

    private readonly Image imageIcon = new Image().Sized(64, 67);
    private readonly Label pageNumTxt = Theme.Label(size: 34).At(0, 3);

    public PageInfo()
    {
        Size = imageIcon.Size;
        Add(imageIcon.With(pageNumTxt));
    }

    public int pageId { get; private set; }

    public void Init(int pageNum)
    {
        pageId = pageNum;
        pageNumTxt.Showing(pageNum);
        SetOffFirst();
    }

    /// <summary>
    /// Changes only the colours, not the scale, so alone it suits a new marker; SetOff adds the
    /// shrinking.
    /// </summary>
    public void SetOffFirst() => Wear(Tone.Plum);

    public void SetOnFirst()
    {
        Wear(Tone.Gold);
        Scale = new(scaleFactor);
    }

    public void SetOn()
    {
        // Without this, a shrink still running from SetOff would pull the marker back to 1 after
        // it was set to 1.3.
        this.KillTweens();
        SetOnFirst();
    }

    public void SetOff()
    {
        this.KillTweens();
        SetOffFirst();
        this.ScaleTo(1, duration, Ease.OutBack);
    }

    /// <summary>Only the picture shakes, so that the marker keeps the scale of its state.</summary>
    public void ShakeScale()
    {
        // Brings the picture to rest first, so that trails arriving in quick succession don't
        // shake it from an already distorted scale.
        imageIcon.Settle();
        imageIcon.ShakeScale(shakeScaleDuration, shakeScaleStrength);
    }

    private void Wear(Tone tone)
    {
        imageIcon.Sprite = tone.Art("round");
        pageNumTxt.Outlined(tone.Edge);
    }
}
