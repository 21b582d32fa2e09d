namespace Glimmerwed.State;

/// <summary>
/// The look book's folder, "LookBook" in the data directory: one PNG a photo, named by UTC time and
/// look, and a small copy of each under ".thumbs" for the book's grid; under ".outfits" the outfits of
/// photos not painted yet (<see cref="OutfitRecord"/>), each removed once its photo is in place. New files are put in place whole
/// (<see cref="DurableFile.WriteNew"/>) and never over an existing one. Failures are the caller's to
/// report: every method throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public sealed class LookBookFolder
{
    public const string FolderName = "LookBook";
    public const string ThumbnailFolderName = ".thumbs";
    public const string OutfitFolderName = ".outfits";
    private const string OutfitExtension = ".json";
    /// <summary>Far above any photo of ours; a bigger file is not read.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    public LookBookFolder(string dataDirectory)
    {
        Folder = Path.Combine(dataDirectory, FolderName);
        ThumbnailFolder = Path.Combine(Folder, ThumbnailFolderName);
        OutfitFolder = Path.Combine(Folder, OutfitFolderName);
    }

    public string OutfitFolder { get; }

    public string Folder { get; }
    public string ThumbnailFolder { get; }

    /// <summary>The current host's look book.</summary>
    public static LookBookFolder Current => new(Glimmerwed.Host.Application.persistentDataPath);

    /// <summary>Writes a new photo and its thumbnail; returns the photo's path. A second photo of the same second is numbered.</summary>
    public string Save(DateTime takenUtc, string look, ReadOnlySpan<byte> png, ReadOnlySpan<byte> thumbnailPng)
    {
        Directory.CreateDirectory(ThumbnailFolder);
        for (int counter = 1; ; counter++)
        {
            var name = LookBookNames.FileName(takenUtc, look, counter);
            var path = Path.Combine(Folder, name);
            if (File.Exists(path)) continue;
            try
            {
                DurableFile.WriteNew(path, png);
            }
            catch (IOException) when (File.Exists(path) && counter < 1000)
            {
                continue; // taken in the meantime
            }
            // A thumbnail that cannot be written now is made again from the photo when the book opens.
            try { WriteThumbnail(name, thumbnailPng); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            return path;
        }
    }

    /// <summary>
    /// Keeps the outfit of a photo to be painted (a record named like the photo it becomes); returns its path.
    /// Written with the durable steps, so a game that ends before the photo is painted loses nothing.
    /// </summary>
    public string SaveOutfit(DateTime takenUtc, string look, ReadOnlySpan<byte> record)
    {
        Directory.CreateDirectory(OutfitFolder);
        for (int counter = 1; ; counter++)
        {
            var path = Path.Combine(OutfitFolder, Path.ChangeExtension(LookBookNames.FileName(takenUtc, look, counter), OutfitExtension));
            if (File.Exists(path)) continue;
            try
            {
                DurableFile.WriteNew(path, record);
                return path;
            }
            catch (IOException) when (File.Exists(path) && counter < 1000)
            {
            }
        }
    }

    /// <summary>The outfits whose photos are not painted yet, oldest first; none when there is no such folder.</summary>
    public List<string> PendingOutfits()
    {
        var records = new List<string>();
        if (!Directory.Exists(OutfitFolder)) return records;
        foreach (var path in Directory.EnumerateFiles(OutfitFolder, "*" + OutfitExtension))
            if (!Path.GetFileName(path).StartsWith('.')) records.Add(path);
        records.Sort(StringComparer.Ordinal);
        return records;
    }

    /// <summary>Removes an outfit record once its photo is in place.</summary>
    public void DropOutfit(string recordPath)
    {
        DurableFile.DeleteIfPresent(recordPath);
        DurableFile.FlushDirectory(OutfitFolder);
    }

    /// <summary>Puts a thumbnail in place for a photo, replacing a damaged one.</summary>
    public void WriteThumbnail(string photoName, ReadOnlySpan<byte> thumbnailPng)
    {
        Directory.CreateDirectory(ThumbnailFolder);
        var path = ThumbnailPath(photoName);
        DurableFile.DeleteIfPresent(path);
        DurableFile.WriteNew(path, thumbnailPng);
    }

    public string ThumbnailPath(string photoName) => Path.Combine(ThumbnailFolder, photoName);

    /// <summary>
    /// Every photo, newest first. PNG files only; hidden files (temporaries, the thumbnails) are left
    /// out. An absent folder is an empty book.
    /// </summary>
    public List<LookBookEntry> List()
    {
        var entries = new List<LookBookEntry>();
        if (!Directory.Exists(Folder)) return entries;
        foreach (var path in Directory.EnumerateFiles(Folder, "*"))
        {
            var name = Path.GetFileName(path);
            if (name.StartsWith('.') || !name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) continue;
            if (LookBookNames.TryParse(name, out var utc, out var look, out int counter))
                entries.Add(new LookBookEntry(path, name, utc, look, counter));
            else
                entries.Add(new LookBookEntry(path, name, File.GetLastWriteTimeUtc(path), "", 1));
        }
        entries.Sort(static (a, b) =>
        {
            int byTime = b.TakenUtc.CompareTo(a.TakenUtc);
            if (byTime != 0) return byTime;
            int byCounter = b.Counter.CompareTo(a.Counter);
            return byCounter != 0 ? byCounter : string.CompareOrdinal(b.FileName, a.FileName);
        });
        return entries;
    }

    /// <summary>Removes a photo and its thumbnail.</summary>
    public void Delete(LookBookEntry entry)
    {
        DurableFile.DeleteIfPresent(entry.Path);
        DurableFile.DeleteIfPresent(ThumbnailPath(entry.FileName));
        DurableFile.FlushDirectory(Folder);
    }

    /// <summary>Copies a photo into <paramref name="folder"/> under its own name (numbered when taken); never overwrites. Returns the copy's path.</summary>
    public static string CopyTo(LookBookEntry entry, string folder)
    {
        var bytes = ReadBounded(entry.Path, MaxFileBytes, out var why)
            ?? throw new IOException($"{entry.FileName} {why}");
        Directory.CreateDirectory(folder);
        var stem = Path.GetFileNameWithoutExtension(entry.FileName);
        var ext = Path.GetExtension(entry.FileName);
        for (int n = 1; ; n++)
        {
            var target = Path.Combine(folder, n == 1 ? entry.FileName : $"{stem}-copy{n}{ext}");
            if (File.Exists(target)) continue;
            try
            {
                DurableFile.WriteNew(target, bytes);
                return target;
            }
            catch (IOException) when (File.Exists(target) && n < 1000)
            {
            }
        }
    }

    /// <summary>
    /// The bytes of a file, only when it is a regular file (a pipe or a device is never read) of at least
    /// a PNG signature's length and at most <paramref name="maxBytes"/>; otherwise null and why not.
    /// </summary>
    public static byte[]? ReadBounded(string path, long maxBytes, out string? why)
    {
        why = null;
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAll(path, maxBytes);
        }
        catch (FileNotFoundException)
        {
            why = "is not there";
            return null;
        }
        catch (UnreadableFileException e)
        {
            why = "is " + e.Message;
            return null;
        }
        if (bytes.Length < 8)
        {
            why = $"has {bytes.Length} bytes, too few for a picture";
            return null;
        }
        return bytes;
    }
}
