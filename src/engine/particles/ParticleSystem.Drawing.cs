/*
 * Draws the live particles as one batch of quads that share a single raster of the sprite. The
 * loop reads the list that spawning and motion keep in birth order, and gives each quad a matrix,
 * a sheet tile and a tint. The batch is static, so systems share it: each fills it and then draws
 * it.
 */
using System.Runtime.InteropServices;

namespace Tavorin.Engine;

public partial class ParticleSystem
{
    private static readonly QuadBatch batch = new();

    protected override void Draw(Painter painter)
    {
        if (particles.Count == 0 || Renderer.Material?.Sprite is not { } sprite)
            return;

        // One raster, as large as the largest particle, serves them all.
        var tile = sprite.Size / new Vector2(SheetAnimation?.Columns ?? 1, SheetAnimation?.Rows ?? 1);
        var longestSide = Math.Max(tile.X, tile.Y);
        // A 64 by 32 tile with a start size of 40 gives 0.625, and is placed at 40 by 20 before
        // growth and limits.
        var density = Math.Max(StartSize.Min, StartSize.Max) / longestSide;
        var picture = sprite.RasterFor(density * painter.State.PixelScale, new(density * painter.ViewScale));
        if (picture is null || !Matrix3x2.Invert(CanvasMatrix, out var fromCanvas))
            return;

        using var mask = ParentMask.Begin(painter, this, Renderer.MaskInteraction);
        var (own, pixels) = (painter.State.Matrix, new Vector2(picture.Image.Width, picture.Image.Height));
        var all = CollectionsMarshal.AsSpan(particles);
        for (var i = 0; i < all.Length; i++)
        {
            ref var particle = ref all[
                Renderer.SortMode == ParticleSortMode.OldestInFront ? all.Length - 1 - i : i
            ];
            // Matrices apply left to right: birth frame to canvas, then into the emitter's present
            // space, so its movement since birth cancels out.
            var space =
                SimulationSpace == SimulationSpace.World ? particle.BirthFrame * fromCanvas * own : own;
            var growth = SizeOverLifetime?.At(particle.Life, particle.Roll(RollFor.Size)) ?? 1;
            var tint = ColorOverLifetime?.At(particle.Life, particle.Roll(RollFor.Color)) ?? Color.White;
            batch.Add(
                Renderer.Place(particle, particle.Size * growth * tile / longestSide) * space,
                SheetAnimation?.TileOf(pixels, particle) ?? new Rect(Vector2.Zero, pixels),
                particle.Color * tint
            );
        }
        batch.Draw(painter, picture.Shader, Renderer.Blend);
    }
}
