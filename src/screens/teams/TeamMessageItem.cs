namespace Bingo.View;

/// <summary>
/// A row of the team's chat: a member's line in a bubble beside their face, the player's own mirrored to the
/// other side, or a note of what happened in the team.
/// </summary>
public sealed partial class TeamMessageItem : Widget
{
    public const float RowWidth = 900;
    public const float InfoHeight = 96;

    public float avatarXPos { get; } = 380;
    public float topFrameOffset { get; } = -12;

    /// <summary>Takes the height of what it shows, which the chat's list measures row by row.</summary>
    public void SetData(TeamMessageData row)
    {
        foreach (var container in containers)
            container.Active = false;
        containers[(int)row.messageType].Active = true;
        if (row.messageType == MyTeamManager.TeamMessageType.Text)
            SetTextChatData(row);
        else
        {
            chatInfo.infoTxt.Value = row.msg;
            Size = new(RowWidth, InfoHeight);
        }
    }

    private void SetTextChatData(TeamMessageData row)
    {
        SetLayout(row.isMyPlayer);
        chatMessage.msgTxt.Value = row.msg;
        FitBubble();
        chatMessage.avatarIm.Sprite = ResourceManager.LoadAvatar(row.avatarId);
        chatMessage.msgTime.Value = row.time;
        chatMessage.leaderGo.Active = row.isLeader;
        chatMessage.displayNameTxt.Value = row.displayName;
        chatMessage.topHorizFrame.RefreshLayout();
    }

    /// <summary>
    /// Grows the bubble with the lines of its text, between the name above and the time below, so that a
    /// wrapped line covers neither.
    /// </summary>
    private void FitBubble()
    {
        var text = chatMessage.msgTxt;
        var lines = Math.Max(text.FontSize * text.LineSpacing, text.PreferredSize.Y);
        var bubbleHeight = lines + BubbleFrame;
        var rowHeight = bubbleHeight + RowMargin;
        Size = new(RowWidth, rowHeight);
        containers[(int)MyTeamManager.TeamMessageType.Text].Size = Size;
        chatMessage.bubbleFrame.Size = new(BubbleWidth, bubbleHeight);
        chatMessage.bubbleFrame.Y = BubbleRise;
        chatMessage.topFrame.Y = BubbleRise + bubbleHeight / 2 - 40;
        chatMessage.msgTxt.Y = BubbleRise - 3;
        chatMessage.msgTime.Y = BubbleRise - bubbleHeight / 2 + 34;
        chatMessage.avatarContainer.Y = -rowHeight / 2 + 90;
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
