/*
 * Checks three helpers that adapt a scene: the zoom for narrow screens, the drag threshold for
 * dense ones, and the numbering of drawing layers. The first two do their work once frames pass,
 * while the layer fixer is called directly.
 */
using System.Numerics;
using Bingo.Menu;

namespace Tavorin.Screens.Tests;

public class ScreenFixerTests
{
    /// <summary>
    /// The zoom is the height-to-width ratio measured against 16:9: 19.5/9 divided by 16/9 is
    /// 1.21875. The wider 4:3 would give less than 1 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(9, 16, 1)]
    [InlineData(4, 3, 1)]
    [InlineData(9, 19.5, 1.21875)]
    public Task Only_a_narrow_screen_zooms_the_layout_out(float width, float height, float zoom) =>
        Launcher.Alone(async player =>
        {
            var layout = Stage.Keep(
                new Node { new AspectFixer { Screen = new Vector2(width, height) } }.Stretched()
            );
            await player.Frames(2);
            Assert.Equal(Stage.Width / zoom, layout.CanvasBounds.Size.X, 0.01);
        });

    /// <summary>
    /// At the first row's rate of 16 dpi per unit, 120 dpi would give 7.5, so the starting value of
    /// 10 is kept.
    /// </summary>
    [Theory]
    [InlineData(480, 30)]
    [InlineData(120, 10)]
    public Task The_drag_threshold_grows_with_density_and_never_shrinks(float dpi, float threshold) =>
        Launcher.Alone(async player =>
        {
            Input.DragThreshold = 10;
            Stage.Keep(new DragThresholdSetter(dpi));
            await player.Frames(2);
            Assert.Equal(threshold, Input.DragThreshold);
        });

    [Fact]
    public Task Layers_are_sorted_depth_first_and_a_node_that_draws_nothing_uses_up_its_number() =>
        Launcher.Alone(player =>
        {
            var (root, grandchild, last, fixer) = (
                new Image(),
                new Image(),
                new Image(),
                new SpriteLayerFixer()
            );
            Stage.Keep(root.With(fixer, new Node("Holder") { grandchild }.Hidden(), last));
            fixer.SortLayers();
            fixer.ChangeLayerName("OverUI");

            // Number 1 goes to a node without an image, which leaves a gap between the root and
            // the grandchild. The logged 4 is one more than the last number given.
            Assert.Equal(
                [0, 2, 3],
                new[] { root, grandchild, last }.Select(image => image.DrawOrder!.Value.Order)
            );
            Assert.Equal(Layer.OverUI, grandchild.DrawOrder!.Value.Layer);
            Assert.Equal(["Holder is not active!", "Sorting complete, max order: 4"], player.Log);
            return Task.CompletedTask;
        });
}
