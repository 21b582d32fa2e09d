using Glimmerwed.App;
using Glimmerwed.Host;
using Glimmerwed.Promotion;

namespace Glimmerwed.Tests.Window;

/// <summary>The whole game in a window, free-running (no frame pacing), without the promotion catalogue.</summary>
internal static class GameWindows
{
    /// <summary>Opens the game on <paramref name="dataDir"/> with extra build settings; fails the test when no window opens.</summary>
    public static Session Open(string dataDir, params (string Key, string Value)[] extra)
    {
        var settings = new BuildSettings();
        settings.Set(PromotionAddresses.CatalogueKey, "off");
        foreach (var (key, value) in extra) settings.Set(key, value);
        var session = Session.Windowed(dataDir, 1, GameScenes.Discover(), settings, TextWriter.Null, targetFps: 0);
        Assert.True(session != null, "the window did not open");
        return session!;
    }
}
