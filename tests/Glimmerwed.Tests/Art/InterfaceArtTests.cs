/*
 * Checks the interface skin and the sounds for being present, distinct and reused. Pictures from
 * UiArt are measured with PixelMetrics, by visible pixels for content and by Difference for
 * telling two apart, while SoundArt clips are read sample by sample. The category tests share the
 * list of names, so a new category has to be added there to be covered.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Art;

public class InterfaceArtTests
{
    /// <summary>Every category name of the four looks, once.</summary>
    private static readonly string[] Names =
    {
        "Dress", "Hair", "Bangels", "Glasses", "EarRings", "EyeShades", "Lipstick", "NeckLace", "Bouquet", "Shoes", "BackGround",
        "MathaPatti", "EyeBrow", "Mehndi", "NoseRing", "Jhumka", "Bindi", "Dupatta", "mangalsutar", "mala", "Top", "Shorts", "BlushOn",
    };

    /// <summary>
    /// Turns the names into one theory case each, so a failing category is reported by itself.
    /// </summary>
    public static TheoryData<string> AllCategories() => new(Names);

    [Theory]
    [MemberData(nameof(AllCategories))]
    public void Every_category_has_a_default_and_a_selected_button(string category)
    {
        var off = UiArt.CategoryIcon(category, false);
        var on = UiArt.CategoryIcon(category, true);
        Assert.True(PixelMetrics.VisiblePixels(off) > 5000);
        Assert.True(PixelMetrics.Difference(off, on) > 0.02, $"{category}: selected looks like default");
        // The same object must come back, not an equal copy: asking again must not draw the icon
        // again.
        Assert.Same(off, UiArt.CategoryIcon(category, false));
    }

    [Fact]
    public void Category_icons_tell_the_categories_apart()
    {
        var icons = Names.Select(n => UiArt.CategoryIcon(n, false)).ToList();
        // All pairs are compared, not just neighbours, since any two categories may sit in one
        // bar; 23 names give 253 pairs.
        for (int i = 0; i < icons.Count; i++)
            for (int j = i + 1; j < icons.Count; j++)
                Assert.True(PixelMetrics.Difference(icons[i], icons[j]) > 0.02, $"{icons[i].Name} ~ {icons[j].Name}");
    }

    [Fact]
    public void An_unknown_category_icon_is_refused_with_the_known_names()
    {
        var e = Assert.Throws<ArgumentException>(() => UiArt.CategoryIcon("Tiara", true));
        // Bouquet was not asked for, so finding it shows that the message lists the known names
        // and does not just repeat the wrong one.
        Assert.Contains("Bouquet", e.Message);
    }

    [Fact]
    public void The_skin_has_every_piece_with_content()
    {
        var pieces = new List<Picture>
        {
            UiArt.Panel(), UiArt.ButtonPrimary, UiArt.ButtonSecondary, UiArt.Tab(0, false), UiArt.Tab(1, true),
            UiArt.ItemFrame(false), UiArt.ItemFrame(true), UiArt.LockBadge, UiArt.PriceBadge, UiArt.VideoBadge, UiArt.Coin,
            UiArt.CoinSlot, UiArt.LoadingBarBack, UiArt.LoadingBarFill, UiArt.Splash, UiArt.Logo, UiArt.SubmitBackground,
            UiArt.CloseIcon, UiArt.PlayIcon, UiArt.VersusBadge,
        };
        // The confetti comes as a collection, so it is added after the single pieces and held to
        // the same content check.
        pieces.AddRange(UiArt.ConfettiPieces);
        foreach (var p in pieces) Assert.True(PixelMetrics.VisiblePixels(p) > 100, p.Name);
        Assert.True(PixelMetrics.Difference(UiArt.ItemFrame(false), UiArt.ItemFrame(true)) > 0.02);
    }

    [Fact]
    public void There_are_at_least_eight_different_opponent_portraits()
    {
        var portraits = UiArt.OpponentPortraits;
        Assert.True(portraits.Count >= 8);
        // Only neighbours in the list are compared, 0 with 1, 1 with 2 and so on; two equal
        // portraits further apart would pass.
        for (int i = 1; i < portraits.Count; i++)
            Assert.True(PixelMetrics.Difference(portraits[i - 1], portraits[i]) > 0.05, portraits[i].Name);
    }

    [Fact]
    public void Sounds_are_audible_and_the_music_loops_without_a_click()
    {
        foreach (var clip in SoundArt.All)
        {
            Assert.True(clip.Samples.Length > 0, clip.Name);
            // The cast to int comes before Math.Abs because the positive of -32768 does not fit in
            // 16 bits and would throw.
            Assert.True(clip.Samples.Max(s => Math.Abs((int)s)) > 8000, $"{clip.Name} is nearly silent");
        }
        var music = SoundArt.Music;
        Assert.InRange(music.Length, 20f, 40f);
        // Seamless: the jump from the last sample back to the first is no bigger than steps inside the clip.
        var s = music.Samples;
        // The clip sets its own limit. For samples 0, 300, 500, 100 the largest step is 400, and
        // the jump from 100 back to 0 is within it. The loop starts at 1 because a step needs a
        // sample before it.
        int maxStep = 0;
        for (int i = 1; i < s.Length; i++) maxStep = Math.Max(maxStep, Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) <= maxStep);
        // The music is made once and handed out again as the same object.
        Assert.Same(music, SoundArt.Music);
    }
}
