namespace Bingo.View;

/// <summary>
/// A row of the team's chat: a member's line in a bubble beside their face, the player's own mirrored to the
/// other side, or a note of what happened in the team.
/// </summary>
public sealed partial class TeamMessageItem : Widget
{
    public const float RowWidth = 900;
    public const float TextHeight = 220;
    public const float InfoHeight = 96;

    public float avatarXPos { get; } = 380;
    public float topFrameOffset { get; } = -12;

    public static float HeightOf(TeamMessageData row) =>
        row.messageType == MyTeamManager.TeamMessageType.Text ? TextHeight : InfoHeight;

    public void SetData(TeamMessageData row)
    {
        Size = new(RowWidth, HeightOf(row));
        foreach (var container in containers)
            container.Active = false;
        containers[(int)row.messageType].Active = true;
        if (row.messageType == MyTeamManager.TeamMessageType.Text)
            SetTextChatData(row);
        else
            chatInfo.infoTxt.Value = row.msg;
    }

    private void SetTextChatData(TeamMessageData row)
    {
        SetLayout(row.isMyPlayer);
        chatMessage.msgTxt.Value = row.msg;
        chatMessage.avatarIm.Sprite = ResourceManager.LoadAvatar(row.avatarId);
        chatMessage.msgTime.Value = row.time;
        chatMessage.leaderGo.Active = row.isLeader;
        chatMessage.displayNameTxt.Value = row.displayName;
        chatMessage.topHorizFrame.RefreshLayout();
    }

    /// <summary>The player's own line stands on the right, its bubble mirrored; the crown leads the name.</summary>
    private void SetLayout(bool isMyPlayer)
    {
        var side = isMyPlayer ? 1 : -1;
        chatMessage.avatarContainer.X = side * avatarXPos;
        chatMessage.bubbleFrame.Scale = new(isMyPlayer ? -1 : 1, 1);
        chatMessage.bubbleFrame.X = -side * BubbleShift;
        chatMessage.bubbleFrame.Color = isMyPlayer ? Palette.OwnBubble : Color.White;
        chatMessage.topFrame.X = (isMyPlayer ? topFrameOffset : 0) - side * BubbleShift;
        chatMessage.msgTxt.X = -side * BubbleShift;
        chatMessage.msgTime.X = -side * BubbleShift + side * (BubbleWidth / 2 - 90);
        chatMessage.topHorizFrame.Pivot = new(isMyPlayer ? 1 : 0, 0.5f);
        chatMessage.topHorizFrame.X = -side * BubbleShift + side * (BubbleWidth / 2 - 40);
        chatMessage.displayNameTxt.Align = Anchor.At(isMyPlayer ? 1 : 0, 0.5f);
        chatMessage.leaderGo.SiblingIndex = isMyPlayer ? 0 : int.MaxValue;
    }
}
