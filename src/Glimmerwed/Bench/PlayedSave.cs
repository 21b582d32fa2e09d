using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.App.Bench;

/// <summary>Makes the live record look like a played game's: every lock list as long as a look's row, some items opened.</summary>
internal static class PlayedSave
{
    public const int ItemsPerRow = 12;

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = TrimmerRoots.Justification)]
    public static void Fill(SaveData save)
    {
        foreach (var record in new object[] { save.lehngaLookeElements, save.ModerndecorativeElements, save.sarheeDressUpElements, save.casualElements })
        foreach (var field in record.GetType().GetFields())
        {
            if (field.GetValue(record) is not List<bool> locks) continue;
            for (int i = locks.Count; i < ItemsPerRow; i++) locks.Add(i % 3 != 0);
        }
        save.Coins = 12_345;
        save.ProfileName = "Benchmark";
    }

    /// <summary>The number of lock entries in the record, to say what the measured save holds.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = TrimmerRoots.Justification)]
    public static int LockEntries(SaveData save)
    {
        int n = 0;
        foreach (var record in new object[] { save.lehngaLookeElements, save.ModerndecorativeElements, save.sarheeDressUpElements, save.casualElements })
        foreach (var field in record.GetType().GetFields())
            if (field.GetValue(record) is ICollection c) n += c.Count;
        return n;
    }
}
