namespace Bingo.UI;

/// <summary>A node on which a plain class runs routines that outlive the scene. Destroying it ends them.</summary>
public sealed class RoutineHost(string name) : Node(name)
{
    public static RoutineHost GetNew(string name)
    {
        var host = new RoutineHost(name);
        host.Init();
        return host;
    }

    public void Init() => Stage.Keep(this);
}
