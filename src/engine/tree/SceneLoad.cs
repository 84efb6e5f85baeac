namespace Tavorin.Engine;

/// <summary>A scene on its way in. It opens once its art is ready and activation is allowed.</summary>
public sealed class SceneLoad
{
    private readonly Task preparation;
    private volatile float prepared;

    internal SceneLoad(string name, string[] art)
    {
        Name = name;
        preparation = Sprite.Preload(art, share => prepared = share);
    }

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>The share of the scene's art that has been read.</summary>
    public float Progress => IsReady ? 1 : prepared;

    internal bool IsReady => preparation.IsCompleted;
}
