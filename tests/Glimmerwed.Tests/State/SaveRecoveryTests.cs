/*
 * Plants damaged, missing or blocked files in a host's data directory and checks what LoadProgress
 * and SaveProgress make of them. A load tries the save, then its .bak, then a new game, and moves
 * a file it cannot load aside under a corrupt- name. A save goes through a .tmp file and keeps the
 * previous good save as the backup. Each test opens its HeadlessGame before touching files,
 * because the host supplies the fresh record and the log that the checks read.
 */
using System.Text;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

public class SaveRecoveryTests
{
    /// <summary>
    /// Leaves out LevelsUnlocked, so a record loaded from it must show the default of 1. The 555
    /// coins and the two-entry lock list are values a new game does not have.
    /// </summary>
    private const string GoodBackup = """{ "Coins": 555, "casualElements": { "dressLocked": [false, true] } }""";

    /// <summary>
    /// Many rows put a valid LevelsUnlocked of 9 ahead of the faulty part: a loader that applied
    /// fields as it read them would leave that 9 behind.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles()
    {
        static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);
        // The brackets balance, so depth is all that is wrong: 40 arrays inside the object make 41
        // levels.
        var deep = "{ \"LevelsUnlocked\": 9, \"Extra\": " + new string('[', 40) + new string(']', 40) + " }";
        // The row that is not UTF-8 is given as raw bytes, because encoding a string would yield
        // valid text: 0xC3 opens a two-byte character and 0x28 cannot continue it.
        return new TheoryData<string, byte[]>
        {
            { "empty", Array.Empty<byte>() },
            { "cut off", Utf8("""{ "LevelsUnlocked": 9, "Coins": 12""") },
            { "not JSON", Utf8("saved game") },
            { "not UTF-8", new byte[] { (byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}' } },
            { "not an object", Utf8("[1, 2]") },
            { "text for a number", Utf8("""{ "LevelsUnlocked": 9, "Coins": "lots" }""") },
            { "fraction", Utf8("""{ "LevelsUnlocked": 9, "Coins": 1.5 }""") },
            { "beyond int32", Utf8("""{ "LevelsUnlocked": 9, "Coins": 3000000000 }""") },
            { "number for a flag", Utf8("""{ "LevelsUnlocked": 9, "isSound": 1 }""") },
            { "null text", Utf8("""{ "LevelsUnlocked": 9, "ProfileName": null }""") },
            { "bad list entry", Utf8("""{ "LevelsUnlocked": 9, "casualElements": { "dressLocked": [true, "no"] } }""") },
            { "bad nested record", Utf8("""{ "LevelsUnlocked": 9, "lehngaLookeElements": [] }""") },
            { "bad player", Utf8("""{ "LevelsUnlocked": 9, "Players": [ { "playerHealth": true } ] }""") },
            { "too deep", Utf8(deep) },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_is_kept_aside_and_the_backup_loads_whole(string damage, byte[] body)
    {
        using var game = new HeadlessGame();
        var path = Path.Combine(game.DataDirectory, "SavedGame.json");
        File.WriteAllBytes(path, body);
        File.WriteAllText(path + ".bak", GoodBackup);

        TKV_SaveLoad.LoadProgress();

        var s = SaveData.Instance;
        Assert.Equal(555, s.Coins);
        Assert.Equal(new[] { false, true }, s.casualElements.dressLocked);
        Assert.True(1 == s.LevelsUnlocked, $"{damage}: the bad file was half applied");
        var aside = Assert.Single(Directory.GetFiles(game.DataDirectory, "SavedGame.json.corrupt-*"));
        Assert.Matches(@"SavedGame\.json\.corrupt-\d{8}T\d{6}\.\d{3}Z$", aside);
        // Compares bytes, not text, since some bodies do not decode: the damaged file must be kept
        // exactly as found.
        Assert.Equal(body, File.ReadAllBytes(aside));
        var report = Assert.Single(game.Log.Lines, l => l.Contains("could not be loaded"));
        Assert.Contains(path, report);
        // The kept file and the backup sit beside the save: the line names them by file name.
        Assert.Contains("moved it to " + Path.GetFileName(aside), report);
        Assert.Contains("loading the backup SavedGame.json.bak", report);
        Assert.Contains("Game Load Successful --> " + path + ".bak", game.Log.Lines);
        // The recovered progress is the save again.
        Assert.Equal(555, (int)SaveFileTests.ReadFile(path)["Coins"]!);
    }

    [Fact]
    public void A_file_over_16_MB_is_damage_not_progress()
    {
        using var game = new HeadlessGame();
        var path = Path.Combine(game.DataDirectory, "SavedGame.json");
        // One byte over 16,777,216. Braces at the ends with spaces between form a valid empty
        // object, so only the size can make it damage.
        var huge = new byte[16 * 1024 * 1024 + 1];
        Array.Fill(huge, (byte)' ');
        huge[0] = (byte)'{';
        huge[^1] = (byte)'}';
        File.WriteAllBytes(path, huge);
        File.WriteAllText(path + ".bak", GoodBackup);

        TKV_SaveLoad.LoadProgress();

        Assert.Equal(555, SaveData.Instance.Coins);
        Assert.Contains(game.Log.Lines, l => l.Contains("larger than 16 MB") && l.Contains(path));
        Assert.Single(Directory.GetFiles(game.DataDirectory, "SavedGame.json.corrupt-*"));
    }

    [Fact]
    public void With_no_good_file_left_a_new_game_starts()
    {
        using var game = new HeadlessGame();
        var path = Path.Combine(game.DataDirectory, "SavedGame.json");
        File.WriteAllText(path, "{ \"Coins\": ");
        File.WriteAllText(path + ".bak", "{ \"Coins\": false }");
        // Differs from the default, so the 2000 below shows that the load reset the live record.
        SaveData.Instance.Coins = 3;

        TKV_SaveLoad.LoadProgress();

        Assert.Equal(2000, SaveData.Instance.Coins);
        // The star before corrupt spans an optional .bak, so the files set aside for the save and
        // for the backup are counted together.
        Assert.Equal(2, Directory.GetFiles(game.DataDirectory, "SavedGame.json*corrupt-*").Length);
        Assert.Contains(game.Log.Lines, l => l.StartsWith("Save file " + path) && l.Contains("loading the backup"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("Backup save file " + path + ".bak") && l.Contains("starting a new game"));
        Assert.Contains("New Game Creation Successful --> " + path, game.Log.Lines);
        Assert.Equal(2000, (int)SaveFileTests.ReadFile(path)["Coins"]!);
    }

    [Fact]
    public void A_damaged_save_without_backup_says_so_and_starts_a_new_game()
    {
        using var game = new HeadlessGame();
        var path = Path.Combine(game.DataDirectory, "SavedGame.json");
        File.WriteAllText(path, "]");

        TKV_SaveLoad.LoadProgress();

        // One report only: the missing backup is mentioned in the save's own line, not as a second
        // failure.
        var report = Assert.Single(game.Log.Lines, l => l.Contains("could not be loaded"));
        Assert.Contains("there is no backup, starting a new game", report);
        Assert.Contains("New Game Creation Successful --> " + path, game.Log.Lines);
    }

    [Fact]
    public void A_lone_backup_still_loads()
    {
        using var game = new HeadlessGame();
        File.WriteAllText(Path.Combine(game.DataDirectory, "SavedGame.json.bak"), GoodBackup);
        TKV_SaveLoad.LoadProgress();
        Assert.Equal(555, SaveData.Instance.Coins);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("New Game"));
    }

    [Fact]
    public void Each_save_keeps_the_previous_one_as_the_backup()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        var path = TKV_SaveLoad.filePath;
        int Coins(string file) => (int)SaveFileTests.ReadFile(file)["Coins"]!;

        s.Coins = 1;
        TKV_SaveLoad.SaveProgress();
        // A first save has no earlier file to keep, so the backup appears only with the second.
        Assert.False(File.Exists(path + ".bak"));
        s.Coins = 2;
        TKV_SaveLoad.SaveProgress();
        Assert.Equal((2, 1), (Coins(path), Coins(path + ".bak")));
        s.Coins = 3;
        TKV_SaveLoad.SaveProgress();
        Assert.Equal((3, 2), (Coins(path), Coins(path + ".bak")));
        // A leftover .tmp file would match this pattern too, so the check also shows that none
        // remains.
        Assert.Equal(new[] { path, path + ".bak" }, Directory.GetFiles(game.DataDirectory, "SavedGame*").Order());
    }

    [Fact]
    public void A_damaged_current_file_never_pushes_out_the_good_backup()
    {
        using var game = new HeadlessGame();
        var path = TKV_SaveLoad.filePath;
        // A save normally turns its predecessor into the backup; doing that with this broken file
        // would destroy the only good copy.
        File.WriteAllText(path, "{ broken");
        File.WriteAllText(path + ".bak", GoodBackup);

        SaveData.Instance.Coins = 9;
        TKV_SaveLoad.SaveProgress();

        Assert.Equal(GoodBackup, File.ReadAllText(path + ".bak"));
        Assert.Equal(9, (int)SaveFileTests.ReadFile(path)["Coins"]!);
    }

    /// <summary>
    /// A directory standing under a file's name keeps a file from being put there. That blocks one
    /// step of the save: writing the new content, or keeping the previous save as the backup.
    /// </summary>
    public static TheoryData<string, Action<string>> WriteBlockers() => new()
    {
        { "temporary file blocked", dir => Directory.CreateDirectory(Path.Combine(dir, "SavedGame.json.tmp")) },
        { "backup blocked", dir => Directory.CreateDirectory(Path.Combine(dir, "SavedGame.json.bak")) },
    };

    [Theory]
    [MemberData(nameof(WriteBlockers))]
    public void A_failed_write_is_logged_once_and_the_next_save_tries_again(string blocker, Action<string> block)
    {
        using var dir = new TempDataDir();
        using var game = new HeadlessGame(dir.Path);
        var s = SaveData.Instance;
        s.Coins = 10;
        TKV_SaveLoad.SaveProgress();
        block(dir.Path);

        s.Coins = 20;
        TKV_SaveLoad.SaveProgress();

        var report = Assert.Single(game.Log.Lines, l => l.Contains("Could not save"));
        Assert.Contains(TKV_SaveLoad.filePath, report);
        // The failure is logged, not thrown, and the unsaved 20 stays in memory.
        Assert.Equal(20, s.Coins);
        // With the backup step blocked, the old save must still hold its 10 coins: it may not be
        // replaced before it has been kept.
        if (Directory.Exists(dir.Path) && !blocker.Contains("temporary"))
            Assert.Equal(10, (int)SaveFileTests.ReadFile(TKV_SaveLoad.filePath)["Coins"]!);

        // Clear the blocker; the next save goes through.
        if (Directory.Exists(Path.Combine(dir.Path, "SavedGame.json.tmp"))) Directory.Delete(Path.Combine(dir.Path, "SavedGame.json.tmp"));
        // Delete without the recursive flag throws on a directory that has something in it, so the
        // failed save must have left nothing inside the blocker.
        if (Directory.Exists(Path.Combine(dir.Path, "SavedGame.json.bak"))) Directory.Delete(Path.Combine(dir.Path, "SavedGame.json.bak"));
        Directory.CreateDirectory(dir.Path);
        s.Coins = 30;
        TKV_SaveLoad.SaveProgress();
        Assert.Equal(30, (int)SaveFileTests.ReadFile(TKV_SaveLoad.filePath)["Coins"]!);
        // Still one line in total: the retry that worked added none.
        Assert.Single(game.Log.Lines, l => l.Contains("Could not save"));
    }

    [Fact]
    public void A_new_game_that_cannot_be_written_still_starts()
    {
        using var dir = new TempDataDir();
        using var game = new HeadlessGame(dir.Path);
        // Blocks the first save of the new game, which LoadProgress makes itself when it finds
        // nothing to load. Play must go on from the defaults in memory.
        Directory.CreateDirectory(dir.File("SavedGame.json.tmp"));

        TKV_SaveLoad.LoadProgress();

        Assert.Equal(2000, SaveData.Instance.Coins);
        Assert.Contains(game.Log.Lines, l => l.Contains("Could not save"));
    }
}
