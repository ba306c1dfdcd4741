using System.Buffers.Binary;
using System.Text;

namespace Arcade.Platform;

/// <summary>
/// The keys that the pages of a settings file (and of its log) seem to hold, read straight from
/// their bytes: every text that starts a record in a cell of a key page. A damaged page can cut
/// SQLite's own way through the file short, so these are only guesses, each one then looked up
/// through SQLite, which alone says whether it is a live key and what it holds.
/// </summary>
internal static class PageKeys
{
    /// <summary>Files larger than this are no settings file of ours and are not searched.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    private const int FileHeaderSize = 100;
    private const int LogHeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const byte InteriorKeyPage = 0x02;
    private const byte LeafKeyPage = 0x0A;

    public static HashSet<string> Find(string databasePath)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        byte[] database = ReadSmall(databasePath);
        if (database.Length < FileHeaderSize)
        {
            return keys;
        }

        int pageSize = BinaryPrimitives.ReadUInt16BigEndian(database.AsSpan(16)) is var size && size == 1 ? 65536 : size;
        if (pageSize < 512 || (pageSize & (pageSize - 1)) != 0)
        {
            return keys;
        }

        for (int start = 0; start + pageSize <= database.Length; start += pageSize)
        {
            ReadPage(database.AsSpan(start, pageSize), start == 0 ? FileHeaderSize : 0, keys);
        }

        byte[] log = ReadSmall(databasePath + "-wal");
        for (int start = LogHeaderSize + FrameHeaderSize; start + pageSize <= log.Length; start += FrameHeaderSize + pageSize)
        {
            ReadPage(log.AsSpan(start, pageSize), 0, keys);
        }

        return keys;
    }

    private static byte[] ReadSmall(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && file.Length <= MaxFileBytes ? File.ReadAllBytes(path) : [];
    }

    private static void ReadPage(ReadOnlySpan<byte> page, int headerAt, HashSet<string> keys)
    {
        byte kind = page[headerAt];
        if (kind is not (InteriorKeyPage or LeafKeyPage))
        {
            return;
        }

        int headerSize = kind == LeafKeyPage ? 8 : 12;
        int cells = BinaryPrimitives.ReadUInt16BigEndian(page[(headerAt + 3)..]);
        for (int i = 0; i < cells; i++)
        {
            int pointerAt = headerAt + headerSize + (2 * i);
            if (pointerAt + 2 > page.Length)
            {
                return;
            }

            int cell = BinaryPrimitives.ReadUInt16BigEndian(page[pointerAt..]) + (kind == InteriorKeyPage ? 4 : 0);
            if (cell < page.Length && FirstText(page[cell..]) is { } key)
            {
                keys.Add(key);
            }
        }
    }

    /// <summary>The text that starts the record of a cell (its length, then the record), when all of it is on the page.</summary>
    private static string? FirstText(ReadOnlySpan<byte> cell)
    {
        if (!Varint(cell, out _, out int at) || !Varint(cell[at..], out long headerSize, out int read))
        {
            return null;
        }

        int record = at;
        if (!Varint(cell[(at + read)..], out long type, out _) || type < 13 || type % 2 == 0)
        {
            return null;
        }

        long length = (type - 13) / 2;
        if (headerSize <= 0 || headerSize > cell.Length || length > cell.Length || record + headerSize + length > cell.Length)
        {
            return null;
        }

        return Encoding.UTF8.GetString(cell.Slice(record + (int)headerSize, (int)length));
    }

    /// <summary>SQLite's variable-length integer: 1 to 9 bytes, seven bits each but the ninth, which gives eight.</summary>
    private static bool Varint(ReadOnlySpan<byte> bytes, out long value, out int length)
    {
        value = 0;
        for (length = 0; length < 9 && length < bytes.Length; length++)
        {
            byte b = bytes[length];
            if (length == 8)
            {
                value = (value << 8) | b;
                length++;
                return true;
            }

            value = (value << 7) | (long)(b & 0x7F);
            if ((b & 0x80) == 0)
            {
                length++;
                return true;
            }
        }

        return false;
    }
}
