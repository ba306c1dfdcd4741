using Microsoft.Data.Sqlite;

namespace Arcade.Platform;

/// <summary>
/// Settings stored in <c>settings.db</c> in the data folder. Every value is kept in memory as
/// well, so a read never touches the file; a write that changes a value goes straight through to
/// the file and is on disk when the call returns. The store never stops the game: a damaged file
/// is moved aside and the game starts with defaults, and while the file cannot be written the
/// changes wait in memory and are written with the next change or the next <see cref="Flush"/>.
/// Not safe for use from several threads.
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
    private readonly PendingWrites pending = new();
    private readonly string folder;
    private readonly Log log;
    private readonly TimeProvider clock;
    private SettingsDatabase? database;

    // A file that is there but could not be read holds values this run never saw; writing this
    // run's values over them (a wallet counted up from zero, say) would lose them.
    private bool fileUnread;
    private bool disposed;

    private SqliteSettings(string folder, Dictionary<string, int> values, Log log, TimeProvider clock)
    {
        this.folder = folder;
        this.values = values;
        this.log = log;
        this.clock = clock;
    }

    /// <summary>The names of the files the store keeps in the data folder.</summary>
    public static IReadOnlyList<string> FileNames { get; } = [FileName, FileName + "-wal", FileName + "-shm"];

    /// <summary>False while changes cannot be written and wait in memory.</summary>
    public bool CanSave { get; private set; }

    /// <summary>The damaged file last moved aside, if one was; null while none has been.</summary>
    public SetAsideFile? SetAside { get; private set; }

    /// <summary>Writes sent to the file since it was opened.</summary>
    public int WriteCount { get; private set; }

    private string FilePath => Path.Combine(folder, FileName);

    /// <summary>
    /// Opens (or creates) the settings in <paramref name="dataFolder"/>, creating the folder if
    /// needed. Never throws for a damaged file or one that cannot be written; each such event is
    /// reported by one line in <paramref name="log"/>.
    /// </summary>
#pragma warning disable RS0030 // A damaged file is named by the wall clock's time; nothing of a play reads it.
    public static SqliteSettings Open(string dataFolder, Log log) => Open(dataFolder, log, TimeProvider.System);
#pragma warning restore RS0030

    /// <summary>As <see cref="Open(string, Log)"/>, with the clock that names damaged files.</summary>
    internal static SqliteSettings Open(string dataFolder, Log log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        var store = new SqliteSettings(dataFolder, new Dictionary<string, int>(StringComparer.Ordinal), log, clock);
        try
        {
            store.database = store.Connect(store.values, out _);
            store.CanSave = true;
        }
        catch (Exception ex) when (IsSaveFailure(ex))
        {
            store.values.Clear();
            store.ReadWhatCanBeRead();
            store.ReportCannotSave(ex);
        }

        return store;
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
        pending.Set(key, value);
        Save();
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
            pending.Delete(key);
            Save();
        }
    }

    /// <summary>Erases every key in one transaction: after a crash either all are gone or none.</summary>
    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (values.Count > 0)
        {
            values.Clear();
            pending.DeleteAll();
            Save();
        }
    }

    /// <summary>
    /// Tries again to write the changes waiting in memory, and to get back to a file that could
    /// not be written; does nothing while all is saved.
    /// </summary>
    public void Flush()
    {
        if (!disposed && (!CanSave || !pending.IsEmpty))
        {
            Save();
        }
    }

    /// <summary>Writes what still waits, if it can, and closes the file. Values can still be read afterwards but no longer written.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        if (!pending.IsEmpty)
        {
            Save();
        }

        disposed = true;
        database?.Dispose();
        database = null;
    }

    private static bool IsSaveFailure(Exception ex) => ex is SqliteException or IOException or UnauthorizedAccessException;

    private static bool IsDamage(SqliteException ex) => ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// Opens the file for writing, reading its values into <paramref name="into"/>. A bad log is
    /// moved aside alone; a damaged file, or one that is no settings file, is moved aside with it
    /// and a fresh one made, holding every value that could still be read from the damaged one.
    /// <paramref name="setAside"/> tells whether the file was moved aside.
    /// </summary>
    private SettingsDatabase Connect(Dictionary<string, int> into, out bool setAside)
    {
        setAside = false;
        SavesFolder.Create(folder);
        string path = FilePath;
        string? logAside = null;
        if (DamagedFiles.HasBadLog(path))
        {
            logAside = DamagedFiles.MoveLogAside(path, clock.GetUtcNow())
                ?? throw new IOException($"the damaged log of {path} cannot be moved aside");
            log.Warning($"The settings file's log was damaged: moved it aside as {Path.GetFileName(logAside)}; the settings are as last saved before it.");
        }

        try
        {
            SettingsDatabase opened = SettingsDatabase.Open(path, into);
            if (logAside is not null)
            {
                SetAside = new SetAsideFile(logAside, LogOnly: true, Kept: into.Count);
            }

            return opened;
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            into.Clear();
        }

        string aside = DamagedFiles.MoveAside(path, clock.GetUtcNow())
            ?? throw new IOException($"the damaged file {path} cannot be moved aside");
        setAside = true;
        SettingsDatabase.Salvage(aside, into);
        SetAside = new SetAsideFile(aside, LogOnly: false, Kept: into.Count);
        log.Warning(into.Count == 0
            ? $"The settings file was damaged: moved it aside as {Path.GetFileName(aside)} and started with default settings; nothing in it could be read."
            : $"The settings file was damaged: moved it aside as {Path.GetFileName(aside)}; kept the {into.Count} saved values that could still be read.");
        SettingsDatabase fresh = SettingsDatabase.Open(path, []);
        if (into.Count > 0)
        {
            var salvaged = new PendingWrites();
            salvaged.ReplaceWith(into);
            fresh.Write(salvaged);
        }

        return fresh;
    }

    /// <summary>Back to the file after it failed: what this run holds is written over it, all of it if the file started afresh.</summary>
    private SettingsDatabase Reconnect()
    {
        var onDisk = new Dictionary<string, int>(StringComparer.Ordinal);
        SettingsDatabase reopened = Connect(onDisk, out bool setAside);
        if (setAside || onDisk.Count == 0)
        {
            pending.ReplaceWith(values);
        }

        return reopened;
    }

    // With the folder read-only the old values may still be readable; if not, defaults it is.
    private void ReadWhatCanBeRead()
    {
        try
        {
            SettingsDatabase.ReadOnly(FilePath, values);
        }
        catch (SqliteException ex)
        {
            values.Clear();
            fileUnread = !IsDamage(ex) && File.Exists(FilePath);
        }
    }

    private void Save()
    {
        if (fileUnread)
        {
            return;
        }

        try
        {
            database ??= Reconnect();
            if (!pending.IsEmpty)
            {
                database.Write(pending);
                pending.Clear();
                WriteCount++;
            }

            if (!CanSave)
            {
                CanSave = true;
                log.Info("Progress is being saved again.");
            }
        }
        catch (Exception ex) when (IsSaveFailure(ex))
        {
            database?.Dispose();
            database = null;
            if (CanSave)
            {
                CanSave = false;
                ReportCannotSave(ex);
            }
        }
    }

    private void ReportCannotSave(Exception ex) => log.Error(fileUnread
        ? $"Progress can't be saved: the settings file can't be read ({ex.Message}); nothing is written over it until the game starts again."
        : $"Progress can't be saved ({ex.Message}); it is kept in memory and saved as soon as the disk takes it.");
}
