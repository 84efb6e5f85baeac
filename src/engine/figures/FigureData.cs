using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Tavorin.Engine;

/// <summary>The bones, parts, skins and clips of a figure, shared by every <see cref="Figure"/> that shows it.</summary>
public sealed class FigureData
{
    public const string DefaultSkin = "default";

    private const string Folder = "figures/";

    private static readonly ConcurrentDictionary<string, FigureData?> loaded = new();

    private readonly OrderedDictionary<string, FigureClip> clips = [];
    private readonly Dictionary<string, FigureSkin> skins = [];

    private FigureData(string name, FigureFile file)
    {
        Name = name;
        Rig = new FigureRig(file);
        var poses = new PoseReader(Rig, file.Poses);
        Rest = poses.Rest;

        var reader = new ClipReader(file.Clips, poses);
        foreach (string clip in file.Clips.Keys)
            clips[clip] = reader.Read(clip);
        foreach (string skin in file.Skins.Keys.Append(DefaultSkin))
            skins[skin] = new FigureSkin(file, skin, Rig);
    }

    public string Name { get; }
    public IEnumerable<FigureClip> Clips => clips.Values;
    public IEnumerable<string> Skins => skins.Keys;

    internal FigureRig Rig { get; }
    internal FigurePose Rest { get; }

    /// <summary>The figure of that name under content/figures; a missing one is logged once and reads as null.</summary>
    public static FigureData? Load(string name) =>
        loaded.GetOrAdd(
            name,
            static name => Content.Text(Folder + name) is { } json ? Parse(name, json) : null
        );

    /// <exception cref="ContentException">The text is not a figure, or uses a name that it does not define.</exception>
    public static FigureData Parse(string name, string json)
    {
        try
        {
            var file = JsonConvert.DeserializeObject<FigureFile>(json);
            return new FigureData(name, file ?? throw new FormatException("the file is empty"));
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            throw new ContentException(Folder + name, error);
        }
    }

    public static implicit operator FigureData?(string? name) => name is null ? null : Load(name);

    public FigureClip? FindClip(string name) => clips.GetValueOrDefault(name);

    public bool HasClip(string name) => clips.ContainsKey(name);

    public bool HasSkin(string name) => skins.ContainsKey(name);

    internal FigureSkin SkinOrDefault(string name) => skins.GetValueOrDefault(name) ?? skins[DefaultSkin];
}
