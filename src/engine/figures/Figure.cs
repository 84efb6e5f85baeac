namespace Tavorin.Engine;

/// <summary>
/// An animated character or object: parts on bones, moved by clips. Clips play on numbered tracks, a
/// higher track over a lower one, and only while the node is active.
/// </summary>
public partial class Figure : Graphic
{
    internal override bool AnimatesItself => true;

    private readonly List<FigureTrack> tracks = [];
    private Body? body;

    /// <summary>A name converts to its data: <c>new Figure("chest", skin: "chest_2")</c>.</summary>
    public Figure(FigureData? data = null, string skin = FigureData.DefaultSkin)
    {
        Data = data;
        Skin = skin;
    }

    /// <summary>Setting it, even to the same data, drops every track without further events.</summary>
    public FigureData? Data
    {
        get => body?.Data;
        set
        {
            ClearTracks();
            tracks.Clear();
            body?.Snapshot.Dispose();
            body = value is null ? null : new Body(value);
        }
    }

    /// <summary>Changing it leaves the clips playing. A skin that the data lacks is logged and shows as the default.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            if (Data?.HasSkin(value) == false)
                EngineLog.Warning($"The figure \"{Data.Name}\" has no skin \"{value}\".");
        }
    }

    /// <summary>Multiplies the time scale of every clip; 0 freezes the figure.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Replaces what plays and waits on a track. A clip that does not loop holds its last pose.</summary>
    public PlayingClip Play(string clip, bool loop = false, int track = 0)
    {
        var playback = new PlayingClip(FindClip(clip), loop);
        Track(track)?.Play(playback);
        return playback;
    }

    /// <summary>Plays a clip after those already on the track; a looping one gives way at the end of its round.</summary>
    public PlayingClip Queue(string clip, bool loop = false, int track = 0)
    {
        var playback = new PlayingClip(FindClip(clip), loop);
        Track(track)?.Queue(playback);
        return playback;
    }

    /// <summary>Interrupts a track and lets the figure go back to rest, or on to whatever is queued next.</summary>
    public PlayingClip PlayEmpty(int track = 0, float fadeSeconds = 0)
    {
        var playback = new PlayingClip(FigureClip.Empty, loop: false) { FadeSeconds = fadeSeconds };
        Track(track)?.Play(playback);
        return playback;
    }

    /// <summary>What is playing, or holding its last pose, on a track.</summary>
    public PlayingClip? Playing(int track = 0) => tracks.ElementAtOrDefault(track)?.Current;

    /// <summary>Stops a track at once; its next clip begins without a fade.</summary>
    public void ClearTrack(int track) => tracks.ElementAtOrDefault(track)?.Clear();

    public void ClearTracks() => tracks.ForEach(static track => track.Clear());

    /// <summary>Moves the clips on and raises their events. An active figure does this itself each frame.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < tracks.Count; i++)
            tracks[i].Advance(seconds, TimeScale);
    }

    protected override void OnUpdate() => Advance(Time.Delta);

    protected override void OnDestroyed() => body?.Snapshot.Dispose();

    /// <summary>An unknown clip plays as an empty one, so that whoever waits for its end is not left hanging.</summary>
    private FigureClip FindClip(string name)
    {
        if (Data?.FindClip(name) is { } clip)
            return clip;
        EngineLog.Error($"The figure \"{Data?.Name}\" has no clip \"{name}\".");
        return FigureClip.Empty;
    }

    private FigureTrack? Track(int index)
    {
        while (Data is not null && tracks.Count <= index)
            tracks.Add(new FigureTrack(Data.Rig));
        return tracks.ElementAtOrDefault(index);
    }
}
