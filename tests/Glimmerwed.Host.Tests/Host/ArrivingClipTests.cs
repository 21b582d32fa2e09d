using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

/// <summary>A clip still being made on a worker: a play asked for meanwhile starts when it arrives, a stop cancels it.</summary>
public class ArrivingClipTests
{
    [Theory]
    [InlineData(false, true)]  // asked to play: plays on the first frame after the clip is made
    [InlineData(true, false)]  // asked to play, then stopped: stays silent when it arrives
    public void A_play_asked_for_before_the_clip_is_made_starts_when_it_arrives(bool stoppedMeanwhile, bool playsAfter)
    {
        var audio = new RecordingAudioBackend();
        var making = new TaskCompletionSource<SoundClip>();
        var scene = new LambdaScene("S", _ =>
        {
            var source = new SceneObject("Music").AddComponent<SoundSource>();
            source.Loop = true;
            source.TakeClipWhenReady(making.Task);
        });
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(scene), audio: audio);
        game.Load("S");
        var music = game.Get<SoundSource>("Music");
        music.Play();
        if (stoppedMeanwhile) music.Stop();
        game.Frames(3);
        Assert.Empty(audio.Playing);
        Assert.Null(music.Clip);

        var clip = new SoundClip("tune", 8000, new short[8000]);
        making.SetResult(clip);
        game.Frames(1);

        Assert.Same(clip, music.Clip);
        Assert.Equal(playsAfter, music.IsPlaying);
        Assert.Equal(playsAfter ? 1 : 0, audio.PlayingLoops.Count(v => v.Clip == clip));
    }

    [Fact]
    public void A_clip_given_meanwhile_stays_and_plays_once()
    {
        var audio = new RecordingAudioBackend();
        var making = new TaskCompletionSource<SoundClip>();
        var scene = new LambdaScene("S", _ => new SceneObject("Music").AddComponent<SoundSource>().TakeClipWhenReady(making.Task));
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(scene), audio: audio);
        game.Load("S");
        var music = game.Get<SoundSource>("Music");
        music.Play();
        var own = new SoundClip("own", 8000, new short[8000]);
        music.Clip = own;
        music.Play();
        making.SetResult(new SoundClip("late", 8000, new short[8000]));
        game.Frames(2);

        Assert.Same(own, music.Clip);
        Assert.Single(audio.Playing);
    }
}
