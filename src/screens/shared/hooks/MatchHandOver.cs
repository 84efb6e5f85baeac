using Bingo.GameLogic.Terminals;

namespace Bingo.Shared;

/// <summary>
/// What the screens that make a match hand to the match scene before they open it, and what the match scene
/// leaves for the menu. The match controller's static slots are these.
/// </summary>
public static class MatchHandOver
{
    /// <summary>The coming or running match. Set it before loading the scene; null asks for the local test match.</summary>
    public static IGameTerminalV2? terminal { get; set; }

    /// <summary>The participants' public profiles by user id, handed over together with <see cref="terminal"/>.</summary>
    public static Dictionary<string, UserProfile<BingoPublicData>>? profiles { get; set; }

    /// <summary>A match scene has been opened in this run.</summary>
    public static bool gamePlayed { get; set; }

    /// <summary>The next match scene is to replay the guided match.</summary>
    public static bool tutorialRepeat { get; set; }

    /// <summary>
    /// Has the match scene's largest art ready while a match is being made, since made in the scene's first frame
    /// it held that frame up; asked each frame of the wait, so that the sweep of unused art leaves it.
    /// </summary>
    public static Action? PrepareScene { get; set; }

    /// <summary>Hands a made online match to the scene, which the caller then loads.</summary>
    public static void HandOver(OnlineTerminal online, BingoMatchMakingTracker tracker)
    {
        profiles = ZuvuvEzu
            .Instance.GetTrackerParticipantsData(tracker)
            .ToDictionary(participant => participant.profile.Id, participant => participant.profile);
        terminal = online;
    }
}
