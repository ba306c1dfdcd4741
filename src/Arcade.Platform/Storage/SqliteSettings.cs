using Microsoft.Data.Sqlite;

namespace Arcade.Platform;

/// <summary>
/// Settings stored in <c>settings.db</c> in the data folder. Every value is kept in memory as
/// well, so a read never touches the file; a write that changes a value goes straight through to
/// the file and is on disk when the call returns. The store never stops the game: a damaged file
/// is moved aside and the game starts with defaults, and when the file cannot be written the
/// values live on in memory for the rest of the run. Not safe for use from several threads.
/// </summary>
public sealed class SqliteSettings : ISettingsStore, IDisposable
{
    /// <summary>The name of the settings file in the data folder.</summary>
    public const string FileName = "settings.db";

    // Only these mean the file itself is bad; anything else (a full disk, a locked or read-only
    // file) says nothing about its contents, so the file is left where it is.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Dictionary<string, int> values;
    private readonly Log log;
    private SettingsDatabase? database;
    private bool disposed;

    private SqliteSettings(SettingsDatabase? database, Dictionary<string, int> values, Log log)
    {
        this.database = database;
        this.values = values;
        this.log = log;
    }

    /// <summary>False once values are kept in memory only because the file cannot be written.</summary>
    public bool SavesToDisk => database is not null;

    /// <summary>Writes sent to the file since it was opened.</summary>
    public int WriteCount { get; private set; }

    /// <summary>
    /// Opens (or creates) the settings in <paramref name="dataFolder"/>, creating the folder if
    /// needed. Never throws for a damaged file or one that cannot be written; each such event is
    /// reported by one line in <paramref name="log"/>.
    /// </summary>
    public static SqliteSettings Open(string dataFolder, Log log) => Open(dataFolder, log, TimeProvider.System);

    /// <summary>As <see cref="Open(string, Log)"/>, with the clock that names damaged files.</summary>
    internal static SqliteSettings Open(string dataFolder, Log log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new SqliteSettings(OpenDatabase(path, values, log, clock), values, log);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            ReadWhatCanBeRead(path, values);
            var store = new SqliteSettings(null, values, log);
            store.ReportCannotSave(ex);
            return store;
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out int value) ? value : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        if (values.TryGetValue(key, out int old) && old == value)
        {
            return;
        }

        values[key] = value;
        Write(db => db.Upsert(key, value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        if (values.Remove(key))
        {
            Write(db => db.Delete(key));
        }
    }

    /// <summary>Erases every key in one transaction: after a crash either all are gone or none.</summary>
    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (values.Count > 0)
        {
            values.Clear();
            Write(db => db.DeleteAll());
        }
    }

    /// <summary>Closes the file. Values can still be read afterwards but no longer written.</summary>
    public void Dispose()
    {
        disposed = true;
        database?.Dispose();
        database = null;
    }

    private static SettingsDatabase OpenDatabase(string path, Dictionary<string, int> values, Log log, TimeProvider clock)
    {
        if (!DamagedFiles.LooksDamaged(path))
        {
            try
            {
                return SettingsDatabase.Open(path, values);
            }
            catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
            {
                values.Clear();
            }
        }

        string aside = DamagedFiles.MoveAside(path, clock.GetUtcNow())
            ?? throw new IOException($"the damaged file {path} cannot be moved aside");
        log.Warning($"The settings file was damaged: moved it aside as {Path.GetFileName(aside)} and started with default settings.");
        return SettingsDatabase.Open(path, values);
    }

    // With the folder read-only the old values may still be readable; if not, defaults it is.
    private static void ReadWhatCanBeRead(string path, Dictionary<string, int> values)
    {
        try
        {
            SettingsDatabase.ReadOnly(path, values);
        }
        catch (SqliteException)
        {
            values.Clear();
        }
    }

    private void Write(Action<SettingsDatabase> write)
    {
        if (database is null)
        {
            return;
        }

        try
        {
            write(database);
            WriteCount++;
        }
        catch (SqliteException ex)
        {
            database.Dispose();
            database = null;
            ReportCannotSave(ex);
        }
    }

    private void ReportCannotSave(Exception ex) =>
        log.Error($"Progress can't be saved ({ex.Message}); settings are kept in memory until the game closes.");
}
