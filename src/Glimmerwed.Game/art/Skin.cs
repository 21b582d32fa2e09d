using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The interface's shapes: the glossy slab every button and panel is made of, discs, coins and stars, and its fonts.</summary>
internal static class Skin
{

    /// <summary>A rounded, glossy slab: the shape every button and panel is made of.</summary>
    public static void Slab(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, SKColor rim, float rimWidth, float gloss = 0.35f)
    {
        // The shadow keeps inside the picture's margin round the slab: a blur or a drop cut off at the
        // picture's edge shows as a square corner under the round one.
        var bounds = c.LocalClipBounds;
        float below = bounds.Bottom - r.Bottom;
        float room = MathF.Min(MathF.Min(r.Left - bounds.Left, bounds.Right - r.Right) + 2, below);
        float blur = MathF.Max(1f, MathF.Min(room / 3f, r.Height * 0.04f));
        float drop = MathF.Max(0f, MathF.Min(r.Height * 0.03f, below - 3f * blur));
        using var shadow = Ink.Fill(Ink.Alpha(Palette.Ui.Shadow, 0.35f));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawRoundRect(new SKRect(r.Left + 2, r.Top + r.Height * 0.06f, r.Right - 2, r.Bottom + drop), radius, radius, shadow);
        using var body = Ink.Fill(top);
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(r, radius, radius, body);
        if (gloss > 0)
        {
            using var shine = Ink.Fill(SKColors.White);
            var g = new SKRect(r.Left + rimWidth * 2, r.Top + rimWidth * 1.5f, r.Right - rimWidth * 2, r.MidY);
            shine.Shader = SKShader.CreateLinearGradient(new SKPoint(0, g.Top), new SKPoint(0, g.Bottom),
                new[] { Ink.Alpha(SKColors.White, gloss), Ink.Alpha(SKColors.White, 0.02f) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(g, radius * 0.8f, radius * 0.8f, shine);
        }
        if (rimWidth > 0)
        {
            using var rimPaint = Ink.Stroke(rim, rimWidth);
            var inset = new SKRect(r.Left + rimWidth / 2, r.Top + rimWidth / 2, r.Right - rimWidth / 2, r.Bottom - rimWidth / 2);
            c.DrawRoundRect(inset, radius, radius, rimPaint);
        }
    }

    public static void Disc(SKCanvas c, SKPoint at, float r, SKColor top, SKColor bottom, SKColor rim, float rimWidth)
    {
        var rect = new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r);
        Slab(c, rect, r, top, bottom, rim, rimWidth);
    }

    /// <summary>A gold coin with a rim and an embossed star.</summary>
    public static void Coin(SKCanvas c, SKPoint at, float r)
    {
        using var edge = Ink.Fill(Palette.Ui.GoldDeep);
        c.DrawCircle(at.X, at.Y + r * 0.08f, r, edge);
        using var face = Ink.Fill(Palette.Ui.Gold);
        face.Shader = SKShader.CreateRadialGradient(new SKPoint(at.X - r * 0.3f, at.Y - r * 0.35f), r * 1.3f,
            new SKColor[] { Palette.Ui.GoldPale, Palette.Ui.Gold, Palette.Ui.GoldDeep }, GradientStops.FiftyFive, SKShaderTileMode.Clamp);
        c.DrawCircle(at, r * 0.94f, face);
        using var ring = Ink.Stroke(Ink.Alpha(Palette.Ui.GoldDeep, 0.8f), r * 0.08f);
        c.DrawCircle(at, r * 0.72f, ring);
        using var star = Star(at, r * 0.45f, r * 0.2f, 5);
        Ink.FillPath(c, star, Palette.Ui.GoldPale);
        Ink.StrokePath(c, star, Palette.Ui.GoldDeep, Math.Max(1, r * 0.05f));
    }

    public static SKPath Star(SKPoint at, float outer, float inner, int points)
    {
        var p = new SKPath();
        for (int k = 0; k < points * 2; k++)
        {
            // Vertices alternate between the outer and inner radius in equal steps, starting
            // straight up because y grows downwards. Five points give ten vertices, 36 degrees
            // apart.
            float a = -MathF.PI / 2 + k * MathF.PI / points;
            float r = k % 2 == 0 ? outer : inner;
            var pt = new SKPoint(at.X + MathF.Cos(a) * r, at.Y + MathF.Sin(a) * r);
            if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A typeface from the system's fonts (the logo's script, then sturdy sans faces); null when there is none.</summary>
    public static SKTypeface? FindFont(params string[] fileNames)
    {
        // The system's faces first, then those a release carries beside the executable (the only ones on Windows and macOS).
        foreach (var root in new[] { "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"), Path.Combine(AppContext.BaseDirectory, "fonts") })
        {
            if (!Directory.Exists(root)) continue;
            foreach (var name in fileNames)
            {
                string? found = null;
                try { found = Directory.EnumerateFiles(root, name, SearchOption.AllDirectories).FirstOrDefault(); }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
                if (found == null) continue;
                var face = SKTypeface.FromFile(found);
                if (face != null) return face;
            }
        }
        return null;
    }
}
