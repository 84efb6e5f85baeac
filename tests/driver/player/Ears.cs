/*
 * Compares each effect voice's position at the end of a frame with the one noted before, and adds
 * to Heard when it has dropped.
 */
namespace Tavorin.Driver;

/// <summary>Turns the game's sound on and notes when each effect starts, counted from then.</summary>
public sealed class Ears : Node
{
    private readonly AudioManager audio = AudioManager.Instance ?? Stage.Root.Add(new AudioManager());
    private readonly Dictionary<AudioSource, float> positions = [];
    private readonly double since = Time.Elapsed;

    public Ears() => Stage.Keep(this);

    public List<(SfxLib Sound, double Second)> Heard { get; } = [];

    protected override void OnEndOfFrame()
    {
        foreach (var effect in audio.Descendants<SfxItem>())
        {
            foreach (var voice in effect.sources)
            {
                // A silent or new voice counts as float.MaxValue, so its first playing position is
                // lower and marks a start, as does a replay falling from 0.8 to 0.1.
                var before = positions.GetValueOrDefault(voice, float.MaxValue);
                if (voice.IsPlaying && voice.Position < before)
                    Heard.Add((Enum.Parse<SfxLib>(effect.Name), Time.Elapsed - since));
                positions[voice] = voice.IsPlaying ? voice.Position : float.MaxValue;
            }
        }
    }
}
