using Arcade.Platform;

namespace Arcade.Tests.Demo;

/// <summary>A real store in a folder of its own, whose files can be compared byte for byte.</summary>
internal sealed class StoreFiles : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("arcade-demo-").FullName;

    public StoreFiles()
    {
        Store = SqliteSettings.Open(folder, new Log());
    }

    public SqliteSettings Store { get; private set; }

    /// <summary>Closes the store and opens its files again, as the next start of the program does.</summary>
    public SqliteSettings Reopen()
    {
        Store.Dispose();
        Store = SqliteSettings.Open(folder, new Log());
        return Store;
    }

    /// <summary>The database and its journal as they are on disk, after any pending write has been tried.</summary>
    public byte[] Bytes()
    {
        Store.Flush();
        return [.. SqliteSettings.FileNames.Take(2).Select(n => Path.Combine(folder, n)).Where(File.Exists).SelectMany(File.ReadAllBytes)];
    }

    public void Dispose()
    {
        Store.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
