namespace Tavorin.Engine;

/// <summary>The moves of one channel in one clip. A move takes over from wherever the last one has got to.</summary>
internal sealed class ChannelMoves(int channel, float initial)
{
    private readonly List<Move> moves = [];

    public int Channel => channel;

    /// <summary>Moves must be added in the order in which they start.</summary>
    public void Add(float start, float end, float target, Ease ease) =>
        moves.Add(new Move(start, end, ValueAt(start), target, ease));

    public float ValueAt(float time)
    {
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            var move = moves[i];
            if (time >= move.End)
                return move.To;
            if (time >= move.Start)
                return float.Lerp(
                    move.From,
                    move.To,
                    move.Ease.Evaluate((time - move.Start) / (move.End - move.Start))
                );
        }
        return initial;
    }

    private readonly record struct Move(float Start, float End, float From, float To, Ease Ease);
}
