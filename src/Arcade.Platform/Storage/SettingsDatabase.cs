using Microsoft.Data.Sqlite;

namespace Arcade.Platform;

/// <summary>
/// The settings file itself: one SQLite connection held open for the program's life, with the
/// statements it needs prepared once. Every write is its own committed, synced transaction.
/// </summary>
internal sealed class SettingsDatabase : IDisposable
{
    // How long a statement waits for a lock held by another connection.
    private const string BusyTimeout = "PRAGMA busy_timeout = 5000";
    private const int CommandTimeoutSeconds = 5;

    private const int SqliteCorrupt = 11;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;

    private SettingsDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Prepare(
            "INSERT INTO settings (key, value) VALUES ($key, $value) "
            + "ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            "$key",
            "$value");
        delete = Prepare("DELETE FROM settings WHERE key = $key", "$key");
        deleteAll = Prepare("DELETE FROM settings");
    }

    /// <summary>
    /// Opens the file for writing, checks it and reads every value into <paramref name="values"/>.
    /// Throws <see cref="SqliteException"/> with SQLITE_CORRUPT when the check finds damage.
    /// </summary>
    public static SettingsDatabase Open(string path, Dictionary<string, int> values)
    {
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Check(connection);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(
                connection,
                "CREATE TABLE IF NOT EXISTS settings ("
                + "key TEXT NOT NULL PRIMARY KEY, "
                + "value INTEGER NOT NULL CHECK (value BETWEEN -2147483648 AND 2147483647)"
                + ") STRICT, WITHOUT ROWID");
            Load(connection, values);
            return new SettingsDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads the values of a file that cannot be opened for writing, then closes it. Where SQLite
    /// cannot even make its shared-memory file, the file is read as it is, without its log.
    /// </summary>
    public static void ReadOnly(string path, Dictionary<string, int> values)
    {
        try
        {
            ReadOnce(path, values);
        }
        catch (SqliteException)
        {
            values.Clear();
            ReadOnce(new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1", values);
        }
    }

    public void Upsert(string key, int value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = value;
        upsert.ExecuteNonQuery();
    }

    public void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    public void DeleteAll()
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        deleteAll.Transaction = transaction;
        try
        {
            deleteAll.ExecuteNonQuery();
            transaction.Commit();
        }
        finally
        {
            deleteAll.Transaction = null;
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    private static void ReadOnce(string dataSource, Dictionary<string, int> values)
    {
        using SqliteConnection connection = Connect(dataSource, SqliteOpenMode.ReadOnly);
        Check(connection);
        Load(connection, values);
    }

    private static SqliteConnection Connect(string dataSource, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = CommandTimeoutSeconds,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            Execute(connection, BusyTimeout);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Check(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        string? verdict = command.ExecuteScalar() as string;
        if (verdict != "ok")
        {
            throw new SqliteException($"The settings file failed its check: {verdict}", SqliteCorrupt);
        }
    }

    private static void Load(SqliteConnection connection, Dictionary<string, int> values)
    {
        using SqliteCommand command = connection.CreateCommand();
        // Rows this program could not have written are skipped rather than failing the start.
        command.CommandText = "SELECT key, value FROM settings WHERE key IS NOT NULL "
            + "AND typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647";
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = reader.GetInt32(1);
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] parameterNames)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in parameterNames)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        command.Prepare();
        return command;
    }
}
