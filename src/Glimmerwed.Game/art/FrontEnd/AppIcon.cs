using Glimmerwed.Art;
using Glimmerwed.Host;
using SkiaSharp;

namespace Glimmerwed.Art.FrontEnd;

/// <summary>
/// The game's icon: the logo's jewelled heart on a rose-to-plum tile with a few sparkles, drawn as
/// vectors at each size a desktop asks for, so every size is sharp rather than scaled from another.
/// Small sizes drop the sparkles and the emblem's fine details, which would only smear.
/// </summary>
internal static class AppIcon
{
    /// <summary>The sizes desktops use, in pixels (the hicolor theme's and Windows' icon sizes).</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The icon at <paramref name="size"/> pixels square, in straight RGBA.</summary>
    public static Picture Draw(int size)
    {
        if (size < 16 || size > 1024) throw new ArgumentOutOfRangeException(nameof(size), size, "an icon is 16 to 1024 pixels square");
        return LayerRenderer.Whole($"AppIcon/{size}", size, size, c => Paint(c, size));
    }

    /// <summary>The icon at <paramref name="size"/> pixels square, as a PNG file's bytes.</summary>
    public static byte[] Png(int size)
    {
        var icon = Draw(size);
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(icon.Pixels, 0, bitmap.GetPixels(), icon.Pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"The {size} px icon could not be encoded as PNG");
        return data.ToArray();
    }

    private static void Paint(SKCanvas c, int size)
    {
        float s = size;
        // Desktops show icons edge to edge: a small margin keeps the tile's shadow inside the square.
        float margin = MathF.Max(1, s * 0.04f);
        var tile = new SKRect(margin, margin, s - margin, s - margin * 1.6f);
        float radius = s * 0.2f;

        using (var shadow = Ink.Fill(Ink.Alpha(Ink.Rgb(0x2A0F35), 0.45f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, s * 0.015f));
            c.DrawRoundRect(new SKRect(tile.Left, tile.Top + s * 0.025f, tile.Right, tile.Bottom + s * 0.025f), radius, radius, shadow);
        }
        using (var body = Ink.Fill(Palette.Ui.Rose))
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [Ink.Tint(Palette.Ui.Rose, 0.2f), Palette.Ui.RoseDeep, Palette.Ui.Plum], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawRoundRect(tile, radius, radius, body);
        }
        using var tilePath = new SKPath();
        tilePath.AddRoundRect(tile, radius, radius);
        Ink.Within(c, tilePath, () =>
        {
            // A warm glow behind the heart and a gloss on the tile's upper half.
            using (var glow = Ink.Fill(SKColors.White))
            {
                glow.Shader = SKShader.CreateRadialGradient(new SKPoint(s / 2, s * 0.48f), s * 0.42f,
                    [Ink.Alpha(Ink.Rgb(0xFFE7A8), 0.7f), Ink.Alpha(Ink.Rgb(0xFFB3CF), 0.25f), Ink.Alpha(Ink.Rgb(0xFFB3CF), 0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
                c.DrawRect(tile, glow);
            }
            using var gloss = Ink.Fill(SKColors.White);
            gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.MidY),
                [Ink.Alpha(SKColors.White, 0.28f), Ink.Alpha(SKColors.White, 0)], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(tile.Left, tile.Top, tile.Right, tile.MidY), gloss);
        });
        if (size >= 32)
        {
            using var rim = Ink.Stroke(Ink.Alpha(Palette.Ui.Gold, 0.85f), MathF.Max(1, s * 0.016f));
            float inset = s * 0.035f;
            var r = new SKRect(tile.Left + inset, tile.Top + inset, tile.Right - inset, tile.Bottom - inset);
            c.DrawRoundRect(r, radius - inset, radius - inset, rim);
        }

        LogoEmblem.Paint(c, new SKPoint(s / 2, s * 0.49f), s * 0.32f);

        if (size >= 48)
        {
            // Sparkles: the same four-point stars the splash and the logo throw about.
            (float X, float Y, float R)[] sparkles = [(0.2f, 0.22f, 0.06f), (0.8f, 0.28f, 0.045f), (0.76f, 0.78f, 0.035f)];
            foreach (var (x, y, r) in sparkles)
            {
                using var star = Skin.Star(new SKPoint(s * x, s * y), s * r, s * r * 0.25f, 4);
                Ink.FillPath(c, star, Ink.Alpha(SKColors.White, 0.92f));
            }
        }
    }
}
