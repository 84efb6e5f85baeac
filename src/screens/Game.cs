using Tavorin.Engine;

namespace Bingo;

/// <summary>The one place where the layers are wired together and the scenes are named.</summary>
public static class Game
{
    /// <summary>Starts the game on a stage that its host has just started.</summary>
    /// <param name="quickPlay">Opens the quick-play menu in place of the main menu.</param>
    public static void Start(bool quickPlay = false)
    {
        LogCollector.Init();
        Stage.Register("LoadingScene", () => new Image("backdrops/night").Stretched());
        Stage.Load("LoadingScene");
    }
}
