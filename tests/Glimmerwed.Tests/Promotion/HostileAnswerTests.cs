/*
 * Serves bad catalogues, bad icons and awkward names or links from a local server, and checks that
 * each is refused with one warning while the usable rest still works. The tests set up the
 * server's routes before LoadMenu, since loading the menu starts the downloads, and then pump the
 * game until the awaited state is reached. Many pump a little longer before counting, so that a
 * second warning or a late request would be seen. The outcome is read from the shared
 * GamesInfo.Instance, the warnings, the server's request list and the icon slots.
 */
using Glimmerwed.Host;
using System.Text;
using Glimmerwed.Promotion;
using SkiaSharp;

namespace Glimmerwed.Tests.Promotion;

public sealed class HostileAnswerTests
{
    private const int FiftyMegabytes = 50 * 1024 * 1024;

    /// <summary>
    /// Pairs each answer with a text that its warning must contain. The "no adsData" case changes
    /// just one letter to a capital, so entry names have to match exactly.
    /// </summary>
    private static readonly Dictionary<string, (LoopbackServer.Handler Answer, string Reason)> BadCatalogues = new()
    {
        ["not JSON"] = (Text("{\"gamesData\": [ {\"appName\": "), "is not valid JSON"),
        ["an array"] = (Text("[1, 2]"), "not an object"),
        ["no adsData"] = (Text(PromoFixture.Catalogue(PromoFixture.Games(2)).Replace("\"adsData\"", "\"AdsData\"")), "has no adsData entry"),
        ["empty adsData"] = (Text("{\"gamesData\": [], \"adsData\": []}"), "has no adsData entry"),
        ["wrong type"] = (Text("{\"gamesData\": [{\"appName\": 7}], \"adsData\": [{\"canShowCP\": true}]}"), "gamesData[0].appName"),
        ["50 MB declared"] = (async (s, stop) => {
            // Declares 50 MB but sends 1 KB, so the refusal must come from the declared length,
            // not from bytes received.
            await LoopbackServer.WriteHeadAsync(s, 200, "application/json", FiftyMegabytes, stop);
            await s.WriteAsync(new byte[1024], stop); }, "over the limit"),
        ["50 MB undeclared"] = (async (s, stop) => {
            // With no length to go by, the limit can be noticed only by counting what arrives. The
            // loop offers up to 800 chunks of 64 KB, and the spaces are harmless to a JSON reader,
            // so size is the only objection.
            await LoopbackServer.WriteHeadAsync(s, 200, "application/json", -1, stop);
            var chunk = Encoding.ASCII.GetBytes(new string(' ', 64 * 1024));
            for (int sent = 0; sent < FiftyMegabytes; sent += chunk.Length) await s.WriteAsync(chunk, stop); }, "over the limit"),
        ["not UTF-8"] = (async (s, stop) => await LoopbackServer.WriteAsync(s, 200, "application/json", [0x7B, 0xFF, 0xFE, 0x7D], stop), "not UTF-8"),
    };

    /// <summary>
    /// Only the names are theory data: strings can be listed as separate cases by the test runner,
    /// while the handlers are delegates and are looked up by name in the test.
    /// </summary>
    public static TheoryData<string> BadCatalogueNames => new(BadCatalogues.Keys);

    [Theory]
    [MemberData(nameof(BadCatalogueNames))]
    public void ABadCatalogueLogsOneLineAndLeavesTheCatalogueAsItWas(string badness)
    {
        var (answer, reason) = BadCatalogues[badness];
        using var f = new PromoFixture();
        var earlier = new GamesData { appName = "Earlier", appLink = "https://store.example/earlier" };
        // One known game and one ads entry are in place beforehand, so a bad catalogue that
        // cleared, replaced or added anything would break the Same and Single checks below.
        GamesInfo.Instance.gamesData.Add(earlier);
        GamesInfo.Instance.adsData.Add(new AdsData { canShowCP = true });
        f.Server.Route(PromoFixture.CataloguePath, answer);
        f.LoadMenu();

        Assert.True(f.PumpUntil(() => f.Warnings.Count > 0), "nothing was logged");
        // The wait above ends at the first warning; this extra time lets a second one turn up
        // before they are counted.
        f.PumpFor(0.1);
        Assert.Contains(reason, Assert.Single(f.Warnings));
        Assert.Same(earlier, Assert.Single(GamesInfo.Instance.gamesData));
        Assert.True(Assert.Single(GamesInfo.Instance.adsData).canShowCP);
        Assert.Empty(f.IconRequests);
    }

    /// <summary>
    /// The cut-off PNG keeps 40 bytes: the 8-byte signature and the 25-byte header chunk fit, but
    /// no picture data. The last case is one byte over the limit, the smallest excess there is.
    /// </summary>
    public static TheoryData<string, byte[], string> BadIcons => new()
    {
        { "text", Encoding.UTF8.GetBytes("<html>no icon here</html>"), "not a PNG image" },
        { "JPEG", Jpeg(), "not a PNG image" },
        { "oversized PNG", PromoFixture.Png(512, 512, SKColors.Gold), "512x512 pixels, over the limit" },
        { "cut-off PNG", PromoFixture.SmallPng[..40], "PNG image" },
        { "too many bytes", Enumerable.Repeat((byte)0x89, PromoFixture.TestLimits.IconMaxBytes + 1).ToArray(), "over the limit" },
    };

    [Theory]
    [MemberData(nameof(BadIcons))]
    public void ABadIconIsRefusedAndItsSlotStaysHidden(string _, byte[] body, string reason)
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(PromoFixture.Games(2)));
        f.ServeIcon("Game0.png", body);
        f.ServeIcon("Game1.png", PromoFixture.SmallPng);
        f.LoadMenu();

        // Waits for the warning and for the good icon, which shows that the refused one did not
        // hold up its neighbour.
        Assert.True(f.PumpUntil(() => f.Warnings.Count > 0 && f.Game.IsLive("PromoIcon1")));
        f.PumpFor(0.1);
        Assert.Contains(reason, Assert.Single(f.Warnings));
        Assert.Null(GamesInfo.Instance.gamesData[0].appIcon);
        Assert.False(f.Game.IsLive("PromoIcon0"));
    }

    [Fact]
    public void NamesFromTheCatalogueStayOnePathSegmentOfTheIconAddress()
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(new[] { ("../../secret", "https://store.example/a"), ("Glam Night", "https://store.example/b") }));
        f.ServeIcon("Glam Night.png", PromoFixture.SmallPng);
        f.LoadMenu();
        f.WaitForCatalogue();
        Assert.True(f.PumpUntil(() => f.IconRequests.Count() == 2));

        // The slashes in the name become %2F, so the dots cannot climb out of the icon folder, and
        // the space becomes %20. The requests are sorted because their order of arrival is not
        // part of the rule.
        Assert.Equal(new[] { PromoFixture.IconFolder + "..%2F..%2Fsecret.png", PromoFixture.IconFolder + "Glam%20Night.png" },
            f.IconRequests.Order(StringComparer.Ordinal));
        Assert.DoesNotContain(f.Server.Requests, r => r.Contains("/secret", StringComparison.Ordinal));
        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon1Button")), "the icon named with a space never showed");
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void AGameWithoutAWebLinkLeavesNoTraceAndItsIconIsNotFetched(string link)
    {
        using var f = new PromoFixture();
        f.ServeCatalogue(PromoFixture.Catalogue(new[] { ("Game0", link), PromoFixture.Game_(1) }));
        // The icon is available on the server, so its absence from the requests shows that it was
        // never asked for.
        f.ServeIcon("Game0.png", PromoFixture.SmallPng);
        f.ServeIcon("Game1.png", PromoFixture.SmallPng);
        f.LoadMenu();
        // The second game has a good link; once its icon shows, the downloads have run and the
        // first slot can be judged.
        Assert.True(f.PumpUntil(() => f.Game.IsLive("PromoIcon1Button")));
        f.PumpFor(0.05);

        Assert.Equal(new[] { PromoFixture.IconFolder + "Game1.png" }, f.IconRequests);
        Assert.Null(GamesInfo.Instance.gamesData[0].appIcon);
        Assert.Contains("has no http or https link", Assert.Single(f.Warnings));
        Assert.Empty(DrawnIn(f.Game.Get("PromoIcon0")));

        // Even a slot shown by other means draws nothing for it: no frame, no shadow.
        f.Game.Get("PromoIcon0").SetActive(true);
        Assert.Empty(DrawnIn(f.Game.Get("PromoIcon0")));
        // The counter-check: the same helper does find the shadow in a filled slot, so the empty
        // results above are not due to the search.
        Assert.Contains(f.Game.Get<Image>("PromoIcon1Shadow"), DrawnIn(f.Game.Get("PromoIcon1")));

        var icon = f.Placed!.Icons[0];
        icon.appLink = "file:///etc/passwd"; // even if it got there, a tap refuses it
        icon.OpenLink();
        // Both lists stay empty, so the icon itself stops the link before the opener is even
        // asked.
        Assert.Empty(f.Game.Urls.Opened);
        Assert.Empty(f.Game.Urls.Refused);
    }

    /// <summary>
    /// Searches hidden children as well, then keeps the images that are live and enabled, so the
    /// result is what the slot really draws.
    /// </summary>
    private static IEnumerable<Image> DrawnIn(SceneObject slot) =>
        slot.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.Owner.IsLive && i.Enabled);

    private static LoopbackServer.Handler Text(string body) =>
        (s, stop) => LoopbackServer.WriteAsync(s, 200, "application/json", Encoding.UTF8.GetBytes(body), stop);

    /// <summary>
    /// A whole, decodable picture: its refusal rests on the format alone, not on damage.
    /// </summary>
    private static byte[] Jpeg()
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }
}
