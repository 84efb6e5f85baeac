/*
 * Checks when the meter reports work in progress, as requests and sockets are opened, joined by
 * id, parked and closed.
 */
using QuorvelSdk.Utils;

namespace Tavorin.Domain.Tests;

public class TrafficMeterTests
{
    private readonly TrafficMeter meter = new();

    [Fact]
    public void A_parked_request_is_busy_again_the_moment_it_is_woken()
    {
        // Continuations do not run inside SetResult, so the meter must see the completed task
        // itself to be busy at once.
        var waker = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var request = meter.Open("track");
        Assert.True(meter.IsBusy);

        meter.Join(request.Id)!.ParkUntil(waker.Task);
        Assert.False(meter.IsBusy);

        waker.SetResult();
        Assert.True(meter.IsBusy);
    }

    [Fact]
    public void A_socket_that_one_end_left_is_busy_until_the_other_notices()
    {
        var client = meter.Open("room");
        var server = meter.Join(client.Id)!;
        client.End();
        Assert.False(meter.IsBusy);

        // Disposing one end makes the meter busy until the server has begun and been disposed.
        client.Dispose();
        Assert.True(meter.IsBusy);

        server.Begin();
        server.Dispose();
        Assert.False(meter.IsBusy);
    }
}
