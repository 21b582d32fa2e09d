using System.Globalization;
using System.Text.Json;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.DailyRewards;

/// <summary>How the remembered state was found.</summary>
public enum DailyRewardLoad { NoFile, Loaded, FromBackup, Lost }

/// <summary>
/// Keeps <see cref="DailyRewardState"/> in "DailyRewards.json" beside the save file. A write goes to a
/// temporary file first and is moved over the old one, after the old one was copied to a backup, so
/// there is always a whole file on disk. A file that cannot be read is kept aside and the backup is
/// used; when neither can be read, today counts as claimed so no prize is paid twice.
/// </summary>
public sealed class DailyRewardStore
{
    public const string FileName = "DailyRewards.json";
    private const int MaxFileBytes = 64 * 1024;
    private const string DateFormat = "yyyy-MM-dd";

    private readonly IDebugLog _log;

    public string FilePath { get; }
    public string Directory { get; }
    public string BackupPath => FilePath + ".bak";

    public DailyRewardStore(string directory, IDebugLog log)
    {
        Directory = directory;
        FilePath = Path.Combine(directory, FileName);
        _log = log;
    }

    public DailyRewardState Load(DateOnly today, out DailyRewardLoad outcome)
    {
        if (!RegularFile.IsAnythingAt(FilePath) && !RegularFile.IsAnythingAt(BackupPath))
        {
            outcome = DailyRewardLoad.NoFile;
            return DailyRewardState.Fresh;
        }
        if (TryRead(FilePath, out var state, out var why))
        {
            outcome = DailyRewardLoad.Loaded;
            return state;
        }
        if (RegularFile.IsAnythingAt(FilePath)) KeepAside(FilePath, why);
        if (TryRead(BackupPath, out state, out var backupWhy))
        {
            // The backup is one write older than the lost file, and that write may have been today's
            // claim: today counts as claimed, the streak and keepsakes come back.
            state = DailyRewardCalendar.CountAsClaimed(state, today);
            _log.Warning($"Daily rewards restored from the backup {BackupPath}; today counts as claimed");
            outcome = DailyRewardLoad.FromBackup;
            TrySave(state);
            return state;
        }
        _log.Warning(LogText.Line("Daily rewards could not be restored (", backupWhy, "); today counts as claimed"));
        outcome = DailyRewardLoad.Lost;
        state = DailyRewardState.ClaimedWithoutPrize(today);
        TrySave(state);
        return state;
    }

    /// <summary>Writes the state; false (with a log line) when it could not be written.</summary>
    public bool TrySave(DailyRewardState state) =>
        PlayerFile.TrySave(FilePath, Serialize(state), current => TryRead(current, out _, out _), _log, "Daily rewards");

    internal static byte[] Serialize(DailyRewardState state)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            if (state.LastClaimDate is { } last) w.WriteString("lastClaimDate", last.ToString(DateFormat, CultureInfo.InvariantCulture));
            else w.WriteNull("lastClaimDate");
            w.WriteNumber("streak", state.Streak);
            w.WriteStartObject("keepsakes");
            foreach (var (kind, count) in state.Keepsakes.OrderBy(k => k.Key, StringComparer.Ordinal)) w.WriteNumber(kind, count);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static bool TryRead(string path, out DailyRewardState state, out string why) =>
        PlayerFile.TryRead(path, MaxFileBytes, Parse, DailyRewardState.Fresh, out state, out why);

    /// <summary>Reads a state, checking every value; anything out of place makes the whole file invalid.</summary>
    internal static DailyRewardState Parse(byte[] utf8)
    {
        using var doc = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = 4 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");

        DateOnly? last = null;
        if (root.TryGetProperty("lastClaimDate", out var d) && d.ValueKind != JsonValueKind.Null)
        {
            if (d.ValueKind != JsonValueKind.String
                || !DateOnly.TryParseExact(d.GetString(), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed))
                throw new InvalidDataException($"lastClaimDate '{d}' is not a date");
            last = parsed;
        }

        int streak = 0;
        if (root.TryGetProperty("streak", out var s))
        {
            if (s.ValueKind != JsonValueKind.Number || !s.TryGetInt32(out streak) || streak < 0 || streak > DailyRewardState.MaxStreak)
                throw new InvalidDataException($"streak {s} is not a count of days");
        }
        if (streak > 0 && last == null) throw new InvalidDataException("a streak without a last claim date");

        var keepsakes = new Dictionary<string, int>(StringComparer.Ordinal);
        if (root.TryGetProperty("keepsakes", out var k) && k.ValueKind != JsonValueKind.Null)
        {
            if (k.ValueKind != JsonValueKind.Object) throw new InvalidDataException("keepsakes is not an object");
            foreach (var p in k.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int n) || n < 0)
                    throw new InvalidDataException($"keepsake '{p.Name}' has count {p.Value}");
                keepsakes[p.Name] = n;
            }
        }
        return new DailyRewardState { LastClaimDate = last, Streak = streak, Keepsakes = keepsakes };
    }

    private void KeepAside(string path, string why)
    {
        try
        {
            var aside = DurableFile.MoveAside(path, DateTime.UtcNow);
            _log.Warning(LogText.Line($"Daily rewards file {path} could not be read (", why, $"); kept aside as {Path.GetFileName(aside)}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning(LogText.Line($"Daily rewards file {path} could not be read (", why, $"); left where it is, it cannot be moved ({LogText.Escape(e.Message, 60)})"));
        }
    }
}
