using Microsoft.Data.Sqlite;

namespace Arcade.Platform;

/// <summary>
/// The settings file itself: one SQLite connection held open for the program's life, with the
/// statements it needs prepared once. Every write is its own committed, synced transaction.
/// A file whose schema is not exactly the settings table is refused as not a settings database.
/// </summary>
internal sealed class SettingsDatabase : IDisposable
{
    // How long a statement waits for a lock held by another connection.
    private const string BusyTimeout = "PRAGMA busy_timeout = 5000";
    private const int CommandTimeoutSeconds = 5;

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // Rows this program could not have written are skipped rather than failing the start.
    private const string SelectValues = "SELECT key, value FROM settings WHERE typeof(key) = 'text' "
        + "AND typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647";

    private const string Table = "settings ("
        + "key TEXT NOT NULL PRIMARY KEY, "
        + "value INTEGER NOT NULL CHECK (value BETWEEN -2147483648 AND 2147483647)"
        + ") STRICT, WITHOUT ROWID";

    // SQLite keeps the statement that made a table, less its IF NOT EXISTS.
    private const string TableAsStored = "CREATE TABLE " + Table;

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
    /// Opens the file for writing (a missing or empty file is a new database, made readable by its
    /// owner only), checks it and reads every value into <paramref name="values"/>. Throws
    /// <see cref="SqliteException"/> with SQLITE_CORRUPT when the check finds damage and with
    /// SQLITE_NOTADB when the file holds anything but the settings table; neither writes to it.
    /// </summary>
    public static SettingsDatabase Open(string path, Dictionary<string, int> values)
    {
        SavesFolder.CreateFile(path);
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            Check(connection);
            // A file of another shape is refused before anything is written to it.
            _ = HasSettingsTable(connection);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS " + Table);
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

    /// <summary>
    /// Reads every value of a damaged file that can still be read into <paramref name="values"/>,
    /// without writing to it: the rows in front of the first damaged page, read forwards, those
    /// behind the last, read backwards, and between them every key its pages seem to hold that
    /// can still be looked up. Reads nothing from a file that is no database or has no settings
    /// table.
    /// </summary>
    public static void Salvage(string path, Dictionary<string, int> values)
    {
        // Where SQLite cannot make its shared-memory file, the file is read as it is, without its log.
        foreach (string dataSource in new[] { path, new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" })
        {
            try
            {
                using SqliteConnection connection = Connect(dataSource, SqliteOpenMode.ReadOnly);
                if (!HasPlainSettingsTable(connection))
                {
                    return;
                }

                ReadUntilDamage(connection, values, string.Empty);
                ReadUntilDamage(connection, values, " ORDER BY key DESC");
                LookUp(connection, PageKeys.Find(path), values);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // The copy's own bytes cannot be read: what SQLite gave is what there is.
            }
            catch (SqliteException)
            {
                // Not even opened.
            }

            if (values.Count > 0)
            {
                return;
            }
        }
    }

    /// <summary>Writes every pending change in one transaction: after a crash either all are in or none.</summary>
    public void Write(PendingWrites pending)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        Enlist(transaction);
        try
        {
            if (pending.ErasesAll)
            {
                deleteAll.ExecuteNonQuery();
            }

            foreach ((string key, int? value) in pending.Changes)
            {
                if (value is int stored)
                {
                    upsert.Parameters[0].Value = key;
                    upsert.Parameters[1].Value = stored;
                    upsert.ExecuteNonQuery();
                }
                else
                {
                    delete.Parameters[0].Value = key;
                    delete.ExecuteNonQuery();
                }
            }

            transaction.Commit();
        }
        finally
        {
            Enlist(null);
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
        if (HasSettingsTable(connection))
        {
            Load(connection, values);
        }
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

    /// <summary>
    /// False for a new file, which has no schema yet; true for one that holds the settings table
    /// and nothing else. Anything else is not a settings file and throws SQLITE_NOTADB.
    /// </summary>
    private static bool HasSettingsTable(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT type, sql FROM sqlite_schema WHERE name NOT LIKE 'sqlite\\_%' ESCAPE '\\'";
        using SqliteDataReader reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return false;
        }

        bool isSettingsTable = reader.GetString(0) == "table" && !reader.IsDBNull(1) && reader.GetString(1) == TableAsStored;
        if (!isSettingsTable || reader.Read())
        {
            throw new SqliteException("The settings file holds something other than the settings table", SqliteNotADatabase);
        }

        return true;
    }

    private static void Load(SqliteConnection connection, Dictionary<string, int> values)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = SelectValues;
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            values[reader.GetString(0)] = reader.GetInt32(1);
        }
    }

    private static void LookUp(SqliteConnection connection, HashSet<string> keys, Dictionary<string, int> values)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = SelectValues + " AND key = $key";
        SqliteParameter key = command.Parameters.Add("$key", SqliteType.Text);
        foreach (string candidate in keys)
        {
            if (values.ContainsKey(candidate))
            {
                continue;
            }

            key.Value = candidate;
            try
            {
                using SqliteDataReader reader = command.ExecuteReader();
                if (reader.Read())
                {
                    values[reader.GetString(0)] = reader.GetInt32(1);
                }
            }
            catch (SqliteException)
            {
                // This key's way down the file passes a damaged page.
            }
        }
    }

    /// <summary>
    /// Whether the file has a stored table of that name to read from; anything else (a view, say,
    /// which could take forever to read) is left unread.
    /// </summary>
    private static bool HasPlainSettingsTable(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'settings' AND sql NOT LIKE 'CREATE VIRTUAL%'";
        return command.ExecuteScalar() is long count && count > 0;
    }

    private static void ReadUntilDamage(SqliteConnection connection, Dictionary<string, int> values, string order)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = SelectValues + order;
        try
        {
            using SqliteDataReader reader = command.ExecuteReader();
            while (reader.Read())
            {
                values[reader.GetString(0)] = reader.GetInt32(1);
            }
        }
        catch (SqliteException)
        {
            // The rest of this way through the file is behind the damage.
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private void Enlist(SqliteTransaction? transaction)
    {
        upsert.Transaction = transaction;
        delete.Transaction = transaction;
        deleteAll.Transaction = transaction;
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
