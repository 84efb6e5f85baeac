using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

/// <summary>
/// The server's state. Statements are interpolated strings whose holes become parameters, so a value
/// can never be read as SQL. One thread at a time is inside; its statements join its open transaction.
/// </summary>
public sealed partial class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Lock gate = new();
    private readonly List<Action> afterCommit = [];
    private int depth;

    private Database(SqliteConnection connection, string path)
    {
        this.connection = connection;
        FilePath = path;
    }

    /// <summary>The file, as a report of damage names it.</summary>
    public string FilePath { get; }

    /// <summary>All of the work is saved, or none of it when it throws. Calls may nest.</summary>
    public T Transact<T>(Func<T> work)
    {
        T result;
        Action[] due = [];
        lock (gate)
        {
            result = RunInSavepoint(work);
            if (depth == 0)
            {
                due = [.. afterCommit];
                afterCommit.Clear();
            }
        }
        foreach (var action in due)
            action();
        return result;
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>Runs outside the lock once the open transaction is saved; never if it is undone.</summary>
    public void AfterCommit(Action action) => Transact(() => afterCommit.Add(action));

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Run(sql, command => command.ExecuteNonQuery());

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read) =>
        Run(
            sql,
            command =>
            {
                using var reader = command.ExecuteReader();
                List<T> rows = [];
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>The first column of the first row; null without one.</summary>
    public string? Text(FormattableString sql) => Run(sql, command => command.ExecuteScalar() as string);

    /// <summary>The first column of the first row; null without one.</summary>
    public long? Number(FormattableString sql) => Run(sql, command => command.ExecuteScalar() as long?);

    /// <summary>
    /// Every row that reads. A damaged one is reported and left out, so that one row does not keep a list
    /// from everyone it is shown to.
    /// </summary>
    public List<T> Readable<T>(
        FormattableString sql,
        Func<SqliteDataReader, T> read,
        Action<DamagedRecord> report
    )
        where T : class =>
        Query(
                sql,
                row =>
                {
                    try
                    {
                        return read(row);
                    }
                    catch (DamagedRecord damaged)
                    {
                        report(damaged);
                        return null;
                    }
                }
            )
            .OfType<T>()
            .ToList();

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private T RunInSavepoint<T>(Func<T> work)
    {
        var queuedBefore = afterCommit.Count;
        Execute($"SAVEPOINT work");
        depth++;
        try
        {
            var result = work();
            Execute($"RELEASE work");
            return result;
        }
        catch
        {
            afterCommit.RemoveRange(queuedBefore, afterCommit.Count - queuedBefore);
            // After a full disk or an I/O error SQLite has already undone the whole transaction.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute($"ROLLBACK TO work; RELEASE work");
            throw;
        }
        finally
        {
            depth--;
        }
    }

    private T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            var names = new object[sql.ArgumentCount];
            for (var index = 0; index < names.Length; index++)
                names[index] = command
                    .Parameters.AddWithValue($"@p{index}", ToColumn(sql.GetArgument(index)))
                    .ParameterName;
            command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
            return run(command);
        }
    }

    private static object ToColumn(object? value) =>
        value switch
        {
            null => DBNull.Value,
            DateTime time => time.Ticks,
            _ => value,
        };
}
