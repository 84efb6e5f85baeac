using System.Runtime.CompilerServices;

namespace Tavorin.Engine;

/// <summary>
/// A branch's print: what it would draw, reduced to a number, so that a branch that draws the same as before can
/// be shown from a picture of it. Places are taken relative to the branch, so that a branch sliding as a whole, as
/// in a scrolled list, keeps its print.
/// </summary>
public sealed partial class Painter
{
    private const ulong Prime = 0x100000001B3;
    private const ulong Seed = 0xCBF29CE484222325;

    /// <summary>Places are told apart to a 64th of a pixel; less no eye can follow.</summary>
    private const float PlaceSteps = 64;

    private static readonly SKNoDrawCanvas Nowhere = new(1 << 20, 1 << 20);

    private bool printing;
    private bool unprintable;

    /// <summary>Whether something drew on the surface itself, telling the print what it drew.</summary>
    private bool drewDirectly;
    private ulong print;

    /// <summary>The print of all but what moves by itself, which <see cref="BeginMotion"/> and its end enclose.</summary>
    private ulong stillPrint;
    private int motionDepth;
    private Matrix3x2 fromBranch;
    private Vector2 printedMin;
    private Vector2 printedMax;

    /// <summary>
    /// The pixels that what moves by itself reached in the last print, where alone it can differ between two prints
    /// whose still prints are the same.
    /// </summary>
    internal PixelBoxes Moving { get; } = new();

    /// <summary>True while a print is being taken, when nothing reaches the surface.</summary>
    internal bool IsPrinting => printing;

    /// <summary>Runs what a branch draws without drawing it, and tells what it would have drawn.</summary>
    /// <param name="followsSurface">
    /// Whether drawing on the surface directly or through a layer is taken, where it tells the print what it drew;
    /// a branch of a few tiles is better drawn than kept with such things in it.
    /// </param>
    /// <returns>
    /// The print, the print of all but what moves by itself, and the pixels that the drawing would reach; no print
    /// if something drew on the surface in a way that a print cannot follow.
    /// </returns>
    internal (ulong Print, ulong StillPrint, Rect Area)? Fingerprint<T>(
        T subject,
        Action<Painter, T> draw,
        bool followsSurface = false
    )
    {
        if (!Matrix3x2.Invert(State.Matrix, out var inverse))
            return null;
        var (outerCanvas, state, missed) = (canvas, State, missedRasters);
        (canvas, printing, unprintable, drewDirectly, print, stillPrint, motionDepth, fromBranch) = (
            Nowhere,
            true,
            false,
            false,
            Seed,
            Seed,
            0,
            inverse
        );
        (printedMin, printedMax) = (new(float.MaxValue), new(float.MinValue));
        Moving.Clear();
        try
        {
            draw(this, subject);
        }
        finally
        {
            (canvas, State, printing, missedRasters) = (outerCanvas, state, false, missed);
        }
        if (unprintable || (drewDirectly && !followsSurface))
            return null;
        var area = printedMin.X > printedMax.X ? default : new Rect(printedMin, printedMax - printedMin);
        return (print, stillPrint, area);
    }

    /// <summary>
    /// Starts a stretch of what moves by itself, as a breathing figure or drifting particles do, which only the
    /// whole print follows; the still print notes only that it is there.
    /// </summary>
    internal void BeginMotion(Node node)
    {
        if (motionDepth++ == 0)
            stillPrint = (stillPrint ^ (ulong)RuntimeHelpers.GetHashCode(node)) * Prime;
    }

    internal void EndMotion() => motionDepth--;

    /// <summary>
    /// The surface, for the engine's own effects that draw on it directly and tell the print with
    /// <see cref="Note(ulong)"/> everything that decides their pixels.
    /// </summary>
    internal SKCanvas NotedCanvas
    {
        get
        {
            drewDirectly |= printing;
            return canvas;
        }
    }

    /// <summary>Sets <see cref="NotedCanvas"/> to the node's space.</summary>
    internal void UseNotedLocalSpace()
    {
        drewDirectly |= printing;
        if (printing)
            PrintMatrix();
        SetMatrix(State.Matrix);
    }

    internal void Note(ulong value)
    {
        if (printing)
            Mix(value);
    }

    internal void Note(Vector2 pair)
    {
        if (printing)
            Mix(pair);
    }

    /// <summary>Tells the print of pixels that direct drawing may change.</summary>
    internal void NoteReach(Rect pixels)
    {
        if (printing)
            Reach(pixels);
    }

    /// <summary>Counts a sprite whose raster is not ready; a print tells it from the sprite shown.</summary>
    private void Miss(Rect rect)
    {
        missedRasters++;
        if (printing)
            Print(null, rect, default, SKBlendMode.Dst, -1);
    }

    private void Print(SKImage? image, Rect rect, Color tint, SKBlendMode blend, float extra)
    {
        Mix(image?.UniqueId ?? 0);
        Mix(rect.Min);
        Mix(rect.Size);
        Mix(new Vector2(tint.R, tint.G));
        Mix(new Vector2(tint.B, tint.A));
        Mix((ulong)blend);
        Mix(new Vector2(extra, State.Opacity));
        Mix((ulong)State.Shade);
        PrintMatrix();
        if (blend != SKBlendMode.Clear)
            Reach(rect.Transformed(State.Matrix));
    }

    private void PrintMatrix()
    {
        var relative = State.Matrix * fromBranch;
        Mix(new Vector2(relative.M11, relative.M12));
        Mix(new Vector2(relative.M21, relative.M22));
        Mix(Vector2.Round(relative.Translation * PlaceSteps));
    }

    private void PrintPixels(SKImage image, Rect area)
    {
        Mix(image.UniqueId);
        Mix(Vector2.Round(Vector2.Transform(area.Min, fromBranch) * PlaceSteps));
        Reach(area);
    }

    private void Reach(Rect pixels)
    {
        (printedMin, printedMax) = (Vector2.Min(printedMin, pixels.Min), Vector2.Max(printedMax, pixels.Max));
        if (motionDepth == 0)
            return;
        // Nothing reaches past the clips, so what moves changes no pixel there.
        var (min, max) = (Vector2.Max(pixels.Min, reach.Min), Vector2.Min(pixels.Max, reach.Max));
        if (min.X <= max.X && min.Y <= max.Y)
            Moving.Add(new Rect(min, max - min));
    }

    private void Mix(Vector2 pair) =>
        Mix((ulong)BitConverter.SingleToUInt32Bits(pair.X) << 32 | BitConverter.SingleToUInt32Bits(pair.Y));

    private void Mix(ulong value)
    {
        print = (print ^ value) * Prime;
        if (motionDepth == 0)
            stillPrint = (stillPrint ^ value) * Prime;
    }
}
