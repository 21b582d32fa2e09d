using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.Promotion;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd.LookBook;

/// <summary>
/// Reads the pictures of the book's photos, on any thread. A thumbnail comes from ".thumbs"; one that is
/// missing or damaged is made again from its photo (and kept, where the folder takes files). A file that
/// is not a PNG of a sane size gives no picture and the reason instead.
/// </summary>
internal sealed class ThumbnailSource(LookBookFolder folder)
{
    /// <summary>Photos bigger than this many pixels are not decoded (ours have 1.7 million).</summary>
    public const long MaxPixels = 40_000_000;

    public LookBookFolder Folder => folder;

    /// <summary>The grid's picture of a photo, or null and why it cannot be shown.</summary>
    public Picture? Thumbnail(LookBookEntry entry, out string? why)
    {
        var kept = Decode(folder.ThumbnailPath(entry.FileName), "LookBook/Thumb/" + entry.FileName, out _);
        if (kept != null && kept.Width <= LookPhoto.ThumbnailWidth && kept.Height <= LookPhoto.ThumbnailHeight)
        {
            why = null;
            return kept;
        }
        var photo = Photo(entry, out why);
        if (photo == null) return null;
        var (thumbnail, png) = LookBookPictures.Thumbnail(photo, "LookBook/Thumb/" + entry.FileName);
        try { folder.WriteThumbnail(entry.FileName, png); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { } // made again next time
        return thumbnail;
    }

    /// <summary>The whole photo, or null and why it cannot be shown.</summary>
    public static Picture? Photo(LookBookEntry entry, out string? why) => Decode(entry.Path, "LookBook/Photo/" + entry.FileName, out why);

    private static Picture? Decode(string path, string name, out string? why)
    {
        byte[]? bytes;
        try
        {
            bytes = LookBookFolder.ReadBounded(path, LookBookFolder.MaxFileBytes, out why);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = "cannot be read: " + e.Message;
            return null;
        }
        return bytes == null ? null : PngDecoder.Decode(bytes, name, MaxPixels, out why);
    }
}
