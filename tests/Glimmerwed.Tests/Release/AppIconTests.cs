/*
 * Checks the icon files the game writes: a PNG for each listed size, one ICO that packs the sizes
 * up to 256, and the error when the export target is a file. The first two tests call
 * AppIconFiles.Write into a temporary folder and read the results back, the ICO field by field
 * from its header; the third goes through GameRun and its --export-icons option.
 */
using System.Buffers.Binary;
using Glimmerwed.App;
using Glimmerwed.Art.FrontEnd;
using Glimmerwed.Tests.State;
using SkiaSharp;

namespace Glimmerwed.Tests.Release;

public class AppIconTests
{
    [Fact]
    public void Every_size_is_a_png_of_that_size_with_the_tile_inside_clear_corners()
    {
        using var dir = new TempDataDir();
        var written = AppIconFiles.Write(dir.Path);
        // Eight PNG files and the one ICO make nine.
        Assert.Equal(AppIcon.Sizes.Length + 1, written.Count);
        Assert.Equal([16, 24, 32, 48, 64, 128, 256, 512], AppIcon.Sizes);
        foreach (int size in AppIcon.Sizes)
        {
            using var icon = SKBitmap.Decode(dir.File(AppIconFiles.PngName(size)));
            Assert.NotNull(icon);
            Assert.Equal((size, size), (icon.Width, icon.Height));
            // Desktops round or mask icons: the corners stay clear, the tile and the emblem fill the middle.
            Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
            Assert.Equal(0, icon.GetPixel(size - 1, 0).Alpha);
            Assert.Equal(255, icon.GetPixel(size / 2, size / 2).Alpha);
            // An eighth of the way down the middle column the tile must already be opaque, which
            // is row 2 at 16 px and row 64 at 512.
            Assert.Equal(255, icon.GetPixel(size / 2, size / 8).Alpha);
            // The middle is the ruby: red, not the rose tile behind it.
            var middle = icon.GetPixel(size / 2, (int)(size * 0.47f));
            Assert.True(middle.Red > 2 * middle.Green && middle.Red > 2 * middle.Blue, $"{size} px: {middle} in the middle");
        }
    }

    [Fact]
    public void The_ico_holds_each_size_up_to_256_as_a_png_entry()
    {
        using var dir = new TempDataDir();
        AppIconFiles.Write(dir.Path);
        var ico = File.ReadAllBytes(dir.File(AppIconFiles.IcoName));
        Assert.Equal(0, BinaryPrimitives.ReadUInt16LittleEndian(ico));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        // The pictures start right after the 6-byte header and the 16-byte entries, so seven
        // entries put the first one at 6 + 16 * 7 = 118.
        int end = 6 + 16 * count;
        for (int i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width field is one byte and cannot hold 256, which the format writes as 0.
            int size = entry[0] == 0 ? 256 : entry[0];
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(entry[0], entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            Assert.Equal(end, offset); // entries follow one another, nothing overlaps
            end += length;
            using var image = SKBitmap.Decode(ico.AsSpan(offset, length).ToArray());
            Assert.Equal((size, size), (image.Width, image.Height));
            sizes.Add(size);
        }
        // No bytes may trail the last picture.
        Assert.Equal(ico.Length, end);
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void Exporting_into_a_file_fails_with_a_message()
    {
        using var dir = new TempDataDir();
        var file = dir.File("not-a-folder");
        // With a file already standing at the path, no folder can be made there.
        File.WriteAllText(file, "");
        var stderr = new StringWriter();
        Assert.Equal(GameRun.Failed, GameRun.Run(["--export-icons", file], TextWriter.Null, stderr));
        Assert.Contains($"the icons cannot be written to '{file}'", stderr.ToString());
        Assert.Contains("is a file, not a folder", stderr.ToString());
    }
}
