using System.Globalization;

namespace Arcade.Platform;

/// <summary>
/// Finds settings files that must not be opened and moves them aside, so that the game can
/// start afresh while the old file stays on disk for a later look.
/// </summary>
internal static class DamagedFiles
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// True when the file is plainly not a settings database: empty (SQLite would take it as a new
    /// one) or next to a log with no valid header (SQLite would silently drop it).
    /// </summary>
    public static bool LooksDamaged(string databasePath)
    {
        var file = new FileInfo(databasePath);
        return (file.Exists && file.Length == 0) || !WalHeader.IsTrustworthy(databasePath + "-wal");
    }

    /// <summary>
    /// Moves the file and its -wal and -shm to <c>NAME.damaged-yyyyMMddTHHmmssZ</c> (with -wal and
    /// -shm after that). Returns the new name of the file, or null when they cannot all be moved.
    /// </summary>
    public static string? MoveAside(string databasePath, DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = FreeName($"{databasePath}.damaged-{stamp}");
        try
        {
            MoveIfPresent(databasePath, target);
            foreach (string suffix in Companions)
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
