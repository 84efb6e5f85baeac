/*
 * Pins down the edge cases of two helpers, the lazily started task and the cache with expiring
 * entries. The lazy value is checked by counting its runs, the expiry by a clock the test moves
 * itself, and the dump by reading the file while it is being rewritten.
 */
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
        // "run 2" also proves that the two calls before the reset shared one run.
        Assert.Equal("run 2", lazy.Get().Exception!.InnerException!.Message);
    }

    [Fact]
    public void A_cache_entry_is_valid_up_to_and_including_its_expiry()
    {
        var now = DateTime.UnixEpoch;
        var cache = new TimedCache<string, int> { OnGetUtc = () => now };
        cache.Set("key", 1, TimeSpan.Zero);
        Assert.Equal(1, cache.GetOrDefault("key"));

        // One tick past the expiry the entry is gone for enumeration, lookup and removal alike.
        now = now.AddTicks(1);
        Assert.Empty(cache);
        Assert.Equal(-1, cache.GetOrDefault("key", -1));
        Assert.False(cache.Remove("key"));
    }

    [Fact]
    public Task A_dump_replaces_the_file_whole_so_that_a_kill_never_leaves_half_of_it() =>
        Launcher.Alone(async player =>
        {
            var cache = new TimedCache<int, string>("profiles");
            foreach (var key in Enumerable.Range(0, 20_000))
                cache.Set(key, "a profile", TimeSpan.FromDays(1));
            cache.Dump();
            var path = Path.Join(App.CacheFolder, "profiles");
            var whole = File.ReadAllText(path).Length;

            // What a reader sees in the middle of a dump is what a kill at that moment would leave.
            using var dumped = new CancellationTokenSource();
            // Counts the reads whose length differs from a complete dump; any such read means that
            // a partly written file was visible.
            var partial = Task.Run(() =>
            {
                var seen = 0;
                while (!dumped.IsCancellationRequested)
                    seen += File.ReadAllText(path).Length == whole ? 0 : 1;
                return seen;
            });
            for (var dump = 0; dump < 40; dump++)
                cache.Dump();
            await dumped.CancelAsync();

            Assert.Equal(0, await partial);
        });
}
