/*
 * Paints a bouquet around two points: the grip at the hand and the head, the centre of the
 * flowers, up and to the left of it. Paint draws stems, wrap, leaves, blooms, sprigs and bow in
 * that order, each layer hiding the joins of the one before. Rose and Tulip draw single blooms
 * from a centre and a size, while the other flowers come from Patterns. Richness widens the head,
 * adds blooms and switches on the second colours and the sprigs.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Bouquets held in the left hand: roses, tulips, sunflowers, daisies and mixed posies, wrapped and tied with a ribbon.</summary>
internal enum Bloom { Roses, Tulips, Daisies, Posy }

/// <summary>One bouquet: its flower, the main and second petal and heart colours, the wrap's colour and how full it is.</summary>
internal sealed record BouquetDesign(Bloom Flower, uint Petal, uint Heart, uint SecondPetal, uint SecondHeart, uint Wrap, float Richness);

internal static class BouquetPainter
{
    /// <summary>
    /// Mirrored from the right hand's centre, so the bouquet follows any change to that point.
    /// </summary>
    private static readonly SKPoint Hand = Anatomy.MirrorPoint(Anatomy.HandCenterRight);

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var design = AccessoryDesigns.Bouquets[item];
        uint petal = design.Petal, heart = design.Heart;
        var second = (Petal: design.SecondPetal, Heart: design.SecondHeart);
        float rich = design.Richness;
        var rng = item.Random();
        var grip = new SKPoint(Hand.X + 2, Hand.Y + 4);
        var head = new SKPoint(grip.X - 20, grip.Y - 120);
        float radius = 56 + rich * 26;

        // Stems below the hand.
        using (var stems = Ink.Stroke(Ink.Rgb(0x3F7D3A), 3))
            for (int k = -3; k <= 3; k++) c.DrawLine(grip.X + k * 2, grip.Y, grip.X + k * 4 - 8, grip.Y + 110, stems);
        // The wrap: a cone of paper from the hand up around the flowers.
        using (var wrap = new SKPath())
        {
            wrap.MoveTo(grip.X - 8, grip.Y + 20);
            wrap.LineTo(head.X - radius - 14, head.Y + 10);
            // The top edge sags below the head's centre, by about 29 at the smallest radius, so
            // the blooms drawn later rise out of the paper.
            wrap.QuadTo(head.X, head.Y + radius * 0.9f, head.X + radius + 14, head.Y + 4);
            wrap.LineTo(grip.X + 10, grip.Y + 20);
            wrap.Close();
            Ink.Volume(c, wrap, Ink.Rgb(design.Wrap), 6, 0.2f);
        }
        // Leaves behind the flowers.
        for (int k = 0; k < 7; k++)
        {
            // Angles run from 1.05 to 1.89 pi, where the sine is negative; subtracting it puts
            // every leaf's anchor below the head's centre.
            float a = MathF.PI * (1.05f + k * 0.14f);
            Patterns.Leaf(c, new SKPoint(head.X + MathF.Cos(a) * radius * 0.5f, head.Y - MathF.Sin(a) * radius * 0.3f), radius * 0.7f, a + MathF.PI, Ink.Rgb(0x4E9A4A));
        }
        var kind = design.Flower;
        int count = 7 + (int)(rich * 9);
        for (int k = 0; k < count; k++)
        {
            float t = k / (float)count;
            float a = t * MathF.Tau * 2.6f;
            // The square root spreads blooms evenly over the area instead of bunching them in the
            // middle. The first sits at the centre, and t stays below 1, so none reaches 0.75 of
            // the radius.
            float d = radius * 0.75f * MathF.Sqrt(t);
            var at = new SKPoint(head.X + MathF.Cos(a) * d, head.Y + MathF.Sin(a) * d * 0.8f);
            // Above 0.4, blooms 2, 5, 8 and so on take the second colours. In a posy these fall on
            // roses and flowers by turns.
            bool alt = rich > 0.4f && k % 3 == 2;
            var pc = Ink.Rgb(alt ? second.Petal : petal);
            var hc = Ink.Rgb(alt ? second.Heart : heart);
            // Drawn for every kind of flower, so changing the kind leaves the sprigs below where
            // they were.
            float r = 20 + rng.Range(-3, 4);
            switch (kind)
            {
                case Bloom.Roses: Rose(c, at, r, pc); break;
                case Bloom.Tulips: Tulip(c, at, r, pc); break;
                case Bloom.Daisies: Patterns.Flower(c, at, r * 1.1f, 12, pc, hc, a); break;
                default:
                    if (k % 2 == 0) Rose(c, at, r, pc);
                    else Patterns.Flower(c, at, r, 6, pc, hc, a);
                    break;
            }
        }
        if (rich > 0.5f)
            for (int k = 0; k < 10; k++)
            {
                // Baby's breath sprigs between the flowers.
                float a = rng.Range(0, MathF.Tau), d = rng.Range(radius * 0.6f, radius);
                using var dot = Ink.Fill(SKColors.White);
                c.DrawCircle(head.X + MathF.Cos(a) * d, head.Y + MathF.Sin(a) * d * 0.8f, 3, dot);
            }
        // Comes last to cover the narrow end of the wrap, which stops 4 below the bow's anchor.
        DressMaker.Bow(c, new SKPoint(grip.X, grip.Y + 16), Ink.Rgb(rich > 0.6f ? 0xE3B64Fu : 0xE84A7Fu), 0.7f);
    }

    private static void Rose(SKCanvas c, SKPoint at, float r, SKColor petal)
    {
        using var body = Ink.Circle(at.X, at.Y, r);
        Ink.Volume(c, body, petal, r * 0.25f, 0.2f, 1.2f);
        using var swirl = Ink.Stroke(Ink.Shade(petal, 0.6f), 1.5f);
        using var spiral = new SKPath();
        spiral.MoveTo(at.X, at.Y);
        // 23 straight steps make about two turns and end at 0.81 of the radius, inside the bloom's
        // edge.
        for (int k = 1; k < 24; k++)
        {
            float a = k * 0.55f, d = r * 0.85f * k / 24;
            spiral.LineTo(at.X + MathF.Cos(a) * d, at.Y + MathF.Sin(a) * d);
        }
        c.DrawPath(spiral, swirl);
    }

    private static void Tulip(SKCanvas c, SKPoint at, float r, SKColor petal)
    {
        using var cup = new SKPath();
        cup.MoveTo(at.X - r * 0.8f, at.Y - r * 0.6f);
        cup.LineTo(at.X - r * 0.35f, at.Y - r * 0.2f);
        cup.LineTo(at.X, at.Y - r * 0.8f);
        cup.LineTo(at.X + r * 0.35f, at.Y - r * 0.2f);
        cup.LineTo(at.X + r * 0.8f, at.Y - r * 0.6f);
        // The sides bulge to only about 0.83 r, as the curve stays short of its control point at
        // r.
        cup.QuadTo(at.X + r, at.Y + r * 0.7f, at.X, at.Y + r * 0.8f);
        cup.QuadTo(at.X - r, at.Y + r * 0.7f, at.X - r * 0.8f, at.Y - r * 0.6f);
        cup.Close();
        Ink.Volume(c, cup, petal, r * 0.2f, 0.25f, 1.2f);
    }
}
