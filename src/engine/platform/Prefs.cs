/*
 * Keeps preferences in one static dictionary: Load fills it from preferences.json in a given
 * folder, the getters read only memory, and a change sets the flag without which Save writes
 * nothing. Load has to come first, because it also sets the path that Save writes to.
 */
using Newtonsoft.Json;

namespace Tavorin.Engine;

/// <summary>Small named values that outlive a run. Changes are written at the end of the frame.</summary>
public static class Prefs
{
    private static Dictionary<string, object?> values = [];
    private static string path = "";
    private static bool changed;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// Json.NET reads whole numbers as long and SetInt stores long, so one type test fits fresh and
    /// loaded values alike; a value of another type yields the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes pending changes now.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        changed = false;
        try
        {
            SafeFile.WriteText(path, JsonConvert.SerializeObject(values, Formatting.Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    internal static void Load(string folder)
    {
        (path, values, changed) = (Path.Combine(folder, "preferences.json"), [], false);
        if (!File.Exists(path))
            return;
        try
        {
            // Json.NET would otherwise turn text that looks like a date into a DateTime, and
            // GetString would then return its fallback.
            var textStaysText = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            values =
                JsonConvert.DeserializeObject<Dictionary<string, object?>>(
                    File.ReadAllText(path),
                    textStaysText
                ) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException)
        {
            // The values were emptied before the read, so after a malformed file the getters
            // return their fallbacks.
            SafeFile.SetAside(path);
        }
    }

    private static void Set(string key, object value)
    {
        // Boxed values compare by type and content, so storing 5 over a loaded 5 causes no write.
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
