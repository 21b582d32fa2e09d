using Glimmerwed.Host;

namespace Glimmerwed.Tests.Robustness;

/// <summary>Faults the monkey player found in the game, each pinned by the shortest path that shows it.</summary>
public class MonkeyFindingsTests
{
    [Fact]
    public void Coming_home_from_a_paused_level_the_menu_still_plays()
    {
        using var game = new HeadlessGame();
        // What the arcade's pause leaves behind when its home button is pressed.
        Time.timeScale = 0f;
        AudioListener.pause = true;

        game.Load("MyMainMenu");
        game.Click("PlayButton");

        Assert.True(game.AdvanceUntil(() => game.Host.Scenes.ActiveSceneName == "LookSelection", 10), "the loading bar never filled");
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void A_look_missing_from_the_build_does_not_trap_the_player_under_a_loading_bar()
    {
        var scenes = SceneRegistry.Discover();
        var withoutSaree = new SceneRegistry();
        foreach (var name in scenes.Names.Where(n => n != "IndianSahreeLook")) withoutSaree.Register(name, () => scenes.Create(name)!);
        using var game = new HeadlessGame(scenes: withoutSaree);
        game.Load("LookSelection");
        Glimmerwed.State.SaveData.Instance.ModeProps[1].isLocked = false;
        game.Load("LookSelection");

        game.Click("SareeCard");
        game.Advance(1);

        Assert.False(game.IsLive("LoadingPanel"));
        Assert.Null(game.WhyNotClickable("BackButton"));
        Assert.Contains(game.Log.Lines, l => l.Contains("'IndianSahreeLook', which is not in this build"));
    }
}
