namespace Tavorin.Engine;

/// <summary>What a clip can change on a bone.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Turn,
    Wide,
    Tall,
    Alpha,
}

/// <summary>
/// One moment of a figure. Every channel is kept as its distance from the unposed figure, so that
/// zero is neutral for scales too and one clip can be added on top of another.
/// </summary>
internal sealed class FigurePose(FigureRig rig)
{
    private const int ChannelsPerBone = (int)BoneChannel.Alpha + 1;

    public float[] Channels { get; } = new float[rig.Bones.Count * ChannelsPerBone];

    /// <summary>For each part, the index of the look it shows.</summary>
    public int[] Looks { get; } = new int[rig.Parts.Count];

    public static int IndexOf(int bone, BoneChannel channel) => bone * ChannelsPerBone + (int)channel;

    public void CopyFrom(FigurePose other)
    {
        other.Channels.CopyTo(Channels, 0);
        other.Looks.CopyTo(Looks, 0);
    }

    /// <summary>Pulls the bones back towards <paramref name="other"/>; looks cannot be mixed, and stay.</summary>
    public void BlendTowards(FigurePose other, float amount)
    {
        for (int i = 0; i < Channels.Length; i++)
            Channels[i] = float.Lerp(Channels[i], other.Channels[i], amount);
    }

    /// <summary>Works out how far each bone has moved from the unposed figure, and its opacity.</summary>
    public void Solve(Span<Matrix3x2> transforms, Span<float> alphas)
    {
        for (int i = 0; i < rig.Bones.Count; i++)
        {
            var bone = rig.Bones[i];
            transforms[i] =
                Matrix3x2.CreateScale(1 + Get(i, BoneChannel.Wide), 1 + Get(i, BoneChannel.Tall), bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Get(i, BoneChannel.Turn)), bone.Pivot)
                * Matrix3x2.CreateTranslation(Get(i, BoneChannel.X), Get(i, BoneChannel.Y));
            alphas[i] = Math.Clamp(1 + Get(i, BoneChannel.Alpha), 0, 1);
            if (bone.Parent == FigureRig.Bone.NoParent)
                continue;
            transforms[i] *= transforms[bone.Parent];
            alphas[i] *= alphas[bone.Parent];
        }
    }

    private float Get(int bone, BoneChannel channel) => Channels[IndexOf(bone, channel)];
}
