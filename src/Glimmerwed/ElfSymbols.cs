using System.Buffers.Binary;
using System.Text;

namespace Glimmerwed.App;

/// <summary>
/// Reads the addresses of named functions from the full symbol table of a 64-bit little-endian ELF
/// shared object, including functions it does not export (the windowing library linked into Raylib).
/// Only the section headers, the symbol table and its string table are read.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int SectionHeaderSize = 64, SymbolSize = 24;

    /// <summary>
    /// The offset from the object's load address of each of <paramref name="names"/> that is a defined
    /// symbol of the file; names not found are left out. Null with the reason when the file is no such object.
    /// </summary>
    public static (Dictionary<string, ulong>? Offsets, string? Why) Find(string path, IReadOnlyCollection<string> names)
    {
        using var file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);
        var header = Read(file, 0, 64);
        if (header.Length < 64 || header[0] != 0x7F || header[1] != (byte)'E' || header[2] != (byte)'L' || header[3] != (byte)'F')
            return (null, "not an ELF file");
        if (header[4] != 2 || header[5] != 1) return (null, "not a 64-bit little-endian ELF file");
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        if (sectionsAt <= 0 || sectionsAt + (long)sectionCount * SectionHeaderSize > length) return (null, "its section headers lie outside the file");
        var sections = Read(file, sectionsAt, sectionCount * SectionHeaderSize);

        for (int s = 0; s < sectionCount; s++)
        {
            var section = sections.AsSpan(s * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
            long symbolsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
            long symbolsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            int stringsIndex = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            if (stringsIndex >= sectionCount) return (null, "its symbol table names no string table");
            var strings = sections.AsSpan(stringsIndex * SectionHeaderSize, SectionHeaderSize);
            long stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            long stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]);
            if (symbolsAt + symbolsSize > length || stringsAt + stringsSize > length) return (null, "its symbol table lies outside the file");
            return (Match(Read(file, symbolsAt, (int)symbolsSize), Read(file, stringsAt, (int)stringsSize), names), null);
        }
        return (null, "it has no symbol table (stripped)");
    }

    private static Dictionary<string, ulong> Match(byte[] symbols, byte[] strings, IReadOnlyCollection<string> names)
    {
        var wanted = new Dictionary<string, byte[]>();
        foreach (var name in names) wanted[name] = Encoding.ASCII.GetBytes(name);
        var found = new Dictionary<string, ulong>();
        for (int at = 0; at + SymbolSize <= symbols.Length && found.Count < wanted.Count; at += SymbolSize)
        {
            var symbol = symbols.AsSpan(at, SymbolSize);
            int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            ushort sectionIndex = BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]);
            ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            if (sectionIndex == 0 || value == 0 || nameAt <= 0 || nameAt >= strings.Length) continue;
            var rest = strings.AsSpan(nameAt);
            int end = rest.IndexOf((byte)0);
            var name = end < 0 ? rest : rest[..end];
            foreach (var (key, bytes) in wanted)
                if (name.SequenceEqual(bytes)) found[key] = value;
        }
        return found;
    }

    private static byte[] Read(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, int count)
    {
        var buffer = new byte[count];
        int read = 0;
        while (read < count)
        {
            int n = RandomAccess.Read(file, buffer.AsSpan(read), offset + read);
            if (n == 0) return buffer[..read];
            read += n;
        }
        return buffer;
    }
}
