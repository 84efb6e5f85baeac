namespace Bingo.Shared;

/// <summary>One row of any leaderboard: the global board, an event's, the league's, and a list of prizes.</summary>
public sealed partial class LeaderBoardItem : Widget
{
    private static readonly Vector2 PrizeRowSize = new(850, 150);

    /// <summary>As many prizes as the row's height holds; the server pays no place more kinds than this.</summary>
    private const int MostPrizesShown = 3;

    /// <summary>
    /// How far apart, and how small, stacked prizes sit: small enough for three to stack, and no smaller, so their
    /// amounts stay at the least legible height.
    /// </summary>
    private const float StackStep = 50;

    private const float StackScale = 0.75f;

    /// <summary>What the row was last filled with; null once it shows a prize list's place.</summary>
    private (LeaderBoardData Data, LiveOpsdData? LiveOps, bool IsMine)? shown;

    public LBViewData colorData { get; init; } = LBViewData.Default;
    public LiveOpsPrizeData liveupPrizeData { get; init; } = LiveOpsPrizeData.Default;

    /// <summary>Whether the row was last filled as the player's own.</summary>
    public bool IsMyPlayer { get; private set; }

    public string RankText => rankTxt.Reading;

    /// <summary>The name in reading order, as the board gave it.</summary>
    public string NameText => nameTxt.Reading;

    public void Init(LeaderBoardData data)
    {
        if (Keeps(data, null))
            return;
        Fill(data);
    }

    public void InitLiveOps(LeaderBoardData data, LiveOpsdData liveOpsData)
    {
        if (Keeps(data, liveOpsData))
            return;
        Fill(data);
        prizeGroup.Active = liveOpsData.prize is not null;
        if (liveOpsData.prize is { } prize)
            ShowPrizes([prize, .. liveOpsData.alsoPays ?? []]);
        if (liveupPrizeData.Find(liveOpsData.scoreType) is { } scoreType)
            scoreIcon.Sprite = scoreType.scoreSpr;
        if (liveOpsData.scoreType == GameEvent.EventScoreType.FastTripleLine)
            scoreTxt.Value = BoardFigures.Time(data.score);
    }

    /// <summary>A place of a prize list: its rank and every prize it pays.</summary>
    public void InitLiveOpPrize(int ranknum, IEnumerable<PrizeItem> prizes)
    {
        shown = null;
        rankTxt.Value = BoardFigures.Decimal(ranknum);
        SetRankBadge(ranknum);
        nameTxt.Active = scoreGroup.Active = avatarIm.Active = false;
        frame.Sized(PrizeRowSize.X, PrizeRowSize.Y);
        prizeGroup.Active = true;
        prizeGroup.X = 0;
        ShowPrizes(prizes);
    }

    /// <summary>
    /// Whether the row already shows this, as a recycled row often does when it comes back into view; a row
    /// filled anew keeps its labels, so that only what changed is laid out and drawn again.
    /// </summary>
    private bool Keeps(LeaderBoardData data, LiveOpsdData? liveOps)
    {
        var now = (data, liveOps, data.userId == ZuvuvEzu.Instance.BingoProfile.UserId);
        if (shown == now)
            return true;
        shown = now;
        return false;
    }

    private void Fill(LeaderBoardData data)
    {
        nameTxt.Value = data.displayName;
        scoreTxt.Value = BoardFigures.Decimal(data.score);
        rankTxt.Value = BoardFigures.Decimal(data.rank);
        IsMyPlayer = data.userId == ZuvuvEzu.Instance.BingoProfile.UserId;
        frame.Sprite = framSprites[IsMyPlayer ? 1 : 0];
        SetRankBadge(data.rank);
        avatarIm.Sprite = ResourceManager.LoadAvatar(data.avatarId);
        // A recycled row may last have shown the player, so every look is set afresh.
        (nameTxt.Color, nameTxt.Outline, nameTxt.Shadow) = (restingNameColor, null, null);
        if (IsMyPlayer)
        {
            nameTxt.Color = Palette.Cream;
            nameTxt.Outlined(Palette.Ink);
        }
        SetRankColors(data.rank, IsMyPlayer);
        scoreFrame.Color = colorData.scoreFrameColors[IsMyPlayer ? 1 : 0];
    }

    /// <summary>Shows the player's own face, which the local profile knows better than the board.</summary>
    public void ShowAvatar(Sprite? avatar) => avatarIm.Sprite = avatar;

    public void SetRankBadge(long rank)
    {
        foreach (var badge in badges)
            badge.Active = false;
        if (rank is >= 1 and <= 3)
            badges[rank - 1].Active = true;
    }

    public void SetRankColors(long rank, bool isMyPlayer)
    {
        if (rank is >= 1 and <= 3)
        {
            rankTxt.Color = Palette.Cream;
            rankTxt.Outlined(colorData.outlineColors[rank - 1]);
            return;
        }
        rankTxt.Color = restingRankColor;
        if (isMyPlayer)
        {
            rankTxt.Outlined(colorData.ordinaryRankColor);
            return;
        }
        (rankTxt.Outline, rankTxt.Shadow) = (null, null);
        rankTxt.Color = colorData.ordinaryRankColor;
    }

    /// <summary>
    /// Shows each prize's picture and amount, one above the other when there are several; a type without a
    /// picture is left out.
    /// </summary>
    private void ShowPrizes(IEnumerable<PrizeItem> prizes)
    {
        var shown = 0;
        foreach (var prize in prizes)
        {
            if (shown == MostPrizesShown || liveupPrizeData.Find(prize) is not { } look)
                continue;
            var (_, icon, amount) = prizeSlots[shown++];
            icon.Sprite = look.prizeSpr;
            icon.Sized(look.size);
            amount.Value = BoardFigures.Decimal(prize.amount);
        }
        var scale = shown > 1 ? StackScale : 1;
        for (var index = 0; index < prizeSlots.Length; index++)
        {
            var slot = prizeSlots[index].Slot;
            slot.Active = index < shown;
            slot.Scaled(scale).At(0, ((shown - 1) / 2f - index) * StackStep);
        }
    }

    /// <summary>The public profiles of a board's players and of the player, by id, in one request.</summary>
    public static async Task<Dictionary<string, UserProfile<BingoPublicData>>> LoadProfiles(
        LeaderboardResult result
    )
    {
        var server = ZuvuvEzu.Instance;
        var profiles = await server.GetPublicProfiles(
            result.items.Select(item => item.userId).Append(server.BingoProfile.UserId).Distinct()
        );
        return profiles.ToDictionary(profile => profile.Id);
    }

    /// <summary>The player shown on a row.</summary>
    public readonly record struct LeaderBoardData(
        long rank,
        long score,
        string displayName,
        string? avatarId,
        string userId
    )
    {
        /// <summary>A board's entry, named and pictured by the player's public profile where the server has one.</summary>
        public static LeaderBoardData Of(LeaderboardItem item, UserProfile<BingoPublicData>? profile) =>
            new(item.rank, item.score, profile?.Name ?? item.userId, profile?.MetaData?.Avatar, item.userId);

        /// <summary>The player's own place, named and pictured by the local profile, which knows them best.</summary>
        public static LeaderBoardData OfMine(LeaderboardItem position)
        {
            var own = ZuvuvEzu.Instance.BingoProfile;
            return new(position.rank, position.score, own.ShownName, own.AvatarId, own.UserId);
        }
    }

    /// <summary>What an event's or a league's row shows besides the player: the place's prize and the score's kind.</summary>
    public readonly record struct LiveOpsdData(
        PrizeItem? prize,
        GameEvent.EventScoreType scoreType,
        int minScore
    )
    {
        /// <summary>What the place pays besides the first prize; a place may pay coins and keys together.</summary>
        public IReadOnlyList<PrizeItem>? alsoPays { get; init; }

        /// <summary>Every prize of a place, or none.</summary>
        public static LiveOpsdData Paying(
            IReadOnlyList<PrizeItem> prizes,
            GameEvent.EventScoreType scoreType,
            int minScore
        ) => new(prizes.Count > 0 ? prizes[0] : null, scoreType, minScore) { alsoPays = [.. prizes.Skip(1)] };
    }
}
