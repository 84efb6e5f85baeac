namespace Bingo.GameLogic.Models;

/// <summary>The function names that match-room packets carry.</summary>
public static class GameFunctions
{
    // From a player.
    public const string PutDaub = "PutDaub";
    public const string ClaimBingo = "ClaimBingo";
    public const string PutPowerUp = "PutPowerUp";
    public const string RequestSync = "RequestSync";

    // Both ways; the room puts the user id in front of the arguments.
    public const string SendChat = "SendChat";
    public const string Leave = "Leave";

    // From the room.
    public const string OnInit = "OnInit";
    public const string OnGameStart = "OnGameStart";
    public const string OnGameEnd = "OnGameEnd";
    public const string OnSync = "OnSync";
    public const string OnInvalidAction = "OnInvalidAction";
    public const string OnBingoAccepted = "OnBingoAccepted";
    public const string OnBingoFailed = "OnBingoFailed";
    public const string SyncTime = "SyncTime";
    public const string OnProfilePush = "OnProfilePush";
}
