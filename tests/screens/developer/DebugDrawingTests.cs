/*
 * Checks the line segments that GizmosUtil draws for digits, polygons, pluses and crosses. Each
 * drawing goes through Draw, which runs it between two clearings of the static DebugLines and
 * returns a copy of its segments. Span and Rounded then round the coordinates, so float noise does
 * not decide a comparison.
 */
using System.Numerics;
using Bingo.Developer;

namespace Tavorin.Screens.Tests;

public class DebugDrawingTests
{
    [Fact]
    public void Every_character_takes_one_advance_and_only_digits_draw()
    {
        var drawn = Draw(() => GizmosUtil.DrawString(Vector3.Zero, "10"));
        // A 1 has two strokes, so the first two segments are the 1 and the rest are the 0. Their
        // left edges, -0.125 and 0.175, put one advance at 0.3.
        var (one, zero) = (drawn[..2], drawn[2..]);
        Assert.Equal((-0.125f, 0.125f), Span(one));
        Assert.Equal((0.175f, 0.425f), Span(zero));

        var gapped = Draw(() => GizmosUtil.DrawString(Vector3.Zero, "1a2"));
        // The letter draws nothing but still takes its place, so the 2 starts two advances on: 2 *
        // 0.3 - 0.125 = 0.475.
        Assert.Equal(2 + 5, gapped.Count);
        Assert.Equal((0.475f, 0.725f), Span(gapped[2..]));
    }

    [Fact]
    public void Each_digit_has_its_own_strokes_and_a_scale_stretches_them()
    {
        // The index is the digit and the value its number of strokes.
        int[] strokes = [4, 2, 5, 4, 3, 5, 6, 2, 7, 6];
        for (var digit = 0; digit <= 9; digit++)
            Assert.Equal(strokes[digit], Draw(() => GizmosUtil.DrawString(Vector3.Zero, $"{digit}")).Count);

        var big = Draw(() => GizmosUtil.DrawString(new(1, 1, 0), new Vector3(4, 2, 1), "7"));
        // The top stroke of the 7 is 0.25 wide and lies 0.125 above the centre before scaling.
        // Scaled by 4 and 2 around (1, 1) it runs from x 0.5 to 1.5 at y 1.25.
        Assert.Equal((new Vector3(0.5f, 1.25f, 0), new Vector3(1.5f, 1.25f, 0)), Rounded(big[0]));
    }

    [Fact]
    public void A_stroke_table_drawn_twice_draws_the_same_and_stays_as_it_was()
    {
        var table = GizmosUtil.Strokes(4);
        // Copies the points before drawing, so a scale applied to the table in place would be
        // noticed afterwards.
        var before = table.Cast<Vector3>().ToArray();
        var scale = new Vector3(3, 3, 1);

        var first = Draw(() => GizmosUtil.DrawChar(Vector3.Zero, table, 3, scale));
        var second = Draw(() => GizmosUtil.DrawChar(Vector3.Zero, table, 3, scale));

        Assert.Equal(first, second);
        Assert.Equal(before, table.Cast<Vector3>());
    }

    [Fact]
    public void A_square_polygon_stands_on_a_corner_above_its_centre_and_turns_clockwise()
    {
        var sides = Draw(() => GizmosUtil.DrawPolygonGizmos(Vector2.Zero, 1, 4, 0));
        Vector3[] corners = [new(0, 1, 0), new(1, 0, 0), new(0, -1, 0), new(-1, 0, 0)];
        // The start of each side gives the corners in order, and the end of the last side must
        // return to the first corner to close the shape. With zero sides nothing is drawn.
        Assert.Equal(corners, sides.Select(side => Rounded(side).From));
        Assert.Equal(corners[0], Rounded(sides[^1]).To);
        Assert.Empty(Draw(() => GizmosUtil.DrawPolygonGizmos(Vector2.Zero, 1, 0, 0)));
    }

    [Fact]
    public void The_plus_and_the_cross_reach_as_far_as_their_line_length()
    {
        // The length counts from the centre to each end, so a length of 1 around 2 runs from 1 to
        // 3. For the cross it applies to x and y separately, which makes its diagonals longer than
        // the lines of the plus.
        Assert.Equal(
            [(new Vector3(1, 2, 0), new Vector3(3, 2, 0)), (new Vector3(2, 1, 0), new Vector3(2, 3, 0))],
            Draw(() => GizmosUtil.DrawPlus(new(2, 2), 1))
        );
        Assert.Equal(
            [(new Vector3(1, 3, 0), new Vector3(3, 1, 0)), (new Vector3(3, 3, 0), new Vector3(1, 1, 0))],
            Draw(() => GizmosUtil.DrawX(new(2, 2), 1))
        );
    }

    private static List<(Vector3 From, Vector3 To)> Draw(Action draw)
    {
        DebugLines.Clear();
        draw();
        // The segments must be copied before the second clearing, which would otherwise empty the
        // result.
        var drawn = DebugLines.Segments.ToList();
        DebugLines.Clear();
        return drawn;
    }

    private static (float Left, float Right) Span(List<(Vector3 From, Vector3 To)> strokes)
    {
        var xs = strokes.SelectMany(stroke => new[] { stroke.From.X, stroke.To.X }).ToList();
        return (MathF.Round(xs.Min(), 4), MathF.Round(xs.Max(), 4));
    }

    private static (Vector3 From, Vector3 To) Rounded((Vector3 From, Vector3 To) stroke) =>
        (Round(stroke.From), Round(stroke.To));

    /// <summary>
    /// Adding 0f turns a negative zero, as left by rounding -0.00001, into a plain zero.
    /// </summary>
    private static Vector3 Round(Vector3 point) =>
        new(MathF.Round(point.X, 4) + 0f, MathF.Round(point.Y, 4) + 0f, MathF.Round(point.Z, 4) + 0f);
}
