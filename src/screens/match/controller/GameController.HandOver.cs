using Bingo.GameLogic.Terminals;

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

    /// <summary>Hands a made online match to the scene, which the caller then loads.</summary>
    public static void HandOver(OnlineTerminal online, BingoMatchMakingTracker tracker)
    {
        profiles = ZuvuvEzu
            .Instance.GetTrackerParticipantsData(tracker)
            .ToDictionary(participant => participant.profile.Id, participant => participant.profile);
        terminal = online;
    }
}
