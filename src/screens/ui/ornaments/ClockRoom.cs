/*
 * Draws a clock face and turns its hands to the device's time when enabled, then every 60 seconds
 * until disabled. SetTime moves the hands: SetClock gives it the local time, ShowTime the values
 * of hourss and minutess. Two looping sequences are kept apart: seq refreshes the hands, while
 * sequence runs the countdown of StartTimer, which StopTimer does not touch.
 */
namespace Bingo.UI;

/// <summary>A wall clock that shows the device's time.</summary>
public sealed class ClockRoom : Image
{
    private const float rotDegreePerMin = 360;
    private const float minsInhour = 60;
    private const float allHoursRound = 12;
    private const float RefreshSeconds = 60;

    private Sequence? seq;
    private Sequence? sequence;

    public ClockRoom(float size = 200)
        : base("theme/clock_face")
    {
        Size = new(size);
        hourshand = Add(Hand(size * 0.05f, size * 0.24f));
        minuteshand = Add(Hand(size * 0.035f, size * 0.35f));
        Add(Theme.Icon("theme/circle", size * 0.08f).Tinted(Palette.Pomegranate));
    }

    public Node minuteshand { get; }
    public Node hourshand { get; }

    /// <summary>With <see cref="minutess"/>, the fixed time that <see cref="ShowTime"/> shows.</summary>
    public int hourss { get; set; }
    public int minutess { get; set; }

    public void SetClock() => SetTime(Time.LocalNow.Hour, Time.LocalNow.Minute);

    public void ShowTime() => SetTime(hourss, minutess);

    public void SetTime(float hours, float minutes)
    {
        minuteshand.Rotation = -(minutes / minsInhour) * rotDegreePerMin;
        // The minutes carry the hour hand on between hours: 3:30 gives -(3.5 / 12) * 360 = -105
        // degrees. A 24-hour value needs no wrapping, as 15:30 gives -465, the same place one turn
        // on.
        hourshand.Rotation = -(hours + minutes / minsInhour) / allHoursRound * rotDegreePerMin;
    }

    public void StopTimer() => seq?.Kill();

    /// <summary>A developer's check: counts five seconds down in the log.</summary>
    public void Test() => StartTimer(Time.LocalNow.AddSeconds(5), () => EngineLog.Info("end"));

    public void StartTimer(DateTime target, Action? OnEnd)
    {
        sequence = Utils.InitSequence(sequence, this).AppendInterval(1).AppendCallback(Tick).Loops();

        void Tick()
        {
            // A tick exactly on the target still counts as running, so the end comes with the
            // first tick after it.
            if (Time.LocalNow <= target)
            {
                EngineLog.Info((target - Time.LocalNow).ToFormattedString("mm:ss"));
                return;
            }
            // Killed before the callback, so that a new timer started by OnEnd is not the one
            // stopped here.
            sequence?.Kill();
            OnEnd?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        SetClock();
        seq = Utils.InitSequence(seq, this).AppendInterval(RefreshSeconds).AppendCallback(SetClock).Loops();
    }

    protected override void OnDisabled() => StopTimer();

    /// <summary>
    /// The pivot lies 8% along the length, so a hand turns about a point near its end and not about
    /// its middle.
    /// </summary>
    private static Image Hand(float width, float length) =>
        new Image("theme/rounded").Tinted(Palette.Ink).Sized(width, length).Pivoted(0.5f, 0.08f);
}
