namespace Bingo.Album;

/// <summary>
/// The large view of one memory. After a claim it plays the reveal: the picture rises spinning as a silhouette,
/// lands, lights up in colour with a glow and sparks, and offers its story.
/// </summary>
public sealed partial class ItemRevealHandler : Widget
{
    public const int loopNums = 15;
    public const float fromPointY = -350;
    public const float toPointY = 150;
    public const float FlipSeconds = 0.2f;

    /// <summary>The stages of a flip: the width opens and closes while the height swells, so the picture spins.</summary>
    private static readonly Ease[] flipCurves =
    [
        new Curve((0, 1), (0.5f, 0.02f), (1, 1)),
        new Curve((0, 1), (0.5f, 0.86f), (1, 1)),
    ];

    /// <summary>A thump, as a share of the way from the spin's size to full: well past it, back under, settled.</summary>
    private static readonly Ease stompCurve = new Curve(
        (0, 0),
        (0.35f, 2.6f),
        (0.6f, 0.4f),
        (0.8f, 1.3f),
        (1, 1)
    );

    private Sprite? shown;

    private Action? landed;

    /// <summary>Whether the picture still shows as a silhouette.</summary>
    public bool IsSilhouette => figures.Active;

    /// <param name="silhouette">The picture's scene alone, shown in shadow on a pale card until it lands.</param>
    /// <param name="onLanded">Runs as the picture lands in colour.</param>
    public void RevealItem(Sprite? sprite, Sprite? silhouette, float scaleFactor, Action? onLanded = null)
    {
        Active = true;
        shown = sprite;
        (picture.Sprite, figures.Sprite, figures.Active) = (cardBack, silhouette, true);
        landed = onLanded;
        (infoGroup.Active, closeButton.Active) = (false, false);
        AudioManager.Instance.PlaySfx(SfxLib.RevealItem);
        InitParticleItem(0);

        picture.Size = figures.Size = new(scaleFactor);
        glow.Size = new(picture.Width * 2);
        glow.Alpha = 0;
        new Sequence(this)
            .Append(itemContainer.ScaleTo(1, 1).From(0.5f))
            .Join(itemContainer.MoveYTo(toPointY, 1).From(fromPointY));

        new Sequence(this)
            .Append(picture.ScaleXTo(0.9f, FlipSeconds, flipCurves[0]).From(0))
            .Join(picture.ScaleYTo(0.9f, FlipSeconds, flipCurves[1]).From(0))
            .Loops(loopNums)
            .Then(Land);
    }

    /// <summary>
    /// Keeps what a reveal of a memory shows large ready to draw, each frame while its claim is on offer and until
    /// it lands, so that neither the press nor the landing makes a picture in its frame.
    /// </summary>
    public void KeepReady(Sprite? sprite, Sprite? silhouette, float scaleFactor)
    {
        var size = new Vector2(scaleFactor);
        cardBack?.Prepare(size);
        silhouette?.Prepare(size);
        sprite?.Prepare(size);
        rays.Prepare();
        glow.Prepare();
    }

    public void ShowItem(Sprite? sprite, float scaleFactor)
    {
        picture.Sprite = shown = sprite;
        picture.Scale = Vector2.One;
        Active = true;
        figures.Active = false;
        picture.Size = new(scaleFactor);
        glow.Alpha = 0;
        (closeButton.Active, infoGroup.Active) = (true, true);
        itemContainer.ScaleTo(1, 0.5f).From(0);
        itemContainer.MoveYTo(toPointY, 0.5f).From(fromPointY);
    }

    public void ReadyToStarStory()
    {
        closeButton.Active = true;
        picture.ScaleTo(0.8f, 0.5f, Ease.InBack);
        infoGroup.Active = false;
    }

    public void CloseStoryActions() => (closeButton.Active, infoGroup.Active) = (true, true);

    public void InitParticleItem(int index) => itemContainer.Add(ParticleItem.Once(particleDatas[index]));

    /// <summary>Plays the reveal again on the picture shown, for trying its timing by hand.</summary>
    public void Flip() => RevealItem(shown, figures.Sprite, 950);

    private void Land()
    {
        picture.ScaleTo(1, 0.5f, stompCurve).Then(() => picture.Color = Color.White);
        new Sequence(this).Append(glow.AlphaTo(1, 0.5f).From(0)).Append(glow.AlphaTo(0, 0.2f));
        (picture.Sprite, figures.Active) = (shown, false);
        landed?.Invoke();
        landed = null;
        InitParticleItem(1);
        infoGroup.Active = true;
        infoGroup.PopIn();
    }
}
