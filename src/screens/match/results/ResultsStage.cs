namespace Bingo.View;

/// <summary>
/// What every phase of the results screen plays on: one queue of steps, which run strictly one after another
/// whichever phase queued them, and the layer over everything where their bursts go off.
/// </summary>
public sealed class ResultsStage(Node screen)
{
    public const float PopSeconds = 0.5f;

    /// <summary>The width of the finish page and of the ranking panel.</summary>
    public const float PanelWidth = 940;

    private readonly SequenceQueue endGameSeqQ = new(screen);

    public Node Effects { get; } = new("Effects");

    /// <summary>Starts from nothing when its turn comes, not when it is queued.</summary>
    public static Tween BringIn(Node node, SfxLib? sound = null, Ease? ease = null) =>
        node.ScaleTo(1, PopSeconds, ease ?? Ease.OutBack)
            .OnStart(() =>
            {
                (node.Scale, node.Active) = (Vector2.Zero, true);
                if (sound is { } effect)
                    PlaySfx(effect);
            });

    public static void PlaySfx(SfxLib sound) => AudioManager.Instance.PlaySfx(sound);

    /// <summary>The step to append to: one that has not started yet, else a new one after the last.</summary>
    public Sequence NextStep() => endGameSeqQ.GetSequence();

    /// <summary>Ends every step at once: those not yet run never run, and none takes its end actions.</summary>
    public void StopSteps() => endGameSeqQ.Dispose();

    public void Burst(ParticleData look, Vector2 point) =>
        Effects.Add(ParticleItem.Once(look)).CanvasPosition = point;
}
