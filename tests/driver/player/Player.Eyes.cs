namespace Tavorin.Driver;

public sealed partial class Player
{
    private const float FaintestSeen = 0.05f;

    /// <summary>Every text on screen, in reading order. One that lies under a dimmer or a page counts too.</summary>
    public IEnumerable<string> Texts =>
        All<Text>()
            .Where(text => text.Alpha > FaintestSeen)
            .Select(text => text.Reading)
            .Where(text => text != "");

    /// <summary>The nodes of a type that are on screen.</summary>
    public IEnumerable<T> All<T>()
        where T : Node => Shown(Stage.Root).OfType<T>();

    public bool Sees<T>()
        where T : Node => All<T>().Any();

    /// <summary>Whether a text shows this phrase, in the current language, or a node of this name is on screen.</summary>
    public bool Sees(string label) => Labelled(label).Any();

    public Task UntilSees(string label, double seconds = Patience) =>
        Until(() => Sees(label), seconds, $"\"{label}\"");

    /// <summary>Waits for a node of a type to be on screen, and returns the last such in tree order.</summary>
    public async Task<T> UntilSees<T>(double seconds = Patience)
        where T : Node
    {
        await Until(Sees<T>, seconds, typeof(T).Name);
        return All<T>().Last();
    }

    /// <summary>Whether a press in the middle of a node would reach it, or the working button that it is part of.</summary>
    public bool CanClick(Node node) =>
        node.ActiveInTree
        && Input.PressTargetAt(node.CanvasBounds.Center) is { } target and not Button { Interactable: false }
        && (
            target.IsWithin(node)
            || (
                node.IsWithin(target)
                && Input.NodeAt(node.CanvasBounds.Center)!.IsWithin(node.Closest<Button>() ?? target)
            )
        );

    public bool CanClick(string label) => Clickable(label) is not null;

    /// <summary>The topmost thing with this phrase or node name that can be clicked now.</summary>
    public Node? Clickable(string label) => Labelled(label).LastOrDefault(CanClick);

    private IEnumerable<Node> Labelled(string label) =>
        All<Node>()
            .Where(node =>
                node.Name == label || (node is Text { Alpha: > FaintestSeen } text && Reads(text, label))
            );

    private static bool Reads(Text text, string phrase) =>
        text.Reading == phrase || text.Reading == Localize.Lookup(phrase);

    /// <summary>The shown nodes below a parent, in tree order.</summary>
    /// <remarks>
    /// Walked with one stack rather than an iterator per level, since a wait asks this every frame and should not
    /// weigh on the frames that it waits through.
    /// </remarks>
    private static IEnumerable<Node> Shown(Node parent)
    {
        var path = new Stack<(Node Parent, int Next)>();
        path.Push((parent, 0));
        while (path.TryPop(out var at))
        {
            if (at.Next >= at.Parent.Children.Count)
                continue;
            var node = at.Parent.Children[at.Next];
            path.Push((at.Parent, at.Next + 1));
            if (!node.Active || node.Opacity < FaintestSeen || node.Scale.X * node.Scale.Y == 0)
                continue;
            if (node.CanvasBounds.Overlaps(Stage.Bounds))
                yield return node;
            path.Push((node, 0));
        }
    }
}
