using Glimmerwed.Art;
using Glimmerwed.Ads;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

using Glimmerwed.State;

/// <summary>
/// The first scene: the splash picture with the game's logo, a glow that blinks behind it, a loading
/// bar, and the background music that carries on into the menus.
/// </summary>
public sealed class SplashScene : ISceneBuilder
{
    public string Name => nameof(Scenes.MySplashScreen);

    /// <summary>Seconds on the splash: one fade of the glow out and back in fits it.</summary>
    public const float WaitTime = 4.5f;

    private Picture? _backdrop, _glow;

    /// <summary>
    /// Draws the splash's pictures ahead of its build (as the first scene, while the window opens), then starts its
    /// music. In a window its backdrop and glow are painted here as fixed pictures at their own size: as interface
    /// pieces rastered at the size shown they would be painted in the first frame itself, on the window's thread.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        if (!PicturePainting.WhenMade) return Task.CompletedTask;
        // Side by side: the first frame waits for the slowest picture only. The music, which the first frame
        // does not need, is made after them, so it takes no core from them while the window opens.
        var pictures = Task.WhenAll(
            Task.Run(() => _backdrop = Painted(FrontEndArt.SplashPicture ?? FrontEndArt.Background)),
            Task.Run(() => _glow = Painted(FrontEndArt.Glow)),
            Task.Run(() => FrontEndArt.Logo));
        pictures.ContinueWith(_ => FrontEndArt.MakeMusic(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return pictures;
    }

    /// <summary>A recipe's picture painted now at its own size (1x), as a picture of fixed pixels.</summary>
    private static Picture? Painted(Picture? picture) =>
        picture?.Recipe == null ? picture : new Picture(picture.Name + "/splash", picture.Width, picture.Height, picture.PixelsAt1x());

    public void Build(SceneContext scene)
    {
        var backdrop = _backdrop ?? FrontEndArt.SplashPicture ?? FrontEndArt.Background;
        var glowPicture = _glow ?? FrontEndArt.Glow;
        // The fixed copies are the splash's own: they go with it.
        if (_backdrop != null || _glow != null)
        {
            var (ownBackdrop, ownGlow) = (_backdrop, _glow);
            scene.OnUnload(() => { ownBackdrop?.Release(); ownGlow?.Release(); });
        }
        var root = FrontEndWidgets.Backdrop("SplashBackground", null, backdrop);

        var glow = SceneNodes.Node("SplashGlow", root, 0, 110, 1300, 760);
        var glowImage = glow.AddImage(glowPicture, glowPicture == null ? Color.White.WithAlpha(0.25f) : Color.White, ImageFit.Contain, takesHits: false);
        if (glowPicture == null) glowImage.CornerRadius = 380;

        var logo = SceneNodes.Node("SplashLogo", root, 0, 110, 1100, 470);
        if (FrontEndArt.Logo != null) logo.AddImage(FrontEndArt.Logo, fit: ImageFit.Contain, takesHits: false);
        else logo.AddText("Glimmerwed", 150, Color.White, bold: true).Outline = Palette.Ui.Rose;
        logo.AddComponent<Animator>().Clip = AnimationClip.Pop(0.7f);

        var tagline = SceneNodes.Node("SplashTagline", root, 0, -210, 1400, 70);
        tagline.AddText("Dress up, glam up, win the crowd!", 52, Color.White, bold: true).Outline = Palette.Ui.Ink;

        var bar = FrontEndWidgets.Bar(root, "SplashLoadingBar", 0, -390, 900, 48);
        var loading = SceneNodes.Node("SplashLoadingText", root, 0, -330, 600, 50);
        loading.AddText("Loading...", 40, Color.White, bold: true).Outline = Palette.Ui.Ink;

        // The music object is a child here; its keeper lifts it out to live across scene loads.
        var musicNode = SceneNodes.Node("BgMusic", root);
        var music = musicNode.AddComponent<SoundSource>();
        // In a window the splash shows while its music is still being made, and the music starts as it is
        // done; a headless run waits for it, so every run plays the same frames.
        if (GameHost.Current.Scenes.PrepareInline) music.Clip = FrontEndArt.Music;
        else music.TakeClipWhenReady(FrontEndArt.MakeMusic());
        music.Loop = true;
        music.Volume = FrontEndArt.MusicVolume;

        // The game's first ad manager: it lives on through every later scene.
        AdsSetup.PlaceManager();

        var splash = SceneNodes.Node("SplashScreen", root).AddComponent<TKV_SplashScreen>();
        splash.splashProps = new SplashProperties
        {
            splashImage = glowImage,
            fillBar = bar,
            canBlink = true,
            blinkType = BlinkType.inLoop,
            blinkSpeed = 3f,
            waitTime = WaitTime,
            nextScene = Scenes.MyMainMenu,
            playBgMusic = true,
            bgMusic = music,
            sameBGMInNextScene = true,
        };
    }
}
