namespace Bingo.Menu;

/// <summary>Marks a scene that is arranged for taking pictures; it has no behaviour.</summary>
public sealed class ScreenshotHelper : Node;

/// <summary>Marks the holder of a scene's panels; it has no behaviour.</summary>
public sealed class PanelManager : Node;
