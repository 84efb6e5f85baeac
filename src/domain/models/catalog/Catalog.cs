/*
 * Holds the game configuration in lists that start empty, so lookups work before anything is
 * filled in. The static methods classify item types, and the Find methods search the lists and can
 * return null. The chest and pass searches scan in list order, so they depend on the ascending
 * trophies noted on those lists.
 */
namespace Api.Models;

/// <summary>The server's game configuration: tables, shop, rewards and progression.</summary>
public class Catalog
{
    public List<string> buyableInventoryIds = [];
    public List<CatalogInventoryItem> inventoryItems = [];
    public List<BuyableCurrency> currencies = [];
    public List<CoinPackage> coinPackages = [];
    public CatalogWheelOfFortune wheelOfFortune = new();
    public CatalogWheelOfFortune? royalWheelOfFortune;
    public CatalogVideoAd videoAd = new();
    public List<TableItem> tables = [];
    public TableItem friendlyTable = new();
    public List<TableItem> gameEventTables = [];
    public List<CatalogCard> cards = [];
    public List<CatalogSphere> spheres = [];
    public LevelCalculator levelCalculator = new();

    /// <summary>In ascending order of <see cref="ChestGenerator.minTrophy"/>.</summary>
    public List<ChestGenerator> chestGenerators = [];
    public List<BuyableChest> buyableChests = [];

    /// <summary>In ascending order of <see cref="LuckyPassItem.trophy"/>.</summary>
    public List<LuckyPassItem> luckyPass = [];
    public Dictionary<string, List<PrizeItem>> freeRewards = [];
    public Referral referral = new();
    public List<StorySeason> seasons = [];
    public List<BoosterPackage> boosters = [];
    public List<DonationConfig> donations = [];
    public CatalogTeam team = new();
    public int maxLeague;

    public static bool IsCurrency(ItemType type) =>
        type is ItemType.Coins or ItemType.Keys or ItemType.PowerUps;

    /// <summary>
    /// Cards and spheres carry both an amount and an id, trophies only an amount, and inventory
    /// items only an id.
    /// </summary>
    public static bool HasAmount(ItemType type) =>
        IsCurrency(type) || type is ItemType.Trophies or ItemType.Card or ItemType.Sphere;

    public static bool HasId(ItemType type) =>
        type is ItemType.InventoryItem or ItemType.Card or ItemType.Sphere;

    /// <summary>
    /// Takes the last generator whose threshold is within one trophy above the previous chest. With
    /// thresholds 0, 50 and 100, 49 gives the one at 50 and 48 the one at 0. Below all thresholds
    /// the first is used, so only an empty list gives null.
    /// </summary>
    public ChestGenerator? FindNextChestGenerator(int prevChestTrophy) =>
        chestGenerators.FindLast(generator => generator.minTrophy <= prevChestTrophy + 1)
        ?? chestGenerators.FirstOrDefault();

    /// <summary>
    /// The comparison is strict, so a step already reached is passed over: with steps at 10 and 20,
    /// 10 gives the step at 20, and 20 gives null.
    /// </summary>
    public LuckyPassItem? FindNextLuckyPassItem(int prevLuckyPassTrophy) =>
        luckyPass.Find(step => step.trophy > prevLuckyPassTrophy);

    public CatalogInventoryItem? FindInventoryItem(string? id) => inventoryItems.Find(item => item.id == id);

    /// <summary>The cosmetics sold for coins, in shop order.</summary>
    public List<CatalogInventoryItem> GetBuyableInventoryItems() =>
        [.. buyableInventoryIds.Select(FindInventoryItem).OfType<CatalogInventoryItem>()];
}
