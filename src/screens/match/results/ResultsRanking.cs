using static Bingo.View.EndGameManager;
using static Bingo.View.ResultsStage;

namespace Bingo.View;

/// <summary>
/// Ranks the players by the trophies they won and finds the own result; shows the standing on the finish
/// page's podium and own row, and every row in a panel of its own, which opens and closes by itself.
/// </summary>
public sealed class ResultsRanking
{
    private const int maxItemInView = 6;
    private const float RowSpacing = 12;
    private const float ScrollSeconds = 1;

    private Podium podium = null!;
    private EndGamePlayerItem ownRow = null!;
    private Box rankingVeil = null!;
    private Node rankingPanel = null!;
    private ScrollView scrollRect = null!;
    private Node playersContainer = null!;

    private int playersCount;
    private bool rankPageOpend;

    public bool IsOpen { get; private set; }

    public Podium BuildPodium() => podium = new Podium();

    public EndGamePlayerItem BuildOwnRow() => ownRow = new EndGamePlayerItem().Hidden();

    /// <summary>The panel, under a veil of its own that takes every click while it is open.</summary>
    public Box BuildPanel()
    {
        playersContainer = new Column(RowSpacing);
        scrollRect = new ScrollView(playersContainer).Sized(
            EndGamePlayerItem.RowWidth,
            maxItemInView * (EndGamePlayerItem.RowHeight + RowSpacing) - RowSpacing
        );
        rankingPanel = Theme.Popup(PanelWidth, "Ranking", scrollRect, Close, Tone.Blue).ClosingSilently();
        return rankingVeil = Theme.Modal(rankingPanel).Hidden();
    }

    /// <summary>Fills the rows, the podium and the own row.</summary>
    /// <returns>The own result, or nothing when the own player is not among the players.</returns>
    public MyPlayerData? Rank(
        GameLogicV2.GameSync sync,
        Dictionary<string, UserProfile<BingoPublicData>> profiles,
        string userId,
        Func<bool> puzzleCapIsFull
    )
    {
        playersCount = sync.players.Count;
        playersContainer.DestroyChildren();

        MyPlayerData? own = null;
        // Reversing a stable sort ranks the later of two equal players higher.
        var ranked = sync.players.OrderBy(entry => entry.Value.reward.trophies).Reverse();
        foreach (var (index, (id, player)) in ranked.Index())
        {
            var profile = profiles.GetValueOrDefault(id);
            var standing = new EndGamePlayerItem.EndGamePlayerData(
                player.reward.trophies,
                profile?.Name ?? Localize.Get("Guest"),
                rank: index + 1,
                profile?.MetaData?.Avatar
            );
            var row = playersContainer.Add(new EndGamePlayerItem());
            podium.Seat(standing);
            if (id != userId)
            {
                row.Init(standing);
                continue;
            }
            own = ResultOf(sync, userId, player, standing.rank, puzzleCapIsFull());
            row.InitMyPlayer(standing);
            ownRow.InitMyPlayer(standing);
            ownRow.Active = true;
        }
        return own;
    }

    /// <param name="rank">The own rank, which the list scrolls to the first time it opens.</param>
    public void Open(int rank)
    {
        rankingPanel.KillTweens();
        scrollRect.Interactable = false;
        IsOpen = rankingVeil.Active = true;
        Veil(Palette.Veil.A).From(0);
        rankingPanel.Scale = Vector2.Zero;
        BringIn(rankingPanel)
            .Then(() =>
            {
                scrollRect.Interactable = true;
                ScrollToOwnRow(rank);
                PlaySfx(SfxLib.Pop);
            });
    }

    public void Close()
    {
        IsOpen = false;
        PlaySfx(SfxLib.Click);
        rankingPanel.KillTweens();
        rankingPanel.Scale = Vector2.One;
        rankingPanel.PopAway(PopSeconds);
        Veil(0).Then(() => rankingVeil.Active = false);
    }

    private static MyPlayerData ResultOf(
        GameLogicV2.GameSync sync,
        string userId,
        GameLogicV2.Player player,
        int rank,
        bool puzzleCapIsFull
    )
    {
        var bingos = sync.bingos.Where(bingo => bingo.userId == userId).ToLookup(bingo => bingo.lines);
        var puzzles = bingos[FullCardLines].Count(bingo => player.cards[bingo.cardIndex].hasPuzzle);
        return new MyPlayerData
        {
            cardsCount = player.cards.Count,
            rank = rank,
            trophies = player.reward.trophies,
            coins = player.reward.coins,
            keys = player.reward.keys,
            powerUps = player.reward.powerUps,
            xp = player.reward.xp,
            bingoes = [.. Enumerable.Range(1, BingoTypeCount).Select(lines => bingos[lines].Count())],
            puzzles = puzzleCapIsFull ? 0 : puzzles,
        };
    }

    private ValueTween<float> Veil(float alpha)
    {
        rankingVeil.KillTweens();
        return rankingVeil.AlphaTo(alpha, PopSeconds);
    }

    private void ScrollToOwnRow(int rank)
    {
        if (rankPageOpend)
            return;
        rankPageOpend = true;

        const float top = 1;
        const float bottom = 0;
        var share = (float)rank / playersCount;
        var (from, to) =
            rank <= maxItemInView ? (bottom, top)
            : rank > playersCount - maxItemInView ? (top, bottom)
            : (share > 0.5f ? top : bottom, 1 - share);
        scrollRect.ScrollTo(to, ScrollSeconds, Ease.InExpo).From(from);
    }
}
