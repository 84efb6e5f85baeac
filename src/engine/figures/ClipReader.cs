/*
 * Builds a clip from the script lines stored under its name. Read parses them, sorts them by start
 * and sends each on by its verb: an event becomes a cue, a repeat reads other clips through Read
 * again, and any other verb, or none, is the ease of a move. Malformed lines and unknown names
 * throw a FormatException.
 */
namespace Tavorin.Engine;

/// <summary>Turns the lines of a figure's clips, such as <c>0.2-0.6 OutBack: waving</c>, into playable clips.</summary>
internal sealed class ClipReader(IReadOnlyDictionary<string, string[]> scripts, PoseReader poses)
{
    private const string RepeatVerb = "repeat";
    private const string EventVerb = "event";

    /// <param name="name">The clip to read.</param>
    /// <param name="isRepeated">A repeated clip is added to its host, so it starts from nothing, not from rest.</param>
    public FigureClip Read(string name, bool isRepeated = false)
    {
        if (!scripts.TryGetValue(name, out string[]? script))
            throw new FormatException($"unknown clip '{name}'");

        var clip = new FigureClip(name);
        // ChannelMoves needs its moves in order of start. The sort is stable, so lines that start
        // together keep their order in the script.
        foreach (var line in script.Select(Line.Parse).OrderBy(line => line.Start))
        {
            clip.Length = Math.Max(clip.Length, line.End);
            if (line.Verb == EventVerb)
                clip.Cues.Add(new(line.Start, line.Body.Trim()));
            else if (line.Verb != RepeatVerb)
                AddMove(clip, line, isRepeated);
            else if (isRepeated)
                throw new FormatException($"'{name}' is repeated, so it cannot repeat other clips");
            else
                AddRepeats(clip, line);
        }

        return isRepeated && clip.Length == 0
            ? throw new FormatException($"'{name}' is repeated but has no length")
            : clip;
    }

    private void AddRepeats(FigureClip clip, Line line)
    {
        foreach (string name in PoseReader.Words(line.Body))
            clip.Repeats.Add(new(line.Start, line.End, Read(name, isRepeated: true)));
    }

    private void AddMove(FigureClip clip, Line line, bool isRepeated)
    {
        var ease = ParseEase(line.Verb);
        var change = poses.Read(line.Body);
        // Looks change at once when the line starts; only channels are eased up to its end.
        foreach (var (part, look) in change.Looks)
            clip.Swaps.Add(new(line.Start, part, look));

        foreach (var (channel, target) in change.Channels)
        {
            var moves = clip.Moves.Find(known => known.Channel == channel);
            if (moves is null)
            {
                moves = new ChannelMoves(channel, isRepeated ? 0 : poses.Rest.Channels[channel]);
                clip.Moves.Add(moves);
            }
            // The move starts from the channel's value at that time: if a linear move takes it
            // from 0 to 10 over 0-1, one added at 0.5 sets out from 5.
            moves.Add(line.Start, line.End, target, ease);
        }
    }

    private static Ease ParseEase(string? name) =>
        name is null
            ? Ease.InOutSine
            : typeof(Ease).GetField(name)?.GetValue(null) as Ease
                ?? throw new FormatException($"unknown ease '{name}'");

    private sealed record Line(float Start, float End, string? Verb, string Body)
    {
        public static Line Parse(string text)
        {
            if (
                text.Split(':') is not [var head, var body]
                || PoseReader.Words(head) is not [var span, .. var verbs]
            )
                throw new FormatException($"'{text}' is not 'start-end verb: words'");

            // A single time serves as both start and end, so "0.5: words" takes effect at once at
            // 0.5.
            float[] times = [.. span.Split('-').Select(PoseReader.Number)];
            return times[^1] >= times[0]
                ? new Line(times[0], times[^1], verbs.FirstOrDefault(), body)
                : throw new FormatException($"'{text}' ends before it starts");
        }
    }
}
