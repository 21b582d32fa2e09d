/*
 * Feeds generated save files to a fresh headless game and checks what the load makes of them. A
 * seed goes to HostileSaveFiles.Make, which returns the bytes, a verdict and, for files that
 * should load, a callback that fills in the expected record; Check then writes the bytes, calls
 * LoadProgress, branches on the verdict and ends with a save that must read back equal. Records
 * are compared as the text SaveJsonWriter gives, through RecordText. Two further tests cover half
 * surrogate pairs, once arriving in a file and once leaving through a save.
 */
using System.Text;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Robustness;

/// <summary>
/// Generated save files of every kind, each put under a fresh game: the game always starts, a
/// well-formed file loads exactly what it says, a damaged one is kept aside whole (with one log line)
/// and never half applied, and whatever loaded saves and reads back equal.
/// </summary>
public class HostileSaveTests
{
    /// <summary>
    /// With the ten batches below this gives seeds 0 to 599 without gap or overlap; batch 2, for
    /// example, runs seeds 120 to 179.
    /// </summary>
    private const int FilesPerBatch = 60;
    /// <summary>
    /// Must match Coins in GoodBackup, and differ from the 2000 of a new game so that the balance
    /// shows which of the two was loaded.
    /// </summary>
    private const int BackupCoins = 4321;
    private const string GoodBackup = """{ "Coins": 4321, "ProfileName": "from the backup", "casualElements": { "BGLocked": [false, true, true] } }""";

    public static TheoryData<int> Batches() => new(Enumerable.Range(0, 10));

    [Theory]
    [MemberData(nameof(Batches))]
    public void Any_file_lets_the_game_start_and_a_well_formed_one_loads_exactly(int batch)
    {
        for (int seed = batch * FilesPerBatch; seed < (batch + 1) * FilesPerBatch; seed++)
        {
            var file = HostileSaveFiles.Make(seed);
            // Seeds divisible by three also get a good backup, so damaged files can meet both ways
            // out: restore the backup or start a new game.
            try { Check(file, withBackup: seed % 3 == 0); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Rethrown with the file's description and a preview, since one batch covers sixty
                // files and the bare assertion would not say which one failed.
                throw new Xunit.Sdk.XunitException($"{file}: {e.Message}\n{Preview(file.Bytes)}");
            }
        }
    }

    [Fact]
    public void The_generator_makes_every_kind_of_file()
    {
        var kinds = Enumerable.Range(0, Batches().Count * FilesPerBatch).Select(s => HostileSaveFiles.Make(s)).ToList();
        // The ordinal sort fixes the order of the expected list, and kinds starting with "nested"
        // count as one. A kind added to the generator has to be added here too.
        Assert.Equal(
            ["a wrong value", "an empty file", "cut off", "junk after the record", "nested", "not UTF-8", "not a record", "well formed"],
            kinds.Select(k => k.Kind.StartsWith("nested") ? "nested" : k.Kind).Distinct().Order(StringComparer.Ordinal));
        // Enough of both verdicts that neither property is checked on a handful of files.
        Assert.InRange(kinds.Count(k => k.Verdict == SaveVerdict.Loads), 200, 400);
        Assert.Contains(kinds, k => k.Bytes.Length > 100_000);
    }

    private static void Check(HostileSave file, bool withBackup)
    {
        using var game = new HeadlessGame();
        var path = TKV_SaveLoad.filePath;
        // The bytes must be in place before LoadProgress runs, and the path is read only once the
        // game exists.
        File.WriteAllBytes(path, file.Bytes);
        if (withBackup) File.WriteAllText(TKV_SaveLoad.BackupPath, GoodBackup);

        TKV_SaveLoad.LoadProgress();

        var live = SaveData.Instance;
        var errors = game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        if (file.Verdict == SaveVerdict.Loads)
        {
            // The callback sets its values on a default record, so a field the file leaves out is
            // expected to keep its default.
            var expected = new SaveData();
            file.Expected(expected);
            Assert.Equal(RecordText(expected), RecordText(live));
            Assert.Empty(errors);
            Assert.Contains("Game Load Successful --> " + path, game.Log.Lines);
            // Loading a good file must not rewrite it.
            Assert.Equal(file.Bytes, File.ReadAllBytes(path));
        }
        else
        {
            var report = Assert.Single(errors);
            Assert.Contains(path, report);
            Assert.Contains("could not be loaded", report);
            var aside = Assert.Single(Directory.GetFiles(game.DataDirectory, TKV_SaveLoad.FileName + ".corrupt-*"));
            // The copy set aside must hold the same bytes as the damaged file, so nothing of the
            // player's data is lost.
            Assert.Equal(file.Bytes, File.ReadAllBytes(aside));
            Assert.Equal(withBackup ? BackupCoins : 2000, live.Coins);
            Assert.Equal(withBackup ? "from the backup" : "", live.ProfileName);
            // The new game line may appear only when there was no backup to fall back on.
            Assert.Equal(withBackup ? 0 : 1, game.Log.Lines.Count(l => l.StartsWith("New Game Creation Successful --> ", StringComparison.Ordinal)));
        }

        // Whatever loaded is saved and reads back as the same record.
        TKV_SaveLoad.SaveProgress();
        Assert.Equal(RecordText(live), RecordText(ReadBack(path)));
    }

    [Theory]
    [InlineData("\\uD800")]
    [InlineData("\\uDFFFx")]
    [InlineData("a\\uDBFF")]
    public void A_lone_surrogate_escape_in_a_text_is_damage_not_a_crash(string escaped)
    {
        using var game = new HeadlessGame();
        // The test data holds a backslash and the letters after it, not a real surrogate, so the
        // file is plain ASCII and only decoding the JSON escape reveals the half pair.
        File.WriteAllText(TKV_SaveLoad.filePath, $$"""{ "Coins": 77, "ProfileName": "{{escaped}}" }""");

        TKV_SaveLoad.LoadProgress();

        // Coins stands before the bad name in the file, so 2000 rather than 77 shows that the
        // values read before the damage were not kept.
        Assert.Equal(2000, SaveData.Instance.Coins);
        Assert.Single(game.Log.Lines, l => l.Contains("could not be loaded"));
    }

    [Fact]
    public void A_name_ending_in_half_an_emoji_still_saves_and_loads()
    {
        using var game = new HeadlessGame();
        // Here the C# escape puts a real unpaired high surrogate in the string, which UTF-8 cannot
        // encode.
        SaveData.Instance.ProfileName = "Asha\uD83D";
        SaveData.Instance.Coins = 31;

        TKV_SaveLoad.SaveProgress();

        var back = ReadBack(TKV_SaveLoad.filePath);
        Assert.Equal(31, back.Coins);
        // Only the start is checked; what becomes of the half character is left open.
        Assert.StartsWith("Asha", back.ProfileName);
    }

    internal static string RecordText(SaveData record) => SaveJsonWriter.Write(record);

    internal static SaveData ReadBack(string path)
    {
        // Reading over a new record keeps values of the live one from hiding something the file
        // lacks.
        var fresh = new SaveData();
        SaveJsonReader.ReadOver(File.ReadAllBytes(path), fresh);
        return fresh;
    }

    private static string Preview(byte[] bytes)
    {
        // Cuts at 600 bytes, not characters; a character split there decodes to a replacement mark
        // instead of throwing.
        var text = Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, 600));
        return bytes.Length > 600 ? text + " ..." : text;
    }
}
