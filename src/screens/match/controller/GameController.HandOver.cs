namespace Bingo.View;

public sealed partial class GameController
{
    public const string SceneName = "GameScene";

    /// <summary>The coming or running match. Set it before loading the scene; null asks for the local test match.</summary>
    public static IGameTerminalV2? terminal { get; set; }

    /// <summary>The participants' public profiles by user id, handed over together with <see cref="terminal"/>.</summary>
    public static Dictionary<string, UserProfile<BingoPublicData>>? profiles { get; set; }

    /// <summary>A match scene has been opened in this run.</summary>
    public static bool gamePlayed { get; set; }
}
