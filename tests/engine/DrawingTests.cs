/*
 * Checks what the engine draws, by reading pixels back, and what it spends on drawing, by counting
 * allocated bytes and looking at native image handles. The early tests cover fills, masks and art
 * that arrives late in a window; the middle ones measure layouts and line breaks without drawing;
 * the last ones follow text pictures and sprite rasters from creation to release. Tests that draw
 * several times keep one bitmap and canvas, so that only the stage's own work differs between
 * draws.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Reads a private field by name, so renaming it in Text breaks the tests that use it, at run
    /// time only. Its value is a tuple whose first item is the SKImage.
    /// </summary>
    private static readonly FieldInfo PictureField = typeof(Text).GetField(
        "picture",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    [Theory]
    [InlineData(FillMode.LeftToRight, -180, 100)]
    [InlineData(FillMode.BottomToTop, 100, -180)]
    [InlineData(FillMode.Clockwise, 100, 100)]
    public void A_quarter_filled_image_shows_its_first_quarter_only(FillMode mode, float x, float y)
    {
        Show(new Box(Blue).Stretched());
        Show(
            new Image("theme/square") { FillMode = mode, FillAmount = 0.25f }
                .Sized(400)
                .Tinted(Color.White)
        );
        // The image reaches from -200 to 200 and a quarter of it is 100 wide, so the left fill
        // ends at -100: -180 is white and its mirror image 180 stays blue. Clockwise, the first
        // quarter is the upper right one.
        Assert.Equal((SKColors.White, SKColors.Blue), (ColorAt(x, y), ColorAt(-x, -y)));
    }

    [Fact]
    public void Masks_and_dimmer_holes_take_the_shape_of_their_sprite()
    {
        Show(new Box(Blue).Stretched());
        Show(new Mask("theme/circle") { new Box(Red).Stretched() }.Sized(400));
        // The corner point lies inside the 400 square but about 255 from the centre, beyond the
        // circle's radius of 200.
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(0, 0), ColorAt(180, 180)));

        // The image is not drawn itself and only lends its shape to the hole. The second point is
        // about 134 from its centre, past the radius of 100 but within its square.
        var hole = Show(
            new Image("theme/circle") { Visible = false }
                .Sized(200)
                .At(0, 500)
        );
        Show(new Dimmer(Color.Black) { Holes = { hole } });
        Assert.Equal((SKColors.Blue, SKColors.Black), (ColorAt(0, 500), ColorAt(95, 595)));
    }

    [Fact]
    public void In_a_window_art_that_was_not_read_ahead_is_rasterised_aside_and_shows_when_ready()
    {
        Platform.HasWindow = true;
        Show(new Box(Blue).Stretched());
        // Art that no other test here shows: once read, a sprite stays read for the whole run.
        Show(new Image("theme/capsule").Sized(400));
        // This first draw finds no raster ready and leaves the image out instead of waiting for
        // it.
        Assert.Equal(SKColors.Blue, ColorAt(0, 0));

        // Made on another thread, it joins the sprite in a later frame.
        for (var waiting = Stopwatch.StartNew(); ColorAt(0, 0) == SKColors.Blue; Frame())
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(20), "The raster never arrived.");
        Assert.Equal(SKColors.White, ColorAt(0, 0));
    }

    [Fact]
    public void In_a_window_art_prepared_for_its_size_shows_from_its_first_frame()
    {
        Platform.HasWindow = true;
        Show(new Box(Blue).Stretched());
        Assert.Equal(SKColors.Blue, ColorAt(0, 0));
        // Art that no other test here shows, so that shown cold it would miss its first frame, as above.
        var glow = Sprite.Load("theme/glow")!;
        // Prepare answers false until the raster is there, and Frame() between the calls lets it
        // arrive. The limit is in real time, as the work does not follow the test clock.
        for (var waiting = Stopwatch.StartNew(); !glow.Prepare(new(400)); Frame())
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(20), "The raster never arrived.");

        Show(new Image(glow).Sized(400));
        Assert.NotEqual(SKColors.Blue, ColorAt(0, 0));
    }

    [Fact]
    public void Layouts_skip_hidden_children_and_work_while_hidden_themselves()
    {
        Node[] items = [new Node().Sized(100, 40), new Node().Sized(500).Hidden(), new Node().Sized(60, 80)];
        var column = new Column(spacing: -10) { Padding = 5, Align = Anchor.Left }
            .With(items)
            .Hidden();
        column.RefreshLayout();
        // Width is 100 + 2 × 5 = 110; height is 40 + 80 - 10 + 2 × 5 = 120, with the hidden 500
        // left out. The first item's centre is at 60 - 5 - 20 = 35. The next one's top is at 15 +
        // 10 = 25, as the spacing is negative, and its centre at 25 - 40 = -15.
        Assert.Equal(new Vector2(110, 120), column.Size);
        Assert.Equal((new Vector2(0, 35), new Vector2(-20, -15)), (items[0].Position, items[2].Position));

        // The same items move here from the column. Four of the five children are visible, which
        // makes two rows of two: 2 × 100 + 20 = 220 each way. The third item takes the second
        // cell, centred at -110 + 120 + 50 = 60.
        var grid = new Grid(columns: 2, cell: new(100), spacing: new(20)).With([
            .. items,
            new Node(),
            new Node(),
        ]);
        grid.RefreshLayout();
        Assert.Equal((new Vector2(220), new Vector2(60, 60)), (grid.Size, items[2].Position));
    }

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_to_its_box()
    {
        var text = new Text("one two three", fontSize: 60);
        // The width has room for only the first letter of "three", so the whole word moves down
        // and starts at 8. The line break at 13 starts the next line at 14.
        Assert.Equal([0, 8, 14], text.LineStarts("one two three\nfour", text.MeasureWidth("one two t")));

        text.Sized(text.MeasureWidth("one two"), 60);
        Assert.False(text.Overflows);
        // The box is as wide as 7 of the 13 characters and one line high. If all were equally
        // wide, one line would fit at about 60 × 7 / 13 = 32.
        Assert.InRange(text.FittedSize, 30, 40);
    }

    /// <summary>
    /// Each width has room for the text up to the last mark or space, but not beyond. The mark then
    /// takes its word along: "home !" starts at 5. Without a space to break at, it takes one
    /// letter: "f!" also starts at 5. In "one, two" the comma fits and the space after it starts no
    /// line.
    /// </summary>
    [Theory]
    [InlineData("stay home !", "stay home", 0, 5)]
    [InlineData("stay home \u061F", "stay home", 0, 5)]
    [InlineData("abcdef!", "abcdef", 0, 5)]
    [InlineData("abcdef?!", "abcdef?", 0, 5)]
    [InlineData("one two (three)", "one two (three", 0, 8)]
    [InlineData("one, two", "one,", 0, 5)]
    public void A_closing_mark_never_starts_a_line(string value, string fits, params int[] starts)
    {
        var text = new Text(fontSize: 60);
        Assert.Equal(starts, text.LineStarts(value, text.MeasureWidth(fits)));
    }

    [Fact]
    public void Markup_is_plain_text_unless_switched_on()
    {
        const string Marked = "<color=#ff0000><b>hot</b></color>";
        var plain = new Text("hot").PreferredSize;
        Assert.Equal(plain, new Text(Marked) { Markup = true }.PreferredSize);
        // Without markup the tags are measured too: 33 characters against 3. Five times the width
        // leaves room for narrow letters.
        Assert.True(new Text(Marked).PreferredSize.X > 5 * plain.X);
    }

    [Fact]
    public void Texts_laid_out_anew_make_only_their_pictures_and_take_nothing_from_those_before()
    {
        // The widest text comes first, so whatever room it needs is made before the counting
        // starts.
        var text = Show(new Text("WWWWWWWW", 60) { Outline = new(Red, 5), Shadow = new(Blue, new(0, -4)) });
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        text.Value = "1";
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        var after = Pixels(bitmap);

        // As a list row shows one figure after another.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var figure = 100; figure < 150; figure++)
        {
            text.Value = $"{figure}";
            Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        }
        // Counts managed memory on this thread, averaged over the 50 figures and including the new
        // string for each. Memory that Skia takes natively is not in it.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / 50, 0, 1024);

        // The same text again, made where the others were.
        text.Value = "1";
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        // Any remains of the wide text or of the figures in a reused buffer would show up as
        // different pixels.
        Assert.Equal(after, Pixels(bitmap));

        static byte[] Pixels(SKBitmap bitmap) => bitmap.Bytes;
    }

    [Fact]
    public void A_short_text_drawn_after_a_wide_one_keeps_only_its_own_pixels()
    {
        Show(new Text("WWWWWWWWWWWWWWWW", 60));
        // One text has a picture of its own and the other a shared one, so both ways of making it
        // are covered.
        Text[] shortOnes =
        [
            Show(new Text("7", 60).At(0, 300)),
            Show(new Text("8", 60) { SharesPicture = true }.At(0, -300)),
        ];
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);

        foreach (var text in shortOnes)
        {
            var image = (SKImage)((ITuple)PictureField.GetValue(text)!)[0]!;
            using var pixels = image.PeekPixels();
            // Rows exactly as long as the image is wide show that the picture was copied out
            // tightly, and is not a view into the wide text's larger buffer, which it would keep
            // alive.
            Assert.Equal(image.Info.BytesPerPixel * image.Width, pixels.RowBytes);
        }
    }

    [Fact]
    public void Shared_pictures_of_an_earlier_window_size_go_once_no_text_holds_them()
    {
        Text Shared(string value, float y) => Show(new Text(value, 61) { SharesPicture = true }.At(0, y));
        SKImage PictureOf(Text text) => (SKImage)((ITuple)PictureField.GetValue(text)!)[0]!;
        void DrawAt(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            Stage.Draw(canvas, width, height);
        }

        // The first two have the same value and style and so hold one picture between them; the
        // third has its own.
        var (shown, hidden, other) = (
            Shared("Shared 7", 300),
            Shared("Shared 7", 0),
            Shared("Shared 8", -300)
        );
        DrawAt(540, 960);
        var (large, unheld) = (PictureOf(shown), PictureOf(other));
        Assert.Same(large, PictureOf(hidden));
        other.Destroy();
        // Hidden, the text is not drawn at the new size, so it goes on holding the large picture.
        hidden.Visible = false;
        Run(0.125);
        DrawAt(270, 480);

        // The hidden text keeps the picture it holds until it lets it go; the one no text holds is gone at once.
        Assert.NotSame(large, PictureOf(shown));
        // A disposed SKImage has a zero handle, which is how the test tells a released picture
        // from a living one.
        Assert.Equal(IntPtr.Zero, unheld.Handle);
        Assert.NotEqual(IntPtr.Zero, large.Handle);
        // The last holder goes, and the picture must follow without another draw.
        hidden.Destroy();
        Run(0.125);
        Assert.Equal(IntPtr.Zero, large.Handle);
        Assert.NotEqual(IntPtr.Zero, PictureOf(shown).Handle);
    }

    [Fact]
    public void A_turning_text_is_drawn_from_the_picture_it_already_has()
    {
        var wheel = Show(new Node { new Text("1500", fontSize: 60).At(0, 300) }.Scaled(0.98f));
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        // The first draw makes the picture, so its cost stays out of the count.
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var turn = 0; turn < 180; turn++)
        {
            wheel.Rotation = turn * 2.1f;
            Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        }
        // The limit is for all 180 draws together, about 45 bytes each, over slightly more than a
        // full turn.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8192);
    }

    [Fact]
    public void The_sweep_over_its_budget_lets_go_of_old_rasters_but_not_of_those_on_screen()
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        // Sets the canvas size that the budget is measured by: eight times 108 × 192 is 165,888
        // pixels.
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        SKImage RasterOf(string path) => Sprite.Load(path)!.Raster(new(2), new(2))!;

        var old = RasterOf("theme/circle");
        // Three seconds without being asked for make this raster old. The ones below are asked for
        // just before the draw, which counts as being on screen although no node shows them.
        Run(3);
        // Together far more than the eight canvases that the sweep keeps.
        SKImage[] shown =
        [
            .. new[] { "theme/square", "theme/panel", "icons/coin", "icons/key" }.Select(RasterOf),
        ];
        Assert.True(shown.Sum(image => (long)image.Width * image.Height) > 8 * bitmap.Width * bitmap.Height);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);

        Assert.Equal(IntPtr.Zero, old.Handle);
        Assert.DoesNotContain(IntPtr.Zero, shown.Select(image => image.Handle));
    }
}
