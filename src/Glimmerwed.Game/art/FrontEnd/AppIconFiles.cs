using System.Buffers.Binary;

namespace Glimmerwed.Art.FrontEnd;

/// <summary>
/// Writes the icon files a release ships: one PNG a size (glimmerwed-SIZE.png) and glimmerwed.ico for
/// Windows, whose entries are PNG images (which Windows reads since Vista) of the sizes up to 256.
/// </summary>
internal static class AppIconFiles
{
    public const string IcoName = "glimmerwed.ico";

    /// <summary>The largest entry an .ico holds: its directory stores a size in one byte, 0 meaning 256.</summary>
    private const int IcoLargest = 256;

    public static string PngName(int size) => $"glimmerwed-{size}.png";

    /// <summary>Writes every file into <paramref name="folder"/> (made when missing); returns their paths.</summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        if (File.Exists(folder)) throw new IOException($"'{folder}' is a file, not a folder");
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var pngs = new Dictionary<int, byte[]>();
        foreach (int size in AppIcon.Sizes)
        {
            pngs[size] = AppIcon.Png(size);
            written.Add(WriteFile(Path.Combine(folder, PngName(size)), pngs[size]));
        }
        var icoEntries = pngs.Where(p => p.Key <= IcoLargest).Select(p => (p.Key, p.Value)).ToList();
        written.Add(WriteFile(Path.Combine(folder, IcoName), Ico(icoEntries)));
        return written;
    }

    /// <summary>An .ico file of PNG entries: the directory (6 bytes), one 16-byte record an entry, then the images.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> entries)
    {
        if (entries.Count == 0 || entries.Count > ushort.MaxValue) throw new ArgumentException("an icon file holds 1 to 65535 images", nameof(entries));
        const int header = 6, record = 16;
        int offset = header + record * entries.Count;
        var ico = new byte[offset + entries.Sum(e => e.Png.Length)];
        var span = ico.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // type: icon
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            var (size, png) = entries[i];
            if (size < 1 || size > IcoLargest) throw new ArgumentException($"an icon file's images are 1 to {IcoLargest} pixels, not {size}", nameof(entries));
            var r = span.Slice(header + record * i, record);
            r[0] = (byte)(size == IcoLargest ? 0 : size);
            r[1] = r[0];
            BinaryPrimitives.WriteUInt16LittleEndian(r[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(r[6..], 32); // bits a pixel
            BinaryPrimitives.WriteUInt32LittleEndian(r[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(r[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return ico;
    }

    private static string WriteFile(string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
