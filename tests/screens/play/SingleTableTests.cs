/*
 * Adds the single-table panel to a running menu by hand, picks cards with its plus and minus
 * buttons, and starts a match with the one key the player owns.
 */
using Bingo.View;
using TableItem = Bingo.Play.SingleTable.TableItem;

namespace Tavorin.Screens.Tests;

/// <summary>The panel of one table, which the menu does not show: it has the paged picker.</summary>
public sealed class SingleTableTests
{
    [Fact]
    public async Task The_single_table_panel_starts_a_search_once_its_cards_are_affordable()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world, profile => profile.Keys = 1);
            var table = ZuvuvEzu.Instance.Catalog.tables.Single(table => table.id == "newbie");
            var panel = menu.GetPanelsContainer().Add(new TableItem(table, maxCards: 2));

            // The third click is beyond maxCards, so the count must stop at 2. Two cards cost more
            // than one key, and Start is blocked.
            for (var click = 0; click < 3; click++)
                await player.Click(panel.Find("plus")!);
            Assert.Equal((2, false), (panel.CardCount, player.CanClick("Start")));
            await player.Shot("tables-single");

            await player.Click("minus");
            await player.Click("Start");
            await player.UntilSees<GameController>();
            // The key is checked in the server's own profile, which shows that the card was really
            // paid for.
            Assert.Equal(0, world.Server.Profile(ZuvuvEzu.Instance.BingoProfile.UserId).Keys);
        });
    }
}
