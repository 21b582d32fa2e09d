/*
 * Runs the splash screen in a headless game and checks its blink, its wait, how it wakes the game
 * up and the music it starts. The blink, wait and wake-up tests use a small splash built by
 * Splash, followed by a marker scene in the menu's place. Start loads that pair, and the timed
 * tests count seconds from the clock reading they take straight after the load. The blink test
 * compares each frame with ExpectedOpacity, a separate model of the same timeline. The music test
 * uses the game's own scenes, because it is about what survives a scene load.
 */
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using Glimmerwed.State;
using Glimmerwed.Tests.Host;

namespace Glimmerwed.Tests.FrontEnd;


public class SplashScreenTests
{
    /// <summary>
    /// Stands under the menu's name, so the splash can move on without the real menu being built.
    /// </summary>
    private static readonly LambdaScene NextScene = new("MyMainMenu", _ => new SceneObject("MenuMarker"));

    /// <summary>A splash with the given settings; the picture and bar are left out when asked.</summary>
    private static LambdaScene Splash(bool picture, bool bar, BlinkType blink = BlinkType.onlyOnce, float waitTime = 30f) => new("MySplashScreen", _ =>
    {
        var root = SceneNodes.Node("SplashRoot", null, 0, 0, 1920, 1080);
        var splash = root.AddComponent<TKV_SplashScreen>();
        // The 0.045 s step in the blink test goes with blinkSpeed 0, and the default wait of 30 s
        // outlasts its 12 s replay, so the scene does not change halfway.
        splash.splashProps = new SplashProperties
        {
            splashImage = picture ? SceneNodes.Node("Picture", root, 0, 0, 400, 400).AddImage(null) : null,
            fillBar = bar ? SceneNodes.Node("Bar", root, 0, -400, 800, 40).AddImage(null) : null,
            canBlink = true,
            blinkType = blink,
            blinkSpeed = 0f,
            waitTime = waitTime,
            nextScene = Scenes.MyMainMenu,
        };
    });

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame Start(LambdaScene splash)
    {
        var game = new HeadlessGame(scenes: LambdaScene.Registry(splash, NextScene));
        game.Load("MySplashScreen");
        return game;
    }

    [Theory]
    [InlineData(BlinkType.onlyOnce)]
    [InlineData(BlinkType.inLoop)]
    public void Blink_steps_every_0_045_seconds_and_each_fade_starts_as_the_last_ends(BlinkType blink)
    {
        using var game = Start(Splash(picture: true, bar: false, blink));
        var splash = game.Get<TKV_SplashScreen>("SplashRoot");
        Assert.Equal(0.045f, splash.splashDelay, 5);
        Assert.Equal(3.42f, splash.fadeDelay, 4);

        // The splash started on the frame before Load returned; replay its timeline frame by frame.
        double t0 = game.Clock.Time;
        var picture = game.Get<Image>("Picture");
        // Twelve seconds cover three whole fades and the start of a fourth, so the loop is seen
        // turning both ways and the single blink is seen holding still after its second fade.
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            double t = game.Clock.Time - t0;
            float expected = ExpectedOpacity(t, blink);
            // One step changes the opacity by 0.015, so a step that comes a frame early or late
            // breaks the 0.001 tolerance.
            Assert.True(Math.Abs(expected - splash.maxAlpha) < 1e-3, $"at {t:0.000} s opacity {splash.maxAlpha}, expected {expected}");
            // maxAlpha runs past the visible range, down to -0.14 and, in the loop, up to 1.14;
            // the picture's own alpha has to be cut to 0..1.
            Assert.Equal(Math.Clamp(expected, 0f, 1f), picture.Color.A, 3);
            game.Step();
        }
    }

    /// <summary>The opacity at <paramref name="t"/> seconds: fades of 76 steps of 0.015, one step every 0.045 s, one fade every 3.42 s.</summary>
    private static float ExpectedOpacity(double t, BlinkType blink)
    {
        // The controller keeps its timing in single precision; so does this timeline.
        const double step = 0.045f, fade = 3.42f;
        // The tiny addition keeps a time that lands a hair under a fade's boundary from counting
        // as the fade before.
        int fadeIndex = (int)Math.Floor(t / fade + 1e-9);
        if (blink == BlinkType.onlyOnce && fadeIndex > 1) fadeIndex = 1;
        // The first step falls at the very start of a fade, hence the + 1: at t = 0.1 s, 0.1 /
        // 0.045 floors to 2, so 3 steps are done and the opacity is 0.955. The cap of 76 holds the
        // last value once the single blink is over.
        int steps = Math.Min(76, (int)Math.Floor((t - fadeIndex * fade) / step + 1e-6) + 1);
        // The single blink fades in from where the fade out ended, 1 - 76 * 0.015 = -0.14, and so
        // ends at exactly 1. At 3.5 s two steps are done: -0.11 here, but 0.03 in the loop, which
        // restarts from 0.
        if (blink == BlinkType.onlyOnce)
            return fadeIndex == 0 ? 1f - steps * 0.015f : (1f - 76 * 0.015f) + steps * 0.015f;
        if (fadeIndex == 0) return 1f - steps * 0.015f;
        // In the loop every fade starts from full (out) or from nothing (in).
        return fadeIndex % 2 == 1 ? steps * 0.015f : 1f - steps * 0.015f;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_next_scene_opens_after_the_wait_as_the_bar_fills(bool picture, bool bar)
    {
        using var game = Start(Splash(picture, bar, waitTime: 2.5f));
        double t0 = game.Clock.Time;
        Assert.Equal(!picture, game.Log.Contains(TKV_SplashScreen.NoSplashImageLine));

        var fill = bar ? game.Get<Image>("Bar") : null;
        // Stops just short of the 2.5 s wait: the splash must still be open and the bar nearly
        // full, as 2.47 / 2.5 is 0.988. The two frames after that carry it over the end.
        Assert.True(game.AdvanceUntil(() => game.Clock.Time - t0 >= 2.47, 5));
        Assert.Equal("MySplashScreen", SceneManager.ActiveSceneName);
        if (fill != null) Assert.InRange(fill.FillAmount, 0.98f, 1f);

        game.Frames(2);
        Assert.Equal("MyMainMenu", SceneManager.ActiveSceneName);
        // The marker scene does no work of its own, so the ready manager and the save file are not
        // its doing.
        Assert.True(GameManager.Instance.Initialized);
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, "SavedGame.json")));
    }

    [Fact]
    public void The_splash_wakes_the_game_up_for_the_run()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(Splash(true, true), NextScene));
        // Time is stopped and sound paused before the load, so the asserts prove that the splash
        // itself sets them going.
        game.Host.Clock.TimeScale = 0f;
        game.Host.Services.Audio.Pause = true;
        game.Load("MySplashScreen");
        Assert.Equal(1f, game.Host.Clock.TimeScale);
        Assert.False(game.Host.Services.Audio.Pause);
        Assert.True(game.Host.Services.KeepScreenAwake);
    }

    [Fact]
    public void The_music_lives_on_across_scene_loads_and_stays_single()
    {
        // The game's splash, with a clip of its own so the test does not hang on the music's art.
        var scenes = SceneRegistry.Discover(typeof(SplashScene).Assembly);
        var tune = new SoundClip("test-tune", 8000, new short[8000 * 4]);
        // Registered under the real splash's name, so loading that name runs this wrapper: it
        // builds the real scene, then supplies the tune if the music source was left without a
        // clip.
        scenes.Register("MySplashScreen", () => new LambdaScene("MySplashScreen", ctx =>
        {
            new SplashScene().Build(ctx);
            GameHost.Current.Find("BgMusic")!.GetComponent<SoundSource>()!.Clip ??= tune;
        }));
        using var game = new HeadlessGame(scenes: scenes);
        game.Host.Services.Settings.Set(Glimmerwed.Promotion.PromotionAddresses.CatalogueKey, "off");
        game.Load("MySplashScreen");
        var music = game.Get<SoundSource>("BgMusic");
        Assert.True(music.IsPlaying);
        Assert.True(game.AdvanceUntil(() => SceneManager.ActiveSceneName == "MyMainMenu", 15));

        Assert.Same(music, game.Get<SoundSource>("BgMusic"));
        Assert.True(music.IsPlaying);

        // A second splash builds its scene again while the first music is still playing; after it,
        // one controller must remain and it must be the first one's owner.
        game.Load("MySplashScreen");
        game.Frames(3);
        game.Load("LookSelection");
        var keepers = game.Host.FindAll<BgSoundController>();
        Assert.Single(keepers);
        Assert.Same(music.Owner, keepers[0].Owner);
        Assert.True(music.IsPlaying);
    }
}
