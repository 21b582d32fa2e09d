using System.Diagnostics;
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Promotion;

/// <summary>A headless run (scripts, the command line) downloads from the address it is given, and from nowhere otherwise.</summary>
public class HeadlessAddressTests
{
    [Fact]
    public void AHeadlessRunDownloadsFromTheAddressItWasGivenAndFromNowhereOtherwise()
    {
        using var server = new LoopbackServer();
        server.RouteText(PromoFixture.CataloguePath, PromoFixture.Catalogue(new[] { ("Bridal Glow", "https://store.example/bridal") }));
        server.Route(PromoFixture.IconFolder + "Bridal Glow.png", PromoIconArt.BridalGlow(), "image/png");

        // As the command line builds it: the --set values are in the settings before the game exists.
        var given = new BuildSettings();
        given.Set(PromotionAddresses.CatalogueKey, server.BaseAddress + PromoFixture.CataloguePath);
        given.Set(PromotionAddresses.IconBaseKey, server.BaseAddress + PromoFixture.IconFolder);
        using (var game = new HeadlessGame(settings: given))
        {
            game.Load("PromotionShowcase");
            var clock = Stopwatch.StartNew();
            while (!game.IsLive("PromoIcon0Button") && clock.Elapsed.TotalSeconds < 10)
            {
                game.Step();
                Thread.Sleep(2);
            }
            Assert.True(game.IsLive("PromoIcon0Button"), string.Join("\n", game.Log.Lines));
        }
        Assert.Contains(PromoFixture.CataloguePath, server.Requests);

        int requests = server.Requests.Count;
        using (var game = new HeadlessGame())
        {
            game.Load("PromotionShowcase");
            game.Frames(30);
            Assert.Contains(game.Log.Lines, l => l.Contains("Cross-promotion: switched off"));
        }
        Assert.Equal(requests, server.Requests.Count);
    }
}
