using System.Text.RegularExpressions;

namespace ULog;

/// <summary>Hands out one logger per tag, and sets their levels by rules with <c>*</c> and <c>?</c> wildcards.</summary>
public static class LogManager
{
    private static readonly Lock gate = new();
    private static readonly List<LevelConfig> levels = [];
    private static readonly List<ULogger> loggers = [];

    /// <summary>The level of a tag that no rule matches.</summary>
    public static LogLevel DefaultLogLevel { get; set; } = LogLevel.Trace;

    /// <summary>Adds a rule, or changes it in place. The earliest matching rule wins, not the narrowest.</summary>
    public static void SetLogLevel(string tagPattern, LogLevel level)
    {
        lock (gate)
        {
            var index = levels.FindIndex(rule => rule.pattern == tagPattern);
            if (index < 0)
                levels.Add(new LevelConfig(tagPattern, level));
            else
                levels[index] = new LevelConfig(tagPattern, level);
            ApplyRules();
        }
    }

    public static void UnSetLogLevel(string tagPattern)
    {
        lock (gate)
        {
            if (levels.RemoveAll(rule => rule.pattern == tagPattern) > 0)
                ApplyRules();
        }
    }

    public static void ClearLogLevelConfig()
    {
        lock (gate)
        {
            levels.Clear();
            ApplyRules();
        }
    }

    public static LevelConfig[] GetLogLevelConfigs()
    {
        lock (gate)
            return [.. levels];
    }

    public static LogLevel GetLevel(string tag)
    {
        lock (gate)
        {
            var index = levels.FindIndex(rule => rule.IsMatch(tag));
            return index < 0 ? DefaultLogLevel : levels[index].level;
        }
    }

    public static ULogger GetLogger<T>(string? id = null) => GetLogger(typeof(T), id);

    public static ULogger GetLogger(Type type, string? id = null) =>
        GetLogger(string.IsNullOrEmpty(id) ? $"{type.FullName}" : $"{type.FullName}:{id}");

    public static ULogger GetLogger(string tag)
    {
        lock (gate)
        {
            if (loggers.Find(logger => logger.Tag == tag) is { } known)
                return known;

            var created = new ULogger(tag, GetLevel(tag));
            loggers.Add(created);
            return created;
        }
    }

    public static bool RemoveLogger(ULogger logger)
    {
        lock (gate)
            return loggers.Remove(logger);
    }

    /// <summary>Whether the whole text matches a wildcard pattern, ignoring case.</summary>
    public static bool isLike(string str, string pattern) =>
        Regex.IsMatch(
            str,
            $"^{Regex.Escape(pattern).Replace(@"\*", ".*").Replace(@"\?", ".")}$",
            RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant
        );

    internal static void _HandleLog(LogLevel level, string tag, string? format, ReadOnlySpan<object?> args)
    {
        if (level == LogLevel.None)
            return;

        var line = $"{Time.Clock.GetLocalNow():O}|{level}|{tag} -> {Compose(format, args)}";
        if (level > LogLevel.Warning)
            EngineLog.Error(line);
        else if (level == LogLevel.Warning)
            EngineLog.Warning(line);
        else
            EngineLog.Info(line);
    }

    private static string Compose(string? format, ReadOnlySpan<object?> args)
    {
        if (format is null)
            return string.Join(
                ' ',
                args.ToArray().Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))
            );

        // A lone text is not a format: it may be JSON, full of braces.
        return args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);
    }

    private static void ApplyRules()
    {
        foreach (var logger in loggers)
            logger.Level = GetLevel(logger.Tag);
    }

    /// <summary>The level of every tag that matches a pattern.</summary>
    public readonly record struct LevelConfig(string pattern, LogLevel level)
    {
        public bool IsMatch(string tag) => isLike(tag, pattern);
    }
}
