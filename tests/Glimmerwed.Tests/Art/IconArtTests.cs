/*
 * Measures the item icons by their pixels: how much of the box they fill, whether they keep clear
 * of its edge, and whether shoes are seen from the side. The two checks over whole looks read
 * icons from the shared ArtFixture and collect failures in a list, so one run names all the bad
 * icons. The last test draws small icons directly to show that drawing is repeatable.
 */
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

public class IconArtTests : IClassFixture<ArtFixture>
{
    /// <summary>
    /// xUnit builds one fixture for the whole class and hands it to every test instance, so tests
    /// must only read from it.
    /// </summary>
    private readonly ArtFixture _art;
    public IconArtTests(ArtFixture art) => _art = art;

    [Fact]
    public void Every_icon_fills_its_box_and_nothing_reaches_past_it()
    {
        var failures = new List<string>();
        foreach (var art in _art.Looks.Values)
            foreach (var category in art.Categories)
            {
                // Backgrounds are judged like on-skin items, as swatches covering the box; the
                // other icons must keep a free margin.
                bool onSkin = IconArt.IsOnSkin(art.Look, category) || category == "BackGround";
                foreach (var icon in art.Icons(category))
                {
                    Assert.Equal((IconArt.Pixels, IconArt.Pixels), (icon.Width, icon.Height));
                    var (l, t, r, b) = PixelMetrics.ContentBox(icon);
                    // The box's edges are inclusive pixel positions, hence the + 1: content from
                    // 10 to 89 is 80 pixels long.
                    int longer = Math.Max(r - l, b - t) + 1;
                    if (longer < 0.7 * IconArt.Pixels) failures.Add($"{icon.Name}: its longer side fills {longer} of {IconArt.Pixels} pixels");
                    if (onSkin)
                    {
                        // A swatch: the item on skin covering the box (its corners rounded).
                        int covered = PixelMetrics.VisiblePixels(icon, 200);
                        // Up to 15 percent of the box may stay uncovered, which leaves room for
                        // the rounded corners.
                        if (covered < 0.85 * IconArt.Pixels * IconArt.Pixels) failures.Add($"{icon.Name}: its swatch covers {covered} pixels");
                    }
                    else if (l == 0 || t == 0 || r == IconArt.Pixels - 1 || b == IconArt.Pixels - 1)
                        failures.Add($"{icon.Name}: content reaches the box's edge ({l}, {t}, {r}, {b})");
                }
            }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Shoe_icons_show_the_shoe_from_its_side()
    {
        var failures = new List<string>();
        foreach (var art in _art.Looks.Values)
        {
            var icons = art.Icons("Shoes");
            for (int i = 0; i < icons.Count; i++)
            {
                // Row i of the look's shoe table describes icon i, so the design's kind can decide
                // which shape rule applies.
                var kind = AccessoryDesigns.Shoes[art.Look][i].Kind;
                var (l, t, r, b) = PixelMetrics.ContentBox(icons[i]);
                // From the side a shoe is long and low, heel to toe; only a boot's shaft stands as tall.
                if (kind != ShoeKind.Boot && r - l < 1.4 * (b - t)) failures.Add($"{icons[i].Name}: {r - l} wide, {b - t} tall");
                // A high heel stands on its tip and the ball of the foot, with daylight under the arch between.
                if (kind == ShoeKind.Heel && Runs(icons[i], b - 1) < 2) failures.Add($"{icons[i].Name}: no gap under the arch");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// Counts the separate stretches of opaque pixels in row y. A row of clear, opaque, opaque,
    /// clear, opaque gives 2; an empty row gives 0. The heel check uses the row just above the
    /// lowest content, where tip and ball must be apart.
    /// </summary>
    private static int Runs(Glimmerwed.Host.Picture icon, int y)
    {
        var px = PixelMetrics.Px(icon);
        int runs = 0;
        bool inside = false;
        for (int x = 0; x < icon.Width; x++)
        {
            // Pixels take four bytes with alpha last. In an icon 64 wide, x = 3 and y = 2 lead to
            // byte (2 * 64 + 3) * 4 + 3 = 527. Alpha below 64 counts as a gap, so faint edge
            // pixels do not join two stretches.
            bool opaque = px[(y * icon.Width + x) * 4 + 3] >= 64;
            if (opaque && !inside) runs++;
            inside = opaque;
        }
        return runs;
    }

    [Fact]
    public void An_icon_is_drawn_from_its_own_item_the_same_at_any_time()
    {
        var first = IconArt.Draw(LookKind.Saree, "Jhumka", 3, 64);
        var again = IconArt.Draw(LookKind.Saree, "Jhumka", 3, 64);
        var other = IconArt.Draw(LookKind.Saree, "Jhumka", 4, 64);
        Assert.Equal(first.Pixels, again.Pixels);
        // Without a different neighbour the equality above would also hold for a drawing that
        // ignored its index.
        Assert.True(PixelMetrics.Difference(first, other) > 0.02);
    }
}
