using Bingo.GameLogic.Terminals;

namespace Bingo.View;

/// <summary>The player's seat at the match: who plays, and the match as their terminal holds it.</summary>
internal sealed class MatchSeat(BingoUserProfile userProfile)
{
    public const int BingoKinds = 3;
    private const string PlaceholderAvatar = "avatar_001";

    public BingoUserProfile userProfile { get; } = userProfile;
    public string userId => userProfile.UserId;

    /// <summary>How many story seasons there are; known only in online matches.</summary>
    public int seasons { get; set; } = -1;

    public IGameTerminalV2 Terminal =>
        GameController.terminal ?? throw new InvalidOperationException("No match is set up.");
    public bool IsOnline => GameController.terminal is OnlineTerminal;
    public GameLogicV2.GameSync LocalState => Terminal.GetLocalSync();
    public GameLogicV2.Player OwnPlayer => LocalState.players[userId];

    public bool PuzzleCapIsFull() => userProfile.Season >= seasons;

    /// <summary>The local test match has no public profiles, so its players get placeholders.</summary>
    public UserProfile<BingoPublicData> ProfileOf(string playerId) =>
        GameController.profiles?.GetValueOrDefault(playerId)
        ?? new()
        {
            Id = playerId,
            Name = playerId == userId ? Localize.Get("You") : Localize.Get("Guest"),
            MetaData = new() { Avatar = PlaceholderAvatar },
        };

    public static string AvatarOf(UserProfile<BingoPublicData> profile) =>
        profile.MetaData?.Avatar ?? PlaceholderAvatar;

    /// <summary>A player's bingos by kind: one line, two lines, the full card.</summary>
    public static int[] CountBingos(GameLogicV2.GameSync sync, string userId) =>
        [
            .. Enumerable
                .Range(1, BingoKinds)
                .Select(lines => sync.bingos.Count(bingo => bingo.userId == userId && bingo.lines == lines)),
        ];

    public static CollectibleType NextPowerUpOf(GameLogicV2.Player player) =>
        player.nextPowerUp?.type ?? CollectibleType.Unknown;
}
