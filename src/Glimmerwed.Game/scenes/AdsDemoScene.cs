/*
 * Builds one scene for trying adverts, together with the component that runs it and the art it
 * uses. Build places the ad manager, lays out the panel, adds AdsDemoPanel to it, hands that
 * component its text lines and wires the buttons to its methods. From then on the panel polls the
 * manager each frame for its status lines, and learns of a finished rewarded video through an
 * event it subscribes to while enabled. The backdrop and music are generated in code on first use
 * rather than loaded from files.
 */
using Glimmerwed.Art;
using Glimmerwed.FrontEnd;
using Glimmerwed.Ads;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;
using SkiaSharp;
using static Glimmerwed.Host.SceneNodes;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// A scene to try the adverts on: an ad manager placed as every scene places it, buttons that ask for
/// an interstitial, a rewarded video and the banner, a coin balance a finished video adds to, and lines
/// that show what each network has ready and whether the game's music is playing or paused.
/// </summary>
public sealed class AdsDemoScene : ISceneBuilder
{
    public const string SceneName = "AdsDemo";
    public const int RewardCoins = 100;

    public string Name => SceneName;

    public void Build(SceneContext scene)
    {
        var backdrop = Node("Backdrop", null, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        backdrop.AddImage(AdsDemoArt.Backdrop, Color.White);
        AdsSetup.PlaceManager();

        Node("Title", backdrop, 0, 400, 1600, 130).AddText("Glimmerwed Boutique", 100, Color.FromRgb(0xFFE3A3), bold: true).Outline = Color.FromRgb(0x5A2A5E);
        Node("Subtitle", backdrop, 0, 320, 1600, 56).AddText("Adverts from two networks: AdMob first, AppLovin MAX as the fallback", 36, Color.FromRgb(0xF3E6FA));

        var panel = Node("AdsPanel", backdrop, 0, 20, 1100, 480);
        panel.AddImage(null, new Color(1, 0.97f, 0.99f, 0.94f), takesHits: false).CornerRadius = 40;
        Node("CoinsCaption", panel, -300, 170, 400, 50).AddText("Coins", 40, Palette.Ui.Ink, bold: true);
        var coins = Node("Coins", panel, -300, 100, 400, 90).AddText("0", 84, Color.FromRgb(0xC8871A), bold: true);
        var interstitial = Node("InterstitialStatus", panel, 170, 180, 620, 44).AddText("", 32, Palette.Ui.Ink, TextAlign.Left);
        var rewarded = Node("RewardedStatus", panel, 170, 125, 620, 44).AddText("", 32, Palette.Ui.Ink, TextAlign.Left);
        var audio = Node("AudioState", panel, 170, 70, 620, 44).AddText("", 32, Palette.Ui.Ink, TextAlign.Left);

        // The component has to exist before the buttons below, because their click handlers are
        // bound to its methods. Its text fields are filled only after it is added, which is why
        // they are nullable and checked before use.
        var demo = panel.AddComponent<AdsDemoPanel>();
        demo.Coins = coins;
        demo.InterstitialStatus = interstitial;
        demo.RewardedStatus = rewarded;
        demo.AudioState = audio;
        AddButton(panel, "ShowInterstitialButton", "Show interstitial", -260, -40, demo.ShowInterstitial);
        // The label and the payout both read RewardCoins, so the button cannot promise a different
        // amount from the one added.
        AddButton(panel, "ShowRewardedButton", "Watch video +" + RewardCoins, 260, -40, demo.ShowRewarded);
        AddButton(panel, "ShowBannerButton", "Show banner", -260, -160, demo.ShowBanner);
        AddButton(panel, "HideBannerButton", "Hide banner", 260, -160, demo.HideBanner);
        // Starts hidden. AdsDemoPanel looks this node up by name to show and hide it, so the name
        // must stay the same in both places.
        Node("VideoNotAvailable", panel, 0, -225, 1000, 40).AddText("No video is ready yet, try again in a moment", 28, Color.FromRgb(0xB0304A)).Owner.SetActive(false);

        GameMusic.Request(AdsDemoArt.Music, 0.5f);
    }

    private static void AddButton(SceneObject panel, string name, string label, float x, float y, Action onClick)
    {
        var b = Node(name, panel, x, y, 460, 96);
        // The radius is half the button's height of 96, which makes the ends fully round.
        b.AddImage(null, Palette.Ui.Rose).CornerRadius = 48;
        b.AddButton(onClick);
        b.Label(name + "Label", label, 38, Color.White, bold: true);
    }
}

/// <summary>The demo's controller: asks the manager for adverts and keeps its status lines current.</summary>
public sealed class AdsDemoPanel : Behaviour
{
    public Text? Coins;
    public Text? InterstitialStatus;
    public Text? RewardedStatus;
    public Text? AudioState;

    private const string InterstitialReady = "Interstitial: ready";
    private const string InterstitialLoading = "Interstitial: loading…";
    private const string RewardedReady = "Rewarded video: ready";
    private const string RewardedLoading = "Rewarded video: loading…";
    public const string AudioPlaying = "Game audio: playing";
    public const string AudioPaused = "Game audio: paused";

    private MyAdsManager? _subscribedTo;
    private int _coins;

    protected override void OnEnable()
    {
        // The manager must already exist when the panel is enabled: with none, no subscription is
        // made here, and Update does not try again.
        var ads = MyAdsManager.Instance;
        if (ads == null) return;
        ads.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
        _subscribedTo = ads;
    }

    protected override void OnDisable()
    {
        // Unsubscribes from the manager remembered in OnEnable, not from the current Instance,
        // which could by now be null or another object.
        if (_subscribedTo == null) return;
        _subscribedTo.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
        _subscribedTo = null;
    }

    public void ShowInterstitial() => TKV_AdsManager.ShowInterstitial(0, AdsDemoScene.SceneName);

    public void ShowRewarded()
    {
        // No coins are added here; that waits for the completed event. When no video is ready the
        // notice is shown instead, and it stays up until a rewarded video completes.
        var ads = MyAdsManager.Instance;
        if (ads != null && ads.IsRewardedAvailable()) ads.ShowRewardedVideos();
        else GameHost.Current.Find("VideoNotAvailable")?.SetActive(true);
    }

    public void ShowBanner() => MyAdsManager.Instance?.ShowBanner();

    public void HideBanner() => MyAdsManager.Instance?.HideBanner();

    private void OnRewardedVideoComplete()
    {
        // The balance lives only in this component and starts at 0, matching the text Build gives
        // the label; two finished videos make it 200.
        _coins += AdsDemoScene.RewardCoins;
        if (Coins != null) Coins.Value = _coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameHost.Current.Find("VideoNotAvailable")?.SetActive(false);
    }

    protected internal override void Update()
    {
        var ads = MyAdsManager.Instance;
        Set(InterstitialStatus, ads != null && ads.IsInterstitialAvailable() ? InterstitialReady : InterstitialLoading);
        Set(RewardedStatus, ads != null && ads.IsRewardedAvailable() ? RewardedReady : RewardedLoading);
        // Reports the global pause flag, not whether a clip is actually sounding.
        Set(AudioState, AudioListener.pause ? AudioPaused : AudioPlaying);
    }

    private static void Set(Text? text, string value)
    {
        // Comparing references is enough because callers pass constants, and equal constants here
        // are the same string object. It skips the assignment on frames where nothing changed; a
        // string built at run time would be assigned every frame.
        if (text != null && !ReferenceEquals(text.Value, value)) text.Value = value;
    }
}

/// <summary>The demo's backdrop and its looping music, made once.</summary>
internal static class AdsDemoArt
{
    private static readonly Lazy<Picture> BackdropPicture = new(() => AdPainter.Render("ads-demo-backdrop", 960, 540, c =>
    {
        using (var wall = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 540),
            new[] { new SKColor(0x4a, 0x1f, 0x6e), new SKColor(0x8a, 0x3a, 0x8c), new SKColor(0xe0, 0x7a, 0xa8) }, SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, 960, 540, wall);
        // Marigold garlands swinging across the top.
        for (int g = 0; g < 3; g++)
        {
            float x0 = g * 320, x1 = x0 + 320;
            for (int i = 0; i <= 16; i++)
            {
                // Half a sine wave gives the sag: y is 20 at both ends and 66 in the middle (t =
                // 0.5). Neighbouring garlands share their end point, such as x = 320, so the chain
                // looks unbroken.
                float t = i / 16f, x = x0 + (x1 - x0) * t, y = 20 + 46 * MathF.Sin(MathF.PI * t);
                using var bloom = new SKPaint { IsAntialias = true, Color = i % 2 == 0 ? new SKColor(0xff, 0xa6, 0x1a) : new SKColor(0xff, 0xd2, 0x3f) };
                c.DrawCircle(x, y, 11, bloom);
            }
        }
        // The fixed seed gives the same glows on every run. Each takes x, y and radius from the
        // sequence in that order, so adding or reordering draws moves them all.
        var rnd = new Random(4);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rnd.NextDouble() * 960, y = 90 + (float)rnd.NextDouble() * 450, r = 2 + (float)rnd.NextDouble() * 14;
            using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { new SKColor(255, 230, 245, 110), new SKColor(255, 230, 245, 0) }, SKShaderTileMode.Clamp) };
            c.DrawCircle(x, y, r, glow);
        }
    }));

    private static readonly Lazy<SoundClip> MusicClip = new(() =>
    {
        // A soft four-bar arpeggio that loops without a click.
        const int rate = 22050;
        int[] notes = { 60, 64, 67, 72, 69, 65, 62, 67 };
        float beat = 0.5f;
        // Eight notes of half a second at 22050 Hz make 88200 samples, or 4 seconds; each note
        // fills its own 11025.
        var samples = new short[(int)(rate * beat * notes.Length)];
        for (int n = 0; n < notes.Length; n++)
        {
            // Note numbers count semitones, with 69 at 440 Hz: 60 gives about 261.6 Hz, and 72
            // about 523.3 Hz.
            double freq = 440 * Math.Pow(2, (notes[n] - 69) / 12.0);
            int start = (int)(n * beat * rate), length = (int)(beat * rate);
            for (int i = 0; i < length; i++)
            {
                // Each note rises from silence over its first 200 samples (about 9 ms), so its
                // start does not jump, while the exponential brings it down to about 17% by its
                // end.
                double t = i / (double)rate, env = Math.Exp(-3.5 * t) * Math.Min(1, i / 200.0);
                double v = Math.Sin(2 * Math.PI * freq * t) + 0.3 * Math.Sin(4 * Math.PI * freq * t);
                // The two sines together stay within 1.3, so the peak is at most 9100 and the cast
                // to short cannot overflow.
                samples[start + i] = (short)(v * env * 7000);
            }
        }
        return new SoundClip("ads-demo-music", rate, samples);
    });

    public static Picture Backdrop => BackdropPicture.Value;
    public static SoundClip Music => MusicClip.Value;
}
