namespace Bingo.Events;

/// <summary>
/// Counts down to a moment of the server's clock on a label of a node. It writes the time left at once and
/// then each second, and stops after the tick that finds the moment passed, which then runs the end.
/// </summary>
public sealed class EventCountdown(Node owner)
{
    private readonly Timer format = new();
    private Sequence? sequence;

    public void StartTimer(DateTime target, Text timeTxt, Action? OnEnd)
    {
        var parts = new string[2];
        var daysAndHours = Localize.Get("Day(s) and * Hour(s)");
        var ended = false;
        sequence = Utils.InitSequence(sequence, owner).AppendInterval(1).AppendCallback(Tick).Loops();
        // A card that just opened shows its time now; the end still waits for the tick a second on.
        if (ZuvuvEzu.Utc <= target)
            format.SetTimeTxt(target, timeTxt, parts, daysAndHours);

        void Tick()
        {
            if (ZuvuvEzu.Utc > target)
                ended = true;
            else
                format.SetTimeTxt(target, timeTxt, parts, daysAndHours);
            if (!ended)
                return;
            Stop();
            OnEnd?.Invoke();
        }
    }

    public void Stop()
    {
        sequence?.Kill();
        sequence = null;
    }
}
