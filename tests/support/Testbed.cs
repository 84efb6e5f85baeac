using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using QuorvelSdk.Utils;

namespace Tavorin.Testing;

/// <summary>
/// A rig with a server on real loopback. The clock runs as fast as it can, but stands still while anything
/// is on its way, so the network takes no game time and no time-out fires because the machine is slow.
/// </summary>
public abstract class Testbed : IAsyncDisposable
{
    public const string DefaultDevice = "device";

    private readonly ConcurrentDictionary<string, GameLink> links = new();
    private int realWork;

    protected Testbed()
    {
        Rig.HoldClockWhile(() => Volatile.Read(ref realWork) > 0);
        Rig.HoldClockWhile(new TrafficWatch(Traffic).MustWait);
    }

    public Rig Rig { get; } = new();
    public FakeTimeProvider Clock => Rig.Clock;

    protected TrafficMeter Traffic { get; } = new();

    /// <summary>Where the server listens now; null while it is stopped.</summary>
    protected abstract int? Port { get; }

    /// <summary>A device's connection to the server, the same across its launches.</summary>
    public GameLink Link(string device = DefaultDevice) =>
        links.GetOrAdd(device, _ => new GameLink(Traffic, () => Port));

    /// <summary>Runs work that takes real time, such as a request of the test's own, while no game time passes.</summary>
    public async Task<T> WithClockHeld<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref realWork);
        try
        {
            return await Task.Run(work);
        }
        finally
        {
            Interlocked.Decrement(ref realWork);
        }
    }

    public Task WithClockHeld(Func<Task> work) =>
        WithClockHeld(async () =>
        {
            await work();
            return true;
        });

    /// <summary>Plays the browser: fetches a page that the game opened, or posts a form to it, and returns the HTML.</summary>
    public Task<string> Browse(Uri address, Dictionary<string, string>? form = null) =>
        WithClockHeld(async () =>
        {
            INetworkLink link = Link("browser");
            using var browser = new HttpClient(link.CreateHandler());
            using var page = form is null
                ? await browser.GetAsync(address)
                : await browser.PostAsync(address, new FormUrlEncodedContent(form));
            return await page.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });

    public abstract ValueTask DisposeAsync();
}
