using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The look book's own pictures: the stand-in for a photo that cannot be shown, the menu's book icon, and thumbnails made from photos.</summary>
public static class LookBookPictures
{
    private static readonly Lazy<Picture> _placeholder = new(() => Placeholder(LookPhoto.ThumbnailWidth, LookPhoto.ThumbnailHeight));
    private static readonly Lazy<Picture> _bookIcon = new(() => LayerRenderer.Whole("LookBook/Icon", 160, 160, DrawBookIcon));

    /// <summary>The grid's placeholder, one picture for every damaged photo.</summary>
    public static Picture GridPlaceholder => _placeholder.Value;

    /// <summary>The main menu's icon: a photo print with a heart, white on the button's face.</summary>
    public static Picture BookIcon => _bookIcon.Value;

    /// <summary>A torn print: a soft card with a picture frame cracked across, and no photo in it.</summary>
    public static Picture Placeholder(int width, int height) => LayerRenderer.Whole($"LookBook/Placeholder/{width}x{height}", width, height, c =>
    {
        float u = width / 200f;
        var card = new SKRect(4 * u, 4 * u, width - 4 * u, height - 4 * u);
        using (var back = Ink.Fill(Ink.Rgb(0xEFE3F2))) c.DrawRoundRect(card, 14 * u, 14 * u, back);
        using (var rim = Ink.Stroke(Ink.Rgb(0xC9B3D1), 3 * u)) c.DrawRoundRect(card, 14 * u, 14 * u, rim);
        var frame = new SKRect(width * 0.22f, height * 0.34f, width * 0.78f, height * 0.62f);
        using var line = Ink.Stroke(Ink.Rgb(0x9C7FA8), 6 * u);
        c.DrawRoundRect(frame, 8 * u, 8 * u, line);
        using (var hill = new SKPath())
        {
            hill.MoveTo(frame.Left + 8 * u, frame.Bottom - 8 * u);
            hill.LineTo(frame.Left + frame.Width * 0.38f, frame.Top + frame.Height * 0.45f);
            hill.LineTo(frame.Left + frame.Width * 0.6f, frame.Bottom - frame.Height * 0.3f);
            hill.LineTo(frame.Left + frame.Width * 0.75f, frame.Top + frame.Height * 0.6f);
            hill.LineTo(frame.Right - 8 * u, frame.Bottom - 8 * u);
            c.DrawPath(hill, line);
        }
        using (var sun = Ink.Fill(Ink.Rgb(0x9C7FA8))) c.DrawCircle(frame.Right - frame.Width * 0.22f, frame.Top + frame.Height * 0.28f, 9 * u, sun);
        // The crack: a jagged tear across the frame, in the card's colour so it cuts the lines.
        using var tear = new SKPath();
        tear.MoveTo(frame.Left - 10 * u, frame.Top + frame.Height * 0.2f);
        tear.LineTo(frame.MidX - 14 * u, frame.MidY - 4 * u);
        tear.LineTo(frame.MidX + 4 * u, frame.MidY - 16 * u);
        tear.LineTo(frame.MidX + 16 * u, frame.MidY + 10 * u);
        tear.LineTo(frame.Right + 10 * u, frame.Bottom - frame.Height * 0.15f);
        using (var cut = Ink.Stroke(Ink.Rgb(0xEFE3F2), 10 * u)) c.DrawPath(tear, cut);
    });

    private static void DrawBookIcon(SKCanvas c)
    {
        using var white = Ink.Fill(SKColors.White);
        c.Save();
        c.RotateDegrees(-8, 80, 80);
        c.DrawRoundRect(new SKRect(30, 14, 130, 146), 8, 8, white);
        using var window = Ink.Fill(Palette.Ui.Rose);
        c.DrawRoundRect(new SKRect(40, 24, 120, 112), 4, 4, window);
        using var heart = new SKPath();
        heart.MoveTo(80, 96);
        heart.CubicTo(54, 78, 52, 54, 66, 48);
        heart.CubicTo(74, 45, 79, 50, 80, 56);
        heart.CubicTo(81, 50, 86, 45, 94, 48);
        heart.CubicTo(108, 54, 106, 78, 80, 96);
        heart.Close();
        c.DrawPath(heart, white);
        c.Restore();
    }

    /// <summary>
    /// A thumbnail of a decoded photo, fitted inside the grid's size (a photo of another shape keeps it),
    /// as a picture for the grid and as PNG bytes to keep beside the photo.
    /// </summary>
    public static unsafe (Picture Thumbnail, byte[] Png) Thumbnail(Picture photo, string name)
    {
        float scale = Math.Min(LookPhoto.ThumbnailWidth / (float)photo.Width, LookPhoto.ThumbnailHeight / (float)photo.Height);
        int w = Math.Max(1, (int)MathF.Round(photo.Width * scale)), h = Math.Max(1, (int)MathF.Round(photo.Height * scale));
        var info = new SKImageInfo(photo.Width, photo.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = photo.Pixels)
        {
            using var pixmap = new SKPixmap(info, (IntPtr)p, photo.Width * 4);
            using var image = SKImage.FromPixels(pixmap);
            using var small = LookPhoto.Scaled(image, w, h);
            using var encoded = small.PeekPixels();
            return (LookPhoto.ToPicture(name, small), LookPhoto.Encode(encoded));
        }
    }
}
