/*
 * Checks which avatars AvatarCatalog sells, lists in the picker and chooses as avatar of the day.
 * The shop and picker tests share one catalog and build a profile with Wearing, while the avatar
 * of the day uses a small list of its own. The shared catalog holds an item for each reason to be
 * left out, so changing an entry can alter the expected results of several cases.
 */
using Bingo.Economy;
using static Bingo.Economy.AvatarsManager.Gender;

namespace Tavorin.Screens.Tests;

public class AvatarTests
{
    private static readonly Catalog Catalog = new()
    {
        inventoryItems =
        [
            Avatar("avatar_001", 0),
            Avatar("avatar_003", 0),
            new()
            {
                type = InventoryItemType.Emote,
                id = "avatar_boy_emote",
                coinPrice = 10,
            },
            Avatar("avatar_boy_01", 100),
            Avatar("avatar_girl_01", 100),
            Avatar("avatar_girl_02", 200),
            Avatar("avatar_girl_03", 300),
            Avatar("avatar_girl_99", 300),
        ],
    };

    /// <summary>
    /// Lists the ids that have a picture. It lacks avatar_girl_99, which must therefore not be
    /// offered, and includes the emote, so that only its type keeps it out of the shop.
    /// </summary>
    private static readonly string[] Drawn =
    [
        "avatar_001",
        "avatar_003",
        "avatar_boy_01",
        "avatar_girl_01",
        "avatar_girl_02",
        "avatar_girl_03",
        "avatar_boy_emote",
    ];

    /// <summary>
    /// The ids 001 to 003 contain no group word and have a fixed answer each. Other ids go by the
    /// word boy or girl in them, and an id with neither is Unknown, as is null.
    /// </summary>
    [Theory]
    [InlineData(null, Unknown)]
    [InlineData("avatar_001", Unknown)]
    [InlineData("avatar_002", Boy)]
    [InlineData("avatar_boy_07", Boy)]
    [InlineData("avatar_003", Girl)]
    [InlineData("avatar_girl_01", Girl)]
    [InlineData("avatar_lion", Unknown)]
    public void An_avatar_belongs_to_a_group_by_its_id(string? avatarId, AvatarsManager.Gender expected) =>
        Assert.Equal(expected, AvatarCatalog.GetGender(avatarId));

    /// <summary>
    /// The worn avatar sets the group, and an Unknown group gets no offers. Wearing avatar_003, a
    /// girl that costs nothing, leaves girl_01 and girl_03, because girl_02 is owned and girl_99
    /// has no picture.
    /// </summary>
    [Theory]
    [InlineData("avatar_girl_01", "avatar_girl_03")]
    [InlineData("avatar_003", "avatar_girl_01 avatar_girl_03")]
    [InlineData("avatar_boy_01", "")]
    [InlineData("avatar_001", "")]
    [InlineData(null, "")]
    public void The_shop_offers_what_is_for_sale_in_the_group_worn_and_not_owned_nor_undrawn(
        string? worn,
        string expected
    )
    {
        // OfType drops a null, so a player who wears nothing owns only avatar_girl_02.
        var profile = Wearing(worn, owned: [.. new[] { worn }.OfType<string>(), "avatar_girl_02"]);

        var offers = AvatarCatalog.Purchasable(Catalog, profile, Drawn);

        Assert.Equal(expected, string.Join(' ', offers.Select(item => item.id)));
    }

    [Fact]
    public void The_picker_lists_the_free_avatars_then_those_owned_each_once()
    {
        var profile = Wearing("avatar_girl_02", owned: ["avatar_girl_02", "avatar_001"]);

        // The free avatars come in catalog order. The player also owns avatar_001, which must not
        // appear a second time.
        Assert.Equal(
            ["avatar_001", "avatar_003", "avatar_girl_02"],
            AvatarCatalog.PickerIds(Catalog, profile)
        );
    }

    /// <summary>
    /// The range includes its first level but not its last, and the day modulo the number of
    /// matches picks one. From 5 to 10 leaves a and b, so day 7 gives index 1, b, and day 8 gives
    /// index 0, a. An empty range or a single number gives null.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 5, 10 }, "b")]
    [InlineData(8, new[] { 5, 10 }, "a")]
    [InlineData(7, new[] { 10, 11 }, "c")]
    [InlineData(7, new[] { 11, 20 }, null)]
    [InlineData(7, new[] { 5 }, null)]
    public void The_avatar_of_the_day_is_drawn_from_a_level_range_by_the_day_of_the_month(
        int day,
        int[] range,
        string? expected
    )
    {
        CatalogInventoryItem[] avatars =
        [
            new() { id = "a", unlockLevel = 5 },
            new() { id = "b", unlockLevel = 9 },
            new() { id = "c", unlockLevel = 10 },
        ];

        var pick = AvatarCatalog.GetAvatarByLevel(avatars, range, new DateTime(2027, 1, day, 23, 59, 0));

        Assert.Equal(expected, pick?.id);
    }

    private static CatalogInventoryItem Avatar(string id, int price) =>
        new()
        {
            type = InventoryItemType.Avatar,
            id = id,
            coinPrice = price,
        };

    /// <summary>
    /// The worn avatar is not added to the inventory, so a caller who wants it owned must list it
    /// in owned as well.
    /// </summary>
    private static BingoUserProfile Wearing(string? worn, string[] owned) =>
        new()
        {
            Inventory =
            [
                .. owned.Select(id => new InventoryItem { type = InventoryItemType.Avatar, id = id }),
            ],
            EquippedItems = worn is null ? [] : [new() { type = InventoryItemType.Avatar, id = worn }],
        };
}
