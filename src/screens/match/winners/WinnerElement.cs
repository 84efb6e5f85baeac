/*
 * Announces one winner at a time on a banner that slides in, waits and slides out. Init fills in
 * the name, avatar, badge and caption, then calls Move, which runs the slides as one sequence and
 * hides the banner at its end.
 */
namespace Bingo.View;

/// <summary>The banner that slides across the screen for each accepted bingo.</summary>
public sealed partial class WinnerElement : Widget
{
    private const float OffScreenX = 1000;
    private const float SlideSeconds = 0.5f;
    private const float waitTime = 3;

    private static readonly string[] Captions = ["got a line!", "got two lines!", "got the full card!"];

    private Sequence? sequence;

    public WinnerElement() => (Active, IgnoresPointer) = (false, true);

    public void Init(GameController.WinnerData data)
    {
        displayName.Value = data.displayName;
        avatar.Sprite = ResourceManager.LoadAvatar(data.avatarId);
        // The badge id also picks the caption, so it must be 0, 1 or 2; another value throws.
        badgeImage.Sprite = badgeSprites[data.badgeId];
        caption.Phrase = Captions[data.badgeId];
        Move();
    }

    public void Move()
    {
        Active = true;
        // Takes about four seconds: 0.5 in, 3 at rest, 0.5 out. The previous sequence is handed
        // over so that repeated calls work through the same field.
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(this.MoveXTo(0, SlideSeconds, Ease.OutBack).From(-OffScreenX).Then(Sparkle))
            .AppendInterval(waitTime)
            .Append(this.MoveXTo(OffScreenX, SlideSeconds, Ease.InBack))
            .Then(() => Active = false);
    }

    private void Sparkle()
    {
        shine.Play();
        halo.Add(ParticleItem.Once(ParticleLooks.SparkleBurst with { radius = 70, startSize = (30, 70) }));
    }
}
