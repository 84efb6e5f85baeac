using System.Security.Cryptography;
using System.Text;

namespace Bingo.Core;

/// <summary>
/// Named values that survive restarts, each enciphered in a file of its own. Changes stay in memory until a
/// save is asked for or the game quits.
/// </summary>
public static class DataManager
{
    private const string SaltPreference = "DataManager.Salt";
    private const string key_id = "DataManager.ID";
    private const int SaltLength = 16;
    private const float throttleSeconds = 1;

    private static readonly Dictionary<string, ItemContainer> items = [];
    private static byte[]? salt;
    private static bool didInit;
    private static Routine? saveRoutine;
    private static int saveMarks;

    public static long idCounter
    {
        get => GetItem<long>(key_id);
        set => SetItem(key_id, value);
    }

    private static string pathBase => Path.Join(App.DataFolder, ".data");
    private static BlowFish blowFish => field ??= new BlowFish(LoadSalt());

    /// <summary>Arranges the save at shutdown.</summary>
    public static void Init()
    {
        if (didInit)
            return;

        didInit = true;
        LifecycleEventRelay.Instance.Destroyed += () =>
        {
            saveRoutine?.Stop();
            Save();
        };
    }

    /// <summary>The value of a key. The file is read once; a damaged one is deleted and reads as the default.</summary>
    public static T? GetItem<T>(string key, T? defaultValue = default)
    {
        if (!items.TryGetValue(key, out var item))
            items[key] = item = new ItemContainer(ReadFile(key, defaultValue), changed: false);
        return (T?)item.data;
    }

    public static void SetItem(string key, object? data) =>
        items[key] = new ItemContainer(data, changed: true);

    public static void MarkAsChanged(string key)
    {
        if (items.TryGetValue(key, out var item))
            items[key] = item with { changed = true };
    }

    /// <summary>Saves at once, but no more than once a second while requests keep coming.</summary>
    public static void MarkForSave()
    {
        saveMarks++;
        if (saveRoutine is not { IsRunning: true })
            saveRoutine = LifecycleEventRelay.Instance.StartRoutine(SaveWhileMarked());
    }

    /// <summary>Writes every changed value now. One that fails stays changed, for the next save.</summary>
    public static void Save()
    {
        Directory.CreateDirectory(pathBase);
        KeepSaltStored();
        foreach (var (key, item) in items.Where(pair => pair.Value.changed).ToList())
        {
            try
            {
                var json = JsonConvert.SerializeObject(item.data);
                SafeFile.Write(Path.Join(pathBase, key), blowFish.Encrypt_ECB(Encoding.UTF8.GetBytes(json)));
                items[key] = item with { changed = false };
            }
            catch (Exception error)
            {
                EngineLog.Error(error.Message);
            }
        }
    }

    public static void ClearCache()
    {
        items.Clear();
        saveMarks = 0;
        EngineLog.Info("Cleared DataManager cache");
    }

    /// <summary>The next id of this installation, in hexadecimal.</summary>
    public static string GenerateId()
    {
        var id = ++idCounter;
        MarkForSave();
        return $"{id:X}";
    }

    private static IEnumerator<Wait> SaveWhileMarked()
    {
        while (saveMarks > 0)
        {
            Save();
            saveMarks = 0;
            yield return Wait.RealSeconds(throttleSeconds);
        }
    }

    private static T? ReadFile<T>(string key, T? defaultValue)
    {
        var path = Path.Join(pathBase, key);
        if (!File.Exists(path))
            return defaultValue;

        try
        {
            return JsonConvert.DeserializeObject<T>(
                Encoding.UTF8.GetString(blowFish.Decrypt_ECB(File.ReadAllBytes(path)))
            );
        }
        catch (Exception error)
        {
            EngineLog.Error(error.Message);
            Discard(path);
            return defaultValue;
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next save of that key replaces it anyway.
        }
    }

    private static byte[] LoadSalt()
    {
        salt = Prefs.HasKey(SaltPreference)
            ? Convert.FromBase64String(Prefs.GetString(SaltPreference))
            : RandomNumberGenerator.GetBytes(SaltLength);
        KeepSaltStored();
        return salt;
    }

    // The preferences can be wiped while the cipher lives on, and files saved without their salt are lost.
    private static void KeepSaltStored()
    {
        if (salt is null || Prefs.HasKey(SaltPreference))
            return;

        Prefs.SetString(SaltPreference, Convert.ToBase64String(salt));
        Prefs.Save();
    }

    private readonly record struct ItemContainer(object? data, bool changed);
}
