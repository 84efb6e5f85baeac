namespace Bingo.Leagues;

/// <summary>The sparks of a tier's reveal: a swirl as its frame starts to turn, a burst as it lands.</summary>
public static class RevealParticles
{
    public static ParticleData Start => ParticleLooks.Gilded(ParticleLooks.SparkleBurst);

    public static ParticleData End => ParticleLooks.Confetti;
}
