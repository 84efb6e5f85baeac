namespace Bingo.UI;

/// <summary>Sends a group of movers off to their first anchors, and brings them home again.</summary>
public sealed class TransitionHelper(params TransformManager[] transforms)
{
    private readonly List<Vector2> premitivePositions = [];
    private bool alreadyOut;

    /// <summary>Groups that go out before this one. They are not brought back with it.</summary>
    public TransitionHelper[] preTransit { get; init; } = [];

    public void forward() => transit(true);

    public void back() => transit(false);

    /// <param name="status">True brings the group in; false sends it out.</param>
    /// <param name="action">Runs once when all are home, or once for each mover that has gone out.</param>
    public void transit(bool status, Action? action = null)
    {
        if (premitivePositions.Count == 0)
            premitivePositions.AddRange(transforms.Select(mover => mover.Mover.WorldPosition));
        if (status)
            ComeIn(action);
        else if (!alreadyOut)
            GoOut(action);
    }

    private void ComeIn(Action? action)
    {
        alreadyOut = false;
        var arrived = 0;
        foreach (var (mover, home) in transforms.Zip(premitivePositions))
            mover.SetMovementFromToPosition(0, home, CountArrival);

        void CountArrival()
        {
            if (++arrived == premitivePositions.Count)
                action?.Invoke();
        }
    }

    private void GoOut(Action? action)
    {
        alreadyOut = true;
        foreach (var group in preTransit.Skip(1))
            group.back();
        if (preTransit is [var first, ..])
            first.transit(false, SendMovers);
        else
            SendMovers();

        void SendMovers()
        {
            foreach (var mover in transforms)
                mover.SetMovement(0, deactivate: false, action);
        }
    }
}
