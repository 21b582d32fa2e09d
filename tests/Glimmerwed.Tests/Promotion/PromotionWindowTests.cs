/*
 * Checks the promoted icons end to end in a real window: the catalogue and two pictures come from
 * loopback, the showcase scene draws them, and a saved screenshot is decoded and sampled. The test
 * drives frames itself until both icon buttons are live, since the downloads complete in real
 * time. Colours are read at fixed canvas points, so moving the icons in the scene or changing
 * their art can break the result. Screenshots go to a temporary folder with a unique name, deleted
 * on disposal.
 */
using System.Diagnostics;
using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Promotion;
using Glimmerwed.Tests.Window;
using SkiaSharp;

namespace Glimmerwed.Tests.Promotion;

/// <summary>The promoted-game icons in the real window, served from loopback.</summary>
public sealed class PromotionWindowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimmerwed-promo-window-" + Guid.NewGuid().ToString("N"));

    public PromotionWindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still held open must not turn a finished test into a failure, so an IOException
        // leaves the folder behind.
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    [WindowFact]
    public void TheShowcaseDrawsBothIconsDownloadedFromTheServer()
    {
        using var server = new LoopbackServer();
        server.RouteText(PromoFixture.CataloguePath, PromoFixture.Catalogue(new[] { ("Bridal Glow", "https://store.example/bridal"), ("Mehndi Studio", "https://store.example/mehndi") }));
        server.Route(PromoFixture.IconFolder + "Bridal Glow.png", PromoIconArt.BridalGlow(), "image/png");
        server.Route(PromoFixture.IconFolder + "Mehndi Studio.png", PromoIconArt.MehndiStudio(), "image/png");
        var settings = new BuildSettings();
        settings.Set(PromotionAddresses.CatalogueKey, server.BaseAddress + PromoFixture.CataloguePath);
        settings.Set(PromotionAddresses.IconBaseKey, server.BaseAddress + PromoFixture.IconFolder);

        var shot = Path.Combine(_dir, "promotion.png");
        using (var session = Session.Windowed(_dir, 1, GameScenes.Discover(), settings, TextWriter.Null, targetFps: 0))
        {
            Assert.True(session != null, "the window did not open");
            var driver = session!.Driver;
            driver.Host.Scenes.LoadScene("PromotionShowcase");
            var clock = Stopwatch.StartNew();
            bool BothShown() => driver.Host.Find("PromoIcon0Button")?.IsLive == true && driver.Host.Find("PromoIcon1Button")?.IsLive == true;
            while (!BothShown() && clock.Elapsed < TimeSpan.FromSeconds(10)) driver.RunFrame();
            Assert.True(BothShown(), "the icons never showed");
            for (int i = 0; i < 3; i++) driver.RunFrame(); // the new textures are uploaded and drawn
            driver.SaveScreenshot(shot);
        }

        using var bitmap = SKBitmap.Decode(shot);
        SKColor At(float canvasX, float canvasY)
        {
            // Canvas points have their origin at the centre with y upwards, bitmap pixels at the
            // top left with y downwards. At s = 1, (-75, -75) becomes pixel (885, 615).
            float s = bitmap.Width / Layout.CanvasWidth;
            return bitmap.GetPixel((int)((canvasX + 960) * s), (int)((540 - canvasY) * s));
        }
        // Right of each emblem, the tiles' own gradients: rose for one, saffron for the other.
        var rose = At(-75, -75);
        var saffron = At(225, -75);
        // Blue above green marks rose and green above blue marks saffron, so swapped icons fail.
        Assert.True(rose.Red > 180 && rose.Blue > rose.Green + 30, $"the first icon should be rose, was {rose}");
        Assert.True(saffron.Red > 180 && saffron.Green > saffron.Blue + 40 && saffron.Red > saffron.Green, $"the second icon should be saffron, was {saffron}");
    }
}
