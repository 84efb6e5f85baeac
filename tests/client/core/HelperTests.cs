namespace Tavorin.Client.Tests;

public class HelperTests
{
    [Fact]
    public void A_lazy_value_keeps_its_task_even_a_failed_one_until_it_is_reset()
    {
        var runs = 0;
        var lazy = new AsyncLazy<int>(() => Task.FromException<int>(new IOException($"run {++runs}")));
        Assert.Same(lazy.Get(), lazy.Get());

        lazy.Reset();
        Assert.Equal("run 2", lazy.Get().Exception!.InnerException!.Message);
    }

    [Fact]
    public void A_cache_entry_is_valid_up_to_and_including_its_expiry()
    {
        var now = DateTime.UnixEpoch;
        var cache = new TimedCache<string, int> { OnGetUtc = () => now };
        cache.Set("key", 1, TimeSpan.Zero);
        Assert.Equal(1, cache.GetOrDefault("key"));

        now = now.AddTicks(1);
        Assert.Empty(cache);
        Assert.Equal(-1, cache.GetOrDefault("key", -1));
        Assert.False(cache.Remove("key"));
    }
}
