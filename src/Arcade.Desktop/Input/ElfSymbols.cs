/*
 * Finds where functions sit inside a native library by parsing the file's bytes directly, which
 * also reaches functions the library does not export. Find checks the file header, walks the
 * section headers to each symbol table, and matches the function names there against the requested
 * ones. Slice bounds the table and section reads and yields an empty span for a bad range, so
 * damaged tables contribute nothing. GlfwInputHooks compares the number of names found with the
 * number it needs.
 */
using System.Buffers.Binary;
using System.Text;

namespace Arcade.Desktop;

/// <summary>
/// Reads the addresses of named functions from the full symbol table of a 64-bit little-endian
/// ELF library (one built without stripping keeps its internal functions there too).
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The address of each name in the library's own numbering; a name it lacks is left out.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        byte[] file = File.ReadAllBytes(path);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // The length check comes first so that the fixed header offsets read below exist. Byte 4
        // must be 2 for 64-bit and byte 5 must be 1 for little-endian; otherwise the result is
        // empty.
        if (file.Length < SectionHeaderSize || !file.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        ReadOnlySpan<byte> span = file;
        long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int s = 0; s < count; s++)
        {
            ReadOnlySpan<byte> header = Slice(span, sections + ((long)s * SectionHeaderSize), SectionHeaderSize);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }

            ReadOnlySpan<byte> symbols = Section(span, header);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            // The symbol table's link field is the index of the section holding its names.
            ReadOnlySpan<byte> strings = Section(span, Slice(span, sections + ((long)link * SectionHeaderSize), SectionHeaderSize));
            // A trailing piece shorter than one entry is ignored: 50 bytes give two symbols.
            for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                ReadOnlySpan<byte> symbol = symbols.Slice(at, SymbolSize);
                // The low four bits hold the symbol's type, the high four its binding.
                if ((symbol[4] & 0xF) != FunctionType)
                {
                    continue;
                }

                string name = NameAt(strings, BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (names.Contains(name))
                {
                    // A name that occurs twice keeps the last address read.
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
        }

        return found;
    }

    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header) => header.IsEmpty
        ? default
        : Slice(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));

    /// <summary>
    /// Subtracting start from the length avoids overflow in the check: with 100 bytes, start 90 and
    /// length 20, 20 exceeds 10 and the result is empty. Passing also proves both values fit an
    /// int.
    /// </summary>
    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, long start, long length) =>
        start < 0 || length < 0 || start > file.Length || length > file.Length - start ? default : file.Slice((int)start, (int)length);

    private static string NameAt(ReadOnlySpan<byte> strings, uint offset)
    {
        if (offset >= strings.Length)
        {
            return string.Empty;
        }

        ReadOnlySpan<byte> rest = strings[(int)offset..];
        // A name with no terminator runs to the end of the table.
        int end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }
}
