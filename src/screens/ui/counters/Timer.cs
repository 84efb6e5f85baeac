using Api;

namespace Bingo.UI;

/// <summary>Counts down on the server's clock, once a second. It is tied to no node: its owner stops it.</summary>
public sealed class Timer : IDisposable
{
    private Sequence? sequence;

    /// <summary>Shows days and hours, and a clock on the last day. Without a target the label stays empty.</summary>
    public void StartTimerTxt(DateTime? target, Text timeTxt, Action? OnEnd = null)
    {
        var parts = new string[2];
        var daysAndHours = Localize.Get("Day(s) and * Hour(s)");
        Write();
        Run(() => ZuvuvEzu.Utc > target, Write, OnEnd);

        void Write() => SetTimeTxt(target, timeTxt, parts, daysAndHours);
    }

    /// <summary>Shows hours, however many, with minutes and seconds.</summary>
    public void StartTimerHMS(DateTime target, Text timeTxt, Action? OnEnd = null)
    {
        if (target > ZuvuvEzu.Utc)
            Write();
        Run(() => ZuvuvEzu.Utc > target, Write, OnEnd);

        void Write()
        {
            var left = target - ZuvuvEzu.Utc;
            timeTxt.Value = $"{(int)left.TotalHours}:{left:mm}:{left:ss}";
        }
    }

    /// <summary>Drains an image's fill; both times are in seconds, the whole span and what is left of it.</summary>
    public void StartTimerImage(float target, float remTime, Image image, Action? OnEnd = null)
    {
        image.FillAmount = remTime / target;
        Run(() => --remTime < 0, () => image.FillTo(remTime / target, 1, Ease.Linear), OnEnd);
    }

    public void SetTimeTxt(DateTime? target, Text timeTxt, string[] st, string des)
    {
        if (target - ZuvuvEzu.Utc is not { } left)
            timeTxt.Value = "";
        else if (left.Days <= 0)
            timeTxt.Value = left.ToFormattedString("HH:mm:ss");
        else
        {
            st[0] = Localize.Lookup($"{left.Days}");
            st[1] = left.Hours == 0 ? Localize.Get(" Day(s)") : des.Replace("*", $"{left.Hours}");
            timeTxt.Value = Utils.MergeStrings(st);
        }
    }

    /// <summary>Stops without running the end action.</summary>
    public void KillSequence() => sequence?.Kill();

    public void Dispose()
    {
        KillSequence();
        sequence = null;
    }

    private void Run(Func<bool> hasEnded, Action show, Action? onEnd)
    {
        sequence = Utils.InitSequence(sequence).AppendInterval(1).AppendCallback(Tick).Loops();

        void Tick()
        {
            if (!hasEnded())
            {
                show();
                return;
            }
            KillSequence();
            onEnd?.Invoke();
        }
    }
}
