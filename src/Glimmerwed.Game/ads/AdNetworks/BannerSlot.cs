using Glimmerwed.Host;

namespace Glimmerwed.Ads.Networks;

/// <summary>
/// A banner strip on the overlay: a background band across the screen at the banner's height, the
/// advert itself at its position, and a tap that reaches the network.
/// </summary>
public sealed class BannerSlot
{
    private const float ArtWidth = 728, ArtHeight = 90;

    private readonly SceneObject _band;
    private readonly Image _background;

    internal BannerSlot(SceneObject root, string name, CanvasRect rect, Color background, bool testAd, string network)
    {
        _band = SceneNodes.Node(name, root, 0, rect.CenterY, Layout.CanvasWidth, rect.Height);
        _background = _band.AddImage(null, background, takesHits: false);
        // The creative keeps its leaderboard size; a wider slot shows the band's colour around it.
        float artW = Math.Min(rect.Width, ArtWidth), artH = Math.Min(rect.Height, ArtHeight);
        var art = SceneNodes.Node(name + "Art", _band, rect.CenterX, 0, artW, artH);
        art.AddImage(AdCreatives.MoonberryStrip, Color.White, ImageFit.Contain);
        art.AddButton(() => Clicked?.Invoke());
        var creative = AdCreatives.Moonberry;
        // Words sit right of the painted wand, the button at the right end.
        float textX = -artW / 2 + 330, ctaX = artW / 2 - 95;
        var headline = SceneNodes.Node(name + "Headline", art, textX, 12, 340, 44);
        headline.AddText(creative.Headline, 34, Color.White, TextAlign.Left, bold: true).RaycastTarget = false;
        var tagline = SceneNodes.Node(name + "Tagline", art, textX, -22, 340, 30);
        tagline.AddText(testAd ? "Test Ad · " + network : "Sponsored · " + network, 22, Color.FromRgb(0xf6d8ff), TextAlign.Left).RaycastTarget = false;
        var cta = SceneNodes.Node(name + "CallToAction", art, ctaX, 0, 150, 56);
        var ctaPanel = cta.AddImage(null, creative.Accent, takesHits: false);
        ctaPanel.CornerRadius = 28;
        cta.Label(name + "CallToActionText", creative.CallToAction, 26, Color.White, bold: true);
        _band.SetActive(false);
    }

    /// <summary>Called on the main loop when the player taps the banner.</summary>
    public Action? Clicked { get; set; }

    public bool IsVisible => !_band.IsDestroyed && _band.IsLive;

    public void SetVisible(bool visible)
    {
        if (!_band.IsDestroyed) _band.SetActive(visible);
    }

    public void SetBackground(Color color) => _background.Color = color;

    public void Remove() => _band.Destroy();
}
