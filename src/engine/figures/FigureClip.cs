namespace Tavorin.Engine;

/// <summary>A named animation of a figure.</summary>
public sealed class FigureClip
{
    internal FigureClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds, at a time scale of 1.</summary>
    public float Length { get; internal set; }

    /// <summary>The moments that the clip announces, in order.</summary>
    public IReadOnlyList<Cue> Events => Cues;

    internal static FigureClip Empty { get; } = new("");
    internal List<ChannelMoves> Moves { get; } = [];
    internal List<Swap> Swaps { get; } = [];
    internal List<Repeat> Repeats { get; } = [];
    internal List<Cue> Cues { get; } = [];

    /// <summary>Writes what the clip touches into the pose, or adds it when the clip is repeated inside another.</summary>
    internal void Apply(FigurePose pose, float time, bool add = false)
    {
        foreach (var moves in Moves)
        {
            float beneath = add ? pose.Channels[moves.Channel] : 0;
            pose.Channels[moves.Channel] = beneath + moves.ValueAt(time);
        }

        foreach (var swap in Swaps)
        {
            if (swap.Time <= time)
                pose.Looks[swap.Part] = swap.Look;
        }

        foreach (var repeat in Repeats)
        {
            if (time >= repeat.Start && time < repeat.End)
                repeat.Clip.Apply(pose, repeat.TimeInClip(time), add: true);
        }
    }

    /// <summary>A named moment of a clip.</summary>
    public readonly record struct Cue(float Time, string Name);

    internal readonly record struct Swap(float Time, int Part, int Look);

    /// <summary>Another clip, stretched a little so that it fits its span a whole number of times.</summary>
    internal readonly record struct Repeat(float Start, float End, FigureClip Clip)
    {
        public float TimeInClip(float time)
        {
            float rounds = Math.Max(1, MathF.Round((End - Start) / Clip.Length));
            return (time - Start) / (End - Start) * rounds % 1 * Clip.Length;
        }
    }
}
