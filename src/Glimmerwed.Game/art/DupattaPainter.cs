using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Sheer dupattas over both shoulders, falling down the sides past the hips, with a woven border and
/// scattered motifs; the arms show through the net.
/// </summary>
/// <summary>One dupatta: net and border colours, how far it falls (canvas y of its end), its width, the motif and how rich its work is.</summary>
internal sealed record DupattaDesign(uint Net, uint Border, float Length, float Width, int Motif, float Richness);

internal static class DupattaPainter
{
    private const float CX = Anatomy.CX;

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var d = AccessoryDesigns.Dupattas[item];
        var cloth = Ink.Rgb(d.Net);
        var edge = Ink.Rgb(d.Border);
        float rich = d.Richness;
        float length = d.Length;
        float width = d.Width;

        for (int side = -1; side <= 1; side += 2)
        {
            using var drape = new SKPath();
            // Over the shoulder and down the side, widening and swinging out a little as it falls.
            drape.MoveTo(CX + side * 60, 300);
            drape.CubicTo(CX + side * 104, 300, CX + side * 130, 330, CX + side * 134, 380);
            drape.CubicTo(CX + side * (150 + width * 0.5f), 600, CX + side * (160 + width), 850, CX + side * (150 + width), length);
            drape.QuadTo(CX + side * (150 + width * 0.5f), length + 16, CX + side * 140, length - 4);
            drape.CubicTo(CX + side * 132, 850, CX + side * 118, 600, CX + side * 100, 392);
            drape.CubicTo(CX + side * 96, 346, CX + side * 82, 322, CX + side * 60, 316);
            drape.Close();
            using (var p = Ink.Fill(Ink.Alpha(cloth, 0.55f)))
            {
                var b = drape.Bounds;
                p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                    new[] { Ink.Alpha(Ink.Tint(cloth, 0.3f), 0.6f), Ink.Alpha(cloth, 0.5f), Ink.Alpha(Ink.Shade(cloth, 0.8f), 0.62f) }, SKShaderTileMode.Clamp);
                c.DrawPath(drape, p);
            }
            Garment.Folds(c, drape, cloth, 4, 380, length, 0.25f);
            int motif = d.Motif;
            float spacing = 34 - rich * 12;
            Patterns.Buttis(c, drape, Ink.Alpha(Palette.Metals.Gold, 0.9f), spacing, 3 + rich * 2, motif);
            if (rich > 0.5f)
            {
                var rng = item.Random();
                Ink.Glitter(c, drape, ref rng, (int)(rich * 160), Ink.Rgb(0xFFF3C4), 1f);
            }
            using var outer = new SKPath();
            outer.MoveTo(CX + side * 134, 380);
            outer.CubicTo(CX + side * (150 + width * 0.5f), 600, CX + side * (160 + width), 850, CX + side * (150 + width), length);
            Patterns.BorderAlong(c, outer, 10 + rich * 8, edge, Palette.Metals.Gold, motif, rich > 0.3f ? 24 : 0);
            using var hem = new SKPath();
            hem.MoveTo(CX + side * (150 + width), length);
            hem.QuadTo(CX + side * (150 + width * 0.5f), length + 16, CX + side * 140, length - 4);
            Patterns.BorderAlong(c, hem, 12 + rich * 10, edge, Palette.Metals.Gold, motif, 14);
            // Tassels (latkans) at the corners.
            for (int k = 0; k < 3 + (int)(rich * 3); k++)
            {
                float x = CX + side * (142 + k * (width + 6) / (3 + rich * 3));
                float y = length + 6 + (k % 2) * 4;
                using var string_ = Ink.Stroke(Palette.Metals.Gold, 1);
                c.DrawLine(x, y, x, y + 14, string_);
                Ink.Gem(c, new SKPoint(x, y + 17), 2.6f, k % 2 == 0 ? edge : Palette.Metals.Gold);
            }
            Ink.StrokePath(c, drape, Ink.Alpha(Ink.Shade(cloth, 0.6f), 0.7f), 1.2f);
        }
    }
}
