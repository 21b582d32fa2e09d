/*
 * Loads each scene the game discovers and reads every label in it, hidden ones included, for its
 * size on screen and for touch-screen words. AllScenes supplies the names, so a new scene is
 * checked without a change here.
 */
using System.Text.RegularExpressions;
using Glimmerwed.Host;
using Glimmerwed.SceneBuilders;
using Glimmerwed.Tests.DressUp;

namespace Glimmerwed.Tests.Input;

/// <summary>Every scene's words are for a desktop: big enough to read in the smallest window, and about clicks, not taps.</summary>
public partial class DesktopWordsTests
{
    /// <summary>14 pixels in a 1280 x 720 window, in canvas units (the canvas is 1080 high).</summary>
    private const float SmallestFont = 14f * Layout.CanvasHeight / 720f;

    /// <summary>
    /// Whole words in any case: "Tap" is caught, "tape" is not.
    /// </summary>
    [GeneratedRegex(@"\b(tap|taps|tapping|touch)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWords();

    public static TheoryData<string> AllScenes()
    {
        var rows = new TheoryData<string>();
        foreach (var name in GameScenes.Discover().Names) rows.Add(name);
        return rows;
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void No_label_is_under_14_pixels_at_1280_by_720_and_none_says_tap(string scene)
    {
        using var game = LookPlay.NewGame();
        game.Host.Services.Settings.Set(Glimmerwed.Promotion.PromotionAddresses.CatalogueKey, "off");
        game.Load(scene);
        game.Advance(0.5f);
        // Offenders are gathered first, so one failure names all of a scene's bad labels.
        var small = new List<string>();
        var touch = new List<string>();
        foreach (var text in game.Host.FindAll<Text>(includeInactive: true))
        {
            var o = text.Owner;
            // Size as drawn, after scale and depth: font 42 at scale 0.5 and depth scale 1 gives
            // 21, exactly the limit of 14 * 1080 / 720.
            float shown = text.FontSize * MathF.Abs(o.WorldScale.Y) * Layout.DepthScale(o.WorldPosition.Z);
            if (shown < SmallestFont - 0.01f) small.Add($"{o.Name} ({shown:0.#})");
            if (TouchWords().IsMatch(text.Value)) touch.Add($"{o.Name}: \"{text.Value}\"");
        }
        Assert.True(small.Count == 0, $"labels under {SmallestFont} canvas units: {string.Join(", ", small)}");
        Assert.True(touch.Count == 0, $"touch words: {string.Join("; ", touch)}");
    }
}
