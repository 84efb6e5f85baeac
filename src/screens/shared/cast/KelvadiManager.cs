namespace Bingo.Shared;

/// <summary>Kelvadi, Quillo's old rival at the Bingo table: tall and thin, with a fez and a curled moustache.</summary>
public sealed class KelvadiManager() : StoryCharacter<KelvadiManager.StateNames>(Figure)
{
    public const string Figure = "kelvadi";
    private const float StoryScale = 0.65f;

    public enum StateNames
    {
        angry,
        idle,
        laugh,
        sneez,
        user_look_at,
    }

    public Figure worldSkeleton => skeleton;

    /// <summary>The node whose transform and <see cref="Node.DrawOrder"/> place the character.</summary>
    public Node skeletonMesh => this;

    public void InitState() => FillStates();

    public void SetStoryConfig(Vector2 pos, bool isMirror)
    {
        SetScale(StoryScale, isMirror);
        DrawOrder = new(Layer.UI, 1);
        SetPos(pos);
    }

    public void SetSkin(string skin) => Reinitialise(skin);
}
