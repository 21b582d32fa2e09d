using System.Text.Json;
using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd.LookBook;

/// <summary>
/// Turns kept outfits into the book's photos. A finished look's outfit is written first (<see cref="Keep"/>,
/// a small durable record); its photo is then painted from it, written beside the others and the record
/// removed (<see cref="Develop"/>). A game in a window does both at once on a worker; a headless game keeps
/// the outfit only, and the book paints whatever is kept when it is shown (<see cref="DevelopPending"/>), so
/// a photo is never lost to a game that ends first. One photo is developed at a time in a process, so a
/// record is never painted twice.
/// </summary>
public static class LookBookDarkroom
{
    private static readonly object Gate = new();

    /// <summary>Writes the outfit's record; returns its path.</summary>
    public static string Keep(LookBookFolder folder, LookPhotoSubject subject)
    {
        lock (Gate) return folder.SaveOutfit(subject.TakenUtc, subject.Look.ToString(), OutfitRecord.Serialize(subject));
    }

    /// <summary>Keeps the outfit and paints its photo now; returns the print and the photo's path.</summary>
    public static (Picture Print, string Path) KeepAndDevelop(LookBookFolder folder, LookPhotoSubject subject)
    {
        lock (Gate)
        {
            var record = Keep(folder, subject);
            return Develop(folder, record, subject);
        }
    }

    private static (Picture Print, string Path) Develop(LookBookFolder folder, string record, LookPhotoSubject subject)
    {
        var photo = LookPhoto.Take(subject);
        var path = folder.Save(subject.TakenUtc, subject.Look.ToString(), photo.Png, photo.ThumbnailPng);
        folder.DropOutfit(record);
        return (photo.Print, path);
    }

    /// <summary>True when outfits wait for their photos (the book then develops them before it lists).</summary>
    public static bool AnyPending(LookBookFolder folder)
    {
        try { return folder.PendingOutfits().Count > 0; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>
    /// Paints the photo of every kept outfit, oldest first; returns how many were put in the book. A record
    /// that is not an outfit is moved aside with one log line; a photo that cannot be written leaves its
    /// record for the next time (one log line).
    /// </summary>
    public static int DevelopPending(LookBookFolder folder, IDebugLog log)
    {
        lock (Gate)
        {
            int developed = 0;
            List<string> records;
            try { records = folder.PendingOutfits(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning(LogText.Line($"Look Book: the kept outfits in {folder.OutfitFolder} cannot be read: ", e.Message, ""));
                return 0;
            }
            foreach (var record in records)
            {
                LookPhotoSubject subject;
                try
                {
                    subject = OutfitRecord.Parse(RegularFile.ReadAll(record, OutfitRecord.MaxBytes));
                }
                catch (Exception e) when (e is InvalidDataException or JsonException or UnreadableFileException)
                {
                    SetAside(record, e.Message, log);
                    continue;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    log.Warning(LogText.Line($"Look Book: the kept outfit {Path.GetFileName(record)} cannot be read: ", e.Message, "; it is tried again next time"));
                    continue;
                }
                try
                {
                    var (print, path) = Develop(folder, record, subject);
                    print.Release();
                    log.Info($"Look Book: painted {Path.GetFileName(path)} from its kept outfit");
                    developed++;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
                {
                    log.Warning(LogText.Line($"Look Book: the photo of {Path.GetFileName(record)} could not be saved: ", e.Message, "; its outfit is kept for next time"));
                    break;
                }
            }
            return developed;
        }
    }

    private static void SetAside(string record, string why, IDebugLog log)
    {
        string aside;
        try { aside = "moved aside as " + Path.GetFileName(DurableFile.MoveAside(record, DateTime.UtcNow)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { aside = "it could not be moved aside: " + e.Message; }
        log.Warning(LogText.Line($"Look Book: {Path.GetFileName(record)} is not a kept outfit (", why, $"); {aside}"));
    }
}
