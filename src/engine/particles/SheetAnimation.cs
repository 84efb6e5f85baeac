namespace Tavorin.Engine;

public enum SheetSpan
{
    WholeSheet,

    /// <summary>Each particle keeps to one row, picked at random.</summary>
    SingleRow,
}

/// <summary>What moves a particle through its frames.</summary>
public enum SheetTime
{
    Lifetime,
    Speed,
    Seconds,
}

/// <summary>Treats the particle's sprite as a grid of frames, read row by row from the top left.</summary>
/// <param name="FrameOverTime">From 0 at the first frame to 1 past the last.</param>
public sealed record SheetAnimation(int Columns, int Rows, MinMax FrameOverTime)
{
    public int Cycles { get; init; } = 1;
    public MinMax StartFrame { get; init; }
    public float StartFrameMultiplier { get; init; } = 1;
    public SheetSpan Span { get; init; }
    public SheetTime Time { get; init; }

    /// <summary>The particle's frame on a sheet of this size, counted from the sheet's top left.</summary>
    internal Rect TileOf(Vector2 sheet, in Particle particle)
    {
        var time = Time switch
        {
            SheetTime.Speed => ParticleSystem.SpeedShare(particle),
            SheetTime.Seconds => particle.Age,
            _ => particle.Life,
        };
        var roll = particle.Roll(RollFor.Frame);
        var frames = Span == SheetSpan.SingleRow ? Columns : Columns * Rows;
        var progress = FrameOverTime.At(time * Cycles % 1, roll);
        var frame = (int)(StartFrame.At(0, roll) * StartFrameMultiplier + progress * frames) % frames;
        var row = Span == SheetSpan.SingleRow ? (int)(particle.Roll(RollFor.Row) * Rows) : frame / Columns;
        var tile = sheet / new Vector2(Columns, Rows);
        return new Rect(new Vector2(frame % Columns, row) * tile, tile);
    }
}
