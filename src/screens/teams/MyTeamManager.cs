/*
 * Keeps the team's chat in two lists: the packets as received and the rows built from them.
 * OnPacket stores a packet and turns it into a row at once only while the page is active in the
 * tree; each showing after that clears the rows and replays the packets through SetMessage. The
 * member profiles decide which text, leave and leader lines can be built, so the first showing
 * loads them before it replays. A join line loads a profile of its own, so it finishes later than
 * the other lines and is tied to a replay number and to the join before it.
 */
using System.Globalization;
using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// The team's own tab: its header, the room's chat, and the one line of text the player may send. The team's
/// member changes arrive here too, and go on to the pages that list them.
/// </summary>
public sealed partial class MyTeamManager : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<MyTeamManager>();

    /// <summary>
    /// The text prompt started last, kept so that FreeChat can stop it before starting another.
    /// </summary>
    private Routine? keyboard;

    /// <summary>Counts the replays, so that a join line still loading from before one is dropped.</summary>
    private int replays;

    /// <summary>The join line asked for last. The next one waits for it, so that they keep the order of the joins.</summary>
    private Task lastJoinLine = Task.CompletedTask;

    public enum TeamMessageType
    {
        Text,
        Info,
        Match,
        Help,
        Sticker,
    }

    /// <summary>The team's members by user id; a text line shows only for a sender found here.</summary>
    public Dictionary<string, BingoPublicUserProfile> profiles { get; private set; } = [];

    /// <summary>Every packet received, in arrival order, so that the rows can be built again.</summary>
    public List<TeamRoomPacket> teamRoomPackets { get; } = [];

    /// <summary>
    /// Rows derived from the packets; they are dropped when the page hides, while the packets stay.
    /// </summary>
    public List<TeamMessageData> messagesData { get; } = [];
    public int membersCount { get; private set; }
    /// <summary>
    /// Compared with string.Length, which counts UTF-16 units, so most emoji use up two or more of
    /// the 30.
    /// </summary>
    public int maxChatCharacteres { get; } = 30;
    /// <summary>
    /// Set on the first showing, so that later ones replay the packets without loading the members
    /// again.
    /// </summary>
    public bool started { get; private set; }

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static TeamHandler Teams => Server.TeamHandler;

    public List<TeamMessageData> GetData() => messagesData;

    /// <summary>
    /// The count is set before the profiles are requested, so the header is filled even when that
    /// second request fails. An ApiException ends in a dialog and a normal return, so FirstShow
    /// goes on to replay with the profiles it has.
    /// </summary>
    public async Task LoadTeamData()
    {
        OverlayCanvas.SetLoading(true);
        messagesData.Clear();
        try
        {
            var list = await TeamManager.LoadTeamMembers();
            var members = list.FindAll(member => member.Status == TeamMemberStatus.Member);
            SetBasicData(members.Count);
            var loaded = await Teams.LoadUserProfiles(members);
            // ToDictionary throws on a repeated key, so profiles are grouped first: ids a, b, a
            // give two entries, and the first a is kept.
            profiles = loaded
                .GroupBy(profile => profile.Id)
                .ToDictionary(group => group.Key, group => group.First());
            // Takes the unfiltered list, because requests to join are not among the entries with
            // Member status.
            SetReqNotifIcon(list);
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(Localize.Lookup(error.Message));
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    public void SetInfo()
    {
        if (Teams.CurrentTeam is not { } team)
            return;
        badgeIm.Sprite = ResourceManager.LoadTeamBadge(team.IconId);
        badgeIm.Active = true;
        teamTitleTxt.Value = team.Title;
    }

    public void ResetMessagesData()
    {
        messagesData.Clear();
        teamRoomPackets.Clear();
    }

    public void Disconnect()
    {
        // Disconnecting comes first, so that packets delivered up to that moment are cleared too.
        Teams.Disconnect();
        ResetMessagesData();
    }

    public void SendChat()
    {
        // The cover lies over the chat but not over the send button, so a tap made without a room
        // is dropped here.
        if (loadingGo.Active)
            return;
        FreeChat();
    }

    public void OpenTeamInfo()
    {
        if (Teams.CurrentTeam is not { } team)
            return;
        // The leader's profile is passed as null when it is not among the loaded ones.
        MenuManager.Instance.OpenTeamInfo(
            new TeamInfoManager.InitData(
                team,
                afterJoin: true,
                profiles.GetValueOrDefault(team.LeaderUserId),
                membersCount
            )
        );
    }

    /// <summary>Set before the room connects, so that its history reaches the chat.</summary>
    public void SetListners()
    {
        // These are assignments, not additions, so a second call replaces the handlers instead of
        // doubling them.
        Teams.OnRoomConnect = OnRoomConnect;
        Teams.OnRoomDisconnect = OnRoomDisconnect;
        Teams.OnRoomMessage = OnPacket;
        Teams.OnTeamLeaderChange = OnLeaderChange;
        Teams.OnTeamMembersChange = teamId => logger.Swallow(LogLevel.Warning, OnMembersChange(teamId));
    }

    /// <summary>
    /// If the page is hidden and shown again during the first load, this replays with the profiles
    /// at hand, and FirstShow replays once more when the load ends.
    /// </summary>
    protected override void OnEnabled()
    {
        if (!started)
        {
            started = true;
            logger.Swallow(FirstShow());
        }
        else
            LoadPreviousMessages();
    }

    protected override void OnDisabled()
    {
        messagesData.Clear();
        ForgetLoadingLines();
    }

    private async Task FirstShow()
    {
        SetTitleFontStyle();
        await LoadTeamData();
        // The page may have been destroyed or hidden during the load; if hidden, the next
        // OnEnabled does the replay.
        if (!IsDestroyed && ActiveInTree)
            LoadPreviousMessages();
    }

    /// <summary>Persian letters read thin at this size unless bold; Latin ones read better without.</summary>
    private void SetTitleFontStyle() =>
        teamTitleTxt.Bold = Localize.CurrentLanguage == Localize.Language.Persian;

    private void SetBasicData(int count)
    {
        SetInfo();
        SetMembersCount(count);
    }

    private void SetMembersCount(int count)
    {
        membersCount = count;
        participantsGo.Active = count > 0;
        membersTxt.Value = $"{count}/{Server.Catalog.team.capacity}";
    }

    private void SetReqNotifIcon(List<TeamMember> list)
    {
        // Requests concern only the leader of a private team. The null-forgiving read relies on
        // IsLeader being true only while there is a current team.
        if (Teams.IsLeader && !Teams.CurrentTeam!.Public)
            recievedRequestManager.SetNotifState(list);
    }

    private void OnRoomConnect() => loadingGo.Active = false;

    private void OnRoomDisconnect()
    {
        loadingGo.Active = true;
        loadingTxt.Value = Localize.Get("Disconnected from team room");
    }

    private void OnPacket(TeamRoomPacket packet)
    {
        // Stored whether or not the page shows, since a packet that arrives while it is hidden
        // gets its row from the next replay.
        teamRoomPackets.Add(packet);
        if (ActiveInTree)
            SetMessage(packet, true);
    }

    /// <summary>
    /// A live packet passes instantLoad as true and refreshes the list at once; a replay passes
    /// false and refreshes once after its last packet.
    /// </summary>
    private void SetMessage(TeamRoomPacket packet, bool instantLoad)
    {
        switch (packet.type)
        {
            case TeamRoomMessageType.Text:
                // Null bodies and null senders are replaced with empty values, because a
                // dictionary lookup throws on a null key.
                var text = packet.GetMessage<TeamRoomMessage.TextMessage>() ?? new();
                if (profiles.TryGetValue(text.sender ?? "", out var sender))
                    ShowMessage(TextRow(text, sender), instantLoad);
                break;
            case TeamRoomMessageType.MemberLeave:
                var left = packet.GetMessage<TeamRoomMessage.MemberEventMessage>()?.userId ?? "";
                if (profiles.TryGetValue(left, out var leaver))
                {
                    ShowMessage(
                        InfoRow(Localize.Get("# left team").Replace("#", leaver.Name), left),
                        instantLoad
                    );
                    // Removed only after the row is built, which needs the name. From here on,
                    // text from this user is skipped until a join line adds the profile again.
                    profiles.Remove(left);
                }
                break;
            case TeamRoomMessageType.MemberJoin:
                // The previous task is passed in and the new one takes its place, which makes a
                // chain: for joins A, B and C, C's row waits for B's and B's for A's.
                lastJoinLine = LoadAddMemberMessage(
                    packet.GetMessage<TeamRoomMessage.MemberEventMessage>() ?? new(),
                    lastJoinLine
                );
                logger.Swallow(lastJoinLine);
                break;
            case TeamRoomMessageType.LeaderChange:
                var leader = packet.GetMessage<TeamRoomMessage.MemberEventMessage>()?.userId ?? "";
                if (profiles.TryGetValue(leader, out var chief))
                    ShowMessage(
                        InfoRow(Localize.Get("Leader changed to #").Replace("#", chief.Name), leader),
                        instantLoad
                    );
                break;
            case TeamRoomMessageType.TeamInfoChange:
                ShowMessage(InfoRow(Localize.Get("Team info changed"), null), instantLoad);
                break;
            case TeamRoomMessageType.MatchInvite or TeamRoomMessageType.MatchInviteUpdate:
                // An invite adds no row here; it only has its tracker loaded, and a replay asks
                // for it again.
                var trackerId = packet.GetMessage<TeamRoomMessage.MatchInviteMessage>()?.trackerId;
                logger.Swallow(LogLevel.Warning, Teams.LoadMatchTracker(trackerId ?? ""));
                break;
        }
    }

    /// <summary>
    /// The own-player and leader marks are fixed when the row is built, so after a change of leader
    /// older rows get the new mark only in a replay.
    /// </summary>
    private TeamMessageData TextRow(TeamRoomMessage.TextMessage text, BingoPublicUserProfile sender) =>
        new()
        {
            messageType = TeamMessageType.Text,
            msg = text.text ?? "",
            userId = sender.Id,
            avatarId = sender.MetaData?.Avatar ?? "",
            displayName = sender.Name,
            time = text.time.ToString("t", CultureInfo.CurrentCulture),
            isMyPlayer = sender.Id == Server.BingoProfile.UserId,
            isLeader = sender.Id == Teams.CurrentTeam?.LeaderUserId,
        };

    private static TeamMessageData InfoRow(string msg, string? userId) =>
        new()
        {
            messageType = TeamMessageType.Info,
            msg = msg,
            userId = userId ?? "",
        };

    /// <summary>A live line takes a reader at the end of the chat down with it; one reading back keeps the place.</summary>
    private void ShowMessage(TeamMessageData row, bool instantLoad)
    {
        // Read before the row is added: the longer list would make a reader who was at the end
        // seem to be above it.
        var atBottom = IsAtBottom;
        messagesData.Add(row);
        if (instantLoad)
            ShowRows(toBottom: atBottom);
    }

    /// <summary>
    /// Fewer than 4 units from the end counts as the end: with a range of 500, an offset of 497
    /// does and 496 does not.
    /// </summary>
    public bool IsAtBottom => messageRectController.Range - messageRectController.Offset < 4;

    /// <param name="earlier">The join line before this one, whose row goes first however long its profile takes.</param>
    private async Task LoadAddMemberMessage(TeamRoomMessage.MemberEventMessage message, Task earlier)
    {
        var replay = replays;
        var userId = message.userId ?? "";
        // LoadUserProfiles takes members rather than ids, so a member entry is made up around the
        // id.
        var member = new TeamMember
        {
            TeamId = Teams.CurrentTeam?.Id ?? 0,
            UserId = userId,
            Status = TeamMemberStatus.Member,
        };
        try
        {
            var found = await Teams.LoadUserProfiles([member]);
            // WhenAny completes however the earlier line ended and does not rethrow its failure,
            // so one failed join does not block the rest. The profile was requested before this
            // wait, so loads overlap and only the rows queue.
            await Task.WhenAny(earlier);
            // After a hide or a new replay this row is out of date; the packet is still stored and
            // gets its row from the replay.
            if (IsDestroyed || replay != replays)
                return;
            if (found.Count > 0 && !profiles.ContainsKey(userId))
                profiles[userId] = found[0];
            var name = profiles.TryGetValue(userId, out var profile) ? profile.Name : userId;
            // Refreshes even for a replayed packet, because this point can come after the replay's
            // single refresh.
            ShowMessage(InfoRow(Localize.Get("# joined to team").Replace("#", name), userId), true);
        }
        catch (ApiException error)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Lookup(error.Message));
        }
    }

    private void OnLeaderChange()
    {
        // Built from the team's current state and not from a packet, so a replay does not bring
        // this row back. Without a profile it shows the leader's id.
        var leader = Teams.CurrentTeam?.LeaderUserId ?? "";
        var name = profiles.TryGetValue(leader, out var profile) ? profile.Name : leader;
        ShowMessage(InfoRow(Localize.Get("Leader changed to #").Replace("#", name), leader), true);
    }

    private async Task OnMembersChange(long teamId)
    {
        logger.Debug("Team members changed: {0}", teamId);
        var list = await TeamManager.LoadTeamMembers();
        if (IsDestroyed)
            return;
        teamMembersManager.OnTeamMembersChange(list);
        // An entry of any status counts here; only a list with no entry at all for the player
        // leads to leaving.
        if (!list.Exists(entry => entry.UserId == Server.BingoProfile.UserId))
            MenuManager.Instance.teamManager.LeaveTeam();
        SetMembersCount(list.Count(entry => entry.Status == TeamMemberStatus.Member));
        if (!Teams.IsLeader)
            return;
        // A public team's leader follows sent invitations, a private team's leader follows
        // requests, so only the matching page is told.
        if (Teams.CurrentTeam!.Public)
            MenuManager.Instance.teamManager.sentInvitesManager.OnTeamMembersChange(list);
        else
            recievedRequestManager.OnTeamMembersChange(list);
    }

    /// <summary>Builds every row again from the packets, from no rows, so that none shows twice.</summary>
    private void LoadPreviousMessages()
    {
        // Must come before the loop: it cancels join lines of the last replay and gives the new
        // chain a finished task to start from.
        ForgetLoadingLines();
        messagesData.Clear();
        foreach (var packet in teamRoomPackets)
            SetMessage(packet, false);
        ShowRows(toBottom: false);
        scrollRect.KillTweens();
        scrollRect.ScrollTo(0, 0.1f);
    }

    private void ForgetLoadingLines()
    {
        ++replays;
        lastJoinLine = Task.CompletedTask;
    }

    private void ShowRows(bool toBottom)
    {
        messageRectController.SetItems(messagesData);
        // Position 0 is the end of the chat; it is set after the items, so that it applies to the
        // new rows.
        if (toBottom)
            messageRectController.NormalizedPosition = 0;
    }

    private void FreeChat()
    {
        keyboard?.Stop();
        keyboard = StartRoutine(TextInput.GetText(Localize.Get("Enter your text"), OnTyped));
    }

    /// <summary>
    /// The length is counted as typed, so the bound holds whatever the cleaning removes. A line left with
    /// nothing to send, such as only spaces, sends nothing.
    /// </summary>
    private void OnTyped(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        // Exactly 30 passes and 31 is refused, with a toast and nothing sent.
        if (text.Length > maxChatCharacteres)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Your text characters are over than limit"));
            return;
        }
        var cleaned = WordChecker.ToChatLine(text);
        if (cleaned.Length == 0)
            return;
        // Censoring works on the cleaned line, so words are checked in the form in which they are
        // sent.
        Teams.SendRoomText(WordChecker.CensorText(cleaned));
    }
}
