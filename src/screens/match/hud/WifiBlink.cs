namespace Bingo.View;

/// <summary>Blinks an icon for as long as it is shown.</summary>
public sealed class WifiBlink(Image image) : Behaviour
{
    public float fadeDuration { get; init; } = 1;

    protected override void OnEnabled() => image.AlphaTo(0, fadeDuration).From(1).Loops(type: LoopType.Yoyo);

    protected override void OnDisabled() => image.KillTweens();
}
