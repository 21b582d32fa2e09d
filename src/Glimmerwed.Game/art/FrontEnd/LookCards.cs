/*
 * Paints the card of one look, chosen by index and rendered anew on every call. Draw lays down the
 * sky gradient, lets the look's World callback paint the scene, and then DressOnHanger adds hanger
 * and dress on top, with the optional Extra over them. The looks differ through one table of
 * colours, flare and callbacks, while the dress outline is shared. Scenes use fixed pixels made
 * for the card size, so changing Width or Height means revisiting them.
 */
using Glimmerwed.Host;
using SkiaSharp;
using static Glimmerwed.Art.FrontEnd.FrontEndCanvas;

namespace Glimmerwed.Art.FrontEnd;

/// <summary>
/// The four look cards: each look's world behind a dress on a hanger in the look's own cut and
/// colours (a sundress in the park, a saree with its pallu in the palace, a flared lehenga under
/// marigolds, a sleek dress under city spotlights).
/// </summary>
internal static class LookCards
{
    public const int Width = 360, Height = 520;

    /// <summary>
    /// World paints before the dress and gets only the canvas; Extra runs after the trims and also
    /// gets the dress path. Flare sets the hem: half its width is 60 + 90 * Flare, so 1.0 gives 150
    /// of the 180 pixels available on each side.
    /// </summary>
    private sealed record Look(string Name, SKColor SkyTop, SKColor SkyBottom, SKColor Dress, SKColor DressShade, SKColor Trim, float Flare, Action<SKCanvas> World, Action<SKCanvas, SKPath>? Extra = null);

    /// <summary>
    /// The position in this array is the index that Draw takes, so reordering changes which card a
    /// number yields; an index outside 0 to 3 throws.
    /// </summary>
    private static readonly Look[] Looks =
    {
        new("casual", new SKColor(0x8F, 0xD8, 0xFF), new SKColor(0xC8, 0xF5, 0xC8), new SKColor(0xFF, 0xD8, 0x4A), new SKColor(0xF0, 0xA8, 0x20), SKColors.White, 0.55f, Park),
        new("saree", new SKColor(0xFF, 0xD2, 0x7A), new SKColor(0xE8, 0x7A, 0x3C), new SKColor(0xD8, 0x1E, 0x4E), new SKColor(0x9C, 0x10, 0x36), new SKColor(0xFF, 0xC8, 0x3D), 0.35f, Palace, Pallu),
        new("lehenga", new SKColor(0xFF, 0x9E, 0xC8), new SKColor(0xFF, 0xC0, 0x70), new SKColor(0xE0, 0x2A, 0x8A), new SKColor(0x9E, 0x16, 0x66), new SKColor(0xFF, 0xD8, 0x50), 1.0f, Mandap),
        new("modern", new SKColor(0x14, 0x10, 0x3A), new SKColor(0x5A, 0x1E, 0x7A), new SKColor(0x30, 0x30, 0x46), new SKColor(0x12, 0x12, 0x20), new SKColor(0xC8, 0xD8, 0xFF), 0.25f, City),
    };

    public static Picture Draw(int index)
    {
        var look = Looks[index];
        return FrontEndCanvas.Draw("look-card-" + look.Name, Width, Height, c =>
        {
            using (var sky = Vertical(0, Height, look.SkyTop, look.SkyBottom)) c.DrawRect(0, 0, Width, Height, sky);
            look.World(c);
            DressOnHanger(c, look);
        });
    }

    private static void DressOnHanger(SKCanvas c, Look look)
    {
        const float cx = Width / 2f;
        using (var hook = Stroke(new SKColor(0xC9, 0x9A, 0x2E), 6))
        {
            c.DrawArc(new SKRect(cx - 16, 56, cx + 16, 88), 180, 250, false, hook);
            c.DrawLine(cx - 70, 122, cx, 96, hook);
            c.DrawLine(cx + 70, 122, cx, 96, hook);
        }
        float waist = 230, hem = 440, halfHem = 60 + 90 * look.Flare;
        using var dress = new SKPath();
        dress.MoveTo(cx - 44, 112);               // shoulder straps
        dress.LineTo(cx - 30, 112);
        dress.QuadTo(cx, 150, cx + 30, 112);
        dress.LineTo(cx + 44, 112);
        dress.LineTo(cx + 52, 170);
        dress.QuadTo(cx + 36, 205, cx + 34, waist);
        // Above the waist the numbers are fixed for all looks; from here down they follow halfHem,
        // with the left side mirroring the right on the way back up.
        dress.QuadTo(cx + halfHem * 0.7f, 330, cx + halfHem, hem);
        dress.QuadTo(cx, hem + 22, cx - halfHem, hem);
        dress.QuadTo(cx - halfHem * 0.7f, 330, cx - 34, waist);
        dress.QuadTo(cx - 36, 205, cx - 52, 170);
        dress.Close();
        using (var shadow = Fill(new SKColor(0, 0, 0, 50))) { c.Save(); c.Translate(8, 10); c.DrawPath(dress, shadow); c.Restore(); }
        // The gradient spans the hem, not the waist, so how much shade the bodice's edges get
        // depends on the flare. For the lehenga the right waist edge falls at (150 + 34) / 300 =
        // 0.61, just past the end of the bright stretch.
        using (var cloth = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(cx - halfHem, 0), new SKPoint(cx + halfHem, 0), new[] { look.DressShade, look.Dress, look.Dress, look.DressShade }, new[] { 0f, 0.35f, 0.6f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawPath(dress, cloth);
        // Folds of the skirt and a trim at the waist and the hem.
        using (var fold = Stroke(look.DressShade.WithAlpha(140), 3))
            for (int i = -2; i <= 2; i++) c.DrawLine(cx + i * 10, waist + 10, cx + i * halfHem * 0.38f, hem - 6, fold);
        using (var trim = Stroke(look.Trim, 7)) c.DrawLine(cx - 34, waist, cx + 34, waist, trim);
        using (var hemTrim = Stroke(look.Trim, 6))
        {
            using var hemLine = new SKPath();
            hemLine.MoveTo(cx - halfHem + 4, hem - 6);
            hemLine.QuadTo(cx, hem + 14, cx + halfHem - 4, hem - 6);
            c.DrawPath(hemLine, hemTrim);
        }
        // Runs after both trims, so the saree's drape lies over the waistline.
        look.Extra?.Invoke(c, dress);
        Sparkle(c, cx + 80, 170, 14, new SKColor(255, 255, 255, 230));
        Sparkle(c, cx - 90, 300, 10, new SKColor(255, 255, 255, 200));
    }

    /// <summary>
    /// The path is ignored: the drape's points are fixed to the shared bodice, starting at the
    /// right strap, and must move with it.
    /// </summary>
    private static void Pallu(SKCanvas c, SKPath _)
    {
        const float cx = Width / 2f;
        using var pallu = new SKPath();
        pallu.MoveTo(cx + 40, 112);
        pallu.QuadTo(cx + 10, 200, cx - 40, 260);
        pallu.LineTo(cx - 10, 300);
        pallu.QuadTo(cx + 50, 220, cx + 52, 150);
        pallu.Close();
        using (var cloth = Fill(new SKColor(0xF2, 0x5C, 0x7E))) c.DrawPath(pallu, cloth);
        using var border = Stroke(new SKColor(0xFF, 0xC8, 0x3D), 6);
        c.DrawPath(pallu, border);
    }

    private static void Park(SKCanvas c)
    {
        using (var sun = Radial(new SKPoint(290, 70), 60, new SKColor(0xFF, 0xF6, 0xA0), new SKColor(0xFF, 0xE0, 0x50), new SKColor(0xFF, 0xE0, 0x50, 0))) c.DrawCircle(290, 70, 60, sun);
        using var hill = Fill(new SKColor(0x7C, 0xC8, 0x6A));
        // Both ovals reach past the card's edges, so only their tops show as hills; the second
        // overlaps the first.
        c.DrawOval(new SKRect(-120, 400, 260, 640), hill);
        using var hill2 = Fill(new SKColor(0x5E, 0xB0, 0x58));
        c.DrawOval(new SKRect(140, 420, 520, 660), hill2);
        using var cloud = Fill(new SKColor(255, 255, 255, 220));
        c.DrawOval(new SKRect(30, 40, 120, 80), cloud);
        c.DrawOval(new SKRect(70, 26, 150, 76), cloud);
    }

    private static void Palace(SKCanvas c)
    {
        using var wall = Fill(new SKColor(0xFF, 0xF0, 0xD8, 150));
        using var arch = Fill(new SKColor(0xB8, 0x4A, 0x22, 120));
        for (int i = 0; i < 3; i++)
        {
            float x = 20 + i * 115;
            c.DrawRect(x, 170, 90, 350, wall);
            c.DrawRoundRect(new SKRoundRect(new SKRect(x + 14, 200, x + 76, 520), 31), arch);
        }
        using var dome = Fill(new SKColor(0xFF, 0xF4, 0xE4, 170));
        c.DrawOval(new SKRect(110, 60, 250, 200), dome);
    }

    private static void Mandap(SKCanvas c)
    {
        using var pillar = Fill(new SKColor(0xFF, 0xF2, 0xD0, 170));
        c.DrawRect(18, 60, 26, 460, pillar);
        c.DrawRect(Width - 44, 60, 26, 460, pillar);
        using var marigold = Fill(new SKColor(0xFF, 0x9A, 0x1A));
        using var marigoldLight = Fill(new SKColor(0xFF, 0xC4, 0x30));
        for (int strand = 0; strand < 2; strand++)
            for (int i = 0; i <= 16; i++)
            {
                // The sine is 0 at both ends and 1 in the middle, so the garland sags: the first
                // strand goes from 40 down to 86 at flower 8, the second from 66 to 122.
                float t = i / 16f, x = 20 + t * (Width - 40), y = 40 + strand * 26 + MathF.Sin(t * MathF.PI) * (46 + strand * 10);
                c.DrawCircle(x, y, 11, i % 2 == 0 ? marigold : marigoldLight);
            }
        for (int i = 0; i < 6; i++)
        {
            float x = 40 + i * 56;
            for (int k = 0; k < 5; k++) c.DrawCircle(x, 110 + k * 20, 7, k % 2 == 0 ? marigold : marigoldLight);
        }
    }

    private static void City(SKCanvas c)
    {
        using var beam = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 480), new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp) };
        // Each lamp leans inward by 90: the left beam covers 80 to 220 at its foot and the right
        // one 140 to 280, so they cross.
        foreach (var (x, lean) in new[] { (60f, 90f), (300f, -90f) })
        {
            using var path = new SKPath();
            path.MoveTo(x - 10, 0); path.LineTo(x + 10, 0); path.LineTo(x + lean + 70, 480); path.LineTo(x + lean - 70, 480); path.Close();
            c.DrawPath(path, beam);
        }
        using var tower = Fill(new SKColor(0x0C, 0x0A, 0x24));
        using var window = Fill(new SKColor(0xFF, 0xE6, 0x8A, 200));
        // The fixed seed gives the same skyline each time, provided the order of calls stays:
        // width, height, windows, then the sparkles at the end.
        var rng = new Random(7);
        float x0 = 0;
        while (x0 < Width)
        {
            // The advance is at least 36, so the loop ends; the last tower may run past the right
            // edge, where the canvas cuts it off.
            float w = 36 + rng.Next(30), h = 80 + rng.Next(110);
            c.DrawRect(x0, Height - h, w - 4, h, tower);
            for (float wy = Height - h + 12; wy < Height - 10; wy += 18)
                for (float wx = x0 + 6; wx < x0 + w - 12; wx += 12)
                    if (rng.Next(3) != 0) c.DrawRect(wx, wy, 5, 8, window);
            x0 += w;
        }
        // Towers are at most 189 high and so start no higher than y = 331; sparkles centred above
        // 260 stay clear of them.
        for (int i = 0; i < 14; i++) Sparkle(c, rng.Next(Width), rng.Next(260), 3 + rng.Next(5), new SKColor(255, 255, 255, 200));
    }
}
