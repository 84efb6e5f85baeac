namespace Bingo.UI;

/// <summary>A voice of its own with a choice of clips.</summary>
public sealed class SFXSource : Node
{
    public AudioSource audioSource { get; init; } = new(Mixer.Effects);
    public AudioClip[]? audioClips { get; init; }

    /// <summary>The voice, loaded with one of the clips at random when there are any.</summary>
    public AudioSource GetSourceRandomed()
    {
        if (audioClips is { Length: > 0 })
            audioSource.Clip = Utils.GetRandomItem(audioClips);
        return audioSource;
    }
}
