using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

public sealed partial class Database
{
    public const string FileName = "server.db";

    private const int SqliteBusy = 5;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>Opens or creates the database. A damaged one is reported and left as it is.</summary>
    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.GetFullPath(Path.Combine(folder, FileName));

        // SQLite would take this for a new database and throw the log away.
        if (SizeOf(path) == 0 && SizeOf(path + "-wal") > 0)
            throw Damaged(path, "only its log is left");

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var database = new Database(new SqliteConnection(settings.ConnectionString));
        try
        {
            database.Prepare(path);
            return database;
        }
        catch (Exception error)
        {
            database.Dispose();
            if (error is not SqliteException failure)
                throw;
            throw failure.SqliteErrorCode switch
            {
                SqliteCorrupt or SqliteNotADatabase => Damaged(path, failure.Message),
                SqliteBusy => new IOException($"Another server is using {path}.", failure),
                _ => new IOException($"Cannot open {path}: {failure.Message}", failure),
            };
        }
    }

    private void Prepare(string path)
    {
        connection.Open();
        // A second server on the same folder would take this one's matches for abandoned ones.
        Execute($"PRAGMA locking_mode = EXCLUSIVE");
        if (Text($"PRAGMA quick_check") is var verdict and not "ok")
            throw Damaged(path, verdict);

        // Every commit reaches the operating system, so it outlives a killed process.
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Transact(CreateTables);
    }

    private void CreateTables()
    {
        var assembly = typeof(Database).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".sql")))
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(name)!);
            using var command = connection.CreateCommand();
            command.CommandText = script.ReadToEnd();
            command.ExecuteNonQuery();
        }
    }

    private static long SizeOf(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    private static InvalidDataException Damaged(string path, string? reason) =>
        new($"The database {path} is damaged ({reason}). Restore it, or move it away to start afresh.");
}
