namespace Bingo.Menu;

/// <summary>A layout tool: gives its parent's branch one layer, and drawing orders that follow the tree.</summary>
public sealed class SpriteLayerFixer : Behaviour
{
    public string LayerName { get; set; } = nameof(Layer.Default);

    public void SortLayers()
    {
        setLayer(Target, 0);
        EngineLog.Info($"Sorting complete, max order: {fixChildren(Target, 1)}");
    }

    public void ChangeLayerName(string layerName)
    {
        var layer = Enum.Parse<Layer>(layerName);
        foreach (var image in Target.Descendants<Image>())
            image.DrawOrder = new(layer, image.DrawOrder?.Order ?? 0);
    }

    /// <summary>Orders the descendants from an index on, and returns the next free one.</summary>
    public int fixChildren(Node t, int startIndex)
    {
        var next = startIndex;
        foreach (var child in t.Children.Where(child => child is not Behaviour))
        {
            setLayer(child, next);
            next = fixChildren(child, next + 1);
        }
        return next;
    }

    public void setLayer(Node t, int order)
    {
        if (t is Graphic)
            t.DrawOrder = new(Enum.Parse<Layer>(LayerName), order);
        else if (!t.ActiveInTree)
            EngineLog.Warning($"{t.Name} is not active!");
    }
}
