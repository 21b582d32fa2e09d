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
}
