/*
 * Shows one team member and lets the player befriend or, as leader, kick them. Build creates the
 * nodes; Init stores the InitData and sets both button slots, and the click handlers later read
 * the user from that stored data. Each action waits for the server, has the team screen reload its
 * member list where needed, and only then changes the card. Each slot holds a button and a mark
 * that replaces it once the action is done.
 */
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.View;

/// <summary>Another member's card: their face and name, a way to befriend them, and for the leader a kick.</summary>
public sealed class TeamMemberInfo : TeamCard
{
    private static readonly ULogger logger = LogManager.GetLogger<TeamMemberInfo>();

    private Popup panel = null!;

    /// <summary>
    /// Empty data stands in until Init, so the handlers do not meet a null record.
    /// </summary>
    public InitData initData { get; private set; } = new("", "", "", false);
    public Image avatarIm { get; private set; } = null!;
    public Label displayNameTxt { get; private set; } = null!;
    public GlossButton addToFriendBtn { get; private set; } = null!;
    public Node addedToFriendInfo { get; private set; } = null!;
    public GlossButton KickBtn { get; private set; } = null!;
    public Node KickedInfoGo { get; private set; } = null!;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static TeamHandler Teams => Server.TeamHandler;

    public void Init(InitData data)
    {
        initData = data;
        avatarIm.Sprite = ResourceManager.LoadAvatar(data.avatarId);
        displayNameTxt.Value = data.displayName;
        ChangeAddFriendState(data.isMyFriend);
        // Leadership is read at this moment, so a change while the card is open shows after the
        // next Init.
        KickBtn.Active = Teams.IsLeader;
        // Clears the mark that a kick may have left from the member shown before. For a player who
        // is not the leader, the slot then stays empty.
        KickedInfoGo.Active = false;
    }

    public void Open(InitData data)
    {
        Open();
        Init(data);
    }

    protected override Node Card => panel;

    /// <summary>One without a team may befriend a leader from the team's card: then there is no list to reload.</summary>
    public void AddToFriend() =>
        logger.Swallow(
            OverlayCanvas.WrapApiCall(async () =>
            {
                // If this throws, nothing below runs and the button stays available for another
                // try.
                await Server.Social.AddFriend(initData.userId);
                if (Teams.HasTeam)
                    MenuManager.Instance.teamManager.ReloadMembers();
                // Without an analytics instance the event is skipped, and the card still changes.
                AnalyticsManager.Instance?.AddFriend();
                ChangeAddFriendState(true);
            })
        );

    /// <summary>
    /// The name goes into the question at once, while the user id is read from initData when the
    /// player confirms.
    /// </summary>
    public void RemoveFromTeam() =>
        Dialog.OpenConfirm(
            Localize.Get("Are you sure you want to kick # from team?").Replace("#", initData.displayName),
            () => KickMember(initData.userId)
        );

    /// <summary>A kick that the server answers false did nothing: the list is read again, and no more is said.</summary>
    public void KickMember(string userId) =>
        logger.Swallow(
            OverlayCanvas.WrapApiCall(async () =>
            {
                // Without a current team the id sent is 0; the call is still made, and its answer
                // decides what follows.
                var kicked = await Teams.KickTeamMember(Teams.CurrentTeam?.Id ?? 0, userId);
                // Comes before the check, so the list is refreshed for either answer. The reload
                // runs as its own task and is not awaited.
                MenuManager.Instance.teamManager.ReloadMembers();
                if (!kicked)
                    return;
                OverlayCanvas.Instance.ShowToast(
                    Localize.Get("# kiked from team").Replace("#", initData.displayName)
                );
                // The mark replaces the button before the card closes, and stays until Init resets
                // the slot.
                ChangeKickState(true);
                Close();
            })
        );

    /// <summary>
    /// The button and the mark get opposite values, so exactly one of them is active.
    /// </summary>
    private void ChangeAddFriendState(bool added) =>
        (addToFriendBtn.Active, addedToFriendInfo.Active) = (!added, added);

    private void ChangeKickState(bool kicked) => (KickBtn.Active, KickedInfoGo.Active) = (!kicked, kicked);

    protected override Node Build()
    {
        avatarIm = Theme.Avatar(size: 220);
        displayNameTxt = Theme.Title(size: 56).Within(700);
        addToFriendBtn = Theme
            .Button("Add friend", Tone.Green, AddToFriend, "icons/add_friend")
            .Sized(420, 130);
        addedToFriendInfo = Mark("icons/heart", "Your friend", Tone.Red).Named("FriendMark");
        KickBtn = Theme.Button("Kick", Tone.Red, RemoveFromTeam, "icons/exit").Sized(420, 130);
        KickedInfoGo = Mark("icons/exit", "Kicked", Tone.Grey).Named("KickedMark");
        // Each button shares a slot of 440 by 130 with its mark, so swapping them does not move
        // the rest of the column.
        var content = new Column(spacing: 30)
        {
            new Node { Theme.Glow(320), avatarIm }.Sized(260),
            displayNameTxt,
            new Node { addToFriendBtn, addedToFriendInfo }.Sized(440, 130),
            new Node { KickBtn, KickedInfoGo }.Sized(440, 130),
        };
        panel = Theme.Popup(800, "Member", content, Close, Tone.Teal).ClosingSilently().Named("MemberInfo");
        return new Node { panel }.Stretched();
    }

    /// <summary>
    /// Returned hidden; Init or one of the Change methods decides when it appears.
    /// </summary>
    private static Node Mark(string icon, string phrase, Tone tone) =>
        new Row(spacing: 14) { Theme.Seal(icon, tone, 80), Theme.Body(phrase, TypeSize.Heading) }
            .InReadingOrder()
            .Hidden();

    /// <summary>Whom the card shows, and whether they are already the player's friend.</summary>
    public sealed record InitData(string avatarId, string userId, string displayName, bool isMyFriend);
}
