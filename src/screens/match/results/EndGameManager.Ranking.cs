/*
 * Ranks the players by trophies, gathers the player's own winnings and runs the ranking panel.
 * SetRanking fills the rows, the podium and the own row, and stores the own result in
 * myplayerData, which the scroll and the other phases read. Opening and closing both stop the
 * panel's running tweens first, so that a quick tap on one during the other does not leave two
 * animations pulling at the same panel.
 */
namespace Bingo.View;

public sealed partial class EndGameManager
{
    private const int BingoTypeCount = 3;
    private const int FullCardLines = 3;
    private const int maxItemInView = 6;
    private const float ScrollSeconds = 1;

    private int playersCount;
    private bool rankPageOpend;
    private bool isRankingOpen;

    /// <summary>
    /// Starts with an array of zeros because HasBingo would throw on the null array of a default
    /// value.
    /// </summary>
    public MyPlayerData myplayerData { get; private set; } = new() { bingoes = new int[BingoTypeCount] };

    public void OpenRanking()
    {
        rankingPanel.KillTweens();
        scrollRect.Interactable = false;
        isRankingOpen = rankingVeil.Active = true;
        Veil(Palette.Veil.A).From(0);
        rankingPanel.Scale = Vector2.Zero;
        BringIn(rankingPanel)
            .Then(() =>
            {
                scrollRect.Interactable = true;
                ScrollToOwnRow();
                Play(SfxLib.Pop);
            });
    }

    public void CloseRanking()
    {
        isRankingOpen = false;
        Play(SfxLib.Click);
        rankingPanel.KillTweens();
        // An opening may have been cut off partway, so the panel goes back to full size before it
        // shrinks.
        rankingPanel.Scale = Vector2.One;
        rankingPanel.PopAway(PopSeconds);
        Veil(0).Then(() => rankingVeil.Active = false);
    }

    private ValueTween<float> Veil(float alpha)
    {
        rankingVeil.KillTweens();
        return rankingVeil.AlphaTo(alpha, PopSeconds);
    }

    private void SetRanking(Dictionary<string, UserProfile<BingoPublicData>> profiles)
    {
        playersContainer.DestroyChildren();

        // Reversing a stable sort ranks the later of two equal players higher.
        var ranked = sync.players.OrderBy(entry => entry.Value.reward.trophies).Reverse();
        // Players A 5, B 9 and C 5 sort to A, C, B and reverse to B, C, A, for ranks 1, 2 and 3;
        // equal trophies do not share a rank.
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
            myplayerData = ResultOf(player, standing.rank);
            row.InitMyPlayer(standing);
            ownRow.InitMyPlayer(standing);
            ownRow.Active = true;
        }
    }

    private MyPlayerData ResultOf(GameLogicV2.Player player, int rank)
    {
        // A lookup gives an empty group for a missing line count, so bingos of 1, 1 and 3 lines
        // become [2, 0, 1] below.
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
            puzzles = puzzleCapIsFull() ? 0 : puzzles,
        };
    }

    private void ScrollToOwnRow()
    {
        // The flag limits the animated scroll to the first opening.
        if (rankPageOpend)
            return;
        rankPageOpend = true;

        const float top = 1;
        const float bottom = 0;
        var rank = myplayerData.rank;
        var share = (float)rank / playersCount;
        // With 20 players, rank 4 runs from bottom to top and rank 17 from top to bottom. Rank 12
        // has a share of 0.6 and runs from the top to 0.4, rank 8 from the bottom to 0.6, so the
        // list starts at the end farther away.
        var (from, to) =
            rank <= maxItemInView ? (bottom, top)
            : rank > playersCount - maxItemInView ? (top, bottom)
            : (share > 0.5f ? top : bottom, 1 - share);
        scrollRect.ScrollTo(to, ScrollSeconds, Ease.InExpo).From(from);
    }

    /// <summary>What the player has won in the match.</summary>
    /// <param name="bingoes">How many bingos of one line, two lines and a full card.</param>
    public readonly record struct MyPlayerData(
        int cardsCount,
        int rank,
        int trophies,
        int coins,
        int keys,
        int powerUps,
        int xp,
        int treasures,
        int[] bingoes,
        int puzzles
    )
    {
        public bool HasBingo => bingoes.Any(count => count > 0);
    }
}
