/*
 * Looks up function addresses by walking an ELF file's own structure, without loading the library.
 * Find reads the whole file, checks the header, then goes through the section headers to each
 * symbol table and compares its entries' names with the wanted ones. A name that is not found is
 * simply absent from the result, so callers must check for each one. An unreadable or unsuitable
 * file gives an empty dictionary rather than an exception.
 */
using System.Buffers.Binary;
using System.Text;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Reads the addresses of named functions from the full symbol table of a 64-bit little-endian
/// ELF shared library (the table a stripped library no longer has). Values are offsets within
/// the library, as the linker laid it out.
/// </summary>
internal static class ElfSymbolTable
{
    /// <summary>
    /// The section type of the full symbol table; the dynamic symbol table has another type and is
    /// passed over.
    /// </summary>
    private const int SectionSymbolTable = 2;
    private const int SymbolSize = 24;

    /// <summary>The values of those of <paramref name="names"/> the library defines; empty when it is not a readable 64-bit ELF file.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return found;
        }

        // Encoded once here, so that symbol names can be compared as raw bytes without making a
        // string for each.
        var wanted = names.Select(name => (Name: name, Bytes: Encoding.ASCII.GetBytes(name))).ToArray();
        var span = file.AsSpan();
        // "\x7fELF", 64-bit, little-endian.
        if (span.Length < 64 || span[0] != 0x7F || span[1] != 'E' || span[2] != 'L' || span[3] != 'F' || span[4] != 2 || span[5] != 1) return found;

        long sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        if (sectionSize < 64 || sectionTable <= 0 || sectionTable + (long)sectionSize * sectionCount > span.Length) return found;

        for (int i = 0; i < sectionCount; i++)
        {
            // Headers are stepped by the size the file states: with a table at 1000 and 64-byte
            // headers, header 3 starts at 1192.
            var section = span.Slice((int)(sectionTable + (long)i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SectionSymbolTable) continue;
            long symbols = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
            long symbolsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            if (link >= sectionCount || symbols + symbolsSize > span.Length) return found;

            // A symbol table's link field is the index of the section holding its names.
            var strings = span.Slice((int)(sectionTable + (long)link * sectionSize), sectionSize);
            long stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            long stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]);
            if (stringsAt + stringsSize > span.Length) return found;
            var names8 = span.Slice((int)stringsAt, (int)stringsSize);

            for (long at = symbols; at + SymbolSize <= symbols + symbolsSize; at += SymbolSize)
            {
                var symbol = span.Slice((int)at, SymbolSize);
                int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                // Undefined symbols, which the library only imports, have value 0; name offset 0
                // means no name.
                if (value == 0 || nameAt <= 0 || nameAt >= names8.Length) continue;
                var rest = names8[nameAt..];
                int end = rest.IndexOf((byte)0);
                if (end <= 0) continue;
                foreach (var (name, bytes) in wanted)
                {
                    // The whole name must match, so "foo" does not find "foobar"; if a name occurs
                    // twice, the later value wins.
                    if (rest[..end].SequenceEqual(bytes)) found[name] = value;
                }
            }
        }

        return found;
    }
}
