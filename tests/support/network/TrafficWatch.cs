using System.Diagnostics;
using QuorvelSdk.Utils;

namespace Tavorin.Testing;

/// <summary>Tells the rig when to hold its clock for the network, and fails a test whose traffic never settles.</summary>
internal sealed class TrafficWatch(TrafficMeter traffic)
{
    /// <summary>Far more real time than loopback needs, even on a machine that is badly overloaded.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Stopwatch busyFor = new();

    public bool MustWait()
    {
        if (!traffic.IsBusy)
        {
            busyFor.Reset();
            return false;
        }

        busyFor.Start();
        if (busyFor.Elapsed > Patience)
            throw new TimeoutException($"Traffic never settled: {string.Join(", ", traffic.Abandon())}");
        return true;
    }
}
