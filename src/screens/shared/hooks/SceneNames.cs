namespace Bingo.Shared;

/// <summary>The names under which start-up registers the scenes. A feature opens another's scene by its name.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Init = "InitScene";
    public const string Menu = "MenuScene";
    public const string Game = "GameScene";
    public const string QuickPlay = "QuickPlayScene";
}
