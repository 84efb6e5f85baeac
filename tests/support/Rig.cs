using System.Collections.Immutable;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Tavorin.Testing;

/// <summary>
/// The test clock, and the one thread that steps every launched game on it in lock-step. Time passes only
/// while a game runs, and as fast as frames can be computed.
/// </summary>
public sealed class Rig : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 30.0);

    /// <summary>The longest step that a stage still plays whole: beyond it, game time falls behind the clock.</summary>
    public static readonly TimeSpan LongestStep = FrameLength * 10;

    /// <summary>A game that keeps posting to itself must not stop the clock for good.</summary>
    private const int MostRoundsPerFrame = 200;

    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private readonly Stopwatch age = Stopwatch.StartNew();
    private ImmutableArray<IRunningGame> games = [];
    private ImmutableArray<Func<bool>> holds = [];
    private volatile bool disposed;
    private long stepTicks = FrameLength.Ticks;
    private long leapTicks;

    public Rig()
    {
        thread = new Thread(Run) { IsBackground = true, Name = nameof(Rig) };
        thread.Start();
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>A temporary folder that goes with the rig.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("tavorin-").FullName;

    /// <summary>The data folder of a device that games are launched on, to prepare between its runs.</summary>
    public DeviceFolder Device(string name = "device") => new(Path.Combine(Folder, name));

    /// <summary>
    /// How far the clock moves on between two frames. A longer step lets a test play a long stretch, such as a
    /// whole match, in fewer frames; what happens inside a frame comes out coarser.
    /// </summary>
    public TimeSpan Step
    {
        get => new(Volatile.Read(ref stepTicks));
        set
        {
            if (value <= TimeSpan.Zero || value > LongestStep)
                throw new ArgumentOutOfRangeException(
                    nameof(value),
                    value,
                    $"A step is at most {LongestStep}."
                );
            Volatile.Write(ref stepTicks, value.Ticks);
        }
    }

    /// <summary>The real time after which games still running are failed as hung.</summary>
    public TimeSpan Deadline { get; set; } = TimeSpan.FromMinutes(4);

    /// <summary>Keeps time from passing while something real, such as a network, has work under way.</summary>
    public void HoldClockWhile(Func<bool> busy) =>
        ImmutableInterlocked.Update(ref holds, all => all.Add(busy));

    /// <summary>
    /// Moves the clock forward at once before the next frame: each timer that falls due fires, and the games see
    /// one long frame, which they cap as after a stall.
    /// </summary>
    public void Leap(TimeSpan span) => Interlocked.Add(ref leapTicks, span.Ticks);

    public void Attach(IRunningGame game)
    {
        ImmutableInterlocked.Update(ref games, all => all.Add(game));
        wake.Set();
    }

    public void Dispose()
    {
        disposed = true;
        wake.Set();
        thread.Join();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still being written in the background is no reason to fail a test.
        }
    }

    private void Run()
    {
        while (!disposed)
        {
            try
            {
                if (games.IsEmpty)
                    wake.WaitOne();
                else
                    PlayFrame();
            }
            catch (Exception error)
            {
                AbortAll(error);
            }
            ImmutableInterlocked.Update(ref games, all => all.RemoveAll(game => game.Ended.IsCompleted));
        }
        AbortAll(new ObjectDisposedException(nameof(Rig)));
    }

    private void PlayFrame()
    {
        if (!Settle())
            return;
        SynchronizationContext.SetSynchronizationContext(null);
        Clock.Advance(Step + TimeSpan.FromTicks(Interlocked.Exchange(ref leapTicks, 0)));
        Settle();
        foreach (var game in games)
            game.Frame();
    }

    /// <summary>Lets all work under way finish at the present moment; false when no game is left.</summary>
    private bool Settle()
    {
        var spinner = new SpinWait();
        for (var rounds = 0; !disposed; )
        {
            if (age.Elapsed > Deadline)
                throw new TimeoutException($"The test was still running after {Deadline} of real time.");
            foreach (var game in games)
                game.RunPosted();
            if (games.All(game => game.Ended.IsCompleted))
                return false;

            // In this order: work that stops holding the clock has posted its result by then.
            if (holds.Any(busy => busy()))
                spinner.SpinOnce(sleep1Threshold: 200);
            else if (!games.Any(game => game.HasPostedWork) || ++rounds > MostRoundsPerFrame)
                return true;
        }
        return false;
    }

    private void AbortAll(Exception reason)
    {
        foreach (var game in games)
            game.Abort(reason);
    }
}
