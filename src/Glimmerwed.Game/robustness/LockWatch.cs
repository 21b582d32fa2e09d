using Glimmerwed.State;

namespace Glimmerwed.Robustness;

/// <summary>
/// Remembers every lock of the record (the lock lists of the four looks, the looks, the players) so a
/// later look can tell an unlock, which is fine, from a re-lock or a list that shrank, which never are.
/// A new game (a reset) is the one moment locks may come back, so it is told to forget.
/// </summary>
internal sealed class LockWatch
{
    private readonly Dictionary<string, bool[]> _known = new(StringComparer.Ordinal);
    private readonly List<bool> _scratch = new();

    public void Forget() => _known.Clear();

    /// <summary>Compares the record with what was seen last; returns what went wrong, or null. Then remembers the record.</summary>
    public string? Check(SaveData record)
    {
        string? failure = null;
        failure ??= CheckLists("lehngaLookeElements", record.lehngaLookeElements);
        failure ??= CheckLists("ModerndecorativeElements", record.ModerndecorativeElements);
        failure ??= CheckLists("sarheeDressUpElements", record.sarheeDressUpElements);
        failure ??= CheckLists("casualElements", record.casualElements);

        _scratch.Clear();
        foreach (var mode in record.ModeProps ?? []) _scratch.Add(mode?.isLocked ?? true);
        failure ??= Compare("ModeProps", _scratch);

        _scratch.Clear();
        foreach (var player in record.Players ?? []) _scratch.Add(player?.isLocked ?? true);
        failure ??= Compare("Players", _scratch);
        return failure;
    }

    private string? CheckLists(string recordName, object? lists)
    {
        if (lists == null) return $"{recordName} is missing";
        foreach (var field in SaveRecordShape.Of(lists.GetType()).Fields)
        {
            if (field.Kind != SaveValueKind.BoolList) continue;
            var list = field.Field.GetValue(lists) as List<bool> ?? [];
            var failure = Compare(recordName + "." + field.Name, list);
            if (failure != null) return failure;
        }
        return null;
    }

    private string? Compare(string key, List<bool> now)
    {
        string? failure = null;
        if (_known.TryGetValue(key, out var before))
        {
            if (now.Count < before.Length)
                failure = $"{key} shrank from {before.Length} to {now.Count} entries";
            else
                for (int i = 0; i < before.Length; i++)
                    if (!before[i] && now[i])
                    {
                        failure = $"{key}[{i}] was open and is locked again";
                        break;
                    }
        }
        if (before == null || before.Length != now.Count) _known[key] = before = new bool[now.Count];
        now.CopyTo(before);
        return failure;
    }
}
