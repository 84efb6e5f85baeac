/*
 * Checks how the album turns a profile's season, stars and owned ids into memory states, star
 * counters and shelves, how a drag picks a page direction, and whether the real catalog matches
 * its pictures, stories and titles. Tests of AlbumRecords as an object build seasons with Season
 * and a player with Profile, then pass both to Album, which loads the records before returning
 * them. The tests of GetState and GetDragDirection call those static methods directly. The catalog
 * test reads game content instead of made-up seasons.
 */
using Bingo.Album;
using static Bingo.Album.AlbumPages.DragDirection;
using static Bingo.Album.CollectionItem.State;

namespace Tavorin.Screens.Tests;

public class AlbumTests
{
    /// <summary>
    /// Shared by several assertions, so it has to stay empty; an id added here would turn Locked
    /// results into Claimed ones.
    /// </summary>
    private static readonly HashSet<string> NoneOwned = [];

    /// <summary>Costs 10 a memory and 30 a special one: [normal, normal, special].</summary>
    private static StorySeason Season(string prefix, int count = 3) =>
        new()
        {
            normalCost = 10,
            specialCost = 30,
            items =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => new StoryItem { id = $"{prefix}{i}", special = i == 2 }),
            ],
        };

    /// <summary>
    /// Costs are 10, 10 and 30, and owned memories use up their cost first. With a0 and a1 owned,
    /// 45 stars leave 25 of 30, still collecting, while 50 leave exactly 30, which is enough to
    /// claim. In the second row 25 stars would cover two memories, yet a1 stays locked until a0 is
    /// owned. The last row shows that ownership wins even with no stars.
    /// </summary>
    [Theory]
    [InlineData(0, "", CollectingStar, Locked, Locked)]
    [InlineData(25, "", ReadyToClaim, Locked, Locked)]
    [InlineData(25, "a0", Claimed, ReadyToClaim, Locked)]
    [InlineData(45, "a0 a1", Claimed, Claimed, CollectingStar)]
    [InlineData(50, "a0 a1", Claimed, Claimed, ReadyToClaim)]
    [InlineData(0, "a0 a1 a2", Claimed, Claimed, Claimed)]
    public void Only_the_first_unowned_memory_gathers_stars(
        int stars,
        string owned,
        params CollectionItem.State[] states
    )
    {
        var season = Season("a");
        // Dropping empty entries makes "" an empty set; a plain split would yield a set holding
        // one empty id.
        HashSet<string> own = [.. owned.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        Assert.Equal(states, season.items.Select(item => AlbumRecords.GetState(item.id, own, season, stars)));
    }

    [Fact]
    public void A_season_other_than_the_players_offers_no_claim_and_an_id_from_elsewhere_is_locked()
    {
        var season = Season("a");
        // Null stars mark a season that is not the player's, so even its first unowned memory is
        // locked. Ownership is decided apart from the season: b0 is not in it, but counts as
        // claimed once owned.
        Assert.Equal(Locked, AlbumRecords.GetState("a0", NoneOwned, season, stars: null));
        Assert.Equal(Locked, AlbumRecords.GetState("b0", NoneOwned, season, stars: 100));
        Assert.Equal(Claimed, AlbumRecords.GetState("b0", new HashSet<string> { "b0" }, season, stars: 100));
    }

    [Fact]
    public void The_counter_reads_the_stars_beyond_the_memories_before_against_its_own_cost()
    {
        var (records, _) = Album([Season("a")], Profile(stars: 45, season: 0, "a0", "a1"));
        // The two memories before the third cost 10 + 10, so 45 stars show as 25 of 30. The first
        // has none before it and shows 45 of 10: the count is not capped at the cost.
        Assert.Equal((25, 30), records.StarsToward(records.collectionDatas[2], 45));
        Assert.Equal((45, 10), records.StarsToward(records.collectionDatas[0], 45));
    }

    [Fact]
    public void Only_full_shelves_show_and_only_seasons_with_pictures_get_records()
    {
        var (records, _) = Album(
            [Season("a", 7), Season("b"), Season("c")],
            Profile(0, 0),
            pictureSeasons: 2
        );

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 1, 1], records.collectionDatas.Select(record => record.season));
        // A shelf holds three memories, so seven records fill two shelves and a6 appears on
        // neither, although it still has a record.
        Assert.Equal(2, records.LoadShelfData(0).Count);
        Assert.Equal(
            ["a3", "a4", "a5"],
            records.LoadShelfData(0)[1].collectionDatas.Select(record => record.itemId)
        );
        // The third season has no picture table; asking for its shelves gives an empty list, not
        // an exception.
        Assert.Empty(records.LoadShelfData(2));
    }

    [Fact]
    public void Only_the_players_season_shows_stars()
    {
        // The player is in the second season. a0 is claimed because it is owned, but a1 stays
        // locked despite the 100 stars, which count only towards b0.
        var (records, _) = Album([Season("a"), Season("b")], Profile(stars: 100, season: 1, "a0"));
        Assert.Equal(
            [Claimed, Locked, Locked, ReadyToClaim, Locked, Locked],
            records.collectionDatas.Select(record => record.itemState)
        );
    }

    [Theory]
    [InlineData("b2", 1, 2)]
    [InlineData("a1", 0, 1)]
    [InlineData("c0", -1, -1)]
    [InlineData("b3", -1, -1)]
    [InlineData("x", -1, -1)]
    public void A_memory_is_found_in_the_season_that_holds_it(string id, int season, int part)
    {
        // The player has moved on to the third season, which this build has no pictures for, nor for "b3".
        var (records, profile) = Album(
            [Season("a"), Season("b", 4), Season("c")],
            Profile(0, 2),
            pictureSeasons: 2,
            picturesPerSeason: 3
        );
        // Parts count from zero, so b2 is part 2 of season 1, and -1 in both fields means not
        // found. The comparison relies on SeasonPartData having value equality.
        Assert.Equal(new SeasonPartData(season, part), records.GetSeasonAndPart(id, profile));
    }

    /// <summary>
    /// Moving to a larger x gives Left and to a smaller x gives Right. The sideways distance must
    /// exceed the vertical one: 100 against 180 gives None, and so does the tie of 100 against 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 10, Left)]
    [InlineData(0, 0, -200, 10, Right)]
    [InlineData(0, 0, 100, 180, None)]
    [InlineData(0, 0, 100, -100, None)]
    [InlineData(5, 5, 5, 5, None)]
    public void A_drag_turns_the_page_only_when_mostly_sideways(
        float fromX,
        float fromY,
        float toX,
        float toY,
        AlbumPages.DragDirection direction
    ) => Assert.Equal(direction, AlbumPages.GetDragDirection(new(fromX, fromY), new(toX, toY)));

    [Fact]
    public void Every_memory_of_the_catalog_has_its_id_a_picture_a_story_and_a_title_in_both_languages()
    {
        var catalog = Content.Json<Catalog>("server/catalog")!;
        var pictures = AlbumPictures.collectionSpriteDatas;
        // The constant is the last season index, not a count, hence the + 1.
        Assert.Equal(AlbumPictures.maxClientSeasonIndex + 1, pictures.Count);
        // Looping over the pictures lets the catalog hold later seasons that have no pictures yet.
        foreach (var (season, table) in pictures.Index())
        {
            // The ids must match in order as well as in content, because the story path below is
            // built from the position in this list.
            Assert.Equal(
                catalog.seasons[season].items.Select(item => item.id),
                table.itemDatas.Select(item => item.itemId)
            );
            foreach (var (part, item) in table.itemDatas.Index())
            {
                Assert.True(Content.Exists($"art/{item.itemSpr!.Path}", ".svg"), item.itemId);
                Assert.True(Content.Exists($"Stories/Season{season}/{part}"), item.itemId);
                Assert.All(["English", "Persian"], pack => Assert.Contains(item.title, Pack(pack).Keys));
            }
        }
    }

    private static Dictionary<string, string> Pack(string language) =>
        Content.Json<Dictionary<string, string>>($"Localization/Packs/{language}")!;

    private static BingoUserProfile Profile(int stars, int season, params string[] owned) =>
        new()
        {
            Stars = stars,
            Season = season,
            Inventory =
            [
                .. owned.Select(id => new InventoryItem { type = InventoryItemType.QuilloMemory, id = id }),
            ],
        };

    /// <summary>
    /// Loads records from made-up seasons. By default each season gets a full picture table;
    /// pictureSeasons cuts off later seasons and picturesPerSeason the later items of each. Take
    /// accepts a limit beyond the end, so int.MaxValue means all items.
    /// </summary>
    private static (AlbumRecords, BingoUserProfile) Album(
        List<StorySeason> seasons,
        BingoUserProfile profile,
        int? pictureSeasons = null,
        int picturesPerSeason = int.MaxValue
    )
    {
        var pictures = seasons
            .Take(pictureSeasons ?? seasons.Count)
            .Select(season => new CollectionSpriteData([
                .. season
                    .items.Take(picturesPerSeason)
                    .Select(item => new ItemData(item.id, item.id, null, default, default, 0)),
            ]))
            .ToList();
        var records = new AlbumRecords(pictures, pictures.Count - 1);
        // The callbacks do nothing and nothing is awaited, so the callers depend on the records
        // being filled when this returns.
        records.ReloadCollectionData(seasons, profile, () => { }, _ => { });
        return (records, profile);
    }
}
