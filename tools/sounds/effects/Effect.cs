namespace Tavorin.Sounds;

/// <summary>The recipe of one effect. Pitched ones keep to F major and D minor, the keys of the music.</summary>
internal sealed record Effect(string Name, Loudness Loudness, Func<Track, Track> Compose)
{
    private static readonly Room closeRoom = new(Seconds: 0.25, Wetness: 0.06);
    private static readonly Room hall = new(Seconds: 1.2, Wetness: 0.2);

    public Recording Render()
    {
        var room = Loudness >= Loudness.Event ? hall : closeRoom;
        var samples = room.Apply(Compose(new Track()).Samples);
        return new Recording(Tone.SampleRate, samples).Trimmed().AtLoudness((int)Loudness).WithLeadIn();
    }
}
