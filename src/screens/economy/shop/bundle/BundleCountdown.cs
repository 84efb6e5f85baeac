using System.Globalization;

namespace Bingo.Economy;

/// <summary>The bundle tile's line of time left, from days and hours down to minutes and seconds.</summary>
public sealed class BundleCountdown(Node owner)
{
    private Sequence? sequence;
    private Text? line;

    public bool IsRunning => sequence is { IsAlive: true };

    /// <summary>Writes the time left now and once a second; past the end it stops and runs the end action.</summary>
    public void Start(DateTime end, Text text, Action onEnd)
    {
        line = text;
        var phrases = Phrases.Read();
        sequence = Utils.InitSequence(sequence, owner).AppendInterval(1).AppendCallback(Tick).Loops();
        Write();

        void Tick()
        {
            if (ZuvuvEzu.Utc <= end)
            {
                Write();
                return;
            }
            Stop();
            onEnd();
        }

        void Write() => text.Value = Format(end > ZuvuvEzu.Utc ? end - ZuvuvEzu.Utc : TimeSpan.Zero, phrases);
    }

    public void Stop() => sequence?.Kill();

    /// <summary>Stops and empties the line.</summary>
    public void Clear()
    {
        Stop();
        if (line is not null)
            line.Value = "";
    }

    /// <summary>A number with a phrase right after it, which brings its own spaces and holds the second number.</summary>
    public static string Format(TimeSpan left, Phrases phrases)
    {
        var (number, phrase, second) =
            left.Days > 0 && left.Hours == 0 ? (left.Days, phrases.days, 0)
            : left.Days > 0 ? (left.Days, phrases.daysAndHours, left.Hours)
            : left.Hours > 0 ? (left.Hours, phrases.hoursAndMinutes, left.Minutes)
            : (left.Minutes, phrases.minutesAndSeconds, left.Seconds);
        return number.ToString(CultureInfo.InvariantCulture)
            + phrase.Replace("*", second.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The words of the countdown in the current language, read once when it starts.</summary>
    public sealed record Phrases(
        string days,
        string daysAndHours,
        string hoursAndMinutes,
        string minutesAndSeconds
    )
    {
        public static Phrases Read() =>
            new(
                Localize.Get(" Day(s)"),
                Localize.Get("Day(s) and * Hour(s)"),
                Localize.Get("Hour(s) and * Minute(s)"),
                Localize.Get("Minute(s) and * Second(s)")
            );
    }
}
