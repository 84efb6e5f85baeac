namespace Bingo.View;

/// <summary>One line of the team's chat.</summary>
public sealed class TeamMessageData
{
    public MyTeamManager.TeamMessageType messageType;

    /// <summary>Whom the line is about: the sender, or the member who left, joined or leads.</summary>
    public string userId = "";
    public string displayName = "";
    public string avatarId = "";
    public string msg = "";

    /// <summary>A text line's time, already written out.</summary>
    public string time = "";
    public bool isMyPlayer;
    public bool isLeader;

    /// <summary>The height of the line's row, once the chat has measured it.</summary>
    public float? rowHeight;
}
