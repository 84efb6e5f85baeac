/*
 * Checks that nodes under a page are skipped only when the page is opaque, unfaded and covers the
 * whole canvas.
 */
namespace Tavorin.Engine.Tests;

public class OcclusionTests : StageTest
{
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(-20, 1, true)]
    [InlineData(0, 0.9f, true)]
    public void Only_a_page_that_hides_the_whole_canvas_spares_what_is_under_it(
        float y,
        float opacity,
        bool isDrawn
    )
    {
        var below = Show(new Probe());
        var backdrop = new Image("backdrops/night") { Opaque = true }.Stretched();
        Show(
            new Node { backdrop, new Box(Color.White).Sized(100) }
                .Stretched()
                .At(0, y)
        ).Opacity = opacity;
        // Though a child of the hidden probe, this one is ordered above the page and must be drawn
        // in each case.
        var lifted = below.Add(new Probe { DrawOrder = new(Layer.UI, 1) });
        Frame();

        // `ColorAt` draws the stage, which is what sets `WasDrawn`; `Frame` only updates.
        Assert.InRange(ColorAt(0, 0).Green, 220, 255);
        Assert.NotEqual(ColorAt(300, 0), ColorAt(300, 800));
        Assert.Equal((isDrawn, true), (below.WasDrawn, lifted.WasDrawn));
    }

    private sealed class Probe : Node
    {
        public bool WasDrawn { get; private set; }

        protected override void Draw(Painter painter) => WasDrawn = true;
    }
}
