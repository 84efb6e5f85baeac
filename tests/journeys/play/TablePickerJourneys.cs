/*
 * Walks through the table picker: which tables are offered, how many cards each takes, what blocks
 * a start, and which cards and spheres can be chosen. The tests set the player's possessions or
 * the server's catalogue before the picker opens, then act by clicks and read the result from
 * tiles, texts and the server's profile. TablesOf and ChosenCards turn the screen into plain
 * lists, and Veteran supplies a well-stocked player.
 */
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.Play;

namespace Tavorin.Journeys.Tests;

public sealed class TablePickerJourneys
{
    [Fact]
    public async Task A_newcomer_meets_each_limit_and_pays_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile => (profile.Keys, profile.Cards, profile.Spheres) = (3, [], [])
            );
            await player.OpenTables();
            Assert.Equal(["master", "pro", "newbie"], TablesOf(player));
            Assert.False(player.Sees<SphereElement>());
            await player.Shot("tables-newcomer");

            // No card has been picked yet, so Start answers with a toast, which must also go away
            // by itself.
            await player.Click("Start");
            await player.UntilSees("Please pick a card!");
            await player.Wait(1);
            await player.Shot("tables-no-card");
            await player.Until(() => !player.Sees("Please pick a card!"));

            // A drag of 400 units to the left turns to the next table, even with 40 units of
            // vertical drift. That table asks for level 5, so neither Start nor a card can be
            // clicked there.
            await player.Drag(new(200, 0), new(-200, 40));
            await player.Wait(0.6);
            Assert.Contains(Filled("Min level # is required!", 5), player.Texts);
            Assert.False(player.CanClick("Start") || player.CanClick("Pick normal"));
            await player.Shot("tables-locked");

            await player.Click("arrow_left");
            // Four cards are this table's maximum, so a fifth cannot be picked although the normal
            // kind is free.
            await player.PickCards("normal", "normal", "normal", "normal");
            Assert.Contains(Filled("For participating you could take a maximum of # cards", 4), player.Texts);
            Assert.False(player.CanClick("Pick normal"));
            await player.Shot("tables-capped");

            // Four cards cost more than the 3 keys held. The player is offered the shop, and the
            // server's keys stay at 3.
            await player.Click("Start");
            await player.UntilSees("You don't have enough key(s) wanna go to shop?");
            await player.Wait(0.5);
            await player.Shot("tables-too-few-keys");
            await player.Click("Yes");
            await player.Until(() => !player.Sees<GameModesManager>());
            Assert.True(MenuManager.Instance.basicPanels[0].panel.ActiveInTree);
            Assert.Equal(3, world.Server.Profile(player.Profile.UserId).Keys);
        });
    }

    [Fact]
    public async Task Each_table_keeps_its_own_cards_and_tells_its_rules()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, Veteran);
            var picker = await player.OpenTables();
            Assert.Equal(["master", "pro", "rookie"], TablesOf(player));
            Assert.Equal((0, "platinum"), (picker.currentPage, picker.selectedSphereId));

            await player.PickCards("golden", "rainbow", "golden", "silver", "cyan", "purple");
            // Both golden cards the veteran owns are in use. The table itself is not full, as
            // three more normal cards still fit further down.
            Assert.False(player.CanClick("Pick golden"));
            await player.Click("Sphere golden");
            await player.Wait(0.6);
            await player.Shot("tables-master");

            // Clicking a filled slot gives its card back. One golden card is free again, and the
            // remaining five keep their order.
            await player.Click("Slot 2");
            Assert.True(player.CanClick("Pick golden"));
            await player.Click("arrow_left");
            // Both golden cards can be chosen here although the other table still holds one: a
            // choice on one table reserves nothing from another.
            await player.PickCards("golden", "golden", "normal");
            await player.Shot("tables-pro");

            await player.Click("arrow_right");
            Assert.Equal(["rainbow", "golden", "silver", "cyan", "purple"], ChosenCards(player));
            Assert.Equal("platinum", picker.selectedSphereId);
            // Five kept cards and three more make eight, where this table stops. Normal cards are
            // free, so only the table's maximum can block a ninth.
            await player.PickCards("normal", "normal", "normal");
            Assert.False(player.CanClick("Pick normal"));

            await player.Click(picker.Descendants<TitleTableItem>().First().Find("info")!);
            await player.Wait(1.1);
            Assert.All(["50", "90", "150", "24", "-30"], amount => Assert.Contains(amount, player.Texts));
            await player.Shot("tables-rules");
            await player.Click("close");

            await player.Click("question");
            await player.Wait(1.1);
            Assert.Contains(Filled("You can use the sphere by putting # daubs", 3), player.Texts);
            await player.Shot("tables-spheres");

            // The first Escape closes only the sphere information and leaves the picker open. The
            // second closes the picker, and opening it again starts with no cards chosen.
            await player.Press(Key.Escape);
            await player.Wait(0.6);
            Assert.True(player.Sees<GameModesManager>() && !player.Sees<CardsInventoryInfo>());
            await player.Press(Key.Escape);
            await player.OpenTables();
            Assert.Empty(ChosenCards(player));
        });
    }

    [Fact]
    public async Task A_table_offers_the_free_kinds_and_then_the_owned_ones_that_it_allows()
    {
        await using var world = await World.Start();
        world.Server.Content.Catalog.cards.Add(new() { id = "unheard_of", free = true });
        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile =>
                    profile.Cards = new()
                    {
                        ["purple"] = 2,
                        ["golden"] = 0,
                        ["normal"] = 5,
                        ["silver"] = 1,
                    }
            );

            static string Offer(List<string>? allowed) =>
                string.Join(
                    ' ',
                    UserInventory.SetAllCards(allowed).Select(card => $"{card.Key}:{card.Value}")
                );
            // The free kind comes first with -1 as its count, even though 5 are owned. Golden is
            // left out at 0, and so is the catalogue's id that the client does not know.
            Assert.Equal("normal:-1 purple:2 silver:1", Offer(null));
            Assert.Equal("normal:-1 purple:2 silver:1", Offer([]));
            // A list of allowed kinds also shuts out the free one: normal is not named, golden is
            // at 0, so silver alone remains.
            Assert.Equal("silver:1", Offer(["golden", "silver", "unheard_of"]));
        });
    }

    [Fact]
    public async Task Play_answers_with_a_toast_when_there_is_no_table()
    {
        await using var world = await World.Start();
        // Cleared before the launch, so the client never receives a table to offer.
        world.Server.Content.Catalog.tables.Clear();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);

            await player.Click("Play");
            await player.UntilSees("This table is deactive now!");
            Assert.False(player.Sees<GameModesManager>());
        });
    }

    private static void Veteran(BingoUserProfile profile)
    {
        (profile.Level, profile.Keys) = (12, 120);
        profile.LevelUpPrize!.minLevel = 13;
        profile.Cards = new()
        {
            ["silver"] = 12,
            ["golden"] = 2,
            ["cyan"] = 3,
            ["rainbow"] = 4,
            ["purple"] = 5,
        };
        profile.Spheres = new() { ["golden"] = 3, ["platinum"] = 1 };
    }

    /// <summary>
    /// Translates first and then puts the number in place of "#", so a level of 5 reads "Min level
    /// 5 is required!" in English.
    /// </summary>
    private static string Filled(string phrase, int number) => Localize.Get(phrase).Replace("#", $"{number}");

    /// <summary>
    /// Single fails unless exactly one picker is on screen, so call this only while it is open.
    /// </summary>
    private static IEnumerable<string> TablesOf(Player player) =>
        player
            .All<GameModesManager>()
            .Single()
            .Descendants<TitleTableItem>()
            .Select(header => header.tableItem.id);

    /// <summary>
    /// Tells the chosen cards from the ones on offer by the tile's name, so renaming the slots
    /// would make this list empty.
    /// </summary>
    private static IEnumerable<string> ChosenCards(Player player) =>
        player.All<CardElement>().Where(tile => tile.Name.StartsWith("Slot")).Select(slot => slot.CardId);
}
