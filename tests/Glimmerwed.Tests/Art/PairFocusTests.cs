/*
 * Checks that PairFocus finds the left piece of a picture holding two widely separated pieces, and
 * returns null when the picture should be shown whole. Synthetic alpha boxes test the rule, then
 * the casual earrings test it on real art.
 */
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

public class PairFocusTests
{
    /// <summary>A transparent picture with solid boxes at the given column ranges and rows.</summary>
    private static byte[] Boxes(int width, int height, params (int X0, int X1, int Y0, int Y1)[] boxes)
    {
        var rgba = new byte[width * height * 4];
        foreach (var (x0, x1, y0, y1) in boxes)
            for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                rgba[(y * width + x) * 4 + 3] = 255;
        return rgba;
    }

    [Fact]
    public void A_pair_far_apart_is_shown_by_its_left_piece()
    {
        // The end columns and rows are exclusive, so the left box fills columns 0 to 19 and rows
        // 10 to 29. The ranges below allow a few pixels of margin around it.
        var focus = PairFocus.Find(Boxes(100, 40, (0, 20, 10, 30), (80, 100, 5, 35)), 100, 40);
        Assert.NotNull(focus);
        Assert.Equal(0, focus.Value.X);
        Assert.InRange(focus.Value.Width, 20, 23);
        Assert.InRange(focus.Value.Y, 8, 10);
        Assert.InRange(focus.Value.Height, 20, 24);
    }

    [Theory]
    [InlineData(0, 100, 0, 0)]   // one solid piece
    [InlineData(0, 45, 55, 100)] // two pieces with a narrow gap: a single ornament, shown whole
    public void A_single_piece_or_a_narrow_gap_keeps_the_whole_picture(int a0, int a1, int b0, int b1)
    {
        // The second case leaves a gap of 10 columns in 100, against 60 in the test above.
        var boxes = b1 > b0 ? new[] { (a0, a1, 0, 40), (b0, b1, 0, 40) } : new[] { (a0, a1, 0, 40) };
        Assert.Null(PairFocus.Find(Boxes(100, 40, boxes), 100, 40));
    }

    [Fact]
    public void The_casual_earrings_icons_show_one_earring()
    {
        using var look = ArtCatalog.LoadLook(LookKind.Casual);
        var earrings = look.Items("EarRings");
        Assert.All(earrings, p => Assert.True(p.IconFocus is { } f && f.Width < p.Width / 2, $"{p.Name} icon shows the pair"));
    }
}
