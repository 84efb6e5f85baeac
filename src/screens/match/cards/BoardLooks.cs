namespace Bingo.View;

/// <summary>The particle effects of the board.</summary>
internal static class BoardLooks
{
    public static ParticleData DaubSparks { get; } =
        Gilded(ParticleLooks.SparkleBurst) with
        {
            burstsData = [0, 8],
            radius = 40,
            startLifetime = (0.35f, 0.6f),
            startSpeed = (300, 520),
            startSize = (30, 58),
        };

    public static ParticleData CollectibleBurst { get; } =
        ParticleLooks.Fountain("icons/coin") with
        {
            startSpeed = (480, 680),
            gravityModifier = 1.3f,
        };

    public static ParticleData SphereSparks { get; } =
        Gilded(ParticleLooks.SparkleBurst) with
        {
            burstsData = [0, 16],
            radius = 60,
            startSpeed = (250, 600),
            startSize = (30, 70),
        };

    public static ParticleData SparkTrail { get; } = Gilded(ParticleLooks.SparkleTrail);

    /// <summary>Untinted particles are drawn in one batch; each change of tint would start another.</summary>
    private static ParticleData Gilded(ParticleData look) =>
        look with
        {
            material = "match/spark",
            startColor = Color.White,
        };
}
