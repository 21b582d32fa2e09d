using Glimmerwed.App;

namespace Glimmerwed.Tests.Window;

/// <summary>The CPU-made mipmap chain has the levels the GL upload reads (halved, rounded down, to 1 x 1), each the average of the last.</summary>
public class MipLevelsTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(5, 2, 3, (10 + 2 + 1) * 4)]        // 5x2, 2x1, 1x1
    [InlineData(960, 540, 10, 0)]
    public void Levels_halve_down_to_one_pixel(int width, int height, int count, int bytes)
    {
        Assert.Equal(count, MipLevels.Count(width, height));
        int expected = 0;
        for (int w = width, h = height, i = 0; i < count; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 4;
        Assert.Equal(bytes == 0 ? expected : bytes, MipLevels.Bytes(width, height));
    }

    [Fact]
    public void Each_level_averages_the_2x2_blocks_of_the_last()
    {
        // 3x2: a white and black checker in columns 0-1, a grey column 2; its one further level is 1x1.
        byte[] w = [255, 255, 255, 255], k = [0, 0, 0, 255], g = [100, 100, 100, 128];
        var levels = new byte[MipLevels.Bytes(3, 2)];
        byte[][] rows = [[.. w, .. k, .. g], [.. k, .. w, .. g]];
        rows[0].CopyTo(levels, 0);
        rows[1].CopyTo(levels, 12);
        MipLevels.Build(levels, 3, 2);

        // Level 1 (1x1) averages the top-left 2x2 block: two white, two black.
        Assert.Equal(new byte[] { 128, 128, 128, 255 }, levels[24..28]);

        var odd = new byte[MipLevels.Bytes(3, 1)];
        byte[] row = [.. w, .. w, .. g];
        row.CopyTo(odd, 0);
        MipLevels.Build(odd, 3, 1);
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, odd[12..16]); // 3x1 -> 1x1: the first block, its one row paired with itself
    }
}
