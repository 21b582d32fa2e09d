using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Glimmerwed.Host;

namespace Glimmerwed.State;

/// <summary>
/// Keeps <see cref="SaveData.Instance"/> in "SavedGame.json" in the data directory, stamped with a
/// SHA-256 digest. A save never leaves a half-written file: the new text goes to a temporary file that
/// is flushed to disk and then renamed over the save, and the previous good save stays as
/// "SavedGame.json.bak". A file that cannot be loaded is moved aside and the backup loads; only
/// when no good file is left does a new game start. Nothing here stops the game: failures are logged.
/// </summary>
public static class TKV_SaveLoad
{
    public const string FileName = "SavedGame.json";

    /// <summary>Bigger than any real save by far; a bigger file is damage, not progress.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    private static string? _filePath;

    /// <summary>The save file's full path, fixed at first use in the process.</summary>
    public static string filePath
    {
        get
        {
            if (_filePath == null)
            {
                _filePath = Path.Combine(Application.persistentDataPath, FileName);
                ProcessStatics.Register(() => { _filePath = null; _failedSaves = 0; _holdBackup = false; });
            }
            return _filePath;
        }
    }

    /// <summary>
    /// What the store just did, for watchers that check it (the monkey player compares the file with the
    /// live record after every save and forgets what it knew of the locks after a new game).
    /// </summary>
    internal static event Action<SaveStoreEvent>? StoreEvent;

    /// <summary>The previous good save.</summary>
    public static string BackupPath => filePath + ".bak";

    private static string TempPath => filePath + ".tmp";
    private static string BackupTempPath => BackupPath + ".tmp";

    /// <summary>Writes the live record with a fresh digest. A failed write is logged and the next save tries again.</summary>
    public static void SaveProgress()
    {
        var live = SaveData.Instance;
        live.hashOfSaveData = DigestOfHashedCopy(live);
        var content = SaveJsonWriter.WriteUtf8(live);

        var path = filePath;
        try
        {
            RemakeMissingDirectory(path);
            // A damaged current save, or one that was changed outside the game while its backup could not
            // be kept apart, must never push the good backup out.
            DurableFile.Replace(path, content.Span, current => !_holdBackup && CurrentIsGood(current));
            _holdBackup = false;
            Remember(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _knownGood = null;
            // One line for a run of failures (a full disk fails every save): the first says what and why.
            if (_failedSaves++ == 0)
                Debug.LogError(LogText.Line($"Could not save the game to {path}: ", e.Message, " (the game goes on; the next save tries again)"));
            return;
        }
        if (_failedSaves > 0)
        {
            Debug.Log($"Saved the game again to {path} after {_failedSaves} failed save(s)");
            _failedSaves = 0;
        }
        StoreEvent?.Invoke(SaveStoreEvent.Saved);
    }

    /// <summary>
    /// The digest a save stamps on the record: of the hashed copy, the record without the profile and
    /// without the previous digest, as written.
    /// </summary>
    private static string DigestOfHashedCopy(SaveData live)
    {
        var hashed = new SaveData(live.LevelsUnlocked, live.EventsUnlocked, live.Coins, live.isSound, live.isMusic,
            live.isVibration, live.isRightControls, live.Players, live.lehngaLookeElements, live.ModerndecorativeElements,
            live.casualElements, live.sarheeDressUpElements, live.Levels, live.UserLostCount, live.ModeProps);
        // The digest is of the hashed copy's text as UTF-8: hashing the bytes as written is the same and spares a text.
        return DigestOf(SaveJsonWriter.WriteUtf8(hashed).Span);
    }

    /// <summary>Set when a save that does not match its digest loaded and its backup could not be kept apart: the next save leaves the backup alone.</summary>
    private static bool _holdBackup;

    private static int _failedSaves;

    /// <summary>
    /// The data directory removed while the game runs (by the player, a clean-up tool) is made again,
    /// with a line in the log, so the live progress is written rather than lost at the next quit.
    /// </summary>
    private static void RemakeMissingDirectory(string path)
    {
        var dir = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(dir) || Directory.Exists(dir)) return;
        Directory.CreateDirectory(dir);
        Debug.LogWarning($"The data directory {dir} was missing; made it again to save the game");
    }

    /// <summary>The save file as this process last wrote or loaded it: while it is unchanged on the disk, it is known good without reading it again.</summary>
    private static FileStamp? _knownGood;
    private static bool _knownGoodRegistered;

    private readonly record struct FileStamp(long Length, DateTime WrittenUtc)
    {
        public static FileStamp Of(string path)
        {
            var info = new FileInfo(path);
            return new FileStamp(info.Length, info.LastWriteTimeUtc);
        }
    }

    private static void Remember(string path)
    {
        if (!_knownGoodRegistered)
        {
            _knownGoodRegistered = true;
            ProcessStatics.Register(() => { _knownGood = null; _knownGoodRegistered = false; });
        }
        _knownGood = FileStamp.Of(path);
    }

    /// <summary>Whether the current save exists and loads: known from this process's own write or load, else read and checked.</summary>
    private static bool CurrentIsGood(string path)
    {
        if (!File.Exists(path)) return false;
        if (_knownGood is { } known && known == FileStamp.Of(path)) return true;
        try
        {
            SaveJsonReader.Check(RegularFile.ReadAll(path, MaxFileBytes), new SaveData());
            return true;
        }
        catch (Exception e) when (IsUnloadable(e))
        {
            return false;
        }
    }

    /// <summary>
    /// Reads the save over the live record (the same object stays live). A damaged save is moved aside
    /// and the backup loads; with neither, a new game starts and is saved at once.
    /// </summary>
    public static void LoadProgress()
    {
        var path = filePath;
        var backup = BackupPath;

        var main = TryLoad(path);
        if (main.Loaded)
        {
            Remember(path);
            Debug.Log("Game Load Successful --> " + path);
            CheckDigest(path);
            return;
        }
        if (main.Damage != null)
            Debug.LogError(LogText.Line($"Save file {path} could not be loaded (", main.Damage, $"); {main.KeptAs}; "
                + (File.Exists(backup) ? $"loading the backup {Path.GetFileName(backup)}" : "there is no backup, starting a new game")));

        var fallback = TryLoad(backup);
        if (fallback.Loaded)
        {
            Debug.Log("Game Load Successful --> " + backup);
            // Put the recovered progress back under the save's own name.
            SaveProgress();
            return;
        }
        if (fallback.Damage != null)
            Debug.LogError(LogText.Line($"Backup save file {backup} could not be loaded (", fallback.Damage, $"); {fallback.KeptAs}; starting a new game"));

        Debug.Log("New Game Creation Successful --> " + path);
        ResetToDefaults(SaveData.Instance);
        StoreEvent?.Invoke(SaveStoreEvent.NewGame);
        SaveProgress();
    }

    /// <summary>Removes the save and its backup, so that a reset is a reset. The live record is left as it is.</summary>
    public static void DeleteProgress()
    {
        var path = filePath;
        try
        {
            // The backup goes first: a crash half-way leaves the save, never a lone backup that would come back.
            DurableFile.DeleteIfPresent(BackupPath);
            DurableFile.DeleteIfPresent(path);
            DurableFile.DeleteIfPresent(TempPath);
            DurableFile.DeleteIfPresent(BackupTempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not delete the saved game {path}: {e.Message}");
        }
    }

    /// <summary>The digest text of <paramref name="saveContent"/>: SHA-256 of its UTF-8 bytes as 64 lowercase hex digits.</summary>
    internal static string HashGenerator(string saveContent) => DigestOf(Encoding.UTF8.GetBytes(saveContent));

    private static string DigestOf(ReadOnlySpan<byte> utf8)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(utf8, digest);
        return Convert.ToHexStringLower(digest);
    }

    private static LoadAttempt TryLoad(string path)
    {
        if (!RegularFile.IsAnythingAt(path)) return default;
        string damage;
        byte[]? bytes = null;
        try
        {
            bytes = RegularFile.ReadAll(path, MaxFileBytes);
            SaveJsonReader.ReadOver(bytes, SaveData.Instance);
            return new LoadAttempt(true, null, null);
        }
        catch (Exception e) when (IsUnloadable(e))
        {
            damage = SaveDamage.Describe(e, bytes);
        }
        string keptAs;
        try
        {
            keptAs = "moved it to " + Path.GetFileName(DurableFile.MoveAside(path, DateTime.UtcNow));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keptAs = $"left it where it is, it cannot be moved ({LogText.Escape(e.Message, 60)})";
        }
        return new LoadAttempt(false, damage, keptAs);
    }

    /// <summary>
    /// A save whose digest is not the digest of its own hashed copy was changed outside the game (an edit,
    /// a flipped bit). It loads as it is, the player may mean it, but the backup, the last save the game
    /// itself wrote, is kept apart before the next save would replace it with the changed file.
    /// </summary>
    private static void CheckDigest(string path)
    {
        var live = SaveData.Instance;
        if (live.hashOfSaveData == DigestOfHashedCopy(live)) return;
        var backup = BackupPath;
        string kept;
        if (!File.Exists(backup)) kept = "there is no backup to keep";
        else
        {
            try
            {
                kept = $"the backup is kept as {Path.GetFileName(DurableFile.KeepCopy(backup, DateTime.UtcNow))}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _holdBackup = true;
                kept = $"the backup could not be kept apart ({LogText.Escape(e.Message, 60)}), so the next save leaves it as it is";
            }
        }
        Debug.LogWarning(LogText.Line($"Save file {path} does not match its digest (", "changed outside the game", $"); loaded as it is, and {kept}"));
    }

    private readonly record struct LoadAttempt(bool Loaded, string? Damage, string? KeptAs);

    private static bool IsUnloadable(Exception e) =>
        e is JsonException or SaveFileFormatException or IOException or UnauthorizedAccessException;

    private static void ResetToDefaults(SaveData live)
    {
        var defaults = new SaveData();
        foreach (var field in SaveRecordShape.Of(typeof(SaveData)).Fields)
            field.Field.SetValue(live, field.Field.GetValue(defaults));
    }
}

/// <summary>A step of the save store that watchers hear of.</summary>
internal enum SaveStoreEvent
{
    /// <summary>The live record is on disk.</summary>
    Saved,
    /// <summary>The live record was reset to a new game's defaults.</summary>
    NewGame,
}
