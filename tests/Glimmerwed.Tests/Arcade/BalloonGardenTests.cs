/*
 * Plays the balloon and flower levels through clicks, keys and simulated time, then checks goals,
 * coins, panels, outfits and drawing order. ArcadeGame supplies the real scenes, and a test can
 * alter a level through the author callback before any behaviour starts. The choice of level,
 * heroine and outfit travels through GameManager.Instance, so it must be set before the gameplay
 * scene is loaded. Progress and coins are read back from GameManager.Instance and
 * SaveData.Instance.
 */
using Glimmerwed.Ads;
using Glimmerwed.Art.Arcade;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.Arcade;

/// <summary>The level's own gameplay, played the way a player (or a script) plays it.</summary>
public class BalloonGardenTests
{
    /// <summary>
    /// Waits up to 15 seconds for a target to become clickable. WhyNotClickable gives null when a
    /// click would land and otherwise the reason, which goes into the failure message.
    /// </summary>
    private static void WhenLive(ArcadeGame arcade, string name) =>
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.WhyNotClickable(name) == null, 15), $"{name}: {arcade.Game.WhyNotClickable(name)}");

    [Fact]
    public void The_first_level_is_won_by_popping_balloons_and_catching_flowers_and_its_coins_are_saved()
    {
        // A fresh directory for each run keeps saves from other runs out; the finally block
        // deletes it.
        string dir = Path.Combine(Path.GetTempPath(), "glimmerwed-arcade-" + Guid.NewGuid().ToString("N"));
        try
        {
            int coins;
            using (var arcade = new ArcadeGame(dataDirectory: dir))
            {
                // The scene is loaded by hand because ArcadeGame.Play would click StartButton, and
                // the instruction panel could then not be checked.
                GameManager.Instance.selectedLevel = 0;
                arcade.Game.Load("MyGamePlay");
                Assert.True(arcade.Game.IsLive("InstructionPanel"));
                Assert.Equal(0f, Time.timeScale);
                Assert.False(arcade.Game.IsLive("PauseButton"));
                // Game time stands still under the panel, yet the instruction text must have
                // arrived after these three seconds.
                arcade.Game.Advance(3f);
                Assert.StartsWith("Click the balloons", arcade.Game.TextOf("StartInstruction"));
                arcade.Game.Click("StartButton");
                Assert.True(arcade.Game.IsLive("PauseButton"));
                Assert.True(arcade.Game.IsLive("Mira"));
                // The content of a level that was not chosen is absent from the scene, not just
                // hidden.
                Assert.Null(arcade.Game.Find("Level2Content"));

                // Three balloons and two flowers meet both goals. Balloons count in totalKills and
                // flowers in objectivesAchieved.
                foreach (var target in new[] { "Balloon1", "Balloon2", "Flower1", "Balloon3", "Flower2" })
                {
                    WhenLive(arcade, target);
                    arcade.Game.Click(target);
                }
                Assert.Equal(3, GameManager.Instance.totalKills);
                Assert.Equal(2, GameManager.Instance.objectivesAchieved);
                Assert.Equal("3 / 3", arcade.Game.TextOf("BalloonGoal"));
                Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.IsLive("LevelCompletePanel"), 3));
                Assert.Equal(2, SaveData.Instance.LevelsUnlocked);
                coins = SaveData.Instance.Coins;
                // A new save starts with 2000 coins, so the win must have paid more than 100.
                Assert.True(coins > 2000 + 100);
            }
            // The first game is disposed by now. A second one on the same directory has to read
            // the coins and the unlocked level from disk.
            using (new HeadlessGame(dir))
            {
                TKV_SaveLoad.LoadProgress();
                Assert.Equal(coins, SaveData.Instance.Coins);
                Assert.Equal(2, SaveData.Instance.LevelsUnlocked);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Balloons_and_flowers_draw_under_the_counters_and_the_top_bar()
    {
        using var arcade = new ArcadeGame();
        arcade.Play(0);
        WhenLive(arcade, "Balloon1");
        WhenLive(arcade, "Flower1");
        // Names are collected in drawing order, so a name further back in the list is drawn on
        // top.
        var order = new List<string>();
        foreach (var root in arcade.Game.Host.Roots) InDrawingOrder(root, order);
        // A counter or bar that is not live has index -1 and fails the comparison, so it cannot
        // pass by being absent.
        foreach (var over in new[] { "BalloonGoalChip", "FlowerGoalChip", "Hud" })
            foreach (var under in new[] { "Balloon1", "Flower1" })
                Assert.True(order.IndexOf(under) < order.IndexOf(over), $"{under} draws over {over}");
    }

    private static void InDrawingOrder(SceneObject o, List<string> order)
    {
        // A node that is not live is left out together with everything below it.
        if (!o.IsLive) return;
        order.Add(o.Name);
        // The parent is added before its children, and siblings follow in order, so children draw
        // over their parent.
        foreach (var child in o.Children) InDrawingOrder(child, order);
    }

    [Fact]
    public void The_heroine_walks_with_the_keys_and_catches_a_flower_falling_on_her()
    {
        // Without the escape limit, balloons and flowers missed while she walks cannot lose the
        // level.
        using var arcade = new ArcadeGame(root => ArcadeGame.NoEscapeLimit(root, 1));
        arcade.Play(1);
        var hero = arcade.Game.Get("Mira");
        float start = hero.LocalPosition.X;
        arcade.Game.Input.SetKey(Key.Right, true);
        arcade.Game.Advance(0.5f);
        arcade.Game.Input.SetKey(Key.Right, false);
        Assert.True(hero.LocalPosition.X > start + 200);

        // Stand under the first flower's lane and wait for it.
        WhenLive(arcade, "Flower1");
        var flower = arcade.Game.Get("Flower1");
        // She is sent to the flower's horizontal position and nothing is clicked, so the catch
        // comes from the flower meeting her.
        hero.GetComponent<HeroWalker>()!.WalkTo(flower.WorldPosition.X);
        Assert.True(arcade.Game.AdvanceUntil(() => GameManager.Instance.objectivesAchieved == 1, 15));
    }

    [Fact]
    public void A_level_without_a_clock_is_lost_when_too_much_gets_away()
    {
        using var arcade = new ArcadeGame();
        var game = arcade.Play(1);
        Assert.False(arcade.Game.IsLive("TimeDisplay"));
        // Nobody plays here; balloons and flowers get away until the level ends by itself, within
        // 60 seconds.
        Assert.True(arcade.Game.AdvanceUntil(() => game.IsLevelOver, 60));
        // The fail panel follows the end of the level after a short delay.
        arcade.Game.Advance(1.5f);
        Assert.True(arcade.Game.IsLive("LevelFailPanel"));
        // The event name counts levels from 1, so index 1 reports as gameplay_2.
        Assert.True(arcade.Reported("gameplay_2_failed", "completed"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void The_chosen_outfit_goes_on_the_body_only(int heroine, int outfit)
    {
        using var arcade = new ArcadeGame();
        GameManager.Instance.selectedTexture = outfit;
        GameManager.Instance.selectedPlayer = heroine;
        GameManager.Instance.selectedLevel = 1;
        arcade.Game.Load("MyGamePlay");
        var renderer = arcade.Game.Get<MeshRenderer>(ArcadeCharacters.Looks[heroine].Name);
        // Material 1 is the body and material 2 the face. The outfit may change the body alone,
        // while the face still belongs to the heroine.
        Assert.Same(ArcadeCharacters.Body(heroine, outfit), renderer.materials[1].mainTexture);
        Assert.Same(ArcadeCharacters.Face(heroine), renderer.materials[2].mainTexture);
        // Only the chosen heroine is left in the scene.
        Assert.Single(arcade.Game.Host.FindAll<HeroWalker>());
    }


    [Fact]
    public void A_texture_the_heroine_lacks_leaves_her_outfit_and_says_so()
    {
        using var arcade = new ArcadeGame();
        // Index 9 is far beyond her outfits. The message counts from 1 and so speaks of texture
        // 10, and she keeps outfit 0.
        GameManager.Instance.selectedTexture = 9;
        GameManager.Instance.selectedLevel = 1;
        arcade.Game.Load("MyGamePlay");
        Assert.Same(ArcadeCharacters.Body(0, 0), arcade.Game.Get<MeshRenderer>("Mira").materials[1].mainTexture);
        Assert.True(arcade.Game.Log.Contains("has no texture 10"));
    }

    [Fact]
    public void The_doubled_reward_comes_after_the_rewarded_video_is_watched_with_the_end_panel_frozen()
    {
        // Only the win reward is left, which makes the sums exact: 2000 + 150 = 2150 after the
        // win, and 2150 + 150 = 2300 after the video. The panel then shows 300. Adverts must be
        // allowed to fill, since ArcadeGame serves none by default.
        using var arcade = new ArcadeGame(root => ArcadeGame.Level(root, 1, l => { l.winReward = 150; l.perKillReward = 0; l.perObjectiveReward = 0; }), adsFill: true);
        var game = arcade.Play(1);
        Assert.True(arcade.Game.AdvanceUntil(() => MyAdsManager.Instance?.IsRewardedAvailable() == true, 10));
        game.LevelComplete();
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.IsLive("LevelCompletePanel"), 3));
        // The completion interstitial comes first; close it.
        if (arcade.Game.AdvanceUntil(() => arcade.Game.WhyNotClickable("AdCloseButton") == null, 2)) arcade.Game.Click("AdCloseButton");
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.WhyNotClickable("DoubleRewardButton") == null, 5));
        Assert.Equal(2150, SaveData.Instance.Coins);

        arcade.Game.Click("DoubleRewardButton");
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.WhyNotClickable("AdCloseButton") == null, 5));
        // A video closed before its end earns nothing. ArcadeGame sets its length to one second,
        // so 1.2 more seconds are enough.
        arcade.Game.Advance(1.2f);
        arcade.Game.Click("AdCloseButton");
        Assert.True(arcade.Game.AdvanceUntil(() => SaveData.Instance.Coins == 2300, 3));
        Assert.Equal("300", arcade.Game.TextOf("LevelCompleteCoins"));
        Assert.False(arcade.Game.IsLive("DoubleRewardButton"));
        arcade.Game.Advance(2f);
        // Closing an advert must not set time running again beneath the end panel.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Without_a_video_the_double_button_says_so_and_pays_nothing()
    {
        // ArcadeGame leaves the networks without fill, so no rewarded video is available.
        using var arcade = new ArcadeGame();
        arcade.Play(1).LevelComplete();
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.IsLive("LevelCompletePanel"), 3));
        // The coins are read after the win has been paid, so any change from here on would come
        // from the button.
        int coins = SaveData.Instance.Coins;
        arcade.Game.Click("DoubleRewardButton");
        Assert.True(arcade.Game.IsLive("VideoNotAvailable"));
        Assert.Equal(coins, SaveData.Instance.Coins);
    }
}
