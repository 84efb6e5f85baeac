/*
 * Covers three separate parts of the shop: how currencies become exchange tiles, how the struck
 * coin count follows from a discount, and what it costs to draw a tile while the list scrolls. The
 * first two are plain calculations. The last one runs a player, scrolls a real list and compares
 * the drawing operations of each frame with those of the list at rest.
 */
using Bingo.Economy;
using SkiaSharp;

namespace Tavorin.Screens.Tests;

public class ShopTests
{
    /// <summary>
    /// With three to a row, seven entries fill two rows, so amount 1 is dropped, and two entries
    /// fill none. Ids are dealt from the end of the array; once they run out, the tile's own
    /// position serves: with 20 and 21, the third tile gets 2.
    /// </summary>
    [Theory]
    [InlineData(7, null, "7:0 6:1 5:2 4:3 3:4 2:5")]
    [InlineData(6, new[] { 10, 11, 12, 13, 14, 15 }, "6:15 5:14 4:13 3:12 2:11 1:10")]
    [InlineData(3, new[] { 20, 21 }, "3:21 2:20 1:2")]
    [InlineData(2, new[] { 20, 21 }, "")]
    public void An_exchange_section_shows_full_rows_last_entry_first_with_icon_ids_from_the_end(
        int count,
        int[]? ids,
        string expected
    )
    {
        // Orbs between the keys must neither be shown nor count towards a row.
        var currencies = Enumerable
            .Range(1, count)
            .SelectMany(amount =>
                new BuyableCurrency[]
                {
                    new() { type = ItemType.Keys, amount = amount },
                    new() { type = ItemType.PowerUps, amount = 100 + amount },
                }
            );

        var tiles = ShopManager.ExchangeTiles(currencies, ItemType.Keys, ids, perRow: 3);

        Assert.Equal(
            expected,
            string.Join(' ', tiles.Select(tile => $"{tile.currency.amount}:{tile.iconId}"))
        );
    }

    /// <summary>
    /// The row with 50 coins tells the rounding apart: 2.5 rounded up would leave 47, not 48. The
    /// row with 70 rules out cutting off the fraction, which would leave 67.
    /// </summary>
    [Theory]
    [InlineData(1000, 20, 800)]
    [InlineData(9000, 25, 6750)]
    [InlineData(50, 5, 48)] // 2.5 off rounds to the even 2
    [InlineData(70, 5, 66)] // 3.5 off rounds to the even 4
    [InlineData(300, 0, 300)]
    public void The_struck_count_takes_the_discount_off_halves_to_even(
        int coins,
        int discount,
        long expected
    ) => Assert.Equal(expected, ShopItem.OldCoins(new CoinPackage { coins = coins, discount = discount }));

    [Fact]
    public Task A_tile_gliding_with_the_list_is_shown_from_its_picture_all_the_way() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            var tile = new CachedBranch
            {
                Theme.Tile(Tone.Blue, 280, 460),
                Theme.Title(size: 54).Showing("1000").At(0, 158),
            }.Sized(280, 460);
            // A function and not a node, so that the column gets two separate gaps. They put the
            // tile at about 1000 to 1460, wholly inside the 1200 high view for offsets from 400 to
            // 700, so clipping at an edge does not disturb the count.
            var gap = () => new Node().Sized(10, 1000);
            var list = new ShopList(new Column { gap(), tile, gap() }) { ThumbColor = Color.Clear }.Sized(
                600,
                1200
            );
            scene.Add(list);
            list.Offset = 400;
            await player.Frames();
            // The first draws may cost more while the tile's picture is made, so their counts are
            // thrown away and only the next is kept as the measure.
            for (var frame = 0; frame < 3; frame++)
                DrawingOperations();
            var held = DrawingOperations();

            // One notch glides over many frames, mostly by parts of a pixel.
            await player.Scroll(list.CanvasBounds.Center, -1);
            for (var frame = 0; frame < 12; frame++)
            {
                // Drawing the tile's parts afresh at a new position would change the count, so
                // equality in each frame shows that the picture is reused.
                Assert.Equal(held, DrawingOperations());
                await player.Frames();
            }
            // Makes sure that the list has really moved from 400; without this, equal counts would
            // prove nothing.
            Assert.InRange(list.Offset, 450, 700);
        });

    /// <summary>Draws the stage at half size, as a small window would, and counts what it took.</summary>
    private static int DrawingOperations()
    {
        using var recorder = new SKPictureRecorder();
        Stage.Draw(recorder.BeginRecording(new SKRect(0, 0, 540, 960)), 540, 960);
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }
}
