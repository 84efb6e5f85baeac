namespace Bingo.Shared;

/// <summary>
/// Quillo, the mascot. His origin is at his belly: at scale 1 his face is 290 above it, the top of his
/// hat 670 above and his soles 560 below. He gestures to the left unless mirrored, and starts hatless.
/// </summary>
public sealed partial class CharacterManager : Node
{
    public const string Cap = "cap";
    public const string Fedora = "fedora";
    public const string HatKey = "Hat";
    public const int CapChoice = 1;
    public const int FedoraChoice = 2;

    private const float StoryScale = 0.7f;

    private MaskInteraction maskInteraction;

    public CharacterManager() => skeletonAnimation = Add(new Figure("quillo"));

    public Figure skeletonAnimation { get; }

    /// <summary>The node whose transform and <see cref="Node.DrawOrder"/> place the character.</summary>
    public Node skeletonMesh => this;

    /// <summary>Stops every animation, so set the hat first and animate afterwards.</summary>
    public void SetSkinHat(string skin)
    {
        skeletonAnimation.ClearTracks();
        skeletonAnimation.Skin = skin;
    }

    public void SetSavedHatSkin() => SetSkinHat(Prefs.GetInt(HatKey, CapChoice) == CapChoice ? Cap : Fedora);

    public void SetScale(float scaleFactor, bool isMirror) =>
        Scale = new Vector2(isMirror ? -scaleFactor : scaleFactor, scaleFactor);

    public void SetPos(Vector2 pos) => LocalPosition = pos;

    public void SetStoryConfig(Vector2 pos, bool isMirror)
    {
        SetScale(StoryScale, isMirror);
        DrawOrder = new(Layer.UI, 1);
        SetSavedHatSkin();
        SetPos(pos);
    }

    /// <summary>Clips him by the sprite of his parent, when that is an <see cref="Image"/>.</summary>
    public void MaskIntraction(MaskInteraction interaction) => maskInteraction = interaction;

    protected override void DrawChildren(Painter painter)
    {
        using var mask = ParentMask.Begin(painter, this, maskInteraction);
        base.DrawChildren(painter);
    }
}
