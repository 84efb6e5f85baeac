/*
 * Offers the match's hand-over through static members of GameController, so that a caller can set
 * it without having a scene instance. Nothing is stored here: reads, writes and the HandOver call
 * go straight to MatchHandOver, so both names see the same values.
 */
using Bingo.GameLogic.Terminals;

namespace Bingo.View;

public sealed partial class GameController
{
    public const string SceneName = SceneNames.Game;

    /// <inheritdoc cref="MatchHandOver.terminal"/>
    public static IGameTerminalV2? terminal
    {
        get => MatchHandOver.terminal;
        set => MatchHandOver.terminal = value;
    }

    /// <inheritdoc cref="MatchHandOver.profiles"/>
    public static Dictionary<string, UserProfile<BingoPublicData>>? profiles
    {
        get => MatchHandOver.profiles;
        set => MatchHandOver.profiles = value;
    }

    /// <inheritdoc cref="MatchHandOver.gamePlayed"/>
    public static bool gamePlayed
    {
        get => MatchHandOver.gamePlayed;
        set => MatchHandOver.gamePlayed = value;
    }

    /// <inheritdoc cref="MatchHandOver.HandOver"/>
    public static void HandOver(OnlineTerminal online, BingoMatchMakingTracker tracker) =>
        MatchHandOver.HandOver(online, tracker);
}
