namespace Tavorin.Engine;

/// <summary>A group of voices that share one volume.</summary>
public sealed class AudioBus
{
    /// <summary>The volume, in decibels, at and below which a bus is silent.</summary>
    public const float Silence = -80;

    /// <summary>In decibels; 0 leaves the sound as it was recorded.</summary>
    public float Volume { get; set; }

    internal float Gain => Volume <= Silence ? 0 : MathF.Pow(10, Volume / 20);
}
