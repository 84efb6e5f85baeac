namespace Tavorin.Engine;

public partial class Figure
{
    /// <summary>Where a bone's pivot is now, in the figure's own space.</summary>
    public Vector2 PositionOf(string bone)
    {
        if (Posed() is not { } posed)
            return Vector2.Zero;
        int index = posed.Data.Rig.FindBone(bone);
        return Vector2.Transform(posed.Data.Rig.Bones[index].Pivot, posed.Transforms[index]);
    }

    /// <summary>The picture that a part shows now, if any.</summary>
    public Sprite? SpriteOf(string part)
    {
        if (Posed() is not { } posed)
            return null;
        int index = posed.Data.Rig.FindPart(part);
        return posed.Data.SkinOrDefault(Skin).SpriteOf(index, posed.Pose.Looks[index]);
    }

    protected override void Draw(Painter painter)
    {
        if (!Visible || Posed() is not { } posed)
            return;

        var skin = posed.Data.SkinOrDefault(Skin);
        var parts = posed.Data.Rig.Parts;
        for (int i = 0; i < parts.Count; i++)
        {
            if (skin.SpriteOf(i, posed.Pose.Looks[i]) is not { } sprite)
                continue;
            var transform = parts[i].Placement * posed.Transforms[parts[i].Bone];
            var tint = Color.WithAlpha(Alpha * posed.Alphas[parts[i].Bone]);
            painter.Draw(sprite, Rect.Around(Vector2.Zero, sprite.Size), tint, transform);
        }
    }

    private Body? Posed()
    {
        if (body is null)
            return null;
        body.Pose.CopyFrom(body.Data.Rest);
        foreach (var track in tracks)
            track.Apply(body.Pose);
        body.Pose.Solve(body.Transforms, body.Alphas);
        return body;
    }

    /// <summary>The buffers that posing needs, made once for each data so that a frame allocates nothing.</summary>
    private sealed class Body(FigureData data)
    {
        public FigureData Data => data;
        public FigurePose Pose { get; } = new(data.Rig);
        public Matrix3x2[] Transforms { get; } = new Matrix3x2[data.Rig.Bones.Count];
        public float[] Alphas { get; } = new float[data.Rig.Bones.Count];
    }
}
