namespace Bingo.View;

public sealed partial class GameController
{
    private const string PlaceholderAvatar = "avatar_001";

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

    public void OnChat(string userId, string msg, bool sticker)
    {
        var profile = ProfileOf(userId);
        chatManager.ShowChat(
            new ChatManager.ChatPlayerData(
                displayName: profile.Name,
                avatarId: AvatarOf(profile),
                message: msg,
                isEmote: sticker,
                emoteData: chatManager.GetEmoteData(msg, sticker)
            )
        );
        if (!sticker)
            OpenRowOf(userId)?.SetChat(msg);
    }

    public void OnLeave(string userId)
    {
        if (userId == this.userId)
            FinishLeaving();
        OpenRowOf(userId)?.Deactive();
    }

    private static string AvatarOf(UserProfile<BingoPublicData> profile) =>
        profile.MetaData?.Avatar ?? PlaceholderAvatar;

    private static List<PlayerInfo.UpdateData> GetPlayersData()
    {
        var sync = LocalState;
        return
        [
            .. sync.players.Keys.Select(id => new PlayerInfo.UpdateData(
                userId: id,
                bingoes: CountBingos(sync, id),
                isleft: sync.leftUsers.Contains(id)
            )),
        ];
    }

    private void GetPlayersInfo(GameLogicV2.GameSync sync)
    {
        if (!IsOnline)
            return;
        playersManager.Init([.. sync.players.Keys.Select(Describe)]);
        playersManager.button.Active = true;

        PlayerInfo.InitData Describe(string id) =>
            new(
                userId: id,
                avatarId: AvatarOf(ProfileOf(id)),
                dName: ProfileOf(id).Name,
                cardsNum: sync.players[id].cards.Count,
                bingoes: CountBingos(sync, id),
                isleft: sync.leftUsers.Contains(id)
            );
    }

    /// <summary>A player's row, while the panel is open; a closed panel catches up when it opens.</summary>
    private PlayerInfo? OpenRowOf(string playerId) =>
        playersManager.isOpen ? playersManager.playersInfo.GetValueOrDefault(playerId) : null;

    /// <summary>The local test match has no public profiles, so its players get placeholders.</summary>
    private UserProfile<BingoPublicData> ProfileOf(string playerId) =>
        profiles?.GetValueOrDefault(playerId)
        ?? new()
        {
            Id = playerId,
            Name = playerId == userId ? Localize.Get("You") : Localize.Get("Guest"),
            MetaData = new() { Avatar = PlaceholderAvatar },
        };
}
