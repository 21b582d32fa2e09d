/*
 * Feeds JSON text straight to GamesInfo.Overwrite on a seeded instance and checks what changed.
 * Overwrite returns null on success and a reason on failure, and a failed body must leave both
 * lists untouched. Reference checks with Assert.Same tell a kept list from an equal copy.
 */
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Promotion;

/// <summary>Reading a body into the catalogue in place, without a host or network.</summary>
public sealed class CatalogueReadingTests
{
    /// <summary>
    /// One game and promotion off: both differ from what the bodies carry, so a replaced list is
    /// easy to tell from a kept one.
    /// </summary>
    private static GamesInfo Seeded() => new(
        new List<GamesData> { new() { appName = "Kept", appLink = "https://store.example/kept" } },
        new List<AdsData> { new() { canShowCP = false } });

    [Fact]
    public void PresentKeysReplaceTheirListsAndAbsentKeysKeepTheirs()
    {
        var info = Seeded();
        var kept = info.gamesData;

        Assert.Null(info.Overwrite("{\"adsData\": [{\"canShowCP\": true}, {\"canShowCP\": false}], \"extra\": 1}"));

        Assert.Same(kept, info.gamesData);
        // The entries disagree, true then false, and the seed was false, so a true result fits the
        // first new entry.
        Assert.True(info.CanShowPromotion);
        Assert.Equal(2, info.adsData.Count);
    }

    [Fact]
    public void GamesAreReadInOrderWithExactKeys()
    {
        var info = Seeded();

        Assert.Null(info.Overwrite("""
            {"gamesData": [
               {"appVersion": "2.1", "appName": "Bridal Glow", "appLink": "https://store.example/bg", "appIcon": "ignored"},
               {"AppName": "wrong case", "appLink": null}
             ],
             "adsData": [{"canShowCP": true}]}
            """));

        // The second game's "AppName" is ignored for its case and its null link reads as an empty
        // string. The first game's "appIcon" text is not read into the picture field.
        Assert.Collection(info.gamesData,
            g => { Assert.Equal("2.1", g.appVersion); Assert.Equal("Bridal Glow", g.appName); Assert.Equal("https://store.example/bg", g.appLink); Assert.Null(g.appIcon); },
            g => { Assert.Equal("", g.appName); Assert.Equal("", g.appLink); });
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\"adsData\": [{\"canShowCP\": true}],}", "not valid JSON")]
    [InlineData("{\"adsData\": {\"canShowCP\": true}}", "adsData as a JSON object, not an array")]
    [InlineData("{\"adsData\": [{\"canShowCP\": \"yes\"}]}", "canShowCP as a JSON string, not a boolean")]
    [InlineData("{\"gamesData\": [1], \"adsData\": [{\"canShowCP\": true}]}", "gamesData[0] as a JSON number")]
    [InlineData("{\"gamesData\": []}", "has no adsData entry")]
    public void ABodyThatCannotBeReadChangesNothing(string body, string reason)
    {
        var info = Seeded();
        var games = info.gamesData;
        var switches = info.adsData;

        Assert.Contains(reason, info.Overwrite(body));

        // The gamesData[0] case carries a valid adsData too, and the last case a valid gamesData,
        // so this also proves that no half of a body is applied alone.
        Assert.Same(games, info.gamesData);
        Assert.Same(switches, info.adsData);
        Assert.Equal("Kept", Assert.Single(info.gamesData).appName);
    }
}
