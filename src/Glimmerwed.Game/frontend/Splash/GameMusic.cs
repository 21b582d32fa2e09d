using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The game's one music player: the splash's music object, kept across scene loads by its
/// <see cref="BgSoundController"/>. A scene asks it for its own track instead of playing a loop of its
/// own, so two loops never play together, and the Music switch, applied to this one source, silences
/// music in every scene at once.
/// </summary>
public static class GameMusic
{
    public const string PlayerName = "GameMusic";

    /// <summary>The one music source, or null while no scene has asked for music.</summary>
    public static SoundSource? Player =>
        BgSoundController.instance is { IsDestroyed: false } keeper ? keeper.Owner.GetComponent<SoundSource>() : null;

    /// <summary>
    /// The splash's music: it becomes the game's player, unless one plays already (the splash shown
    /// again), which then takes its track and the splash's own source stays silent.
    /// </summary>
    public static void Adopt(SoundSource music)
    {
        if (Player is { } player && player != music)
        {
            music.enabled = false;
            Request(music.Clip, music.Volume);
            return;
        }
        var keeper = music.Owner.GetComponent<BgSoundController>() ?? music.Owner.AddComponent<BgSoundController>();
        keeper.Enabled = true;
        Follow(music, SaveData.Instance.isMusic);
    }

    /// <summary>
    /// A scene's track: the player switches to it (from its start when the track changes) and plays
    /// unless the Music switch is off. A game started in a scene after the splash gets its player here.
    /// Returns the player, for the scene's controller to silence, stop or restart.
    /// </summary>
    public static SoundSource Request(SoundClip? track, float volume)
    {
        // The switch lives in the save, which the scene's controller would load a moment later.
        TemplateSceneRules.LoadOnce();
        var player = Player ?? Create();
        if (track != null && player.Clip != track)
        {
            player.Stop();
            player.Clip = track;
        }
        player.Volume = volume;
        Follow(player, SaveData.Instance.isMusic);
        return player;
    }

    /// <summary>On: the player is enabled and plays (on from where it is when it plays already). Off: disabled, so it is silent.</summary>
    private static void Follow(SoundSource player, bool musicOn)
    {
        player.enabled = musicOn;
        if (musicOn && !player.IsPlaying) player.Play();
    }

    private static SoundSource Create()
    {
        var o = new SceneObject(PlayerName);
        var player = o.AddComponent<SoundSource>();
        player.Loop = true;
        // Made while a scene is built, it is not live yet: it starts as it goes live.
        player.PlayOnEnable = true;
        o.AddComponent<BgSoundController>();
        return player;
    }
}
