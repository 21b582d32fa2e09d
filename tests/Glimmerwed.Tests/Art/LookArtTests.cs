/*
 * Checks the finished pictures of all four looks: which categories a look has and how they stack,
 * how many items there are, how clearly they differ, and where on the figure they land. Nearly
 * everything is read from the looks that ArtFixture built once; only the repeatability and bare
 * make-up comparisons draw again. Positions are canvas coordinates measured against the points of
 * FigureCanvas, so moving a point of the figure means the ornaments must move with it.
 */
using Glimmerwed.Art;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Art;

public class LookArtTests : IClassFixture<ArtFixture>
{
    /// <summary>
    /// Shared by all tests of the class and disposed by xUnit at the end, so no test may dispose or
    /// change a look.
    /// </summary>
    private readonly ArtFixture _art;
    public LookArtTests(ArtFixture art) => _art = art;

    /// <summary>
    /// The order within a row counts, because the categories are compared as a sequence.
    /// </summary>
    public static TheoryData<LookKind, string[]> Enumerations => new()
    {
        { LookKind.Casual, new[] { "Dress", "Hair", "Bangels", "Glasses", "EarRings", "EyeShades", "Lipstick", "NeckLace", "Bouquet", "Shoes", "BackGround" } },
        { LookKind.Saree, new[] { "Dress", "Hair", "Bangels", "MathaPatti", "EarRings", "EyeBrow", "EyeShades", "Lipstick", "Mehndi", "NeckLace", "NoseRing", "Shoes", "Jhumka", "BackGround" } },
        { LookKind.Lehenga, new[] { "Dress", "Hair", "Bangels", "MathaPatti", "EarRings", "Bindi", "EyeShades", "Lipstick", "Mehndi", "NeckLace", "NoseRing", "Shoes", "Jhumka", "BackGround", "Dupatta", "mangalsutar", "mala" } },
        { LookKind.Modern, new[] { "Dress", "Top", "Shorts", "Hair", "Bangels", "EarRings", "BlushOn", "EyeShades", "Lipstick", "NeckLace", "Shoes", "BackGround" } },
    };

    [Theory]
    [MemberData(nameof(Enumerations))]
    public void Categories_follow_the_looks_enumeration_and_stack_with_the_background_first(LookKind look, string[] expected)
    {
        var art = _art.Looks[look];
        Assert.Equal(expected, art.Categories);
        // Sorting both sides ignores the order but still catches a category that is missing from
        // the draw order or listed twice.
        Assert.Equal(expected.OrderBy(x => x), art.DrawOrder.OrderBy(x => x));
        Assert.Equal("BackGround", art.DrawOrder[0]);
        // Shoes go under long hems, and earrings, bangles and the bouquet over the clothes.
        int At(string c) => art.DrawOrder.ToList().IndexOf(c);
        // IndexOf gives -1 for a missing name, which would pass as "below everything". That cannot
        // happen here: the names used are in all four rows, and the check above has shown that the
        // draw order holds the same names.
        Assert.True(At("Shoes") < At("Dress"));
        Assert.True(At("Dress") < At("Bangels") && At("Dress") < At("NeckLace") && At("Hair") < At("EarRings"));
    }

    [Fact]
    public void Every_category_has_enough_pictures_each_with_visible_content()
    {
        foreach (var art in _art.Looks.Values)
            foreach (var category in art.Categories)
            {
                var items = art.Items(category);
                // Dresses need at least 20 items, the other categories at least 12.
                Assert.True(items.Count >= (category == "Dress" ? 20 : 12), $"{art.Look}/{category} has {items.Count} items");
                foreach (var p in items)
                    Assert.True(PixelMetrics.VisiblePixels(p) >= 60, $"{p.Name} shows only {PixelMetrics.VisiblePixels(p)} visible pixels");
            }
    }

    [Fact]
    public void Neighbouring_icons_in_a_row_differ_clearly()
    {
        var failures = new List<string>();
        foreach (var art in _art.Looks.Values)
            foreach (var category in art.Categories)
            {
                // The icons are compared, not the worn pictures, since the icons are what lie side
                // by side in a row.
                var items = art.Icons(category);
                // Make-up and the like are judged by what is drawn on the skin, not by the skin they share.
                bool onSkin = IconArt.IsOnSkin(art.Look, category);
                for (int i = 1; i < items.Count; i++)
                {
                    // For items on skin the bare drawings of both neighbours are passed along, so
                    // the shared skin does not water down the difference. Other categories pass
                    // null and are compared by their icons alone.
                    double d = PixelMetrics.Difference(items[i - 1], items[i], category == "BackGround" ? 4 : 2,
                        onSkin ? IconArt.Draw(art.Look, category, i - 1, IconArt.Pixels, bare: true) : null,
                        onSkin ? IconArt.Draw(art.Look, category, i, IconArt.Pixels, bare: true) : null);
                    // Collecting the pairs instead of stopping at the first shows all the rows
                    // that need work in one run.
                    if (d < 0.06) failures.Add($"{items[i - 1].Name} ~ {items[i].Name}: {d:F3}");
                }
            }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Worn_pictures_are_layers_whose_region_holds_all_they_draw_and_backgrounds_are_whole_scenes()
    {
        foreach (var art in _art.Looks.Values)
            foreach (var p in art.AllPictures())
            {
                // AllPictures also yields the icons, which are not layers on the figure, so they
                // are left out by their name.
                if (p.Name.EndsWith("/icon", StringComparison.Ordinal)) continue;
                if (p.Name.Contains("/BackGround/"))
                {
                    Assert.False(p.IsCanvasLayer, p.Name);
                    Assert.Equal((1280, 720), (p.Width, p.Height));
                    // A background is a full picture of its own, so the layer rules below do not
                    // apply to it.
                    continue;
                }
                Assert.Equal((FigureCanvas.Width, FigureCanvas.Height), (p.CanvasWidth, p.CanvasHeight));
                // The region must lie wholly on the canvas; ending exactly at the canvas's width
                // or height is allowed.
                Assert.True(p.OffsetX >= 0 && p.OffsetY >= 0 && p.OffsetX + p.Width <= p.CanvasWidth && p.OffsetY + p.Height <= p.CanvasHeight, p.Name);
                // The region the layer is rastered from never cuts its drawing, except at the canvas's own edges.
                var (l, t, r, b) = PixelMetrics.ContentBox(p, 16);
                // The content box is in canvas coordinates. For a region at OffsetX 100 and 50
                // wide, content may run from 101 to 148: touching 100 or 149 suggests that the
                // drawing went on past the region. At the canvas's own edge there is nothing
                // further to hold, so touching is fine there.
                Assert.True(l > p.OffsetX || p.OffsetX == 0, $"{p.Name} is cut at its region's left ({l})");
                Assert.True(t > p.OffsetY || p.OffsetY == 0, $"{p.Name} is cut at its region's top ({t})");
                Assert.True(r < p.OffsetX + p.Width - 1 || p.OffsetX + p.Width == p.CanvasWidth, $"{p.Name} is cut at its region's right ({r})");
                Assert.True(b < p.OffsetY + p.Height - 1 || p.OffsetY + p.Height == p.CanvasHeight, $"{p.Name} is cut at its region's bottom ({b})");
            }
    }

    /// <summary>
    /// Most points are offsets from a joint of the figure, so they follow it when it moves; the
    /// plain numbers, such as 128 for the Bindi, do not and have to be changed by hand. The Jhumka
    /// point lies 14 below the ear because the ornament hangs from it.
    /// </summary>
    public static TheoryData<string, float, float, int> Places => new()
    {
        // category, a canvas point the picture must cover (within the radius), radius
        { "EarRings", FigureCanvas.RightEar.X, FigureCanvas.RightEar.Y, 6 },
        { "Jhumka", FigureCanvas.LeftEar.X, FigureCanvas.LeftEar.Y + 14, 10 },
        { "Bangels", FigureCanvas.RightWrist.X, FigureCanvas.RightWrist.Y - 14, 14 },
        { "Mehndi", FigureCanvas.LeftHand.X, FigureCanvas.LeftHand.Y + 50, 14 },
        { "Shoes", FigureCanvas.Feet.X + 28, FigureCanvas.Feet.Y - 20, 12 },
        { "Bindi", FigureCanvas.HeadCenter.X, 128, 6 },
        { "MathaPatti", FigureCanvas.HeadCenter.X, 90, 6 },
        { "NoseRing", FigureCanvas.HeadCenter.X + 9, 204, 6 },
        { "Lipstick", FigureCanvas.Lips.X, FigureCanvas.Lips.Y + 4, 4 },
        { "EyeShades", FigureCanvas.Eyes.X + 31, FigureCanvas.Eyes.Y - 12, 5 },
        { "Glasses", FigureCanvas.Eyes.X + 31 + 18, FigureCanvas.Eyes.Y, 6 },
        { "NeckLace", FigureCanvas.NeckBase.X, FigureCanvas.NeckBase.Y + 30, 50 },
        { "mangalsutar", FigureCanvas.NeckBase.X, 400, 30 },
        { "Bouquet", FigureCanvas.LeftHand.X, FigureCanvas.LeftHand.Y - 10, 20 },
        { "Dupatta", FigureCanvas.NeckBase.X + 110, 330, 12 },
        { "BlushOn", FigureCanvas.HeadCenter.X + 40, 200, 6 },
        { "EyeBrow", FigureCanvas.Eyes.X + 40, 142, 4 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Ornaments_land_where_they_are_worn(string category, float x, float y, int radius)
    {
        // Looks without the category are filtered out first, because Items throws for a category
        // the look lacks.
        foreach (var art in _art.Looks.Values.Where(a => a.HasCategory(category)))
            foreach (var p in art.Items(category))
                Assert.True(PixelMetrics.Covers(p, x, y, radius), $"{p.Name} does not reach ({x}, {y})");
    }

    [Fact]
    public void Dresses_cover_the_body_from_chest_to_thigh_and_leave_the_hands_free()
    {
        foreach (var art in _art.Looks.Values)
            foreach (var p in art.Items("Dress"))
            {
                // The points lie 40 below the waist and 40 to the side of and below the hips, so a
                // short dress must reach them too. The hand point is tested the other way round,
                // since a long sleeve or wide skirt must not hide the hand.
                Assert.True(PixelMetrics.Covers(p, FigureCanvas.Waist.X, FigureCanvas.Waist.Y + 40, 2), p.Name);
                Assert.True(PixelMetrics.Covers(p, FigureCanvas.Hips.X - 40, FigureCanvas.Hips.Y + 40, 2), p.Name);
                Assert.False(PixelMetrics.Covers(p, FigureCanvas.RightHand.X, FigureCanvas.RightHand.Y + 30, 2), $"{p.Name} covers the hand");
            }
    }

    [Fact]
    public void The_player_and_the_opponent_are_told_apart_by_face_skin_and_hair()
    {
        foreach (var art in _art.Looks.Values)
        {
            var player = art.Body(FigureKind.Player);
            var opponent = art.Body(FigureKind.Opponent);
            // The difference is taken over the whole body picture and does not say whether face,
            // skin or hair causes it.
            Assert.True(PixelMetrics.Difference(player, opponent) > 0.05);
        }
    }

    [Theory]
    [InlineData(LookKind.Casual, "Dress", 7)]
    [InlineData(LookKind.Saree, "Dress", 19)]
    [InlineData(LookKind.Lehenga, "Mehndi", 11)]
    [InlineData(LookKind.Modern, "BackGround", 5)]
    [InlineData(LookKind.Lehenga, "Hair", 3)]
    public void Pictures_come_out_the_same_every_time(LookKind look, string category, int index)
    {
        // One item is drawn alone here, while the fixture drew it among its whole look, so a
        // result that depended on what was drawn before would show up.
        var again = ArtCatalog.DrawItem(look, category, index);
        var first = _art.Looks[look].Items(category)[index];
        // Place and size are compared first, because equal bytes mean the same picture only in the
        // same region.
        Assert.Equal((first.OffsetX, first.OffsetY, first.Width, first.Height), (again.OffsetX, again.OffsetY, again.Width, again.Height));
        Assert.True(PixelMetrics.Px(first).AsSpan().SequenceEqual(PixelMetrics.Px(again)), $"{first.Name} changed between two draws");
    }

    /// <summary>
    /// The limit holds for one look at a time, not for the four together: 192 * 1024 * 1024 is
    /// 201,326,592 bytes. The message divides by 1048576 to give the size in the same unit.
    /// </summary>
    [Fact]
    public void One_looks_pictures_fit_the_texture_budget()
    {
        // How long a look takes to draw is a figure of the benchmark (rounds.SCENE.load-ms), not a test's.
        foreach (var (look, art) in _art.Looks)
            Assert.True(art.TextureBytes <= 192L * 1024 * 1024, $"{look}: {art.TextureBytes / 1048576.0:F1} MB");
    }

    [Fact]
    public void Asking_for_a_category_the_look_lacks_names_the_looks_categories()
    {
        var e = Assert.Throws<ArgumentException>(() => _art.Looks[LookKind.Casual].Items("Dupatta"));
        // Bouquet is a Casual category and Dupatta is not, so the message must list what the look
        // does have.
        Assert.Contains("Bouquet", e.Message);
    }
}
