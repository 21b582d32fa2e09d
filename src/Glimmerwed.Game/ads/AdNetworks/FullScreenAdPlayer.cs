using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// A full-screen advert on the overlay. An interstitial shows its card until the player closes it; a
/// rewarded video plays for its length on the wall clock with a progress bar and a countdown, reports the
/// reward when it reaches its end, and closes with the same button (closing early forfeits the reward).
/// The advert covers the whole screen, so the game underneath gets no clicks while it shows.
/// </summary>
public sealed class FullScreenAdPlayer : Behaviour
{
    private const float CardHalfW = AdCreatives.CardWidth / 2f, CardHalfH = AdCreatives.CardHeight / 2f;

    /// <summary>Where the interstitial's twinkles sit: in the sky around the moon, clear of the product.</summary>
    private static readonly Vector2[] TwinkleSpots = { new(110, 330), new(640, 250), new(90, -330) };

    private FullScreenAdShow _show = null!;
    private AdOverlay _overlay = null!;
    private Image? _progress;
    private Text? _countdown;
    private SceneObject? _closeHint;
    private SceneObject? _rewardNotice;
    private SceneObject? _hero;
    private SceneObject? _callToAction;
    private readonly List<SceneObject> _twinkles = new();
    private Vector3 _heroHome;
    private string[] _countdownTexts = Array.Empty<string>();
    private int _shownSecond = -1;
    private float _elapsed;
    private float _ctaPulse;
    private bool _closed;

    public FullScreenAdKind Kind => _show.Kind;
    public bool RewardReported { get; private set; }
    public float Elapsed => _elapsed;

    internal static FullScreenAdPlayer Build(SceneObject root, FullScreenAdShow show, AdOverlay overlay)
    {
        var screen = SceneNodes.Node("AdFullScreen", root, 0, 0, Layout.CanvasWidth, Layout.CanvasHeight);
        // The dimmed backdrop takes every click that misses the advert's own buttons.
        screen.AddImage(null, Palette.Adverts.Screen);
        var player = screen.AddComponent<FullScreenAdPlayer>();
        player._show = show;
        player._overlay = overlay;
        if (show.Kind == FullScreenAdKind.Rewarded) player.BuildRewarded(screen);
        else player.BuildInterstitial(screen, AdCreatives.Moonberry);
        player.BuildChrome(screen);
        screen.SetAsLastSibling();
        return player;
    }

    private void BuildInterstitial(SceneObject screen, AdCreatives.Creative creative)
    {
        var card = SceneNodes.Node("AdCard", screen, 0, 10, AdCreatives.CardWidth, AdCreatives.CardHeight);
        card.AddImage(AdCreatives.MoonberryCard, Color.White, takesHits: true);
        for (int i = 0; i < 3; i++)
            _twinkles.Add(Decoration(card, "AdTwinkle" + (i + 1), AdCreatives.Twinkle, TwinkleSpots[i].X, TwinkleSpots[i].Y, 70 - i * 12));
        Words(card, creative, "Moonberry Cosmetics · 4.8 ★ · 120k reviews");
    }

    private void BuildRewarded(SceneObject screen)
    {
        var creative = AdCreatives.CupcakeKingdom;
        var card = SceneNodes.Node("AdVideo", screen, 0, 10, AdCreatives.CardWidth, AdCreatives.CardHeight);
        card.AddImage(AdCreatives.CupcakeScene, Color.White, takesHits: true);
        _hero = Decoration(card, "AdVideoHero", AdCreatives.Cupcake, 360, -60, 460, 500);
        _heroHome = _hero.LocalPosition;
        _twinkles.Add(Decoration(card, "AdTwinkle1", AdCreatives.Twinkle, 110, 230, 90));
        _twinkles.Add(Decoration(card, "AdTwinkle2", AdCreatives.Twinkle, 620, 250, 70));
        _twinkles.Add(Decoration(card, "AdTwinkle3", AdCreatives.Twinkle, 560, -300, 60));
        Words(card, creative, "Free to play · 4.7 ★ · 2M players");

        // The countdown pill, top left of the video.
        // Right of the "Test Ad" badge.
        var pill = SceneNodes.Node("AdCountdownPill", card, -CardHalfW + 370, CardHalfH - 44, 320, 60);
        pill.AddImage(null, Palette.Ui.Dim.WithAlpha(0.78f), takesHits: false).CornerRadius = 32;
        int seconds = (int)MathF.Ceiling(_show.VideoSeconds);
        _countdownTexts = new string[seconds + 1];
        for (int s = 0; s <= seconds; s++) _countdownTexts[s] = "Reward in " + s + " s";
        _countdown = pill.Label("AdCountdown", _countdownTexts[seconds], 32, Color.White, bold: true);

        _closeHint = SceneNodes.Node("AdCloseHint", card, CardHalfW - 320, CardHalfH - 44, 420, 52);
        _closeHint.AddImage(null, Palette.Ui.Dim.WithAlpha(0.7f), takesHits: false).CornerRadius = 26;
        _closeHint.Label("AdCloseHintText", "Close now and lose the reward", 26, Color.White);

        _rewardNotice = SceneNodes.Node("AdRewardEarned", card, 120, CardHalfH - 44, 560, 72);
        _rewardNotice.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 36;
        _rewardNotice.Label("AdRewardEarnedText", "Reward earned! Close to collect", 32, Palette.Ui.GoldInk, bold: true);
        _rewardNotice.SetActive(false);

        // The progress bar under the video.
        var track = SceneNodes.Node("AdProgressTrack", screen, 0, -CardHalfH - 22, AdCreatives.CardWidth, 16);
        track.AddImage(null, new Color(1, 1, 1, 0.18f), takesHits: false).CornerRadius = 8;
        var bar = SceneNodes.Node("AdProgressBar", track, 0, 0, AdCreatives.CardWidth, 16);
        _progress = bar.AddImage(null, Palette.Ui.Gold, takesHits: false);
        _progress.CornerRadius = 8;
        _progress.Filled = true;
        _progress.FillMethod = FillMethod.Horizontal;
        _progress.FillAmount = 0;
    }

    /// <summary>Headline, tagline, rating line and call to action on the left half of the card.</summary>
    private void Words(SceneObject card, AdCreatives.Creative creative, string rating)
    {
        float x = -CardHalfW + 60 + 330;
        var headline = SceneNodes.Node("AdHeadline", card, x, 190, 660, 120);
        var h = headline.AddText(creative.Headline, 88, Color.White, TextAlign.Left, bold: true);
        h.Outline = Palette.Adverts.Outline;
        var tagline = SceneNodes.Node("AdTagline", card, x, 55, 660, 140);
        var t = tagline.AddText(creative.Tagline, 40, Palette.Adverts.Text, TextAlign.Left);
        t.Wrap = true;
        t.Outline = Palette.Adverts.Outline.WithAlpha(0.6f);
        Decoration(card, "AdRatingStars", AdCreatives.RatingStars, -CardHalfW + 60 + 150, -60, 300, 56);
        var ratingText = SceneNodes.Node("AdRating", card, -CardHalfW + 60 + 330 + 160, -60, 340, 44);
        ratingText.AddText(rating, 26, Palette.Adverts.Text, TextAlign.Left);
        _callToAction = SceneNodes.Node("AdCallToAction", card, -CardHalfW + 60 + 200, -200, 400, 104);
        var panel = _callToAction.AddImage(null, creative.Accent);
        panel.CornerRadius = 52;
        _callToAction.Label("AdCallToActionText", creative.CallToAction, 50, Color.White, bold: true);
        _callToAction.AddButton(OnCallToAction);
    }

    /// <summary>The close button, the "Ad" badge and the network line shared by every full-screen advert.</summary>
    private void BuildChrome(SceneObject screen)
    {
        var badge = SceneNodes.Node("AdBadge", screen, -CardHalfW + 24 + (_show.TestAd ? 75 : 40), 10 + CardHalfH - 34, _show.TestAd ? 150 : 80, 44);
        badge.AddImage(null, Palette.Ui.Gold, takesHits: false).CornerRadius = 10;
        badge.Label("AdBadgeText", _show.TestAd ? "Test Ad" : "Ad", 28, Palette.Ui.GoldInk, bold: true);

        var close = SceneNodes.Node("AdCloseButton", screen, CardHalfW - 54, 10 + CardHalfH - 54, 84, 84);
        close.AddImage(AdCreatives.CloseButton, Color.White, ImageFit.Contain);
        // Escape closes the advert only through its close button: while that is not offered, the key does nothing.
        screen.EscapePresses(close.AddButton(Close));

        string kind = _show.Kind == FullScreenAdKind.Rewarded ? "Rewarded video" : "Advertisement";
        var footer = SceneNodes.Node("AdNetworkLabel", screen, 0, -Layout.CanvasHeight / 2 + 30, 1200, 36);
        footer.AddText(kind + " · " + _show.Network + (_show.TestAd ? " · test ad" : ""), 26, new Color(1, 1, 1, 0.6f));
    }

    private static SceneObject Decoration(SceneObject parent, string name, Picture picture, float x, float y, float w, float h = -1)
    {
        var o = SceneNodes.Node(name, parent, x, y, w, h < 0 ? w : h);
        o.AddImage(picture, Color.White, ImageFit.Contain, takesHits: false);
        return o;
    }

    private void OnCallToAction()
    {
        _ctaPulse = 0.3f;
        _show.Clicked?.Invoke();
    }

    protected internal override void Update()
    {
        // The advert runs on the wall clock: the game beneath it is suspended.
        float dt = Time.wallDeltaTime;
        _elapsed += dt;
        Animate(dt);
        if (_show.Kind != FullScreenAdKind.Rewarded || RewardReported) return;
        float video = _show.VideoSeconds;
        if (_progress != null) _progress.FillAmount = Math.Min(1f, _elapsed / video);
        int left = Math.Max(0, (int)MathF.Ceiling(video - _elapsed));
        if (left != _shownSecond && _countdown != null && left < _countdownTexts.Length)
        {
            _shownSecond = left;
            _countdown.Value = _countdownTexts[left];
        }
        if (_elapsed + 1e-4f < video) return;
        RewardReported = true;
        if (_countdown != null) _countdown.Value = "Watched";
        _closeHint?.SetActive(false);
        _rewardNotice?.SetActive(true);
        _show.RewardEarned?.Invoke();
    }

    private void Animate(float dt)
    {
        float t = _elapsed;
        if (_hero != null)
        {
            _hero.LocalPosition = _heroHome + new Vector3(0, 22 * MathF.Sin(t * 2.6f), 0);
            _hero.LocalEulerAngles = new Vector3(0, 0, 5 * MathF.Sin(t * 1.7f));
            float squash = 1 + 0.03f * MathF.Sin(t * 5.2f);
            _hero.LocalScale = new Vector3(squash, 2 - squash, 1);
        }
        for (int i = 0; i < _twinkles.Count; i++)
        {
            float s = 0.75f + 0.3f * MathF.Sin(t * 3.1f + i * 2.1f);
            _twinkles[i].LocalScale = new Vector3(s, s, 1);
            _twinkles[i].LocalEulerAngles = new Vector3(0, 0, (t * 40 + i * 30) % 360);
        }
        if (_callToAction != null)
        {
            _ctaPulse = Math.Max(0, _ctaPulse - dt);
            float k = 1 + 0.04f * MathF.Sin(t * 4f) + _ctaPulse * 0.3f;
            _callToAction.LocalScale = new Vector3(k, k, 1);
        }
    }

    // However it goes (closed, or taken down with everything when the game ends), the game beneath runs again.
    protected override void OnDestroy() => _overlay.Finished(this);

    /// <summary>Takes the advert off the screen and tells its network; a rewarded video closed before its end earns nothing.</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        _overlay.Finished(this);
        Owner.SetActive(false);
        Owner.Destroy();
        _show.Closed?.Invoke();
    }
}
