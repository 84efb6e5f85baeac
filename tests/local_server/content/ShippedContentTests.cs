/*
 * Loads the shipped content without starting a server and checks that the catalog, settings,
 * economy, events and simulated players agree with one another, and with the client's lists of
 * pictures. Nothing is changed, so a failure points to the content files or to the code that loads
 * them.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>The content files name each other's ids, and the client's; a slip would show only in play.</summary>
public sealed class ShippedContentTests
{
    private readonly ServerContent content = ServerContent.Load();

    private Catalog Catalog => content.Catalog;

    [Fact]
    public void Every_prize_names_something_in_the_catalog()
    {
        // Only these kinds of prize name an item by id. Others, such as coins, aren't in the table
        // and pass without a look-up.
        var known = new Dictionary<string, string[]>
        {
            ["Card"] = [.. Catalog.cards.Select(card => card.id)],
            ["Sphere"] = [.. Catalog.spheres.Select(sphere => sphere.id)],
            ["InventoryItem"] = [.. Catalog.inventoryItems.Select(item => item.id)],
        };
        // Turning everything into one JSON tree finds prizes at any depth, so a new place for
        // prizes in these three parts is covered without a change here.
        var records = JArray.FromObject(new object[] { Catalog, content.Economy, content.Events }).Descendants().OfType<JObject>();

        // A story's lines have lists of types too: the characters who act, and how.
        foreach (var record in records.Where(record => record["type"] is JValue { Type: JTokenType.String }))
        {
            var type = record.Value<string>("type")!;
            Assert.NotEqual("Unknown", type);
            // A record may have a list of ids or a single id; the single one is wrapped in a list
            // so that both are checked alike.
            if (known.TryGetValue(type, out var ids))
                Assert.All(record["ids"] ?? new JArray(record["id"]!), id => Assert.Contains((string?)id, ids));
        }
    }

    [Fact]
    public void Every_table_chest_bundle_and_event_has_its_other_half()
    {
        var settings = content.Settings;
        Assert.All([.. Catalog.tables, Catalog.friendlyTable, .. Catalog.gameEventTables], table =>
        {
            Assert.Contains(settings.tables, row => row.id == table.id);
            // The pattern asks for exactly four trophy rewards, the first of them zero or a loss.
            Assert.True(table is { trophyRewards: [<= 0, _, _, _], winnersPerBingoType: 3 });
        });
        // Equal compares order as well as ids, so both lists must run in step. The same holds for
        // the bundles below, which are the coin packages with extra items.
        Assert.Equal(Catalog.buyableChests.Select(chest => chest.id), settings.buyableChests.Select(row => row.id));
        Assert.Equal(Catalog.coinPackages.Where(pack => pack.extraItems is not null).Select(pack => pack.sku), settings.bundlePacks.Select(row => row.id));
        Assert.All(content.Events, series => Assert.Contains(Catalog.gameEventTables, table => table.id == series.Event.TableId));

        // The wheel finds its slice by kind and amount alone.
        Assert.Equal(content.Economy.WheelWeights.Count, Catalog.wheelOfFortune.prizes.DistinctBy(prize => (prize.type, prize.amount)).Count());
    }

    [Fact]
    public void Every_gift_code_pays_coins_alone_which_is_all_that_its_dialog_counts() =>
        Assert.All(content.Economy.GiftCodes.Values, prizes => Assert.All(prizes, prize => Assert.Equal(ItemType.Coins, prize.type)));

    [Fact]
    public void Every_table_calls_a_number_every_five_seconds() =>
        Assert.All(
            [.. Catalog.tables, Catalog.friendlyTable, .. Catalog.gameEventTables],
            table => Assert.True(table.readDelay == 5, $"{table.id} calls every {table.readDelay} s")
        );

    [Fact]
    public void The_client_has_a_picture_for_every_avatar_and_emote()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the first folder that holds content/items.json, so the
        // tests must run from somewhere beneath it.
        while (!File.Exists(Path.Combine(folder.FullName, "content", "items.json")))
            folder = folder.Parent!;
        var avatars = (JObject)JObject.Parse(File.ReadAllText(Path.Combine(folder.FullName, "content", "items.json")))["Avatar"]!;
        // Avatars are named by the keys of the JSON object, emotes by the lines of the text file.
        string[] drawn = [.. avatars.Properties().Select(avatar => avatar.Name), .. File.ReadLines(Path.Combine(folder.FullName, "content", "Emotes", "Package0.txt"))];

        var used = Catalog.inventoryItems.Where(item => item.type != InventoryItemType.QuilloMemory).Select(item => item.id);
        // Except leaves the names that have no picture, so a failure lists just those. Simulated
        // players' avatars count too, as they may wear one that isn't in the catalog.
        Assert.Empty(used.Concat(content.SimulatedPlayers.Select(player => player.Avatar)).Except(drawn));
    }
}
