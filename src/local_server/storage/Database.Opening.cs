using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

public sealed partial class Database
{
    public const string FileName = "server.db";

    private const int SmallestPage = 512;
    private const int SqliteBusy = 5;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>Opens or creates the database. A damaged one is reported and left as it is.</summary>
    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.GetFullPath(Path.Combine(folder, FileName));

        if (!File.Exists(path))
            CreateFile(path);

        // SQLite would take such a stump for a new database.
        if (new FileInfo(path).Length < SmallestPage)
            throw Damaged(path, "next to nothing is left of it");

        return Connect(path);
    }

    /// <summary>Made under another name, so that a kill never leaves an empty file that looks like damage.</summary>
    private static void CreateFile(string path)
    {
        var draft = path + ".new";
        foreach (var leftover in new[] { draft, path + "-journal" })
            File.Delete(leftover);
        Connect(draft).Dispose();
        File.Move(draft, path);
    }

    private static Database Connect(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var database = new Database(new SqliteConnection(settings.ConnectionString), path);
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

        // Every commit goes into the one file. SQLite drops a damaged write-ahead log without a word.
        Execute($"PRAGMA journal_mode = DELETE; PRAGMA synchronous = NORMAL");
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

    private static InvalidDataException Damaged(string path, string? reason) =>
        new($"The database {path} is damaged ({reason}). Restore it, or move it away to start afresh.");
}
