/*
 * Checks how a player's skin tone and item colours survive being written to a JSON file and read
 * back. Each test gives a StyleStore its own temporary directory and in-memory log, puts a file
 * there through TrySave or as raw text, then compares what Load returns and logs. Damage is
 * handled at two levels: a file whose root is no JSON object is set aside and the backup is tried,
 * while a bad entry or skin tone inside a readable object costs only itself.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

public class StyleStoreTests
{
    /// <summary>
    /// Builds a new but equal set on each call, so a test can save one and compare the loaded
    /// choices with another. Both colours come from the item's own swatches, because Load drops a
    /// colour the item does not offer. The indexes need at least four dress swatches and seven hair
    /// swatches.
    /// </summary>
    private static StyleChoices Picked()
    {
        var choices = new StyleChoices { SkinTone = SkinTone.Bronze };
        choices.Colours[new StyleKey(LookKind.Casual, "Dress", 2)] = StudioArt.SwatchesOf(LookKind.Casual, "Dress", 2)[3].Main;
        choices.Colours[new StyleKey(LookKind.Saree, "Hair", 0)] = StudioArt.SwatchesOf(LookKind.Saree, "Hair", 0)[6].Main;
        return choices;
    }

    [Fact]
    public void Choices_come_back_as_written_and_the_previous_file_is_the_backup()
    {
        using var dir = new TempDataDir();
        var log = new MemoryLog();
        var store = new StyleStore(dir.Path, log);
        var first = new StyleChoices { SkinTone = SkinTone.Deep };
        Assert.True(store.TrySave(first));
        // This second save turns the first file into the backup, which is why the backup is
        // expected to hold Deep while Load returns Bronze.
        Assert.True(store.TrySave(Picked()));

        var loaded = store.Load(out var outcome);
        Assert.Equal(StyleLoad.Loaded, outcome);
        Assert.Equal(SkinTone.Bronze, loaded.SkinTone);
        Assert.Equal(Picked().Colours, loaded.Colours);
        // Compares raw text, so it fixes the format on disk as well: the property name, the tone
        // written by name, and the space after the colon.
        Assert.Contains("\"skinTone\": \"Deep\"", File.ReadAllText(store.BackupPath));
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// Parsing as JSON is not enough: the array and the quoted "Honey" are both valid JSON, yet
    /// they are refused like the truncated, empty and binary contents because the root must be an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{ \"skinTone\": ", true)]
    [InlineData("[1, 2, 3]", true)]
    [InlineData("", true)]
    [InlineData("\"Honey\"", false)]
    [InlineData("\u0000\u0001binary", false)]
    public void A_file_that_is_not_a_json_object_is_set_aside_and_the_backup_loads_or_own_colours(string content, bool withBackup)
    {
        using var dir = new TempDataDir();
        var log = new MemoryLog();
        var store = new StyleStore(dir.Path, log);
        if (withBackup)
        {
            store.TrySave(Picked());
            // File.Copy without overwrite throws when the target exists, so this relies on a first
            // save leaving no backup of its own.
            File.Copy(store.FilePath, store.BackupPath);
        }
        File.WriteAllText(store.FilePath, content);

        var loaded = store.Load(out var outcome);

        Assert.Equal(withBackup ? StyleLoad.FromBackup : StyleLoad.Lost, outcome);
        Assert.Equal(withBackup ? SkinTone.Bronze : SkinTones.Default, loaded.SkinTone);
        Assert.Equal(withBackup ? 2 : 0, loaded.Colours.Count);
        // The damaged file is kept under a new name, and exactly one such copy may appear per
        // load.
        Assert.Single(Directory.GetFiles(dir.Path, StyleStore.FileName + ".corrupt-*"));
        var line = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("Style file", line.Message);
        Assert.DoesNotContain('\n', line.Message);
        // The backup's choices are written back, so the next start reads a good file.
        if (withBackup) Assert.Equal(StyleLoad.Loaded, StoreOutcome(dir));
    }

    /// <summary>
    /// Loads through a second store with its own log, as a restart would. Call it after the first
    /// Load, since it reports what that load left on disk.
    /// </summary>
    private static StyleLoad StoreOutcome(TempDataDir dir)
    {
        new StyleStore(dir.Path, new MemoryLog()).Load(out var outcome);
        return outcome;
    }

    /// <summary>A hand-edited entry next to good ones: it falls back to the item's own colours, the rest stays.</summary>
    [Theory]
    [InlineData("\"Casual\": { \"Dress\": { \"5\": \"#123456\" } }", "Casual/Dress/5: #123456 is not one of its colours")]
    [InlineData("\"Casual\": { \"Dress\": { \"99\": \"#FFFFFF\" } }", "Casual/Dress/99: no such item")]
    [InlineData("\"Casual\": { \"Dress\": { \"-1\": \"#FFFFFF\" } }", "Casual/Dress/-1: no such item")]
    [InlineData("\"Casual\": { \"Dress\": { \"5\": 16711680 } }", "Casual/Dress/5: 16711680 is not a colour")]
    [InlineData("\"Casual\": { \"Dress\": { \"5\": \"red\" } }", "Casual/Dress/5: \"red\" is not a colour")]
    [InlineData("\"Casual\": { \"Dress\": [\"#FFFFFF\"] }", "Casual/Dress: Array, not an object")]
    [InlineData("\"Casual\": { \"Glasses\": { \"1\": \"#FFFFFF\" } }", "Casual/Glasses: no category of colours")]
    [InlineData("\"Casual\": { \"Dupatta\": { \"1\": \"#FFFFFF\" } }", "Casual/Dupatta: no category of colours")]
    [InlineData("\"Beach\": { \"Dress\": { \"1\": \"#FFFFFF\" } }", "Beach: no such look")]
    [InlineData("\"1\": { \"Dress\": { \"1\": \"#FFFFFF\" } }", "1: no such look")]
    [InlineData("\"Modern\": 7", "Modern: Number, not an object")]
    public void A_bad_entry_falls_back_to_the_own_colours_with_one_line_and_the_rest_is_kept(string badLook, string expected)
    {
        using var dir = new TempDataDir();
        var log = new MemoryLog();
        var store = new StyleStore(dir.Path, log);
        var good = Picked();
        // The file stores colours as hex text, so the expected value is converted once here and
        // used both in the JSON and in the check after loading.
        string hair = Dye.HexOf(good.Colours[new StyleKey(LookKind.Saree, "Hair", 0)]);
        // The bad look's object comes first, so a good "Casual" after it would replace it: the good entries sit in Saree and Lehenga.
        File.WriteAllText(store.FilePath, $$"""
            { "skinTone": "Bronze", "colours": { {{badLook}}, "Saree": { "Hair": { "0": "{{hair}}" } }, "Lehenga": { "Dress": { "1": "{{Dye.HexOf(StudioArt.SwatchesOf(LookKind.Lehenga, "Dress", 1)[2].Main)}}" } } } }
            """);

        var loaded = store.Load(out var outcome);

        Assert.Equal(StyleLoad.Loaded, outcome);
        Assert.Equal(SkinTone.Bronze, loaded.SkinTone);
        // The two survivors are the Saree hair and the Lehenga dress; the bad entry adds nothing,
        // not even a default colour.
        Assert.Equal(2, loaded.Colours.Count);
        Assert.Equal(hair, Dye.HexOf(loaded.Colours[new StyleKey(LookKind.Saree, "Hair", 0)]));
        Assert.Empty(Directory.GetFiles(dir.Path, StyleStore.FileName + ".corrupt-*"));
        var line = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(expected, line.Message);
        // The count goes by what was rejected, not by the items beneath it: an unknown look such
        // as "Beach" is one entry, and so is a category holding an array.
        Assert.Contains("1 entry falls back to the item's own colours", line.Message);
    }

    /// <summary>
    /// Only a known tone name is accepted. A number is refused even in quotes, so "3" is not read
    /// as the enum's numeric value.
    /// </summary>
    [Theory]
    [InlineData("\"Tangerine\"")]
    [InlineData("3")]
    [InlineData("\"3\"")]
    [InlineData("null")]
    [InlineData("{ \"tone\": \"Deep\" }")]
    public void A_bad_skin_tone_is_the_figure_own_and_the_colours_are_kept(string tone)
    {
        using var dir = new TempDataDir();
        var log = new MemoryLog();
        var store = new StyleStore(dir.Path, log);
        string hair = Dye.HexOf(StudioArt.SwatchesOf(LookKind.Saree, "Hair", 0)[6].Main);
        File.WriteAllText(store.FilePath, $$"""{ "skinTone": {{tone}}, "colours": { "Saree": { "Hair": { "0": "{{hair}}" } } } }""");

        var loaded = store.Load(out _);

        Assert.Equal(SkinTones.Default, loaded.SkinTone);
        Assert.Single(loaded.Colours);
        Assert.Contains("skinTone", Assert.Single(log.Entries, e => e.Level == LogLevel.Warning).Message);
    }
}
