namespace Bingo.Shared;

/// <summary>A comet of sparks: the sweep over a bingo's row, an instant bingo's dart or a prize's trail.</summary>
public sealed class LineMagicParticle : Node
{
    public const float SweepSeconds = 1.5f;

    private static readonly (float Min, float Max)[] BingoPartSizes =
    [
        (70, 80),
        (10, 30),
        (15, 80),
        (100, 200),
    ];

    private readonly ParticleMaterial material = "particles/glint";

    public LineMagicParticle()
    {
        IgnoresLayout = true;
        var sparks = ParticleLooks.GildedTrail with { rateOverTime = 6, rateOverDistance = 2, radius = 36 };
        var stars = sparks with { material = "icons/star", rateOverDistance = 0.8f, gravityModifier = 0.7f };
        var dust = sparks with { material = "match/ember", startSpeed = (120, 420) };
        var halo = sparks with { material = "match/ember", rateOverDistance = 1, startSpeed = 0, radius = 0 };
        particleSystems = [.. new[] { stars, dust, sparks, halo }.Select(ParticleItem.Playing)];
        this.With(particleSystems.Reverse());
        particleSystem = Add(ParticleItem.Playing(sparks with { rateOverDistance = 4 }));
    }

    public ParticleSystem[] particleSystems { get; }
    public ParticleSystem particleSystem { get; }

    private ParticleRenderer particleRendrer => particleSystem.Renderer;

    public void SetForBingo()
    {
        foreach (var (part, (min, max)) in particleSystems.Zip(BingoPartSizes))
            part.StartSize = (min, max);
        particleSystem.StartSize = (40, 80);
    }

    public void InitInstantWinParticle() => KeepOnlyMainEffect(Palette.Canary);

    public void InitCurrencyParticle(Color color)
    {
        KeepOnlyMainEffect(color);
        particleSystem.Play();
        AudioManager.Instance.PlaySfx(SfxLib.AddCurrency);
    }

    /// <summary>Runs along a row of a card, from its first cell to its last, in the look of a bingo.</summary>
    public Tween SweepRow((Vector2 First, Vector2 Last) row)
    {
        var (first, last) = row;
        SetForBingo();
        CanvasPosition = first;
        return SweepTo(last.X);
    }

    /// <summary>Darts sideways to an x of the canvas, and goes once its sparks have died.</summary>
    public Tween SweepTo(float canvasX) =>
        this.FlyTo(CanvasPosition with { X = canvasX }, SweepSeconds, Ease.InOutExpo)
            .Then(() =>
            {
                foreach (var effect in Descendants<ParticleSystem>())
                    effect.Stop();
                Destroy(afterSeconds: SweepSeconds);
            });

    private void KeepOnlyMainEffect(Color color)
    {
        foreach (var part in particleSystems)
            part.Active = false;
        particleRendrer.Material = material;
        particleSystem.ColorOverLifetime = MinMaxGradient.Fade(color.WithAlpha(1), Color.White);
    }
}
