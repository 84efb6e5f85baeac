namespace Bingo.UI;

/// <summary>One effect, with the few voices that it may sound on at once.</summary>
public sealed class SfxItem(AudioClip[] clips, int voices) : Node
{
    /// <summary>The variants, of which each play picks one.</summary>
    public AudioClip[] clips { get; } = clips;
    public AudioSource[] sources { get; } =
    [.. Enumerable.Range(0, voices).Select(_ => new AudioSource(Mixer.Effects))];
    public PitchRange pitchRange { get; init; } = PitchRange.Unchanged;

    /// <summary>Seconds for which a voice is safe from being cut off by a newer play.</summary>
    public float mixTime { get; init; } = 0.1f;

    public void Play()
    {
        var voice =
            Array.Find(sources, source => !source.IsPlaying)
            ?? sources.FirstOrDefault(source => source.Position >= mixTime);
        if (voice is null)
            return;

        voice.Clip = Utils.GetRandomItem(clips);
        voice.Pitch = pitchRange.Pick();
        voice.Play();
    }
}
