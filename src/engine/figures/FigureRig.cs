namespace Tavorin.Engine;

/// <summary>The bones of a figure, parents first, and the parts they carry, back to front.</summary>
internal sealed class FigureRig
{
    public FigureRig(FigureFile file)
    {
        foreach (var (name, bone) in file.Bones)
        {
            int parent = bone.Parent is null ? Bone.NoParent : FindBone(bone.Parent);
            Bones.Add(new Bone(name, parent, ToPoint(bone.Pivot)));
        }

        foreach (var entry in file.Parts)
        {
            var placement =
                Matrix3x2.CreateScale(entry.Flip ? -1 : 1, 1)
                * Matrix3x2.CreateTranslation(ToPoint(entry.Centre));
            var part = new Part(entry.Name, FindBone(entry.Bone), placement, entry.Image ?? entry.Name);
            part.AddLook(entry.Look ?? "");
            Parts.Add(part);
        }
    }

    public List<Bone> Bones { get; } = [];
    public List<Part> Parts { get; } = [];

    public int FindBone(string name) =>
        Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new FormatException($"unknown bone '{name}'");

    public int FindPart(string name) =>
        Parts.FindIndex(part => part.Name == name) is >= 0 and var index
            ? index
            : throw new FormatException($"unknown part '{name}'");

    private static Vector2 ToPoint(float[]? pair) =>
        pair switch
        {
            null => Vector2.Zero,
            [var x, var y] => new Vector2(x, y),
            _ => throw new FormatException("a point has two numbers"),
        };

    /// <summary>A joint. Its pivot is given in the unposed figure, not relative to its parent.</summary>
    internal sealed record Bone(string Name, int Parent, Vector2 Pivot)
    {
        public const int NoParent = -1;
    }

    /// <summary>A picture on a bone, with the other looks (a grin, a fist) that clips swap in.</summary>
    internal sealed record Part(string Name, int Bone, Matrix3x2 Placement, string Image)
    {
        public const string NoImage = "none";

        /// <summary>The image of each look; the first is shown until a clip asks for another.</summary>
        public List<string> Images { get; } = [];

        public int AddLook(string look)
        {
            string image = look switch
            {
                "" => Image,
                NoImage => NoImage,
                _ => $"{Image}_{look}",
            };
            if (!Images.Contains(image))
                Images.Add(image);
            return Images.IndexOf(image);
        }
    }
}
