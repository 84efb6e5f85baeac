using System.Runtime.CompilerServices;

namespace Tavorin.Engine;

/// <summary>
/// A property that jolts displace. It remembers each node's rest, so that a jolt which overlaps or follows
/// an unfinished one does not take the displaced value for home.
/// </summary>
internal sealed class JoltChannel(Func<Node, Vector2> read, Action<Node, Vector2> write)
{
    public static readonly JoltChannel Position = new(
        node => node.Position,
        (node, value) => node.Position = value
    );
    public static readonly JoltChannel Scale = new(node => node.Scale, (node, value) => node.Scale = value);
    public static readonly JoltChannel Rotation = new(
        node => new(node.Rotation),
        (node, value) => node.Rotation = value.X
    );

    private readonly ConditionalWeakTable<Node, Trace> traces = [];

    public Vector2 FindRest(Node node)
    {
        var trace = traces.GetOrCreateValue(node);
        if (read(node) != trace.Left)
            trace.Rest = trace.Left = read(node);
        return trace.Rest;
    }

    public void Displace(Node node, Vector2 value)
    {
        write(node, value);
        traces.GetOrCreateValue(node).Left = read(node);
    }

    private sealed class Trace
    {
        public Vector2 Rest { get; set; }

        /// <summary>What the last jolt wrote; any other value was set on purpose and is the new rest.</summary>
        public Vector2 Left { get; set; }
    }
}
