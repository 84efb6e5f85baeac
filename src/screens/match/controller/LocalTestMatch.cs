/*
 * Creates the game logic that MatchFlow.SetOfflineConfig installs as the terminal, then starts and
 * ticks, when none is set. Create writes out the sphere, cards and table by hand, while Baked and
 * Always fill in the collectible settings they share.
 */
namespace Bingo.View;

/// <summary>The match that is played when none was handed over: four cards against an idle opponent.</summary>
internal static class LocalTestMatch
{
    /// <summary>
    /// The given id must differ from "b", the opponent's, because players are looked up by user id.
    /// </summary>
    public static GameLogicV2 Create(string userId)
    {
        var sphere = new CatalogSphere
        {
            id = "platinum",
            capacity = 1,
            generators = [new() { type = CollectibleType.DoubleDaub, weight = 1 }],
        };
        // Kept in a variable because both players hold this same card object.
        var rainbow = Baked("rainbow", 1, CollectibleType.InstantBingo);
        List<CatalogCard> cards =
        [
            rainbow,
            Baked("silver", 3, CollectibleType.Keys),
            new() { id = "normal", free = true },
            Baked("golden", 3, CollectibleType.Keys),
        ];
        var table = new TableItem
        {
            id = "rookie",
            active = true,
            keysPerCard = 3,
            readDelay = 5,
            winnersPerBingoType = 7,
            hasPuzzle = true,
            trophyRewards = [0, 10, 20, 30],
            extraCollectible = new() { bakedItems = 3, bakedGenerators = Always(CollectibleType.Tokens) },
        };
        return new GameLogicV2(
            [new(userId, powerUps: 10, sphere, cards), new("b", powerUps: 2, sphere, [rainbow])],
            table,
            readDelay: 5,
            winnersPerBingoType: 3
        );
    }

    private static CatalogCard Baked(string id, int items, CollectibleType type) =>
        new()
        {
            id = id,
            bakedItems = items,
            bakedGenerators = Always(type),
        };

    /// <summary>
    /// A list of one generator leaves nothing else to draw, so its weight has no rival to be
    /// measured against.
    /// </summary>
    private static List<CollectibleGenerator> Always(CollectibleType type) =>
        [
            new()
            {
                type = type,
                range = [1, 1],
                weight = 1,
            },
        ];
}
