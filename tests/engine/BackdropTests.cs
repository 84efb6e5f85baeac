using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class BackdropTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public static TheoryData<string> Surroundings => ["plain", "clipped", "masked"];

    [Theory]
    [MemberData(nameof(Surroundings))]
    public void A_kept_backdrop_draws_the_same_pixels_as_drawing_it_all(string surroundings)
    {
        var scene = new Scene(surroundings);
        Frame();

        // Each step changes something: under the veil, the veil itself, the popup, the size of the window.
        var size = (Width: 216, Height: 384);
        Action[] steps =
        [
            () => { },
            () => scene.Popup.Y = 40,
            () => scene.Button.Color = Blue,
            () => scene.Label.Value = "Shop",
            () => scene.Veil.Alpha = 0.6f,
            () => scene.Menu.Children[0].Active = false,
            () => size = (108, 192),
            () => scene.Popup.Active = false,
        ];
        foreach (var step in steps)
        {
            step();
            Frame();
            // A size's first frame may still show a picture made for another.
            var whole = scene.Draw(size.Width, size.Height, keeps: false);
            whole = scene.Draw(size.Width, size.Height, keeps: false);
            Assert.Equal(whole, scene.Draw(size.Width, size.Height, keeps: true));
        }
        Assert.Equal(SKColors.Blue, ColorAt(400, -800));
    }

    [Theory]
    [InlineData("waves")]
    [InlineData("endless tween")]
    public void The_backdrop_is_painted_again_when_it_changes_and_what_moves_by_itself_twice_a_second(
        string mover
    )
    {
        var scene = new Scene("plain");
        if (mover == "waves")
            scene.Menu.Add(
                new Liquid("theme/square") { FillAmount = 0.5f, WaveHeight = 40 }
                    .Sized(250)
                    .At(-300, -780)
            );
        else
            scene.Menu.Add(new Box(Blue).Sized(250).At(-300, -780)).RotateTo(90, 1).Loops();
        Frame();
        var start = scene.Kept();
        var pictures = Stage.BackdropPictures;

        // It moves, but for less than the interval the kept picture stays as it was.
        Frame(0.2);
        Assert.Equal(start, scene.Draw(216, 384, keeps: true));
        Assert.Equal(pictures, Stage.BackdropPictures);

        // A change to what does not move by itself shows at once, and the mover with it.
        scene.Button.Color = Blue;
        Frame(0.1);
        var changed = scene.Draw(216, 384, keeps: true);
        Assert.NotEqual(start, changed);
        Assert.Equal(scene.Draw(216, 384, keeps: false), changed);
        Assert.Equal(changed, scene.Kept());
        Assert.Equal(pictures + 1, Stage.BackdropPictures);
        Frame(0.2);
        Assert.Equal(changed, scene.Draw(216, 384, keeps: true));

        // Once the interval has passed, the mover catches up.
        Frame(0.4);
        var caught = scene.Draw(216, 384, keeps: true);
        Assert.Equal(pictures + 2, Stage.BackdropPictures);
        Assert.NotEqual(changed, caught);
        AssertAlike(scene.Draw(216, 384, keeps: false), caught);
    }

    public static TheoryData<string> Movers => ["turning", "crossing the screen", "vanishing", "apart"];

    [Theory]
    [MemberData(nameof(Movers))]
    public void What_moves_by_itself_is_painted_again_only_where_it_is_and_was(string mover)
    {
        var scene = new Scene("plain");
        var box = scene.Menu.Add(new Box(Blue).Sized(150).At(-380, 780));
        if (mover == "crossing the screen")
            // Where it was shows the night behind it again.
            box.MoveTo(new(380, -780), 0.5f).Loops(type: LoopType.Yoyo);
        else
            box.RotateTo(90, 1).Loops();
        if (mover == "apart")
            scene.Menu.Add(new Box(Red).Sized(150).At(380, -780)).RotateTo(-90, 1).Loops();
        Frame();
        scene.Kept();

        var (pictures, pixels) = (Stage.BackdropPictures, Stage.BackdropPixels);
        for (var step = 0; step < 4; step++)
        {
            // Unseen, it leaves nothing of itself where it was.
            if (mover == "vanishing" && step == 1)
                box.Color = Blue.WithAlpha(0);
            Frame(0.5);
            AssertAlike(scene.Draw(216, 384, keeps: false), scene.Draw(216, 384, keeps: true));
        }
        // Once unseen, it draws the same.
        Assert.Equal(pictures + (mover == "vanishing" ? 2 : 4), Stage.BackdropPictures);
        // Far apart, or from one corner to the other, each is painted on its own and not all between.
        var share = (Stage.BackdropPixels - pixels) / (4.0 * 216 * 384);
        Assert.InRange(share, 0.001, 0.1);
    }

    [Fact]
    public void What_moves_all_over_a_large_backdrop_is_painted_again_a_slice_a_frame()
    {
        const int Width = 1080,
            Height = 1920;
        var scene = new Scene("plain");
        scene.Menu.Add(new Box(Blue).Sized(900, 500).At(0, 550)).RotateTo(10, 1).Loops(type: LoopType.Yoyo);
        scene.Menu.Add(new Box(Red).Sized(900, 500).At(0, -550)).RotateTo(-10, 1).Loops(type: LoopType.Yoyo);
        Frame();
        scene.Kept(Width, Height);

        // While the slices are painted time goes on, so the first ones show what moves a frame or two behind.
        Frame(0.5);
        var slices = new List<long>();
        for (var frame = 0; frame < 6; frame++)
        {
            var (pictures, pixels) = (Stage.BackdropPictures, Stage.BackdropPixels);
            scene.Draw(Width, Height, keeps: true);
            if (Stage.BackdropPictures != pictures)
                slices.Add(Stage.BackdropPixels - pixels);
            Frame(1 / 60.0);
        }
        Assert.InRange(slices.Count, 2, 4);
        Assert.All(slices, pixels => Assert.InRange(pixels, 1, Width * Height / 3));

        // The next round paints over what the last one left a frame behind, and all of it again.
        Frame(0.5);
        for (var frame = 0; frame < 4; frame++)
            scene.Draw(Width, Height, keeps: true);
        AssertAlike(scene.Draw(Width, Height, keeps: false), scene.Draw(Width, Height, keeps: true));
    }

    [Fact]
    public void A_backdrop_of_plain_fills_is_taken_again_for_another_size_of_window()
    {
        // Nothing here has a raster of its own size, so only the window tells the sizes apart.
        Show(new Box(Red).Sized(500, 300).At(0, 400));
        var veil = Show(new Box(new Color(0, 0, 0, 0.8f)).Stretched());
        Show(new Box(Blue).Sized(200));
        Frame();
        foreach (var (width, height) in new[] { (216, 384), (108, 192), (216, 384) })
        {
            veil.EndsBackdrop = false;
            var whole = Drawn(width, height);
            veil.EndsBackdrop = true;
            for (var draw = 0; draw < 4; draw++)
                Assert.Equal(whole, Drawn(width, height));
        }
    }

    /// <summary>
    /// The same pixels, but for a few on the edges of what moves: in software, a slanted or smoothed edge is rounded a
    /// little differently where it is painted again within a box of the picture, which a graphics driver does not.
    /// </summary>
    private static void AssertAlike(byte[] expected, byte[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        var differing = 0;
        for (var pixel = 0; pixel < expected.Length; pixel += 4)
        for (var channel = pixel; channel < pixel + 4; channel++)
            if (Math.Abs(expected[channel] - actual[channel]) > 16)
            {
                differing++;
                break;
            }
        Assert.InRange(differing, 0, expected.Length / 4 / 10_000);
    }

    private static byte[] Drawn(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, width, height);
        return bitmap.Bytes;
    }

    /// <summary>A menu under a veil, with a popup over it and a badge in a layer above both.</summary>
    private sealed class Scene
    {
        public Scene(string surroundings)
        {
            Menu = new Node
            {
                new Image("backdrops/night").Stretched(),
                (Button = new Box(Red, cornerRadius: 30).Sized(300, 120).At(0, 600)),
                (Label = new Text("Play", fontSize: 60).Sized(400, 100).At(0, -600)),
            }.Stretched();
            Veil = new Box(new Color(0.05f, 0.02f, 0.15f, 0.8f)).Stretched();
            Popup = new Node
            {
                new Image("theme/rounded").Sized(700, 900),
                new Text("Leaderboard", fontSize: 50) { Color = Blue }
                    .Sized(600, 80)
                    .At(0, 300),
            };
            var layers = new Node { Menu, Veil, Popup }.Stretched();
            Stage.Root.Add(
                surroundings switch
                {
                    "clipped" => new Node { layers }
                        .Stretched()
                        .Set(node => node.ClipsChildren = true),
                    "masked" => new Mask("theme/rounded") { layers }.Stretched(),
                    _ => layers,
                }
            );
            Stage.Root.Add(
                new Box(Blue) { DrawOrder = new(Layer.OverUI) }
                    .Sized(100)
                    .At(400, -800)
            );
        }

        public Node Menu { get; }
        public Box Button { get; }
        public Text Label { get; }
        public Box Veil { get; }
        public Node Popup { get; }

        /// <summary>Draws the frame until its backdrop is shown from a picture, which takes a few draws that hold.</summary>
        public byte[] Kept(int width = 216, int height = 384)
        {
            var pictures = Stage.BackdropPictures;
            for (var draw = 0; draw < 5 && Stage.BackdropPictures == pictures; draw++)
                Draw(width, height, keeps: true);
            Assert.NotEqual(pictures, Stage.BackdropPictures);
            return Draw(width, height, keeps: true);
        }

        public byte[] Draw(int width, int height, bool keeps)
        {
            Veil.EndsBackdrop = keeps;
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            Stage.Draw(canvas, width, height);
            return bitmap.Bytes;
        }
    }
}
