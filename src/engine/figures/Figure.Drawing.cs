namespace Tavorin.Engine;

public partial class Figure
{
    /// <summary>How far apart, as a share, two densities may lie and still count as the same.</summary>
    private const float SameDensity = 1e-4f;

    /// <summary>
    /// Below this share of the view's size parts of the view's size would be drawn through their mipmaps, and
    /// parts of their own size pay for themselves; above it, making a second set as the figure settles cost
    /// more than it saved.
    /// </summary>
    private const float MostShrunkAtRest = 0.45f;

    private float lastDensity = float.NaN;
    private float drawnDensity;

    /// <summary>From the figure's space to pixels, as last drawn.</summary>
    internal Matrix3x2 LastMatrix { get; private set; }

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
        drawnDensity = RestDensity(painter);
        LastMatrix = painter.State.Matrix;
        // A print follows the parts themselves.
        if (
            painter.IsPrinting
            || !posed.Snapshot.TryDraw(painter, posed.Pose, Skin, Color, drawnDensity, this)
        )
            DrawParts(painter);
    }

    /// <summary>The parts in the pose last solved, at the density last chosen.</summary>
    internal void DrawParts(Painter painter)
    {
        var posed = body!;
        var skin = posed.Data.SkinOrDefault(Skin);
        var parts = posed.Data.Rig.Parts;
        for (int i = 0; i < parts.Count; i++)
        {
            if (skin.SpriteOf(i, posed.Pose.Looks[i]) is not { } sprite)
                continue;
            var transform = parts[i].Placement * posed.Transforms[parts[i].Bone];
            var tint = Color.WithAlpha(Alpha * posed.Alphas[parts[i].Bone]);
            painter.Draw(
                sprite,
                Rect.Around(Vector2.Zero, sprite.Size),
                tint,
                transform,
                restDensity: drawnDensity
            );
        }
    }

    /// <summary>The upright box, in pixels, around every part in the pose last solved.</summary>
    internal Rect PartsExtent(in Matrix3x2 toPixels)
    {
        var posed = body!;
        var skin = posed.Data.SkinOrDefault(Skin);
        var parts = posed.Data.Rig.Parts;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < parts.Count; i++)
        {
            if (skin.SpriteOf(i, posed.Pose.Looks[i]) is not { } sprite)
                continue;
            var transform = parts[i].Placement * posed.Transforms[parts[i].Bone] * toPixels;
            var box = Rect.Around(Vector2.Zero, sprite.Size).Transformed(transform);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        return min.X > max.X ? default : new(min, max - min);
    }

    /// <summary>
    /// A figure that stays well shrunk, as on a shop's tile, has its parts made at the size it shows them, which
    /// is far fewer pixels to make and to hold as textures; one that is zooming keeps the view's size, so that a
    /// pop-in makes them once.
    /// </summary>
    private float RestDensity(Painter painter)
    {
        var scale = painter.State.PixelScale;
        var density = Math.Max(scale.X, scale.Y);
        var isAtRest = float.IsNaN(lastDensity) || Math.Abs(density - lastDensity) <= SameDensity * density;
        lastDensity = density;
        return isAtRest && density < painter.ViewScale * MostShrunkAtRest ? density : painter.ViewScale;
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
        public FigureSnapshot Snapshot { get; } = new(data.Rest.Channels.Length, data.Rig.Parts.Count);
    }
}
