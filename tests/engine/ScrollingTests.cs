/*
 * Checks `ScrollView` and `ListView` by swiping, turning the wheel or setting positions, then
 * comparing offsets and row bounds. The canvas has its origin in the centre with y pointing up,
 * and an offset grows from zero at the start of the content. `Swipe` and `Run` pass time in small
 * frames, because coasting and springing back happen over several of them.
 */
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class ScrollingTests : StageTest
{
    [Fact]
    public void A_flick_coasts_on_and_comes_to_rest_without_clicking_a_row()
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 100).Select(_ => new Button(() => clicks++).Sized(400, 100));
        var view = Show(new ScrollView(new Column().With(rows)).Sized(400, 1000));

        Swipe(300);
        var released = view.Offset;
        Run(4);
        var rested = view.Offset;
        // One more second must change nothing, which shows that the view had truly come to rest.
        Run(1);

        Assert.InRange(released, 200, 300);
        Assert.True(rested > released + 300);
        Assert.Equal((rested, 0), (view.Offset, clicks));
    }

    [Fact]
    public void Content_pulled_past_its_start_resists_and_springs_back()
    {
        var view = Show(new ScrollView(new Node().Sized(400, 3000)).Sized(400, 1000));
        Swipe(-400);
        // A pull of 400 past the start moves the content by less than half of that.
        Assert.InRange(view.Offset, -200, -50);
        Run(2);
        Assert.Equal(0, view.Offset);
    }

    /// <summary>
    /// One notch scrolls 170. Fifty would give 8500, but content of 3000 in a view of 1000 can
    /// scroll only 2000.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 170)]
    [InlineData(true, -50, 2000)]
    [InlineData(true, 3, 0)]
    [InlineData(false, -1, 0)]
    public void The_wheel_scrolls_within_the_content(bool interactable, float notches, float offset)
    {
        var view = Show(
            new ScrollView(new Node().Sized(400, 3000)) { Interactable = interactable }.Sized(400, 1000)
        );
        Frame();
        Input.PointerMove(Vector2.Zero);
        Input.Wheel(notches);
        Run(2);
        Assert.Equal(offset, view.Offset, tolerance: 0.01);
    }

    [Theory]
    [InlineData(Axes.Y, 0)]
    [InlineData(Axes.X, 1)]
    public void Positions_work_on_content_that_was_never_shown(Axes axis, float end)
    {
        // Ten nodes of 200 in a view of 400 leave 1600 to scroll. That end is position 0 on the
        // vertical axis but 1 on the horizontal one.
        Layout line = axis == Axes.Y ? new Column() : new Row();
        line.With(Enumerable.Range(0, 10).Select(_ => new Node().Sized(200)));
        var view = new ScrollView(line, axis).Sized(400);

        view.NormalizedPosition = end;
        Assert.Equal(1600, view.Offset);
        view.NormalizedPosition = view.PositionOf(line.Children[4]);
        // The fifth node has its centre at 900, so an offset of 700 brings it to the middle of the
        // view, which is canvas zero.
        Assert.Equal(0, line.Children[4].CanvasPosition.Length(), tolerance: 0.01);
    }

    [Fact]
    public void A_long_list_shows_the_right_rows_from_a_handful_of_nodes()
    {
        var made = 0;
        var list = new ListView<int, Node>(
            CreateRow,
            (row, item) => row.Named($"{item}").Sized(400, HeightOf(item))
        )
        {
            HeightOf = HeightOf,
            Spacing = 10,
        };
        Show(list.Sized(400, 500)).SetItems(Enumerable.Range(0, 10_000));
        Assert.Equal(["0", "1", "2", "3"], list.ShownRows.Select(row => row.Name));
        // The view's top is at 250. Each row starts below the one before by its height plus 10:
        // 250 - 110 = 140, 140 - 210 = -70, -70 - 110 = -180. A fifth row would start at -390,
        // below the view's bottom at -250.
        Assert.Equal([250, 140, -70, -180], list.ShownRows.Select(row => row.CanvasBounds.Top));

        list.NormalizedPosition = 0;
        Assert.Equal(("9999", -250), (list.ShownRows.Last().Name, list.ShownRows.Last().CanvasBounds.Bottom));
        // Jumping to the end of ten thousand items must reuse the nodes already made.
        Assert.InRange(made, 4, 5);

        list.SetItems([7]);
        // Spare nodes stay in `Content` but inactive, so only active ones are counted as rows.
        Assert.Equal((0, "7"), (list.Offset, list.Content.Single(row => row.Active).Name));
        list.SetItems([]);
        Assert.DoesNotContain(list.Content, row => row.Active);

        static float HeightOf(int item) => item % 2 == 0 ? 100 : 200;
        Node CreateRow() => new($"{++made}");
    }

    [Fact]
    public void Measured_rows_grow_with_their_text_and_never_overlap()
    {
        // Rows are created with no height, so the heights compared below come from measuring the
        // text.
        var list = new ListView<string, Text>(() => new Text().Sized(300, 0), (row, line) => row.Value = line)
        {
            MeasuresRows = true,
        };
        Show(list.Sized(400, 1000))
            .SetItems(["Hi", "A line that is far too long for one row of the list", "Bye"]);

        var rows = list.ShownRows.Select(row => row.CanvasBounds).ToArray();
        Assert.True(rows[1].Height > 2 * rows[0].Height);
        // No spacing is set, so each row must begin exactly where the one before it ends.
        Assert.Equal([rows[0].Bottom, rows[1].Bottom], [rows[1].Top, rows[2].Top]);
    }

    /// <summary>
    /// Spreads the drag over ten frames of a sixtieth of a second, so that it has a speed at
    /// release: 300 units make 1800 a second.
    /// </summary>
    private void Swipe(float distance)
    {
        Frame();
        Input.PointerDown(Vector2.Zero);
        for (var step = 1; step <= 10; step++)
        {
            Input.PointerMove(new(0, distance * step / 10));
            Frame(1 / 60.0);
        }
        Input.PointerUp(new(0, distance));
    }

    [Fact]
    public void Rows_scrolled_out_of_the_view_are_not_drawn()
    {
        var rows = Enumerable.Range(0, 30).Select(_ => new DrawCount().Sized(400, 100)).ToArray();
        var view = Show(new ScrollView(new Column().With(rows)).Sized(400, 500).At(0, 300));
        // Offset 1000 in a view of 500 shows rows 10 to 14; rows 9 and 15 only touch its edges and
        // must not count.
        view.Offset = 1000;
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);

        Assert.Equal(
            [.. Enumerable.Range(10, 5)],
            rows.Index().Where(row => row.Item.Shown > 0).Select(row => row.Index)
        );
    }

    /// <summary>Counts the frames in which it would have reached the surface.</summary>
    private sealed class DrawCount : Node
    {
        public int Shown { get; private set; }

        /// <summary>
        /// Asks the painter whether the bounds are visible, so a call to `Draw` for a clipped row
        /// adds nothing.
        /// </summary>
        protected override void Draw(Painter painter) => Shown += painter.Shows(Bounds, Color.White) ? 1 : 0;
    }
}
