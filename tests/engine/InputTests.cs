/*
 * Feeds pointer presses and releases straight into `Input` and checks which nodes answer. Buttons
 * made by `Listening` and drag handlers write to `heard`. No test runs a frame, so each result
 * must come from the input call itself.
 */
namespace Tavorin.Engine.Tests;

public class InputTests : StageTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(10, 0, "click")]
    [InlineData(-80, 10, "swipe -80")]
    [InlineData(10, 80, "scroll 80")]
    public void A_drag_goes_to_the_ancestor_on_its_axis_and_leaves_taps_working(
        float x,
        float y,
        string expected
    )
    {
        var list = new Node { Listening("click") }.Sized(800);
        var pages = Show(new Node { list }.Stretched());
        (list.Pointer.DragAxes, pages.Pointer.DragAxes) = (Axes.Y, Axes.X);
        // Travel of (10, 0) is still a tap, (-80, 10) is mostly horizontal and goes to `pages`,
        // and (10, 80) is mostly vertical and goes to `list`.
        list.Pointer.DragEnded += pointer => heard.Add($"scroll {pointer.Travel.Y}");
        pages.Pointer.DragEnded += pointer => heard.Add($"swipe {pointer.Travel.X}");

        Input.PointerDown(Vector2.Zero);
        Input.PointerUp(new(x, y));
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void The_pointer_follows_drawing_order_clipping_and_clear_blockers()
    {
        var lifted = Show(Listening("lifted"));
        var top = Show(Listening("top"));
        // The clipped button is centred on the tap at zero, but its parent shows only x from 125
        // to 175.
        Show(
            new Node { Listening("clipped").At(-150, 0) }
                .Sized(50)
                .At(150, 0)
        ).ClipsChildren = true;
        Tap();
        lifted.DrawOrder = new(Layer.UI, 2);
        Tap();
        lifted.DrawOrder = new(Layer.Default);
        // A node that is not interactable still blocks `lifted` beneath it, so this third tap is
        // heard by nobody.
        top.Interactable = false;
        Tap();
        top.Interactable = true;
        Show(new Dimmer(Color.Clear));
        Tap();
        Assert.Equal(["top", "lifted"], heard);
    }

    [Fact]
    public void A_double_click_within_one_frame_misses_what_its_first_click_destroyed()
    {
        var button = Show(Listening("buy"));
        button.OnClick += button.Destroy;
        Tap();
        Tap();
        Assert.Equal(["buy"], heard);
    }

    private static void Tap()
    {
        Input.PointerDown(Vector2.Zero);
        Input.PointerUp(Vector2.Zero);
    }

    private Button Listening(string name) => new Button(() => heard.Add(name)).Sized(400);
}
