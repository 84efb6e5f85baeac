/*
 * Json.NET fills these properties from a figure's text, and the constructor of FigureData hands
 * them on to build the rig, poses, clips and skins.
 */
namespace Tavorin.Engine;

/// <summary>A figure as it is written under content/figures; docs/figures.md describes the format.</summary>
internal sealed class FigureFile
{
    public string Art { get; init; } = "";
    /// <summary>
    /// Order matters: FigureRig looks up a parent among the bones already added, so a parent must
    /// be written before its children.
    /// </summary>
    public OrderedDictionary<string, BoneEntry> Bones { get; init; } = [];
    public List<PartEntry> Parts { get; init; } = [];
    public Dictionary<string, Dictionary<string, string>> Skins { get; init; } = [];
    public Dictionary<string, string> Poses { get; init; } = [];
    public OrderedDictionary<string, string[]> Clips { get; init; } = [];

    internal sealed record BoneEntry(string? Parent, float[]? Pivot);

    internal sealed record PartEntry(
        string Name,
        string Bone,
        float[]? Centre,
        string? Image,
        string? Look,
        bool Flip
    );
}
