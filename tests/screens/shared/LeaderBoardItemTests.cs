/*
 * Checks how a LeaderBoardItem row turns an entry into badges, colours, score text and prizes.
 * Scene prepares the interface and signs the player in as "me", so it has to run before a row is
 * filled. A test then fills rows through Init for a plain board, InitLiveOps for an event board or
 * InitLiveOpPrize for a prize alone, and searches the row's descendants for images by sprite path
 * and for labels by exact text. Text doubles as an assertion, because it throws when no label
 * reads the wanted value.
 */
namespace Tavorin.Screens.Tests;

public class LeaderBoardItemTests
{
    /// <summary>
    /// Scene gives the profile this id, so an entry carrying it must be treated as the player's own
    /// row.
    /// </summary>
    private const string Me = "me";

    /// <summary>
    /// The badge is a zero-based position among the badge images, so rank 3 expects 2, and -1 means
    /// that none is lit. The rank is outlined for the first three places or on the player's own
    /// row: rank 4 as "rival" has no outline, rank 4 as "me" has one.
    /// </summary>
    [Theory]
    [InlineData(3, Me, 2, true, true)]
    [InlineData(1, "rival", 0, false, true)]
    [InlineData(4, "rival", -1, false, false)]
    [InlineData(4, Me, -1, true, true)]
    public Task A_row_wears_the_badge_of_the_first_three_and_marks_the_player_own(
        long rank,
        string userId,
        int badge,
        bool own,
        bool rankOutlined
    ) =>
        Launcher.Alone(async player =>
        {
            var row = (await Scene(player)).Add(new LeaderBoardItem());
            row.Init(new(rank, 120, "Shirin", null, userId));

            var badges = row.Descendants<Image>()
                .Where(image => image.Sprite?.Path.StartsWith("leaderboards/badge") == true);
            // FindIndex returns -1 when no badge is active, which is what the rank 4 cases expect.
            // The check relies on the badge images standing in the tree in the order of their
            // ranks.
            Assert.Equal(badge, badges.ToList().FindIndex(image => image.Active));
            Assert.Equal(own, row.IsMyPlayer);
            Assert.Equal(own, row.Descendants<Image>().Any(image => image.Sprite?.Path == "theme/card_gold"));
            var rankText = Text(row, rank.ToString());
            Assert.Equal(rankOutlined, rankText.Outline is not null);
            // Past third place the ordinary colour fills the text on another player's row but
            // moves to the outline on the player's own. The outline can be dereferenced here
            // because the assertion above has already required one for an own row.
            if (rank > 3)
                Assert.Equal(
                    LBViewData.Default.ordinaryRankColor,
                    own ? rankText.Outline!.Value.Color : rankText.Color
                );
        });

    /// <summary>
    /// A time is split into minutes and seconds and whole hours drop out: 95 is 1 × 60 + 35, shown
    /// as 01:35, while 3725 less 3600 leaves 125, shown as 02:05. A time of zero becomes a dash,
    /// but a zero count stays "0".
    /// </summary>
    [Theory]
    [InlineData(GameEvent.EventScoreType.FastTripleLine, 0, "-")]
    [InlineData(GameEvent.EventScoreType.FastTripleLine, 95, "01:35")]
    [InlineData(GameEvent.EventScoreType.FastTripleLine, 3725, "02:05")]
    [InlineData(GameEvent.EventScoreType.Daubs, 0, "0")]
    [InlineData(GameEvent.EventScoreType.Bingos, 95, "95")]
    public Task An_event_row_writes_a_time_as_minutes_and_seconds_and_any_other_score_as_it_is(
        GameEvent.EventScoreType scoreType,
        long score,
        string shown
    ) =>
        Launcher.Alone(async player =>
        {
            var row = (await Scene(player)).Add(new LeaderBoardItem());
            row.InitLiveOps(new(5, score, "Bijan", null, "rival"), new(null, scoreType, 0));
            // The result is not needed: the lookup itself fails the test if no label reads the
            // expected score.
            Text(row, shown);
        });

    [Fact]
    public Task A_row_filled_again_with_what_it_shows_does_nothing_and_a_new_entry_replaces_all_of_it() =>
        Launcher.Alone(async player =>
        {
            var row = (await Scene(player)).Add(new LeaderBoardItem());
            var (rival, mine) = (
                new LeaderBoardItem.LeaderBoardData(2, 950, "Bijan", null, "rival"),
                new LeaderBoardItem.LeaderBoardData(40, 95, "Dara", null, Me)
            );
            // The same instance is passed to each timed fill below, so only the entry differs
            // between them.
            LeaderBoardItem.LiveOpsdData timed = new(null, GameEvent.EventScoreType.FastTripleLine, 0);
            row.InitLiveOps(rival, timed);
            await player.Frames(2);

            // A list fills a row again each time it scrolls back into view. The first comparison sets itself up.
            row.InitLiveOps(rival, timed);
            // The counter covers managed allocations on this thread, so an equal reading after the
            // call means that the repeated fill allocated nothing. Any allocating statement placed
            // between the two readings would break the test.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            row.InitLiveOps(rival, timed);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

            // The new entry differs in rank, name, score and owner, so a field left over from the
            // rival would show in the checks below.
            row.InitLiveOps(mine, timed);
            Assert.True(row.IsMyPlayer);
            Assert.Equal(
                ["40", "Dara", "01:35"],
                new[] { row.RankText, row.NameText, Text(row, "01:35").Value }
            );
            // The entry is unchanged but the kind of row is not: without the timed event data the
            // same 95 has to turn from 01:35 into a plain number. A row that compared the entry
            // alone would wrongly skip this fill.
            row.Init(mine);
            Text(row, "95");
        });

    [Fact]
    public Task A_row_of_a_place_that_pays_several_prizes_shows_each_apart() =>
        Launcher.Alone(async player =>
        {
            var row = (await Scene(player)).Add(new LeaderBoardItem());
            row.InitLiveOps(
                new(1, 900, "Bijan", null, "rival"),
                LeaderBoardItem.LiveOpsdData.Paying(
                    [
                        new() { type = ItemType.Coins, amount = 500 },
                        new() { type = ItemType.Keys, amount = 30 },
                    ],
                    GameEvent.EventScoreType.Daubs,
                    0
                )
            );
            await player.Frames(2);

            // The amounts 500 and 30 differ from the rank 1 and the score 900, so the lookup by
            // text can only land on the prize labels.
            var (coins, keys) = (Text(row, "500"), Text(row, "30"));
            Assert.True(coins.ActiveInTree && keys.ActiveInTree);
            Assert.False(coins.CanvasBounds.Overlaps(keys.CanvasBounds));
            Assert.All(
                new[] { "icons/coins", "icons/key" },
                path =>
                    Assert.Contains(
                        row.Descendants<Image>(),
                        image => image.Sprite?.Path == path && image.ActiveInTree
                    )
            );

            // Filled again with one prize, the row keeps no trace of the second.
            row.InitLiveOps(
                new(2, 800, "Dara", null, "other"),
                new(new() { type = ItemType.Coins, amount = 350 }, GameEvent.EventScoreType.Daubs, 0)
            );
            // This is the label object found during the first fill, so the check follows that
            // object rather than searching for the text "30" again.
            Assert.False(keys.ActiveInTree);
            Assert.True(Text(row, "350").ActiveInTree);
        });

    [Fact]
    public Task An_event_row_shows_the_prize_of_its_place_and_none_without_one() =>
        Launcher.Alone(async player =>
        {
            var list = (await Scene(player)).Add(new Column(spacing: 16));
            var (paid, unpaid) = (list.Add(new LeaderBoardItem()), list.Add(new LeaderBoardItem()));
            // Rank, score and amount are all different numbers, which keeps the search for "15"
            // from matching the rank or the score.
            paid.InitLiveOps(
                new(2, 300, "Bijan", null, "rival"),
                new(new() { type = ItemType.Keys, amount = 15 }, GameEvent.EventScoreType.Daubs, 30)
            );
            unpaid.InitLiveOps(
                new(11, 20, "Dara", null, "other"),
                new(null, GameEvent.EventScoreType.Daubs, 0)
            );

            Assert.True(Text(paid, "15").ActiveInTree);
            Assert.Contains(
                paid.Descendants<Image>(),
                image => image.Sprite?.Path == "icons/key" && image.ActiveInTree
            );
            // Only images active in the tree count, so a row may keep a hidden key image and still
            // pass.
            Assert.DoesNotContain(
                unpaid.Descendants<Image>(),
                image => image.Sprite?.Path == "icons/key" && image.ActiveInTree
            );
        });

    [Fact]
    public Task Rows_of_every_kind_stand_together_in_a_list() =>
        Launcher.Alone(async player =>
        {
            var list = (await Scene(player)).Add(new Column(spacing: 16));
            // Ranks 1 to 4 get scores of 2100, 1800, 1500 and 1200, and rank 2 is the player's
            // own, so the list holds badge rows, an own row and an ordinary one.
            for (var rank = 1; rank <= 4; rank++)
                list.Add(new LeaderBoardItem())
                    .Init(new(rank, 2400 - rank * 300, $"Player {rank}", null, rank == 2 ? Me : $"p{rank}"));
            list.Add(new LeaderBoardItem())
                .InitLiveOps(
                    new(5, 95, "Kelvadi", "avatar_002", "p5"),
                    new(
                        new() { type = ItemType.Coins, amount = 600 },
                        GameEvent.EventScoreType.FastTripleLine,
                        0
                    )
                );
            list.Add(new LeaderBoardItem())
                .InitLiveOps(
                    new(6, 80, "Shirin", "avatar_003", "p6"),
                    LeaderBoardItem.LiveOpsdData.Paying(
                        [
                            new() { type = ItemType.Coins, amount = 500 },
                            new() { type = ItemType.Keys, amount = 30 },
                        ],
                        GameEvent.EventScoreType.Daubs,
                        0
                    )
                );
            // This row is filled from a place and its prizes only, with no player entry behind it.
            list.Add(new LeaderBoardItem())
                .InitLiveOpPrize(1, [new() { type = ItemType.PowerUps, amount = 20 }]);
            await player.Frames(2);
            // Labels that are switched off are left out, since text that is not shown cannot spill
            // visibly.
            Assert.All(
                list.Descendants<Label>().Where(label => label.ActiveInTree),
                label => Assert.False(label.Overflows)
            );
            await player.Shot("leaderboard-rows");
        });

    /// <summary>
    /// Returns the root to add rows to. The profile is set on the shared ZuvuvEzu instance, and
    /// without it no row could be recognised as the player's own.
    /// </summary>
    private static async Task<Node> Scene(Player player)
    {
        var scene = await player.SetUpUi();
        ZuvuvEzu.Instance.BingoProfile = new() { UserId = Me };
        return scene;
    }

    /// <summary>
    /// Takes the first label in tree order whose value matches exactly and throws if there is none.
    /// Hidden labels match too, so callers that care about visibility check ActiveInTree
    /// themselves.
    /// </summary>
    private static Label Text(Node row, string value) =>
        row.Descendants<Label>().First(label => label.Value == value);
}
