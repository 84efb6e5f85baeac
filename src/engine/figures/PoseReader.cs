/*
 * Turns pose text into sparse sets of channel values and look indexes, holding just what the words
 * touch. A word that is not a single name=value pair names a pose, whose text is read recursively
 * into the same PoseChange; the others set a channel or a look. Unknown names and malformed
 * numbers throw FormatException, which FigureData.Parse wraps in a ContentException.
 */
using System.Globalization;

namespace Tavorin.Engine;

/// <summary>The channels and looks that one line of a clip asks for.</summary>
internal sealed record PoseChange(Dictionary<int, float> Channels, Dictionary<int, int> Looks);

/// <summary>Reads words such as <c>waving head.turn=8 mouth=grin</c>; later words win.</summary>
internal sealed class PoseReader
{
    private const string RestName = "rest";

    private readonly FigureRig rig;
    private readonly Dictionary<string, string> poses;
    private readonly HashSet<string> beingRead = [];

    public PoseReader(FigureRig rig, Dictionary<string, string> poses)
    {
        this.rig = rig;
        this.poses = poses;
        // Must exist before the first Read, because ResetEverything takes its lengths from Rest.
        Rest = new FigurePose(rig);
        var rest = Read(RestName);
        foreach (var (channel, value) in rest.Channels)
            Rest.Channels[channel] = value;
        foreach (var (part, look) in rest.Looks)
            Rest.Looks[part] = look;
    }

    /// <summary>How the figure stands when nothing plays.</summary>
    public FigurePose Rest { get; }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture makes "1.5" read alike on systems that write decimals with a comma.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public PoseChange Read(string text)
    {
        var change = new PoseChange([], []);
        Read(text, change);
        return change;
    }

    private void Read(string text, PoseChange change)
    {
        foreach (string word in Words(text))
        {
            if (word.Split('=') is not [var target, var value])
                ReadNamedPose(word, change);
            else if (target.Split('.') is [var bone, var channel])
                SetChannel(rig.FindBone(bone), channel, Number(value), change);
            else
                SetLook(rig.FindPart(target), value, change);
        }
    }

    private void ReadNamedPose(string name, PoseChange change)
    {
        // The name is held only while its own text is read, so a pose may appear twice in a row
        // but not inside itself.
        if (!beingRead.Add(name))
            throw new FormatException($"pose '{name}' contains itself");

        // Rest is valid even when the file does not define it; it then means all zeros.
        if (name == RestName)
            ResetEverything(change);
        else if (!poses.ContainsKey(name))
            throw new FormatException($"unknown pose '{name}'");

        Read(poses.GetValueOrDefault(name, ""), change);
        beingRead.Remove(name);
    }

    private void ResetEverything(PoseChange change)
    {
        // Zeros are written out because an absent channel means untouched; this also wipes what
        // earlier words set.
        for (int channel = 0; channel < Rest.Channels.Length; channel++)
            change.Channels[channel] = 0;
        for (int part = 0; part < Rest.Looks.Length; part++)
            change.Looks[part] = 0;
    }

    /// <summary>
    /// AddLook registers a new look on the part, so reading text can lengthen the rig's image
    /// lists.
    /// </summary>
    private void SetLook(int part, string look, PoseChange change) =>
        change.Looks[part] = rig.Parts[part].AddLook(look);

    private static void SetChannel(int bone, string name, float value, PoseChange change)
    {
        BoneChannel[] channels =
            name == "size" ? [BoneChannel.Wide, BoneChannel.Tall]
            : Enum.TryParse(name, ignoreCase: true, out BoneChannel named) ? [named]
            : throw new FormatException($"unknown channel '{name}'");

        foreach (var channel in channels)
        {
            // Factors are stored as their distance from 1: size=1.2 puts 0.2 in both Wide and
            // Tall, alpha=0 becomes -1, while turn=8 stays 8.
            bool isFactor = channel is BoneChannel.Wide or BoneChannel.Tall or BoneChannel.Alpha;
            change.Channels[FigurePose.IndexOf(bone, channel)] = isFactor ? value - 1 : value;
        }
    }
}
