namespace Bingo.Shared;

/// <summary>The game's mark: the name on a crest, over five balls. It springs in whenever it is shown.</summary>
public sealed class Logo : Widget
{
    /// <summary>Where it stands on the title screen.</summary>
    public const float TitleHeight = 590;

    private const float BallSpacing = 178;
    private const float BallStagger = 0.07f;

    private readonly Image crest = new("title/crest");
    private readonly Image wordmark = new Image("title/wordmark")
        .Sized(818, 270)
        .At(0, -24)
        .With(Shine.Every(2.5f));
    private readonly Image[] balls = [.. "bingo".Select(letter => new Image($"title/ball_{letter}"))];

    protected override Node Build() =>
        new Node { crest, wordmark }
            .With(balls.Select((ball, index) => OnArc(ball, index - balls.Length / 2)))
            .With(ParticleItem.Playing(ParticleLooks.Twinkle(900, 480)))
            .Sized(crest.Width, crest.Height);

    protected override void OnEnabled()
    {
        SpringIn(crest, delay: 0);
        SpringIn(wordmark, delay: 0.12f);
        foreach (var (index, ball) in balls.Index())
            SpringIn(ball, delay: 0.25f + index * BallStagger);
    }

    /// <param name="place">How many places the ball lies from the middle one.</param>
    private static Image OnArc(Image ball, int place) =>
        ball.At(place * BallSpacing, -232 - place * place * 7).Rotated(place * -6);

    private static void SpringIn(Node part, float delay)
    {
        part.KillTweens();
        part.Scale = Vector2.Zero;
        part.ScaleTo(1, 0.4f, Ease.OutBack).Delayed(delay);
    }
}
