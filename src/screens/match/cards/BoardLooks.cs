/*
 * Holds ready-made particle settings, each derived from a shared look. The with expressions copy
 * that look and replace only the listed values, so tuning here leaves the shared look unchanged.
 */
namespace Bingo.View;

/// <summary>The particle effects of the board.</summary>
internal static class BoardLooks
{
    public static ParticleData DaubSparks { get; } =
        ParticleLooks.Gilded(ParticleLooks.SparkleBurst) with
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

    /// <summary>
    /// Overrides no startLifetime, unlike DaubSparks, so a change to the shared burst's lifetime
    /// reaches this effect.
    /// </summary>
    public static ParticleData SphereSparks { get; } =
        ParticleLooks.Gilded(ParticleLooks.SparkleBurst) with
        {
            burstsData = [0, 16],
            radius = 60,
            startSpeed = (250, 600),
            startSize = (30, 70),
        };
}
