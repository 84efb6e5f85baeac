namespace Tavorin.Sounds;

/// <summary>The tea-house players, in six-eight time. Each call fills the current eight-bar section.</summary>
internal sealed class Band(double eighthSeconds)
{
    private const int EighthsPerBar = 6;
    private const int BarsPerSection = 8;
    private const double TimingLooseness = 0.008;

    /// <summary>The tar dies away sooner than the santur, and needs the lift to carry a tune.</summary>
    private const double SoloTarGain = 1.5;

    /// <summary>From this many eighths on, a string player holds a note by repeating it quickly.</summary>
    private const int TremoloFrom = 3;

    private const int TremoloStrokesPerEighth = 3;

    private readonly Track santur = new();
    private readonly Track tar = new();
    private readonly Track ney = new();
    private readonly Track rhythm = new();
    private readonly Dictionary<(Func<double, Tone>, double), Tone> tones = [];
    private readonly Random random = new(1);
    private int sectionStart;

    public Band SanturPlays(string melody, double gain = 1) => Strike(santur, Santur, melody, gain);

    public Band TarPlays(string melody, double gain = 1) =>
        Strike(tar, pitch => Tar(pitch / 2), melody, gain * SoloTarGain);

    public Band NeyPlays(string melody, double gain = 1)
    {
        foreach (var note in Score.Melody(melody))
            ney.Add(Ney(note.Pitch, note.Eighths * eighthSeconds), At(note.Start), gain);
        return this;
    }

    /// <summary>A bass note and a broken chord in each bar.</summary>
    public Band Accompany(string chords, double gain = 1)
    {
        foreach (var (bar, chord) in Score.Chords(chords).Index())
        {
            var start = bar * EighthsPerBar;
            Play(rhythm, Bass, chord.Root / 2, start, 0.55 * gain);
            Play(rhythm, Bass, chord.Fifth / 2, start + 3, 0.3 * gain);
            foreach (
                var (index, pitch) in (
                    (double[])[chord.Root, chord.Fifth, chord.Root * 2, chord.Third * 2, chord.Fifth]
                ).Index()
            )
                Play(tar, Tar, pitch, start + index + 1, 0.24 * gain);
        }
        return this;
    }

    /// <summary>Repeats a pattern in sixteenths: D is the drum's centre, R its rim, r a light finger, j the jingles.</summary>
    public Band DrumPlays(string pattern, double gain = 1)
    {
        var strokes = new Dictionary<char, (Tone Tone, double Gain)>
        {
            ['D'] = (Drum(Pitch("F2")), 0.45),
            ['R'] = (Rim(), 0.35),
            ['r'] = (Rim(), 0.13),
            ['j'] = (Jingle(), 0.3),
        };
        pattern = pattern.Replace(" ", "");
        for (var sixteenth = 0; sixteenth < 2 * EighthsPerBar * BarsPerSection; sixteenth++)
        {
            if (strokes.TryGetValue(pattern[sixteenth % pattern.Length], out var stroke))
                rhythm.Add(stroke.Tone, At(sixteenth / 2.0), Touch(stroke.Gain * gain));
        }
        return this;
    }

    public void NextSection() => sectionStart += EighthsPerBar * BarsPerSection;

    /// <summary>All finished sections as a stereo loop.</summary>
    public Recording Record(double loudness)
    {
        var left = new Track().Add(santur.Samples, gain: 1.15).Add(tar.Samples, gain: 0.7);
        var right = new Track().Add(santur.Samples, gain: 0.8).Add(tar.Samples, gain: 1.2);
        return new Recording(
            Tone.SampleRate,
            Loop(left, roomSize: 1),
            Loop(right, roomSize: 1.07)
        ).AtLoudness(loudness);
    }

    /// <summary>What rings on past the end is folded onto the start, so that the seam cannot be heard.</summary>
    private float[] Loop(Track side, double roomSize)
    {
        var room = new Room(Seconds: 1.7, Wetness: 0.22, roomSize);
        var mix = new Track().Add(room.Apply(side.Add(ney.Samples).Samples)).Add(rhythm.Samples).Samples;
        var loop = new float[Tone.Frames(sectionStart * eighthSeconds)];
        for (var i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];
        return loop;
    }

    private Band Strike(Track track, Func<double, Tone> instrument, string melody, double gain)
    {
        foreach (var note in Score.Melody(melody))
        {
            var accent = note.Start % 3 == 0 ? 1 : 0.78;
            Play(track, instrument, note.Pitch, note.Start, gain * accent);
            if (note.Eighths < TremoloFrom)
                continue;

            var strokes = (note.Eighths - 1) * TremoloStrokesPerEighth;
            for (var stroke = 2; stroke <= strokes; stroke++)
            {
                var dying = 1 - 0.6 * stroke / strokes;
                Play(
                    track,
                    instrument,
                    note.Pitch,
                    note.Start + (double)stroke / TremoloStrokesPerEighth,
                    0.35 * gain * dying
                );
            }
        }
        return this;
    }

    private void Play(Track track, Func<double, Tone> instrument, double pitch, double eighth, double gain)
    {
        if (!tones.TryGetValue((instrument, pitch), out var tone))
            tones[(instrument, pitch)] = tone = instrument(pitch);
        track.Add(tone, At(eighth), Touch(gain));
    }

    // No player lands exactly on the beat, or twice with the same weight.
    private double At(double eighth) =>
        (sectionStart + eighth) * eighthSeconds + TimingLooseness * (1 + random.NextDouble());

    private double Touch(double gain) => gain * (0.88 + 0.24 * random.NextDouble());
}
