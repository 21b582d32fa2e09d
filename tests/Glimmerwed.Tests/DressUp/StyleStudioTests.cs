/*
 * Checks recolouring in the dressing screen: dyes and skin tones chosen by clicks, the style file
 * that keeps them, the trying on of locked items, and the dyes StudioArt offers. Where a click
 * recolours the figure, the test waits in Redrawn for the pictures drawn on worker threads and
 * then compares sprites. A second game on the same temporary data directory stands for a restart.
 */
using System.Numerics;
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;
using Glimmerwed.State;
using Glimmerwed.Tests.State;

namespace Glimmerwed.Tests.DressUp;

public class StyleStudioTests
{
    private static Image Layer(HeadlessGame game, string name) => game.Get<Image>(name);

    /// <summary>Runs frames until the studio's redraws (on worker threads) are on the figure.</summary>
    private static void Redrawn(HeadlessGame game)
    {
        var studio = game.Host.FindFirst<StyleStudio>()!;
        // The pictures are drawn on the thread pool, in real time, while headless frames take no time at all.
        var until = DateTime.UtcNow.AddSeconds(30);
        // Ends when nothing is pending or when thirty seconds of real time are gone. Each pass
        // sleeps to give the workers time, then steps a frame so that finished pictures can reach
        // the figure; the assert after the loop turns a timeout into a failure.
        while (studio.PendingRedraws > 0 && DateTime.UtcNow < until)
        {
            Thread.Sleep(5);
            game.Step();
        }
        Assert.Equal(0, studio.PendingRedraws);
    }

    [Fact]
    public void Colours_and_the_skin_tone_picked_in_the_dressing_screen_survive_a_restart()
    {
        using var dir = new TempDataDir();
        Picture ownDress;
        using (var game = CasualPlay.NewGame(dataDirectory: dir.Path))
        {
            CasualPlay.Dressing(game).Wear(CasualLookSelectedItem.Dress, 2);
            // Taken before the first swatch click, so it shows the undyed dress, and kept beyond
            // this game as the measure for the next one.
            ownDress = Layer(game, "PlayerDress").Sprite!;
            Assert.True(game.IsLive("ColourSwatches"));
            game.Click("Swatch3");
            Redrawn(game);
            Assert.NotSame(ownDress, Layer(game, "PlayerDress").Sprite);
            game.Click("SkinToneDeep");
            Redrawn(game);
            Assert.Contains("Deep", Layer(game, "PlayerBody").Sprite!.Name);
        }
        Assert.True(File.Exists(dir.File(StyleStore.FileName)));

        using (var again = CasualPlay.NewGame(dataDirectory: dir.Path))
        {
            var play = CasualPlay.Dressing(again);
            Redrawn(again);
            Assert.Contains("Deep", Layer(again, "PlayerBody").Sprite!.Name);
            Assert.True(again.IsLive("SkinToneDeepRing"));
            play.Wear(CasualLookSelectedItem.Dress, 2);
            // Read without a Redrawn after Wear, so the dyed picture has to be on the figure as
            // soon as the dress is worn. The comparison is by pixels because the two games need
            // not share Picture objects.
            var dyed = Layer(again, "PlayerDress").Sprite!;
            Assert.True(again.IsLive("Swatch3Ring"));
            Assert.False(dyed.PixelsAt1x().AsSpan().SequenceEqual(ownDress.PixelsAt1x()), "the dress came back in its own colours");
            // Her own colours again, and that is kept too.
            again.Click("Swatch0");
            Redrawn(again);
            Assert.True(Layer(again, "PlayerDress").Sprite!.PixelsAt1x().AsSpan().SequenceEqual(ownDress.PixelsAt1x()));
        }
        // Going back to swatch 0 has to drop the dress's entry, not store a neutral one. The
        // search covers the whole text, so "Dress" in any other key or value would fail it as
        // well.
        Assert.DoesNotContain("Dress", File.ReadAllText(dir.File(StyleStore.FileName)));
    }

    [Fact]
    public void A_skin_tone_picked_in_the_profile_shows_in_its_preview_and_on_the_dressing_figure()
    {
        using var dir = new TempDataDir();
        using var game = CasualPlay.NewGame(dataDirectory: dir.Path);
        game.Load("MyProfileMenu");
        game.Click("ProfileButton");
        game.Click("SkinToneButton");
        Assert.True(game.IsLive("ProfileSkinTonePeachRing"));
        game.Click("ProfileSkinToneCaramel");
        Assert.True(game.IsLive("ProfileSkinToneCaramelRing"));
        Assert.False(game.IsLive("ProfileSkinTonePeachRing"));
        Assert.Contains("Caramel", game.Get<Image>("SkinTonePreview").Sprite!.Name);
        // Read straight after the click, with no change of scene in between: the choice is written
        // when it is made.
        Assert.Contains("\"Caramel\"", File.ReadAllText(dir.File(StyleStore.FileName)));

        CasualPlay.Dressing(game);
        Redrawn(game);
        Assert.Contains("Caramel", Layer(game, "PlayerBody").Sprite!.Name);
        Assert.True(game.IsLive("SkinToneCaramelRing"));
        // The rival keeps her own.
        Assert.DoesNotContain("Caramel", Layer(game, "OpponentBody").Sprite!.Name);
    }

    [Fact]
    public void The_rival_wears_an_item_the_player_dyed_in_its_own_colours()
    {
        using var dir = new TempDataDir();
        using var game = CasualPlay.NewGame(dataDirectory: dir.Path);
        var play = CasualPlay.Dressing(game);
        // Holds pictures by identity: what matters is whether the rival is handed one of the very
        // objects made for the player.
        var dyed = new HashSet<Picture>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < 4; i++)
        {
            // The first four dresses must be open from the start, or wearing them would need coins
            // or a video and there would be nothing to dye.
            Assert.False(play.Item(CasualLookSelectedItem.Dress, i).isLocked);
            play.Wear(CasualLookSelectedItem.Dress, i);
            game.Click("Swatch2");
            Redrawn(game);
            dyed.Add(Layer(game, "PlayerDress").Sprite!);
        }
        var rival = Layer(game, "OpponentDress");
        // The rival's outfit is drawn at random, so one draw may miss the four dyed dresses; forty
        // make a leak likely to show.
        for (int n = 0; n < 40; n++)
        {
            play.Look.DressUpOpponent();
            Assert.DoesNotContain(rival.Sprite!, dyed);
        }
    }

    [Fact]
    public void Resetting_the_game_removes_the_style_file_and_its_backup()
    {
        using var dir = new TempDataDir();
        using var game = CasualPlay.NewGame(dataDirectory: dir.Path);
        CasualPlay.Dressing(game);
        game.Click("SkinToneHoney");
        game.Click("SkinTonePorcelain");
        // Two tones are picked so that an earlier save exists for the backup to hold. Without this
        // check, the backup's absence after the reset would prove nothing.
        Assert.True(File.Exists(dir.File(StyleStore.FileName + ".bak")));
        game.Load("MyProfileMenu");
        game.Click("ResetButton");
        game.Click("ResetYesButton");
        game.Frames(2);
        Assert.False(File.Exists(dir.File(StyleStore.FileName)));
        Assert.False(File.Exists(dir.File(StyleStore.FileName + ".bak")));
        // The choice in memory has to go back too, or the next save would bring the old tone back.
        Assert.Equal(SkinTones.Default, StyleBook.Current.SkinTone);
    }

    [Fact]
    public void A_resting_pointer_tries_a_locked_item_on_and_a_click_still_buys_it_at_its_price()
    {
        using var game = CasualPlay.NewGame();
        var play = CasualPlay.Dressing(game);
        play.Wear(CasualLookSelectedItem.Dress, 2);
        var worn = Layer(game, "PlayerDress").Sprite;
        var locked = game.Get("DressItem05").GetComponent<ItemInfo>()!;
        Assert.True(locked.isLocked);

        // A rest of 0.2 s is too short, and 0.15 s more is enough, so the delay lies between 0.2
        // and about 0.35 s. As 0.15 s alone would not do, pointing at the same button again must
        // not restart the wait.
        Rest(game, "DressItem05", 0.2f);
        Assert.False(game.IsLive("TryOnBadge"));
        Assert.Same(worn, Layer(game, "PlayerDress").Sprite);
        Rest(game, "DressItem05", 0.15f);
        Assert.True(game.IsLive("TryOnBadge"));
        Assert.NotSame(worn, Layer(game, "PlayerDress").Sprite);
        // Nothing counts: the dress's rank is the worn one's.
        int rank = play.Look.RankIn((int)CasualLookSelectedItem.Dress);

        game.Host.Input.HoldPointer(null);
        game.Host.Input.PointerInWindow = false;
        game.Frames(1);
        Assert.False(game.IsLive("TryOnBadge"));
        Assert.Same(worn, Layer(game, "PlayerDress").Sprite);
        // The rank was read during the try-on, so equality here shows that the tried dress had not
        // changed it even then.
        Assert.Equal(rank, play.Look.RankIn((int)CasualLookSelectedItem.Dress));

        int coins = SaveData.Instance.Coins;
        Rest(game, "DressItem05", 0.4f);
        Assert.True(game.IsLive("TryOnBadge"));
        game.Click("DressItem05");
        game.Frames(1);
        // The click lands while the item is being tried on, and the full price still has to be
        // taken, once. The starting balance must cover that price for the test to work.
        Assert.Equal(coins - locked.requiredCoins, SaveData.Instance.Coins);
        Assert.False(locked.isLocked);
        Assert.False(game.IsLive("TryOnBadge"));
        // Bought, it stays on when the pointer leaves.
        var bought = Layer(game, "PlayerDress").Sprite;
        game.Host.Input.HoldPointer(null);
        game.Host.Input.PointerInWindow = false;
        game.Frames(2);
        Assert.Same(bought, Layer(game, "PlayerDress").Sprite);
        // Guards the check above: the picture that stayed has to be the new dress and not the one
        // worn before.
        Assert.NotSame(worn, bought);
    }

    private static void Rest(HeadlessGame game, string button, float seconds)
    {
        var b = game.Get(button).GetComponent<Button>()!;
        // A button that is covered or off screen has no reachable point. Throwing at once keeps
        // the pointer from resting on nothing, which would let a check that no badge appears pass
        // for the wrong reason.
        game.Host.Input.HoldPointer(game.Host.EventSystem.ReachablePoint(b) ?? throw new InvalidOperationException($"{button} cannot be reached"));
        game.Advance(seconds);
    }

    [Fact]
    public void The_pick_script_leaves_choices_the_check_script_finds_and_a_fresh_game_does_not()
    {
        using var dir = new TempDataDir();
        Assert.True(RunScript(dir.Path, "style-studio-pick.txt", out var output), output);
        Assert.True(RunScript(dir.Path, "style-studio-check.txt", out output), output);
        // The counter-check: on an empty directory the same script has to fail, which proves that
        // it looks for the picked choices and not for something each new game has.
        using var fresh = new TempDataDir();
        Assert.False(RunScript(fresh.Path, "style-studio-check.txt", out _));
    }

    private static bool RunScript(string dataDirectory, string script, out string output)
    {
        // Each call builds and disposes its own game, so the pick and check scripts are linked
        // through the data directory they are given. The writer's text becomes the assert's
        // message when a script fails.
        using var game = CasualPlay.NewGame(seed: 3, dataDirectory: dataDirectory);
        game.Load("CasualLook");
        var writer = new StringWriter();
        var result = new ScriptRunner(new HeadlessDriver(game), writer, script)
            .Run(ScriptParser.Parse(File.ReadAllText(RepoFiles.Path(Path.Combine("scripts", script)))));
        output = writer.ToString();
        return result.Passed;
    }

    /// <summary>Every item of the ten categories in every look offers eight different colours, and each redraws its worn picture and icon.</summary>
    [Fact]
    public void Every_dyeable_item_offers_eight_colours_and_a_dye_changes_its_worn_picture_and_icon()
    {
        // The items are checked in parallel, so failures go into a thread-safe bag. Its order
        // varies from run to run, which is why the message sorts them.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        var items = new List<(LookKind, string, int)>();
        foreach (var look in Enum.GetValues<LookKind>())
            foreach (var category in LookRecipes.For(look).Categories)
                if (StudioArt.TakesDye(category))
                    for (int i = 0; i < LookRecipes.For(look).Art[category].Count; i++) items.Add((look, category, i));
        // Keeps the test from passing on an empty or badly shortened list, should TakesDye begin
        // to turn categories away.
        Assert.True(items.Count > 300);
        Parallel.ForEach(items, item =>
        {
            var (look, category, index) = item;
            var swatches = StudioArt.SwatchesOf(look, category, index);
            if (swatches.Count != StudioArt.SwatchCount || swatches.Select(s => s.Main).Distinct().Count() != StudioArt.SwatchCount)
            {
                failures.Add($"{look}/{category}/{index}: {swatches.Count} swatches");
                // Leaves this item only; the others go on. With too few swatches, the index 4 used
                // below could be out of range.
                return;
            }
            // A null swatch gives the item in its own colours, the measure for the dyed pair.
            var (own, ownIcon) = StudioArt.Dyed(look, category, index, null);
            var (dyed, dyedIcon) = StudioArt.Dyed(look, category, index, swatches[4]);
            if (own.PixelsAt1x().AsSpan().SequenceEqual(dyed.PixelsAt1x())) failures.Add($"{look}/{category}/{index}: the worn picture ignores the dye");
            if (ownIcon.PixelsAt1x().AsSpan().SequenceEqual(dyedIcon.PixelsAt1x())) failures.Add($"{look}/{category}/{index}: the icon ignores the dye");
        });
        Assert.True(failures.IsEmpty, string.Join("\n", failures.OrderBy(f => f)));
    }
}
