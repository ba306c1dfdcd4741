using System.Buffers.Binary;

namespace Arcade.Platform;

/// <summary>
/// Checks the 32-byte header at the start of a database's write-ahead log. SQLite writes the
/// header in one piece before any frame, so a log that has bytes but no valid header was not
/// written by SQLite and cannot be trusted.
/// </summary>
internal static class WalHeader
{
    public const int Size = 32;

    private const uint MagicLittleEndian = 0x377f0682;
    private const uint MagicBigEndian = 0x377f0683;
    private const uint FormatVersion = 3007000;

    /// <summary>True when the log file is absent, empty, or starts with a valid header.</summary>
    public static bool IsTrustworthy(string walPath)
    {
        var file = new FileInfo(walPath);
        if (!file.Exists || file.Length == 0)
        {
            return true;
        }

        if (file.Length < Size)
        {
            return false;
        }

        Span<byte> header = stackalloc byte[Size];
        using (FileStream stream = file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            stream.ReadExactly(header);
        }

        return IsValid(header);
    }

    public static bool IsValid(ReadOnlySpan<byte> header)
    {
        if (header.Length < Size)
        {
            return false;
        }

        uint magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (magic is not (MagicLittleEndian or MagicBigEndian))
        {
            return false;
        }

        uint version = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        uint pageSize = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        if (version != FormatVersion || !IsPageSize(pageSize))
        {
            return false;
        }

        (uint first, uint second) = Checksum(header[..24], bigEndian: magic == MagicBigEndian);
        return first == BinaryPrimitives.ReadUInt32BigEndian(header[24..])
            && second == BinaryPrimitives.ReadUInt32BigEndian(header[28..]);
    }

    // A page size of 1 in the header stands for 65536.
    private static bool IsPageSize(uint size) => size == 1 || (size >= 512 && size <= 32768 && uint.IsPow2(size));

    private static (uint First, uint Second) Checksum(ReadOnlySpan<byte> data, bool bigEndian)
    {
        uint first = 0;
        uint second = 0;
        for (int i = 0; i < data.Length; i += 8)
        {
            uint x0 = ReadWord(data[i..], bigEndian);
            uint x1 = ReadWord(data[(i + 4)..], bigEndian);
            unchecked
            {
                first += x0 + second;
                second += x1 + first;
            }
        }

        return (first, second);
    }

    private static uint ReadWord(ReadOnlySpan<byte> data, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data) : BinaryPrimitives.ReadUInt32LittleEndian(data);
}
