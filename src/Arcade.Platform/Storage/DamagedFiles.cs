using System.Globalization;

namespace Arcade.Platform;

/// <summary>
/// Moves damaged settings files aside, so that the game can go on while the old file stays on
/// disk for a later look. Only what is damaged goes: a bad log leaves the database where it is.
/// </summary>
internal static class DamagedFiles
{
    private const string Log = "-wal";
    private const string SharedMemory = "-shm";
    private static readonly string[] Companions = [Log, SharedMemory];

    /// <summary>
    /// True when the database's log has bytes but no valid header: SQLite would silently drop it,
    /// so it is set aside instead and the database opened as last checkpointed.
    /// </summary>
    public static bool HasBadLog(string databasePath) => !WalHeader.IsTrustworthy(databasePath + Log);

    /// <summary>
    /// Moves the file and its -wal and -shm to <c>NAME.damaged-yyyyMMddTHHmmssZ</c> (with -wal and
    /// -shm after that). Returns the new name of the file, or null when they cannot all be moved.
    /// </summary>
    public static string? MoveAside(string databasePath, DateTimeOffset now) => Move(databasePath, now, [string.Empty, .. Companions]);

    /// <summary>
    /// Moves only the -wal and its -shm (which indexes it) to <c>NAME.damaged-yyyyMMddTHHmmssZ-wal</c>
    /// and <c>-shm</c>. Returns the new name of the log, or null when they cannot both be moved.
    /// </summary>
    public static string? MoveLogAside(string databasePath, DateTimeOffset now) =>
        Move(databasePath, now, Companions) is { } target ? target + Log : null;

    private static string? Move(string databasePath, DateTimeOffset now, string[] suffixes)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = FreeName($"{databasePath}.damaged-{stamp}");
        try
        {
            foreach (string suffix in suffixes)
            {
                MoveIfPresent(databasePath + suffix, target + suffix);
            }

            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string FreeName(string name)
    {
        string candidate = name;
        for (int n = 2; File.Exists(candidate) || Companions.Any(s => File.Exists(candidate + s)); n++)
        {
            candidate = $"{name}-{n}";
        }

        return candidate;
    }

    private static void MoveIfPresent(string from, string to)
    {
        if (File.Exists(from))
        {
            File.Move(from, to);
        }
    }
}
