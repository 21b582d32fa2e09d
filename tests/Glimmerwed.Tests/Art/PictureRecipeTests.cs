/*
 * Checks that a recipe rasters a region to match the same place in the whole picture, and that a
 * loaded look's pictures hold recipes but no pixels or texture bytes.
 */
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

public class PictureRecipeTests
{
    [Fact]
    public void A_raster_of_a_part_at_any_scale_shows_the_same_place_as_the_whole_picture_at_that_scale()
    {
        var dress = ArtCatalog.DrawItem(LookKind.Lehenga, "Dress", 7);
        var recipe = dress.Recipe!;
        const float scale = 1.5f;
        int w = (int)(dress.Width * scale), h = (int)(dress.Height * scale);
        var whole = recipe.Raster(w, h, 0, 0, dress.Width, dress.Height);
        // The part around the waist, rastered on its own at the same scale.
        const int px = 96, py = 480, pw = 192, ph = 160;
        var part = recipe.Raster((int)(pw * scale), (int)(ph * scale), px, py, pw, ph);
        double diff = 0;
        int n = 0;
        // Every third pixel is sampled, and a 4-pixel border is left out so differences along the
        // part's cut edges don't count.
        for (int y = 4; y < ph * scale - 4; y += 3)
            for (int x = 4; x < pw * scale - 4; x += 3)
            {
                int i = (y * (int)(pw * scale) + x) * 4;
                // Part pixel (0, 0) is whole pixel (144, 720), from 96 * 1.5 and 480 * 1.5; both
                // products are exact, so the casts shift nothing.
                int j = ((y + (int)(py * scale)) * w + x + (int)(px * scale)) * 4;
                for (int k = 0; k < 4; k++) diff += Math.Abs(part[i + k] - whole[j + k]);
                n += 4;
            }
        // The limit is a mean over sampled bytes, alpha included, so a few differing pixels still
        // pass.
        Assert.True(diff / n < 3, $"the part differs from the whole by {diff / n:F1} a channel");
    }

    [Fact]
    public void Look_pictures_draw_nothing_until_asked_for_a_size()
    {
        using var art = ArtCatalog.LoadLook(LookKind.Casual);
        Assert.All(art.AllPictures(), p =>
        {
            Assert.NotNull(p.Recipe);
            Assert.Empty(p.Pixels);
            Assert.Equal(0, p.TextureBytes);
        });
    }
}
