namespace Tavorin.Engine;

/// <summary>When particles are born.</summary>
/// <param name="PerSecond">A steady flow.</param>
/// <param name="PerWorldUnit">A flow for each world unit that the emitter travels.</param>
public sealed record Emission(MinMax PerSecond = default, MinMax PerWorldUnit = default, Burst? Burst = null);

/// <summary>So many particles at once, so many seconds into each run of the effect.</summary>
public readonly record struct Burst(float Time, int Count);
