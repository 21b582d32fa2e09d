/*
 * Checks the records in memory: the defaults of a new game, the fresh SaveData and GameManager
 * state that each HeadlessGame begins with, and which objects two SaveData records share. Tests
 * that read Instance open a host first, so they do not depend on what an earlier test left there;
 * the others build their own records. LockLists gathers the lock lists by reflection for the tests
 * that treat them as one group.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

// Inside Glimmerwed.* the name Scenes means the scene builders' namespace; the alias picks the enum.

public class SaveDataTests
{
    [Fact]
    public void A_first_access_holds_the_new_game_defaults()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;

        Assert.Same(s, SaveData.Instance);
        Assert.Equal((2000, 1, 0, 0, 0, 0), (s.Coins, s.LevelsUnlocked, s.EventsUnlocked, s.Levels, s.UserLostCount, s.SelectedAvatar));
        Assert.True(s.isSound && s.isMusic && s.isVibration && s.isRightControls);
        Assert.False(s.ProfileCreated);
        Assert.Equal("", s.ProfileName);
        Assert.Equal("", s.hashOfSaveData);
        Assert.Empty(s.Players);
        Assert.Empty(s.ModeProps);
        Assert.All(LockLists(s), l => Assert.Empty(l));
    }

    [Fact]
    public void Each_host_starts_with_a_fresh_record_like_a_new_process()
    {
        SaveData first;
        using (var game = new HeadlessGame())
        {
            first = SaveData.Instance;
            first.Coins = 5;
            GameManager.Instance.selectedLevel = 3;
        }
        using var next = new HeadlessGame();
        Assert.NotSame(first, SaveData.Instance);
        Assert.Equal(2000, SaveData.Instance.Coins);
        Assert.Equal(0, GameManager.Instance.selectedLevel);
    }

    [Fact]
    public void Records_make_their_own_new_lists()
    {
        var a = new SaveData();
        var b = new SaveData();
        // That makes 54 lock lists. Adding one to an element record, or removing one, changes the
        // sum.
        Assert.Equal(17 + 12 + 14 + 11, LockLists(a).Count);
        // A List compares by reference, so Distinct and Intersect tell these lists apart although
        // they are all empty. A list shared inside one record or between two would fail here.
        Assert.Equal(LockLists(a).Count, LockLists(a).Distinct().Count());
        Assert.Empty(LockLists(a).Intersect(LockLists(b)));
        Assert.NotSame(a.Players, b.Players);
    }

    [Fact]
    public void The_second_constructor_shares_lists_and_keeps_profile_defaults()
    {
        var live = new SaveData { ProfileName = "ASHA", SelectedAvatar = 2, ProfileCreated = true, hashOfSaveData = "x" };
        // The arguments go by position, so the numbers differ and the flags alternate: swapping
        // two neighbours of either kind fails the tuple checks below.
        var copy = new SaveData(7, 3, 1234, false, true, false, true, live.Players, live.lehngaLookeElements,
            live.ModerndecorativeElements, live.casualElements, live.sarheeDressUpElements, 9, 4, live.ModeProps);

        // One list is changed through the copy and two through live. Each change is read from the
        // other side, which works only if both hold the same objects.
        copy.casualElements.dressLocked.Add(true);
        live.Players.Add(new PlayerProps { playerName = "Rani" });
        live.ModeProps.Add(new Modesprops());

        Assert.Equal(new[] { true }, live.casualElements.dressLocked);
        Assert.Equal("Rani", Assert.Single(copy.Players).playerName);
        Assert.Single(copy.ModeProps);
        Assert.Same(live.lehngaLookeElements, copy.lehngaLookeElements);
        Assert.Same(live.sarheeDressUpElements, copy.sarheeDressUpElements);
        Assert.Same(live.ModerndecorativeElements, copy.ModerndecorativeElements);
        Assert.Equal((7, 3, 1234, 9, 4), (copy.LevelsUnlocked, copy.EventsUnlocked, copy.Coins, copy.Levels, copy.UserLostCount));
        Assert.Equal((false, true, false, true), (copy.isSound, copy.isMusic, copy.isVibration, copy.isRightControls));
        // The live record was given ASHA, 2, true and x, and none of them is passed on, so the
        // copy must show the plain defaults.
        Assert.Equal(("", 0, false, ""), (copy.ProfileName, copy.SelectedAvatar, copy.ProfileCreated, copy.hashOfSaveData));
    }

    [Fact]
    public void New_player_and_look_records_have_their_defaults()
    {
        var p = new PlayerProps();
        Assert.Equal(("", 0, 0, 0, true), (p.playerName, p.playerHealth, p.playerDamage, p.playerRange, p.isLocked));
        Assert.False(new Modesprops().isLocked);
    }

    [Fact]
    public void The_run_time_record_starts_empty()
    {
        using var game = new HeadlessGame();
        var g = GameManager.Instance;
        Assert.Same(g, GameManager.Instance);
        Assert.False(g.Initialized || g.showStats);
        Assert.Equal((0, 0, 0, 0, 0), (g.objectivesAchieved, g.selectedPlayer, g.selectedLevel, g.totalKills, g.selectedTexture));
    }

    /// <summary>
    /// The number is pinned as well as the name, so renumbering a scene fails here even when its
    /// name stays.
    /// </summary>
    [Theory]
    [InlineData(Scenes.MySplashScreen, 0, "MySplashScreen")]
    [InlineData(Scenes.MyMainMenu, 1, "MyMainMenu")]
    [InlineData(Scenes.MyLevelSelection, 2, "MyLevelSelection")]
    [InlineData(Scenes.MyPlayerSelection, 3, "MyPlayerSelection")]
    [InlineData(Scenes.MyGamePlay, 4, "MyGamePlay")]
    public void Scene_values_name_their_scenes(Scenes scene, int value, string name)
    {
        Assert.Equal(value, (int)scene);
        Assert.Equal(name, scene.ToString());
    }

    /// <summary>
    /// Reads the public fields of the four element records, so a new lock list is picked up without
    /// a change here. Each public field has to be a list of bool, since another type fails the
    /// cast.
    /// </summary>
    internal static List<List<bool>> LockLists(SaveData s) =>
        new object[] { s.lehngaLookeElements, s.ModerndecorativeElements, s.sarheeDressUpElements, s.casualElements }
            .SelectMany(r => r.GetType().GetFields().Select(f => (List<bool>)f.GetValue(r)!))
            .ToList();
}
