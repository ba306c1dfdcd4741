using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Arcade.Desktop;

/// <summary>
/// Pictures written as PNG files whole or not at all. Raylib's own export says it succeeded after
/// a short write (a full disk leaves an empty or cut file), so the picture is encoded in memory,
/// written beside the target, checked for its full length and only then put in the target's place.
/// </summary>
internal static class PngFile
{
    /// <summary>Writes the picture; throws <see cref="IOException"/> when it cannot, leaving no file of its own behind.</summary>
    public static unsafe void Write(Image image, string path)
    {
        int size = 0;
        byte* png;
        fixed (byte* extension = ".png\0"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)extension, &size);
        }

        if (png == null || size <= 0)
        {
            throw new IOException("the picture could not be encoded");
        }

        try
        {
            Save(path, new ReadOnlySpan<byte>(png, size), Create);
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }

    /// <summary>Writes <paramref name="png"/> to <paramref name="path"/> through streams that <paramref name="create"/> opens.</summary>
    internal static void Save(string path, ReadOnlySpan<byte> png, Func<string, Stream> create)
    {
        string part = path + ".part";
        try
        {
            using (Stream stream = create(part))
            {
                stream.Write(png);
                stream.Flush();
            }

            long written = new FileInfo(part).Length;
            if (written != png.Length)
            {
                throw new IOException($"only {written} of its {png.Length} bytes could be written");
            }

            File.Move(part, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(part))
            {
                File.Delete(part);
            }

            throw new IOException(ex is UnauthorizedAccessException ? "the folder does not let it be written" : Reason(ex, part), ex);
        }
    }

    private static FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);

    // The system's messages name the file being written, which is not the one asked for.
    private static string Reason(Exception ex, string part) =>
        ex.Message.Replace($" : '{part}'", string.Empty, StringComparison.Ordinal).Replace(part, "the file", StringComparison.Ordinal).TrimEnd('.');
}
