using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

/// <summary>
/// A save that does not match its digest was changed outside the game: it loads as it is (the player may
/// have meant it), one line says so, and the backup is kept apart before the next save replaces it.
/// </summary>
public class SaveDigestTests
{
    public static TheoryData<string, string, string, int> Changes => new()
    {
        // name, text in the file, replaced by, coins that load
        { "one bit of a key", "\"Coins\"", "\"Coims\"", 2000 },
        { "a hand edit", "\"Coins\": 2100", "\"Coins\": 99999", 99999 },
        { "no digest", "\"hashOfSaveData\": \"", "\"hashOfSaveData\": \"\", \"was\": \"", 2100 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_save_loads_as_it_is_and_keeps_the_good_backup_apart(string change, string from, string to, int coins)
    {
        using var dir = new TempDataDir();
        var goodBackup = SaveTwice(dir.Path);
        var path = dir.File("SavedGame.json");
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to));

        using (var game = new HeadlessGame(dir.Path))
        {
            TKV_SaveLoad.LoadProgress();

            Assert.Equal(coins, SaveData.Instance.Coins);
            Assert.Contains("Game Load Successful --> " + path, game.Log.Lines);
            var warning = Assert.Single(game.Log.Lines, l => l.Contains("does not match its digest"));
            Assert.StartsWith("Save file " + path, warning);
            var kept = Assert.Single(Directory.GetFiles(dir.Path, "SavedGame.json.bak-*"));
            Assert.Matches(@"SavedGame\.json\.bak-\d{8}T\d{6}\.\d{3}Z$", kept);
            Assert.Contains(Path.GetFileName(kept), warning);
            Assert.True(goodBackup.SequenceEqual(File.ReadAllBytes(kept)), $"{change}: the kept backup is not the good one");

            // The next save replaces the backup; the good one stays apart, and the new save has a true digest.
            TKV_SaveLoad.SaveProgress();
            Assert.Equal(goodBackup, File.ReadAllBytes(kept));
        }
        using var again = new HeadlessGame(dir.Path);
        TKV_SaveLoad.LoadProgress();
        Assert.DoesNotContain(again.Log.Lines, l => l.Contains("does not match its digest"));
    }

    [Theory]
    [InlineData("a save as the game wrote it", "", "")]
    [InlineData("the profile changed, which the digest leaves out", "\"ProfileName\": \"ASHA\"", "\"ProfileName\": \"MIRA\"")]
    public void A_save_that_matches_its_digest_loads_without_a_word(string _, string from, string to)
    {
        using var dir = new TempDataDir();
        SaveTwice(dir.Path);
        var path = dir.File("SavedGame.json");
        if (from.Length > 0) File.WriteAllText(path, File.ReadAllText(path).Replace(from, to));

        using var game = new HeadlessGame(dir.Path);
        TKV_SaveLoad.LoadProgress();

        Assert.Equal(2100, SaveData.Instance.Coins);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("digest"));
        Assert.Empty(Directory.GetFiles(dir.Path, "SavedGame.json.bak-*"));
    }

    /// <summary>Two saves by the game (2000 then 2100 coins); returns the backup's bytes.</summary>
    private static byte[] SaveTwice(string dir)
    {
        using var game = new HeadlessGame(dir);
        TKV_SaveLoad.LoadProgress();
        SaveData.Instance.ProfileName = "ASHA";
        SaveData.Instance.Coins = 2100;
        TKV_SaveLoad.SaveProgress();
        Assert.Contains("\"Coins\": 2100", File.ReadAllText(TKV_SaveLoad.filePath));
        return File.ReadAllBytes(TKV_SaveLoad.BackupPath);
    }
}
