/*
 * Pins down the JSON save format and the normal round trip between SaveData.Instance and
 * SavedGame.json. Each test opens a HeadlessGame, changes the live record, calls TKV_SaveLoad and
 * then reads the file back through ReadFile, independently of the game's own loader. Together they
 * fix the key order, the text form, what the digest covers, how a load merges into the existing
 * record, and what deleting does. The host must be open before filePath or the record is used,
 * since the save path lies in that host's data directory.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

public class SaveFileTests
{
    /// <summary>
    /// These key arrays are compared as sequences, so order counts as well as spelling. Reordering
    /// keys in the written file fails the test even when the values are unchanged, and the
    /// spellings must stay as they are for existing saves to match.
    /// </summary>
    private static readonly string[] RecordKeys =
    {
        "LevelsUnlocked", "Levels", "UserLostCount", "EventsUnlocked", "SelectedAvatar", "ProfileName", "ProfileCreated",
        "isSound", "isMusic", "isVibration", "isRightControls", "Coins", "Players", "lehngaLookeElements",
        "ModerndecorativeElements", "sarheeDressUpElements", "casualElements", "ModeProps", "hashOfSaveData",
    };

    private static readonly string[] PlayerKeys = { "playerName", "playerHealth", "playerDamage", "playerRange", "isLocked" };

    private static readonly string[] LehngaKeys =
    {
        "dressLocked", "mathapattiLocked", "hairLocked", "bangelsLocked", "shoesLocked", "earRingLocked", "eyeShadesLocked",
        "lipsTickLocked", "necklaceLocked", "noseRingLocked", "mehndiLocked", "jhumkaLocked", "BGLocked", "dupattaLocked",
        "malaLocked", "mangallsutterLocked", "bindiLocked",
    };

    private static readonly string[] ModernKeys =
    {
        "dressLocked", "TopLocked", "ShortLocked", "hairLocked", "bangelsLocked", "BlushonsLocked", "shoesLocked",
        "earRingLocked", "eyeShadesLocked", "lipsTickLocked", "necklaceLocked", "BGLocked",
    };

    private static readonly string[] SareeKeys =
    {
        "dressLocked", "eyeBrowLocked", "mathapattiLocked", "hairLocked", "bangelsLocked", "shoesLocked", "earRingLocked",
        "eyeShadesLocked", "lipsTickLocked", "necklaceLocked", "noseRingLocked", "mehndiLocked", "jhumkaLocked", "BGLocked",
    };

    private static readonly string[] CasualKeys =
    {
        "dressLocked", "hairLocked", "bangelsLocked", "GlassesLocked", "earRingLocked", "eyeShadesLocked", "necklaceLocked",
        "lipsTickLocked", "bouquetLocked", "shoesLocked", "BGLocked",
    };

    /// <summary>
    /// Parses the file afresh at each call and throws if the root is not a JSON object.
    /// SaveRecoveryTests uses it too, so its checks do not depend on the loader they are testing.
    /// </summary>
    internal static JsonObject ReadFile(string path) => JsonNode.Parse(File.ReadAllText(path))!.AsObject();

    /// <summary>
    /// JsonObject enumerates its properties in document order, which is what lets the callers check
    /// the order of keys.
    /// </summary>
    private static string[] Keys(JsonNode? node) => node!.AsObject().Select(p => p.Key).ToArray();

    [Fact]
    public void A_first_start_logs_a_new_game_and_writes_the_defaults_with_a_digest()
    {
        using var game = new HeadlessGame();
        var path = Path.Combine(game.DataDirectory, "SavedGame.json");
        Assert.Equal(path, TKV_SaveLoad.filePath);

        TKV_SaveLoad.LoadProgress();

        Assert.Contains("New Game Creation Successful --> " + path, game.Log.Lines);
        var file = ReadFile(path);
        Assert.Equal(2000, (int)file["Coins"]!);
        Assert.Equal(1, (int)file["LevelsUnlocked"]!);
        Assert.True((bool)file["isSound"]! && (bool)file["isMusic"]! && (bool)file["isVibration"]! && (bool)file["isRightControls"]!);
        Assert.Empty(file["Players"]!.AsArray());
        Assert.All(Keys(file["casualElements"]), k => Assert.Empty(file["casualElements"]![k]!.AsArray()));
        Assert.Matches("^[0-9a-f]{64}$", (string)file["hashOfSaveData"]!);
        // Saving also puts the digest into the live record, so memory and file agree without a
        // reload.
        Assert.Equal((string)file["hashOfSaveData"]!, SaveData.Instance.hashOfSaveData);
    }

    [Fact]
    public void The_file_has_every_key_in_declaration_order_at_every_level()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        // The two lists start empty, so each needs an entry before the keys of its element type
        // can be seen in the file.
        s.Players.Add(new PlayerProps { playerName = "Rani", playerHealth = 3 });
        s.ModeProps.Add(new Modesprops { isLocked = true });
        TKV_SaveLoad.SaveProgress();

        var file = ReadFile(TKV_SaveLoad.filePath);
        Assert.Equal(RecordKeys, Keys(file));
        Assert.Equal(PlayerKeys, Keys(file["Players"]![0]));
        Assert.Equal(new[] { "isLocked" }, Keys(file["ModeProps"]![0]));
        Assert.Equal(LehngaKeys, Keys(file["lehngaLookeElements"]));
        Assert.Equal(ModernKeys, Keys(file["ModerndecorativeElements"]));
        Assert.Equal(SareeKeys, Keys(file["sarheeDressUpElements"]));
        Assert.Equal(CasualKeys, Keys(file["casualElements"]));
    }

    [Fact]
    public void The_file_is_pretty_printed_utf8_with_values_in_their_forms()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        s.ProfileName = "ÅSHA \"R\"";
        s.lehngaLookeElements.bindiLocked.AddRange(new[] { true, false });
        TKV_SaveLoad.SaveProgress();

        var bytes = File.ReadAllBytes(TKV_SaveLoad.filePath);
        // The strict decoder throws on malformed bytes instead of replacing them, so reaching the
        // next line already proves that the file is valid UTF-8.
        var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        // The line break and two spaces show the indentation of a top-level key, and the comma
        // shows that another key follows Coins.
        Assert.Contains("\n  \"Coins\": 2000,", text);
        Assert.Contains("\"ProfileCreated\": false", text);
        Assert.Contains("\"ProfileName\": \"ÅSHA \\\"R\\\"\"", text);
        Assert.Equal(new[] { true, false }, ReadFile(TKV_SaveLoad.filePath)["lehngaLookeElements"]!["bindiLocked"]!.AsArray().Select(n => (bool)n!));
    }

    [Fact]
    public void The_digest_is_sha256_of_the_hashed_copy_as_written()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        s.Coins = 4321;
        s.casualElements.BGLocked.Add(true);
        s.Players.Add(new PlayerProps { playerName = "Rani" });
        TKV_SaveLoad.SaveProgress();

        // With the profile at its defaults, the hashed copy's text is the file's text with an empty digest.
        var text = File.ReadAllText(TKV_SaveLoad.filePath);
        // A digest cannot cover its own value, so the text that was hashed had an empty string
        // there. Putting that back rebuilds the hashed text exactly, including its white space.
        var hashedCopy = text.Replace($"\"hashOfSaveData\": \"{s.hashOfSaveData}\"", "\"hashOfSaveData\": \"\"");
        // Guards the replacement: if the key's spacing changed, Replace would find nothing and the
        // test would hash the wrong text.
        Assert.NotEqual(text, hashedCopy);
        // The digest is SHA-256 over the UTF-8 bytes, written as 64 lowercase hex digits.
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(hashedCopy)));
        Assert.Equal(expected, s.hashOfSaveData);
        Assert.Equal(expected, TKV_SaveLoad.HashGenerator(hashedCopy));
    }

    [Fact]
    public void Profile_fields_are_outside_the_digest_and_the_rest_inside()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        TKV_SaveLoad.SaveProgress();
        var before = s.hashOfSaveData;

        // These three fields reach the file but not the hashed copy. The digest therefore stays
        // equal while the saved name becomes MEERA.
        s.ProfileName = "MEERA";
        s.SelectedAvatar = 3;
        s.ProfileCreated = true;
        TKV_SaveLoad.SaveProgress();
        Assert.Equal(before, s.hashOfSaveData);
        Assert.Equal("MEERA", (string)ReadFile(TKV_SaveLoad.filePath)["ProfileName"]!);

        // Even a false entry counts: the list goes from empty to one element, which changes the
        // hashed text.
        s.sarheeDressUpElements.noseRingLocked.Add(false);
        TKV_SaveLoad.SaveProgress();
        Assert.NotEqual(before, s.hashOfSaveData);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000000")]
    [InlineData("not a digest")]
    public void Any_digest_loads_and_the_next_save_writes_a_fresh_one(string digest)
    {
        using var game = new HeadlessGame();
        // With two dollar signs, single braces are literal JSON and only {{digest}} is filled in.
        // The other keys are left out, so the record keeps its defaults for them.
        File.WriteAllText(Path.Combine(game.DataDirectory, "SavedGame.json"),
            $$"""{ "Coins": 77, "hashOfSaveData": "{{digest}}" }""");

        TKV_SaveLoad.LoadProgress();

        Assert.Contains("Game Load Successful --> " + TKV_SaveLoad.filePath, game.Log.Lines);
        Assert.Equal(77, SaveData.Instance.Coins);
        // Loading keeps the digest exactly as it stood in the file; the save that follows computes
        // a new one from the record and overwrites it.
        Assert.Equal(digest, SaveData.Instance.hashOfSaveData);
        TKV_SaveLoad.SaveProgress();
        Assert.Matches("^[0-9a-f]{64}$", SaveData.Instance.hashOfSaveData);
    }

    [Fact]
    public void Loading_sets_present_keys_in_place_and_keeps_the_rest()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        // The references are held from before the load so the test can show that nested records
        // and lists are refilled, not replaced. Code that holds such a reference goes on seeing
        // current data.
        var casual = s.casualElements;
        var dresses = casual.dressLocked;
        // Each value set here is either overwritten by a key in the file or must survive because
        // its key is missing: Coins goes from 1 to 900, while KEPT and the hair list stay.
        s.Coins = 1;
        s.ProfileName = "KEPT";
        dresses.Add(false);
        casual.hairLocked.Add(true);
        File.WriteAllText(Path.Combine(game.DataDirectory, "SavedGame.json"), """
            {
              "Coins": 900,
              "SomethingNew": { "deep": [1, 2, 3] },
              "casualElements": { "dressLocked": [true, true, false], "unknownList": [true] },
              "Players": [ { "playerName": "Rani", "playerRange": 4 }, {} ],
              "ModeProps": [ { "isLocked": true } ]
            }
            """);

        TKV_SaveLoad.LoadProgress();

        Assert.Same(s, SaveData.Instance);
        Assert.Equal(900, s.Coins);
        Assert.Equal("KEPT", s.ProfileName);
        Assert.Equal(1, s.LevelsUnlocked);
        Assert.Same(casual, s.casualElements);
        Assert.Same(dresses, casual.dressLocked);
        // The list held one false before the load. Three entries, not four, show that a list in
        // the file replaces the old contents instead of being appended to them.
        Assert.Equal(new[] { true, true, false }, dresses);
        Assert.Equal(new[] { true }, casual.hairLocked);
        Assert.Equal(2, s.Players.Count);
        Assert.Equal(("Rani", 4, true), (s.Players[0].playerName, s.Players[0].playerRange, s.Players[0].isLocked));
        // An empty object still yields a player, with the defaults of a new PlayerProps, so
        // isLocked is true although the file does not say so.
        Assert.Equal(("", true), (s.Players[1].playerName, s.Players[1].isLocked));
        Assert.True(Assert.Single(s.ModeProps).isLocked);
    }

    [Fact]
    public void What_the_game_saves_it_loads_back()
    {
        // Declared before either host, the directory outlives both: the first closes at the end of
        // its block, and the second is disposed before the directory is.
        using var dir = new TempDataDir();
        string saved;
        using (var game = new HeadlessGame(dir.Path))
        {
            var s = SaveData.Instance;
            s.Coins = 123;
            s.ProfileName = "ÅSHA";
            s.EventsUnlocked = 2;
            s.Players.Add(new PlayerProps { playerName = "Rani", playerDamage = 6, isLocked = false });
            s.ModerndecorativeElements.TopLocked.AddRange(new[] { false, true, true });
            TKV_SaveLoad.SaveProgress();
            saved = File.ReadAllText(TKV_SaveLoad.filePath);
        }

        using var next = new HeadlessGame(dir.Path);
        TKV_SaveLoad.LoadProgress();
        TKV_SaveLoad.SaveProgress();

        Assert.Equal(123, SaveData.Instance.Coins);
        // The whole text is compared, so the reloaded record must give the same values, order,
        // layout and digest as the first save.
        Assert.Equal(saved, File.ReadAllText(TKV_SaveLoad.filePath));
    }

    [Fact]
    public void Delete_leaves_the_record_and_a_reset_starts_a_new_game_on_disk()
    {
        using var game = new HeadlessGame();
        TKV_SaveLoad.DeleteProgress(); // nothing there: nothing happens
        var s = SaveData.Instance;
        s.Coins = 50;
        s.casualElements.dressLocked.Add(false);
        TKV_SaveLoad.SaveProgress();
        TKV_SaveLoad.SaveProgress(); // a second save makes the backup

        TKV_SaveLoad.DeleteProgress();
        Assert.Equal(50, s.Coins);
        // The pattern matches the save and also anything with a suffix, so the backup must be gone
        // too. A backup left behind would be loaded next instead of a new game starting.
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "SavedGame.json*"));

        TKV_SaveLoad.LoadProgress();
        // The new game resets the same instance in place: coins go from 50 to 2000 and the dress
        // list is emptied, so references to the record stay valid.
        Assert.Same(s, SaveData.Instance);
        Assert.Equal(2000, s.Coins);
        Assert.Empty(s.casualElements.dressLocked);
        Assert.Contains("New Game Creation Successful --> " + TKV_SaveLoad.filePath, game.Log.Lines);
        Assert.Equal(2000, (int)ReadFile(TKV_SaveLoad.filePath)["Coins"]!);
    }
}
