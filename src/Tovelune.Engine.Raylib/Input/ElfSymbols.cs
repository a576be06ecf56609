/*
 * Walks the section headers of an ELF image held in memory, and pairs each symbol table with the
 * string table its header links to. Each pair is scanned for functions with the wanted names, and
 * the matches gather in one dictionary shared by all the tables. A file that fails the header
 * checks gives an empty dictionary, so callers must test for each name.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>
/// Reads the addresses of named functions from the full symbol table of a 64-bit little-endian ELF file (a Linux
/// shared library), local functions included, which the dynamic loader cannot look up.
/// </summary>
internal static class ElfSymbols
{
    private const int SectionSymbolTable = 2;
    private const int SymbolTypeFunction = 2;
    private const int SymbolSize = 24;

    /// <summary>The address (relative to the library's load base) of each named function found; names not found are left out.</summary>
    public static Dictionary<string, ulong> FindFunctions(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // An ELF64 header is 64 bytes long; byte 4 is 2 for 64-bit and byte 5 is 1 for
        // little-endian.
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1)
        {
            return found;
        }
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        // The header table must end inside the file: 30 headers of 64 bytes at offset 10000 need
        // at least 11920 bytes.
        if (sectionSize < 64 || sectionsAt <= 0 || sectionsAt + (long)sectionSize * sectionCount > file.Length)
        {
            return found;
        }
        for (var i = 0; i < sectionCount; i++)
        {
            var header = file.Slice((int)(sectionsAt + (long)i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SectionSymbolTable)
            {
                continue;
            }
            // For a symbol table, the link field is the index of the section holding its names.
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
            if (Section(file, sectionsAt, sectionSize, sectionCount, i) is not { } symbols
                || Section(file, sectionsAt, sectionSize, sectionCount, link) is not { } strings)
            {
                continue;
            }
            ReadSymbols(symbols.Span(file), strings.Span(file), names, found);
        }
        return found;
    }

    private static void ReadSymbols(ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> strings, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        // A partial entry at the end is ignored: 50 bytes hold two symbols.
        for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.Slice(at, SymbolSize);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // The low four bits are the type and the high four the binding, so 0x02 (local) and
            // 0x12 (global) both count as functions. A zero value marks a function this library
            // only imports.
            if ((symbol[4] & 0xF) != SymbolTypeFunction || value == 0)
            {
                continue;
            }
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt >= strings.Length)
            {
                continue;
            }
            var rest = strings[nameAt..];
            // Names are zero-terminated; one without a terminator runs to the end of the table.
            var end = rest.IndexOf((byte)0);
            var name = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
            if (names.Contains(name))
            {
                found[name] = value;
            }
        }
    }

    private static Extent? Section(ReadOnlySpan<byte> file, long sectionsAt, int sectionSize, int sectionCount, int index)
    {
        // Index 0 is ELF's reserved empty section, so a link of 0 means no linked section.
        if (index <= 0 || index >= sectionCount)
        {
            return null;
        }
        var header = file.Slice((int)(sectionsAt + (long)index * sectionSize), sectionSize);
        var offset = BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
        var size = BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
        return offset + size <= (ulong)file.Length ? new Extent((long)offset, (long)size) : null;
    }

    private readonly record struct Extent(long Offset, long Length)
    {
        public ReadOnlySpan<byte> Span(ReadOnlySpan<byte> file) => file.Slice((int)Offset, (int)Length);
    }
}
