using System.Security.Cryptography;
using System.Text;

namespace QuorvelSdk.Internal;

/// <summary>What the library keeps across restarts: the login, and the last settings and catalog.</summary>
public sealed class QuorvelData
{
    public const string DefaultId = "default";
    private const int KeyLength = 32;

    private static readonly ULogger logger = LogManager.GetLogger<QuorvelData>();
    private static string? path;

    public string? userId;
    public string? token;
    public string? refreshToken;

    /// <summary>When the token is due for renewal, a while before the server lets it expire.</summary>
    public DateTime tokenExpiry;
    public JObject remoteSettings = [];
    public string? remoteSettingsId = DefaultId;
    public string? clientVersion;
    public CatalogItem<JObject, JObject> catalog = new() { id = DefaultId, publicCatalog = [] };

    private bool firstOpenAfterUpdate;

    public static QuorvelData Instance { get; set; } = new();

    public bool IsFirstOpenAfterUpdate() => firstOpenAfterUpdate;

    /// <summary>Reads the session file. A missing or damaged one is replaced by the current state.</summary>
    public static void Load()
    {
        path = Path.Join(App.DataFolder, Config.Instance.dataFileName).Replace('\\', '/');
        if (!File.Exists(path))
        {
            Save();
            return;
        }

        try
        {
            Instance = Decode(File.ReadAllBytes(path));
            if (Instance.clientVersion == App.Version)
                return;

            Instance.firstOpenAfterUpdate = true;
            Instance.clientVersion = App.Version;
        }
        catch (Exception error)
        {
            EngineLog.Warning($"QuorvelData.Read: {error.Message}");
        }
        Save();
    }

    /// <summary>Writes the session file; a failure is logged and the next save tries again.</summary>
    public static void Save() =>
        logger.Swallow(() =>
            SafeFile.Write(
                path ?? throw new InvalidOperationException("The session was never loaded."),
                Encode(Instance)
            )
        );

    public static void Clear()
    {
        Instance = new QuorvelData();
        Save();
    }

    // The file is two length-prefixed blocks: a fresh key, then the record enciphered with it.
    private static byte[] Encode(QuorvelData data)
    {
        var key = RandomNumberGenerator.GetBytes(KeyLength);
        var block = new BlowFish(key).Encrypt_ECB(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(data)));
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(key.Length);
        writer.Write(key);
        writer.Write(block.Length);
        writer.Write(block);
        return stream.ToArray();
    }

    private static QuorvelData Decode(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        var cipher = new BlowFish(ReadBlock(reader));
        var json = Encoding.UTF8.GetString(cipher.Decrypt_ECB(ReadBlock(reader)));
        var keepDefaults = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        return JsonConvert.DeserializeObject<QuorvelData>(json, keepDefaults) ?? new QuorvelData();
    }

    private static byte[] ReadBlock(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException("A block does not fit the file.");
        return reader.ReadBytes(length);
    }
}
