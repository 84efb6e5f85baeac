using System.Collections;
using System.Collections.Concurrent;

namespace QuorvelSdk.Internal;

/// <summary>A thread-safe map whose entries expire, and which can be kept in the cache folder across restarts.</summary>
public sealed class TimedCache<TK, TV>(string? dumpFileName = null) : IEnumerable<KeyValuePair<TK, TV>>
    where TK : notnull
{
    private static readonly ULogger logger = LogManager.GetLogger(typeof(TimedCache<,>));

    private readonly Lock fileGate = new();
    private ConcurrentDictionary<TK, Wrapper> items = new();

    public Func<DateTime> OnGetUtc { get; set; } = () => Time.UtcNow;

    public ICollection<TK> Keys
    {
        get
        {
            CleanUpExpiredItems();
            return items.Keys;
        }
    }

    private string DumpPath
    {
        get
        {
            ArgumentNullException.ThrowIfNull(dumpFileName);
            return Path.Join(App.CacheFolder, dumpFileName).Replace('\\', '/');
        }
    }

    public void Set(TK key, TV value, TimeSpan ttl) => Set(key, value, OnGetUtc() + ttl);

    public void Set(TK key, TV value, DateTime expiry) => items[key] = new Wrapper(expiry, value);

    public TV? GetOrDefault(TK key, TV? defaultValue = default) =>
        Find(key, OnGetUtc()) is { } entry ? entry.item : defaultValue;

    public TimeSpan? GetTtl(TK key)
    {
        var now = OnGetUtc();
        return Find(key, now)?.expiry - now;
    }

    public bool Remove(TK key) => items.TryRemove(key, out _);

    public void Clear() => items.Clear();

    public void CleanUpExpiredItems()
    {
        var now = OnGetUtc();
        foreach (var (key, entry) in items)
        {
            if (entry.IsExpired(now))
                Utils.TryRemove(items, key, entry);
        }
    }

    /// <summary>
    /// Writes the valid entries to the dump file, which is replaced whole, so that a game killed meanwhile finds
    /// the last dump; a failure is only logged.
    /// </summary>
    public void Dump() =>
        logger.Swallow(() =>
        {
            var path = DumpPath;
            CleanUpExpiredItems();
            logger.Trace("Dumping to {0}", path);
            lock (fileGate)
                SafeFile.WriteText(path, JsonConvert.SerializeObject(Utils.GetSnapshot(items)));
        });

    /// <summary>
    /// Reads the dump file, if there is one. Values held as <c>object</c> come back as untyped JSON. A damaged
    /// file only costs the cache, so it is a warning.
    /// </summary>
    public void Restore() =>
        logger.Swallow(
            LogLevel.Warning,
            () =>
            {
                var path = DumpPath;
                if (!File.Exists(path))
                    return;

                logger.Trace("Restoring from {0}", path);
                string json;
                lock (fileGate)
                    json = File.ReadAllText(path);
                var entries = JsonConvert.DeserializeObject<Dictionary<TK, Wrapper>>(json) ?? [];
                items = new(entries.Where(pair => pair.Value is not null));
            }
        );

    public IEnumerator<KeyValuePair<TK, TV>> GetEnumerator()
    {
        var now = OnGetUtc();
        foreach (var (key, entry) in items)
        {
            if (!entry.IsExpired(now))
                yield return new(key, entry.item);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Wrapper? Find(TK key, DateTime now)
    {
        if (!items.TryGetValue(key, out var entry) || !entry.IsExpired(now))
            return entry;

        Utils.TryRemove(items, key, entry);
        return null;
    }

    private sealed record Wrapper(DateTime expiry, TV item)
    {
        public bool IsExpired(DateTime utc) => utc > expiry;
    }
}
