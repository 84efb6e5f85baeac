/*
 * Starts one particle item twice, moving its index between the starts, to show what a second start
 * clears and what it keeps.
 */
using Bingo.UI;
using Tavorin.Driver;
using Tavorin.Engine;

namespace Tavorin.Screens.Tests;

public class ParticleItemTests
{
    [Fact]
    public Task Each_start_is_afresh_and_keeps_only_the_shape_and_renderer_that_a_record_leaves_alone() =>
        Launcher.Alone(async player =>
        {
            // Leaves shape and renderer switched off, so the second start has nothing to replace
            // them with.
            var plain = new ParticleData
            {
                burstsData = [0, 3, 99],
                shapeEnabled = false,
                rendrerEnabled = false,
            };
            var item = Stage.Root.Add(new ParticleItem(ParticleLooks.Confetti, plain));
            item.Init();
            await player.Frames();
            Assert.Equal(110, item.ParticleCount);

            item.index = 1;
            item.Init();
            await player.Frames();

            // Exactly 3, not 113: the particles of the first start are gone.
            Assert.Equal(3, item.ParticleCount);
            Assert.Null(item.VelocityLimit);
            // Shape and material still come from the confetti record.
            Assert.Equal(ShapeType.Cone, item.Shape.Type);
            Assert.Equal("particles/confetti", item.Renderer.Material?.Sprite?.Path);
        });
}
