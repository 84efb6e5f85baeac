namespace Bingo.View;

/// <summary>
/// What the match tells its HUD and its Quillo: the waiting and lost-connection panels, the lock and the notices,
/// the winner banners, the chat bubbles and the other players' panel.
/// </summary>
/// <param name="owner">What the banners and the results run on, and end with.</param>
internal sealed class MatchHud(
    Node owner,
    MatchSeat seat,
    GameUIManager gameUIManager,
    CardsManager cardsManager,
    CharacterManager characterManager
)
{
    private const float WinnerBannerGap = 3.5f;

    /// <summary>Winners are shown one after another, each for the same time.</summary>
    private readonly SequenceQueue winnerSeqQueue = new(owner);
    private int invalidDaubCount;

    public int maxInvalidDaub { get; set; } = 10;

    private ChatManager chatManager => gameUIManager.chatManager;
    private OtherPlayersManager playersManager => gameUIManager.playersManager;

    public void WaitToStartGame(bool waits) => gameUIManager.WaitToStartGame(waits);

    /// <summary>Takes the waiting panel away at once, for a match that ends before its board was built.</summary>
    public void DropWaitingPanel() => gameUIManager.waitToStartGame.Active = false;

    public void OpenLostConnection(bool isLost) => gameUIManager.OpenLostConnection(isLost);

    public void GotoMenu() => gameUIManager.GotoMenu();

    public bool ResultsAreUp => gameUIManager.endGameManager.Active;

    /// <summary>The celebration, then the results, with a profile for every player.</summary>
    public void OpenWinPage(GameLogicV2.GameSync sync) =>
        owner.StartRoutine(
            gameUIManager.OpenWinPage(sync, sync.players.Keys.ToDictionary(id => id, seat.ProfileOf))
        );

    /// <summary>Quillo's idle pose for a match.</summary>
    public void SetOnlineGame() => characterManager.SetOnlineGame();

    public void OnSwitchPage() => characterManager.OnSwitchPageAnim();

    public void ReactToBingo(bool isOwn) =>
        characterManager.OnPlayerBingoAnim(
            Utils.GetRandomItem(isOwn ? characterManager.happyAnims : characterManager.sadAnims)
        );

    /// <summary>Counts a wrong tap. Only the lock resets the count, not time or right taps.</summary>
    public void CheckForCheat()
    {
        if (++invalidDaubCount <= maxInvalidDaub)
            return;
        gameUIManager.DontCheatPanel();
        invalidDaubCount = 0;
        characterManager.OnCheatAnim();
    }

    public void ShowBingoRefusal(int cardIndex)
    {
        var state = cardsManager.playercardData[cardIndex].cardState;
        gameUIManager.BingoFailedNotice(cardsManager.ViewOf(cardIndex).SetTextByState(state));
    }

    public void QueueWinnerBanner(string winnerId, int lines)
    {
        var profile = seat.ProfileOf(winnerId);
        var winner = new GameController.WinnerData(
            profile.Name,
            MatchSeat.AvatarOf(profile),
            badgeId: lines - 1
        );
        winnerSeqQueue
            .GetSequence()
            .AppendCallback(() => gameUIManager.winnerElement.Init(winner))
            .AppendInterval(WinnerBannerGap);
    }

    /// <summary>Sweeps the magic line along a row of a card view.</summary>
    public void SweepRow((Vector2 First, Vector2 Last) row) =>
        gameUIManager.middleContainer.Add(gameUIManager.magicLine()).SweepRow(row);

    public void ToggleOtherPlayer()
    {
        playersManager.isOpen = !playersManager.isOpen;
        if (!playersManager.isOpen)
        {
            playersManager.Close();
            return;
        }
        playersManager.Open();
        playersManager.UpdateInfos(GetPlayersData());
    }

    /// <summary>Fills the other players' panel, which only an online match offers.</summary>
    public void GetPlayersInfo(GameLogicV2.GameSync sync)
    {
        if (!seat.IsOnline)
            return;
        playersManager.Init([.. sync.players.Keys.Select(Describe)]);
        playersManager.button.Active = true;

        PlayerInfo.InitData Describe(string id) =>
            new(
                userId: id,
                avatarId: MatchSeat.AvatarOf(seat.ProfileOf(id)),
                dName: seat.ProfileOf(id).Name,
                cardsNum: sync.players[id].cards.Count,
                bingoes: MatchSeat.CountBingos(sync, id),
                isleft: sync.leftUsers.Contains(id)
            );
    }

    public void OnChat(string userId, string msg, bool sticker)
    {
        var profile = seat.ProfileOf(userId);
        chatManager.ShowChat(
            new ChatManager.ChatPlayerData(
                displayName: profile.Name,
                avatarId: MatchSeat.AvatarOf(profile),
                message: msg,
                isEmote: sticker,
                emoteData: chatManager.GetEmoteData(msg, sticker)
            )
        );
        if (!sticker)
            OpenRowOf(userId)?.SetChat(msg);
    }

    public void ShowBingosOf(string userId) =>
        OpenRowOf(userId)?.SetBingoes(MatchSeat.CountBingos(seat.LocalState, userId));

    public void OnLeave(string userId) => OpenRowOf(userId)?.Deactive();

    private List<PlayerInfo.UpdateData> GetPlayersData()
    {
        var sync = seat.LocalState;
        return
        [
            .. sync.players.Keys.Select(id => new PlayerInfo.UpdateData(
                userId: id,
                bingoes: MatchSeat.CountBingos(sync, id),
                isleft: sync.leftUsers.Contains(id)
            )),
        ];
    }

    /// <summary>A player's row, while the panel is open; a closed panel catches up when it opens.</summary>
    private PlayerInfo? OpenRowOf(string playerId) =>
        playersManager.isOpen ? playersManager.playersInfo.GetValueOrDefault(playerId) : null;
}
