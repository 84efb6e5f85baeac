namespace Bingo.Shared;

/// <summary>Serivane, of the emotes, in one of her three outfits.</summary>
public sealed class SerivaneManager : StoryCharacter<SerivaneManager.StateNames>
{
    public const string Figure = "serivane";
    public const string Skin1 = "skin1";
    public const string Skin2 = "skin2";
    public const string Skin3 = "skin3";

    private const float StoryScale = 0.6f;

    /// <summary>Her art is drawn as tall as Quillo's; at her story scale she stands as tall as he does at his.</summary>
    private const float ArtScale = 0.7f / StoryScale;

    public SerivaneManager()
        : base(Figure) => skeleton.Scale = new Vector2(ArtScale);

    public enum StateNames
    {
        angry,
        calm,
        confident,
        excited,
        not_impressed,
        pissed_off,
        idle,
        user_look_calm,
        user_idle,
        laugh,
    }

    public Figure worldSkeleton => skeleton;

    /// <summary>The node whose transform and <see cref="Node.DrawOrder"/> place the character.</summary>
    public Node skeletonMesh => this;

    public void InitStates() => FillStates();

    /// <summary>A skin other than her three outfits dresses her in the second.</summary>
    public void SetStoryConfig(Vector2 pos, bool isMirror, string skin)
    {
        SetScale(StoryScale, isMirror);
        DrawOrder = new(Layer.UI, 1);
        SetSkin(skin is Skin1 or Skin2 or Skin3 ? skin : Skin2);
        SetPos(pos);
    }

    public void SetSkin(string skin) => Reinitialise(skin);
}
