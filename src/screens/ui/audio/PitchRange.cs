namespace Bingo.UI;

/// <summary>The pitches a sound may be played at; a little variety keeps a repeated sound alive.</summary>
public readonly record struct PitchRange(float Minimum, float Maximum)
{
    public static PitchRange Unchanged => new(1, 1);

    public float Pick() => float.Lerp(Minimum, Maximum, Utils.SharedRandom.NextSingle());
}
