namespace Bingo.Album;

/// <summary>
/// The album's memories as the profile and the catalog stand: the state of each, its shelves, and where an id
/// lies. It holds records only for memories that this build has pictures of.
/// </summary>
public sealed class AlbumRecords(IReadOnlyList<CollectionSpriteData> pictures, int maxClientSeasonIndex)
{
    public const int itemCount = 3;

    private List<StorySeason> seasons = [];

    public List<CollectionData> collectionDatas { get; } = [];

    public int maxSeasonIndex => seasons.Count - 1;

    /// <summary>Rebuilds every record from the profile and catalog of now.</summary>
    public void ReloadCollectionData(
        List<StorySeason> catalogSeasons,
        BingoUserProfile profile,
        Action claim,
        Action<CollectionData> showItem
    )
    {
        seasons = catalogSeasons;
        collectionDatas.Clear();
        var ownIds = OwnIds(profile);
        var playerSeason = GetPlayerSeason(profile);
        // A season that this build has no pictures for is offered through the coming-soon page's update button.
        foreach (var (i, season) in seasons.Index().Take(pictures.Count))
        {
            var stars = i == profile.Season ? profile.Stars : (int?)null;
            foreach (var (a, item) in season.items.Index().Take(pictures[i].itemDatas.Count))
                collectionDatas.Add(
                    new(
                        item.id,
                        item.special,
                        i,
                        a,
                        GetState(item.id, ownIds, season, stars),
                        pictures[i].itemDatas[a],
                        claim,
                        showItem
                    )
                );
        }
    }

    /// <summary>
    /// The state of a memory. Only the player's own season counts stars (pass null for any other): the server
    /// answers every claim with a memory of that season.
    /// </summary>
    public static CollectionItem.State GetState(
        string id,
        ISet<string> ownIds,
        StorySeason season,
        int? stars
    )
    {
        if (ownIds.Contains(id))
            return CollectionItem.State.Claimed;
        if (!season.items.Exists(item => item.id == id))
            return CollectionItem.State.Locked;
        var next = season.items.FindIndex(item => !ownIds.Contains(item.id));
        if (next < 0)
            return CollectionItem.State.Claimed;
        if (season.items[next].id != id || stars is not { } have)
            return CollectionItem.State.Locked;
        return have < season.GetMinClaimStars(next)
            ? CollectionItem.State.CollectingStar
            : CollectionItem.State.ReadyToClaim;
    }

    /// <summary>The season's full shelves; a last group of one or two memories is not shown.</summary>
    public List<ShelfData> LoadShelfData(int season) =>
        [
            .. collectionDatas
                .Where(record => record.season == season)
                .Chunk(itemCount)
                .Where(group => group.Length == itemCount)
                .Select(group => new ShelfData(group)),
        ];

    /// <summary>How many stars the player has toward a memory, and what it costs by itself.</summary>
    public (int Have, int Cost) StarsToward(CollectionData record, int stars)
    {
        var season = seasons[record.season];
        var before = record.index == 0 ? 0 : season.GetMinClaimStars(record.index - 1);
        return (stars - before, record.isSpecial ? season.specialCost : season.normalCost);
    }

    /// <summary>
    /// Where an id lies: in the player's season if it is there, else in the first season that holds it; none when
    /// this build has no picture of it.
    /// </summary>
    public SeasonPartData GetSeasonAndPart(string id, BingoUserProfile profile)
    {
        var playerSeason = GetPlayerSeason(profile);
        var order = seasons.Index().OrderBy(season => season.Index != playerSeason);
        foreach (var (index, season) in order)
            if (
                season.items.FindIndex(item => item.id == id) is >= 0 and var part
                && index < pictures.Count
                && part < pictures[index].itemDatas.Count
            )
                return new(index, part);
        return SeasonPartData.None;
    }

    public int CountOf(int season) => seasons.ElementAtOrDefault(season)?.items.Count ?? 0;

    public int GetPlayerSeason(BingoUserProfile profile) => Math.Min(maxClientSeasonIndex, profile.Season);

    public bool IsAllClaimed(BingoUserProfile profile) => maxClientSeasonIndex < profile.Season;

    public static HashSet<string> OwnIds(BingoUserProfile profile) =>
        [
            .. profile
                .Inventory.Where(item => item.type == InventoryItemType.QuilloMemory)
                .Select(item => item.id),
        ];
}
