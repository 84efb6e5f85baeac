/*
 * Passes play and stop to one looping source on the music bus, and stops it when the node is
 * destroyed.
 */
namespace Bingo.UI;

/// <summary>One looping track.</summary>
public sealed class MusicItem(AudioClip? clip) : Node
{
    public AudioSource source { get; } = new(Mixer.Music) { Clip = clip, Loop = true };

    public bool IsPlaying => source.IsPlaying;

    public void Play() => source.Play();

    public void Stop() => source.Stop();

    protected override void OnDestroyed() => Stop();
}
