/*
 * Turns shapes into segments queued in DebugLines, in world units with y up. The plus, cross and
 * polygon work in two dimensions and go through Draw, which puts them at z 0. Text goes character
 * by character from DrawString to DrawDigit, which takes the stroke table from Strokes and has
 * DrawChar scale and place it. Nothing is kept between calls, so a shape must be drawn again for
 * each frame it should show in.
 */
namespace Bingo.Developer;

/// <summary>Debug shapes of straight lines: a plus, a cross, a regular polygon, and digits in a small stroke font.</summary>
public static class GizmosUtil
{
    /// <summary>
    /// World units for one unit of the digit box. The box runs from -5 to 5, so at scale 1 a digit
    /// is 10 * 0.025 = 0.25 wide and high, or 25 canvas units.
    /// </summary>
    private const float DigitUnit = 0.025f;
    /// <summary>
    /// Distance between the centres of neighbouring characters at scale 1; with digits 0.25 wide it
    /// leaves a gap of 0.05.
    /// </summary>
    private const float Advance = 0.3f;
    /// <summary>
    /// A full circle in radians.
    /// </summary>
    private const float Turn = 6.2831855f;

    // The corners and middles of a digit's box: d, then column (0 left, 1 right), then row (0 top to 2 bottom).
    private static readonly Vector3 d0_0 = new(-5, 5, 0);
    private static readonly Vector3 d1_0 = new(5, 5, 0);
    private static readonly Vector3 d0_1 = new(-5, 0, 0);
    private static readonly Vector3 d1_1 = new(5, 0, 0);
    private static readonly Vector3 d0_2 = new(-5, -5, 0);
    private static readonly Vector3 d1_2 = new(5, -5, 0);

    /// <summary>
    /// lineLength is the reach of one arm from the centre, so each stroke is twice as long: 0.3
    /// draws strokes of 0.6.
    /// </summary>
    public static void DrawPlus(Vector2 point, float lineLength)
    {
        Draw(point - new Vector2(lineLength, 0), point + new Vector2(lineLength, 0));
        Draw(point - new Vector2(0, lineLength), point + new Vector2(0, lineLength));
    }

    /// <summary>
    /// lineLength is the reach along each axis, not along the diagonal, so the cross fills the same
    /// square as a plus of that length.
    /// </summary>
    public static void DrawX(Vector2 point, float lineLength)
    {
        Draw(point + new Vector2(-lineLength, lineLength), point + new Vector2(lineLength, -lineLength));
        Draw(point + new Vector2(lineLength, lineLength), point + new Vector2(-lineLength, -lineLength));
    }

    /// <summary>With no offset the first corner stands straight above the centre, and the rest follow clockwise.</summary>
    public static void DrawPolygonGizmos(Vector2 center, float radius, int pcount, float offsetRadian)
    {
        // Four corners give a step of a quarter turn: up, right, down, left. With pcount 0 the
        // float division yields infinity rather than throwing, and the loop draws nothing.
        var step = Turn / pcount;
        // The last segment ends at corner pcount, a full turn after the first, which closes the
        // shape.
        for (var i = 0; i < pcount; i++)
            Draw(
                Corner(center, radius, offsetRadian + step * i),
                Corner(center, radius, offsetRadian + step * (i + 1))
            );
    }

    public static void DrawString(Vector3 position, string val) => DrawString(position, Vector3.One, val);

    /// <summary>Every character takes one advance; only the digits draw anything.</summary>
    public static void DrawString(Vector3 position, Vector3 scale, string val)
    {
        // The position is the centre of the first character, not its left edge, and the text grows
        // to the right from there.
        var offset = Vector3.Zero;
        foreach (var character in val)
        {
            // Other characters, such as a space or a minus sign, leave a gap. At scale 1, "12 7"
            // puts its digits at 0, 0.3 and 0.9.
            if (character is >= '0' and <= '9')
                DrawDigit(character - '0', position + offset, scale);
            // Scaled like the digits, so the spacing keeps its proportion: at 1.4 the advance is
            // 0.42.
            offset.X += scale.X * Advance;
        }
    }

    public static void DrawChar_0(Vector3 position, Vector3 scale) => DrawDigit(0, position, scale);

    public static void DrawChar_1(Vector3 position, Vector3 scale) => DrawDigit(1, position, scale);

    public static void DrawChar_2(Vector3 position, Vector3 scale) => DrawDigit(2, position, scale);

    public static void DrawChar_3(Vector3 position, Vector3 scale) => DrawDigit(3, position, scale);

    public static void DrawChar_4(Vector3 position, Vector3 scale) => DrawDigit(4, position, scale);

    public static void DrawChar_5(Vector3 position, Vector3 scale) => DrawDigit(5, position, scale);

    public static void DrawChar_6(Vector3 position, Vector3 scale) => DrawDigit(6, position, scale);

    public static void DrawChar_7(Vector3 position, Vector3 scale) => DrawDigit(7, position, scale);

    public static void DrawChar_8(Vector3 position, Vector3 scale) => DrawDigit(8, position, scale);

    public static void DrawChar_9(Vector3 position, Vector3 scale) => DrawDigit(9, position, scale);

    /// <summary>
    /// Draws the first <paramref name="cols"/> strokes of a table of (start, end) rows. The table is read, never
    /// written, so that drawing it again draws the same.
    /// </summary>
    public static void DrawChar(Vector3 position, Vector3[,] points, int cols, Vector3 scale)
    {
        // cols counts strokes, the first dimension of the table. It must not exceed that length,
        // or the index throws; 0 draws nothing.
        for (var i = 0; i < cols; i++)
        {
            // Scaling comes before the position is added, so a digit grows about its own centre.
            // At scale 1.4 the corner (5, 5) becomes (7, 7) and lands 0.175 from the centre on
            // each axis.
            var (start, end) = (points[i, 0] * scale, points[i, 1] * scale);
            DebugLines.DrawLine(position + start * DigitUnit, position + end * DigitUnit);
        }
    }

    /// <summary>The strokes of a digit, in drawing order.</summary>
    public static Vector3[,] Strokes(int digit) =>
        digit switch
        {
            0 => Table((d0_0, d1_0), (d1_0, d1_2), (d1_2, d0_2), (d0_2, d0_0)),
            1 => Table((d0_1, d1_0), (d1_0, d1_2)),
            2 => Table((d0_0, d1_0), (d1_0, d1_1), (d1_1, d0_1), (d0_1, d0_2), (d0_2, d1_2)),
            3 => Table((d0_0, d1_0), (d1_0, d1_2), (d0_1, d1_1), (d0_2, d1_2)),
            4 => Table((d1_1, d0_1), (d0_1, d1_0), (d1_0, d1_2)),
            5 => Table((d0_0, d1_0), (d0_0, d0_1), (d1_1, d0_1), (d1_1, d1_2), (d0_2, d1_2)),
            6 => Table((d0_0, d1_0), (d0_0, d0_1), (d1_1, d0_1), (d1_1, d1_2), (d0_2, d1_2), (d0_2, d0_1)),
            7 => Table((d0_0, d1_0), (d1_0, d1_2)),
            8 => Table(
                (d0_0, d1_0),
                (d0_1, d1_1),
                (d0_2, d1_2),
                (d0_0, d0_1),
                (d1_0, d1_1),
                (d0_1, d0_2),
                (d1_1, d1_2)
            ),
            9 => Table((d0_0, d1_0), (d0_1, d1_1), (d0_2, d1_2), (d0_0, d0_1), (d1_0, d1_1), (d1_1, d1_2)),
            _ => throw new ArgumentOutOfRangeException(nameof(digit), digit, "A digit runs from 0 to 9."),
        };

    private static void DrawDigit(int digit, Vector3 position, Vector3 scale)
    {
        // The table is built anew on each call and its first dimension is the stroke count: 2 for
        // the digit 1, 7 for the digit 8.
        var strokes = Strokes(digit);
        DrawChar(position, strokes, strokes.GetLength(0), scale);
    }

    /// <summary>
    /// The first index is the stroke; the second is 0 for its start and 1 for its end, the layout
    /// DrawChar reads.
    /// </summary>
    private static Vector3[,] Table(params (Vector3 Start, Vector3 End)[] strokes)
    {
        var table = new Vector3[strokes.Length, 2];
        foreach (var (i, (start, end)) in strokes.Index())
            (table[i, 0], table[i, 1]) = (start, end);
        return table;
    }

    /// <summary>
    /// Sine gives x and cosine y, the reverse of the usual order, so angle 0 points up and growing
    /// angles turn clockwise: a quarter turn gives (radius, 0) from the centre.
    /// </summary>
    private static Vector2 Corner(Vector2 center, float radius, float angle) =>
        center + radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle));

    private static void Draw(Vector2 from, Vector2 to) => DebugLines.DrawLine(new(from, 0), new(to, 0));
}
