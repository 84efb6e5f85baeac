namespace Tavorin.Engine;

public static partial class Stage
{
    private static readonly Dictionary<string, (Func<Node> Build, string[] Art)> scenes = [];
    private static SceneLoad? pendingLoad;

    /// <summary>Holds all that goes at the next load. Add here what should live as long as the scene.</summary>
    public static Node? Scene { get; private set; }
    public static string SceneName => Scene?.Name ?? "";

    /// <summary>Raised with the scene's name once it has joined the stage.</summary>
    public static event Action<string>? SceneLoaded;

    /// <param name="art">Sprites and folders of them that a background load prepares before the scene opens.</param>
    public static void Register(string name, Func<Node> build, params string[] art) =>
        scenes[name] = (build, art);

    /// <summary>Replaces the scene at the end of this frame's update.</summary>
    public static void Load(string name) => pendingLoad = new SceneLoad(name, art: []);

    public static SceneLoad LoadInBackground(string name) =>
        pendingLoad = new SceneLoad(name, scenes.GetValueOrDefault(name).Art ?? []);

    /// <summary>Puts a node where it survives scene loads, drawn over the scene.</summary>
    public static T Keep<T>(T node)
        where T : Node => Root.Add(node);

    private static void ResetScenes()
    {
        scenes.Clear();
        (Scene, pendingLoad, SceneLoaded) = (null, null, null);
    }

    private static void SwitchScene()
    {
        if (pendingLoad is { IsReady: true, AllowActivation: true } load)
            Open(load);
    }

    private static void Open(SceneLoad load)
    {
        pendingLoad = null;
        load.IsDone = true;
        if (!scenes.TryGetValue(load.Name, out var recipe))
        {
            EngineLog.Error($"There is no scene named \"{load.Name}\"");
            return;
        }

        Scene?.DestroyNow();
        Scene = Root.Add(new Node(load.Name).Stretched());
        Scene.SendToBack();
        EngineLog.Guard(() => Scene.Add(recipe.Build()));
        EngineLog.Guard(SceneLoaded, load.Name);
    }
}
