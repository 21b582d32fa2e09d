using Glimmerwed.Host;

namespace Glimmerwed.Tests.Arcade;

/// <summary>
/// Music, checked on the audio layer: from the splash on, at most one music loop plays in every scene
/// (the game's one player, with the scene's track), and Music off silences it everywhere at once.
/// </summary>
public class MusicTests
{
    private static readonly string[] Tour = ["MyProfileMenu", "MyPlayerSelection", "MyLevelSelection", "MyGamePlay", "MyMainMenu", "LookSelection", "CasualLook", "MyProfileMenu"];

    private static void Visit(ArcadeGame arcade, string scene)
    {
        if (scene == "MyGamePlay") arcade.Play(1);
        else arcade.Game.Load(scene);
        arcade.Game.Frames(3);
    }

    private static void FromTheSplash(ArcadeGame arcade)
    {
        arcade.Game.Load("MySplashScreen");
        Assert.True(arcade.Game.AdvanceUntil(() => arcade.Game.Host.Scenes.ActiveSceneName == "MyMainMenu", 10));
        arcade.Game.Frames(3);
    }

    [Fact]
    public void One_music_loop_plays_in_every_scene_with_that_scenes_track()
    {
        var audio = new RecordingAudioBackend();
        using var arcade = new ArcadeGame(audio: audio);
        // A game started in an arcade scene gets its player there; the splash shown later takes it over.
        Visit(arcade, "MyLevelSelection");
        Assert.Single(audio.PlayingLoops);
        FromTheSplash(arcade);
        var menuTune = Assert.Single(audio.PlayingLoops).Clip;

        foreach (var scene in Tour)
        {
            Visit(arcade, scene);
            var playing = Assert.Single(audio.PlayingLoops);
            bool arcadeScene = scene.StartsWith("My", StringComparison.Ordinal) && scene != "MyMainMenu";
            Assert.Equal(arcadeScene, playing.Clip != menuTune);
        }
    }

    [Fact]
    public void Music_off_silences_every_scene_at_once_and_on_brings_one_loop_back()
    {
        var audio = new RecordingAudioBackend();
        using var arcade = new ArcadeGame(audio: audio);
        FromTheSplash(arcade);
        Visit(arcade, "MyProfileMenu");
        arcade.Game.Click("MusicSwitch");
        Assert.Empty(audio.PlayingLoops);

        foreach (var scene in Tour)
        {
            Visit(arcade, scene);
            Assert.Empty(audio.PlayingLoops);
        }
        // The splash of the next run reads the switch before its music would start.
        FromTheSplash(arcade);
        Assert.Empty(audio.PlayingLoops);

        Visit(arcade, "MyProfileMenu");
        arcade.Game.Click("MusicSwitch");
        Assert.Single(audio.PlayingLoops);
        Visit(arcade, "MyMainMenu");
        Assert.Single(audio.PlayingLoops);
    }
}
