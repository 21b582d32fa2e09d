using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// Hair styles. Each style is a crown over the head, a back mass that shows only outside the body (so it
/// reads as behind the shoulders), front locks that fall over the shoulders, and bangs; the face stays open.
/// </summary>
internal static class HairPainter
{
    private const float CX = Anatomy.CX;

    internal enum Style { LongStraight, Bob, Ponytail, Waves, SideBraid, Bun, Curls, SideSwept, TwinBraids, HalfUp, Pixie, LongBraid, SpaceBuns, Updo }

    private static readonly Style[][] StylesByLook =
    {
        new[] { Style.LongStraight, Style.Bob, Style.Ponytail, Style.Waves, Style.SideBraid, Style.Curls, Style.TwinBraids, Style.HalfUp, Style.Pixie, Style.SideSwept, Style.Bun, Style.Updo },
        new[] { Style.LongBraid, Style.Bun, Style.Waves, Style.SideBraid, Style.LongStraight, Style.HalfUp, Style.Updo, Style.SideSwept, Style.Curls, Style.Bob, Style.TwinBraids, Style.Ponytail },
        new[] { Style.Bun, Style.LongBraid, Style.HalfUp, Style.Waves, Style.Updo, Style.SideBraid, Style.SideSwept, Style.LongStraight, Style.Curls, Style.Ponytail, Style.TwinBraids, Style.Bob },
        new[] { Style.Bob, Style.SpaceBuns, Style.LongStraight, Style.Pixie, Style.Ponytail, Style.Waves, Style.SideSwept, Style.Curls, Style.Updo, Style.HalfUp, Style.SideBraid, Style.LongBraid },
    };

    private static readonly uint[][] ColoursByLook =
    {
        new uint[] { 0x3B2417, 0xA0642E, 0x1C1411, 0xD9A55B, 0x6B2E1F, 0x4D2C1A, 0xC2813F, 0x2A1A12, 0x8A4B2A, 0xE3BD7A, 0x5A2A22, 0x231815 },
        new uint[] { 0x140E0C, 0x2B1A12, 0x3E2418, 0x1A1210, 0x5A2E1C, 0x22150F, 0x140E0C, 0x4A2A1A, 0x2E1B14, 0x160F0D, 0x3A2117, 0x1B1210 },
        new uint[] { 0x1A1210, 0x2E1B14, 0x140E0C, 0x4A2A1A, 0x22150F, 0x3A2117, 0x160F0D, 0x5A2E1C, 0x1B1210, 0x2B1A12, 0x140E0C, 0x3E2418 },
        new uint[] { 0x1B1B22, 0xF2A7C3, 0xE8E2D5, 0x3D5AFE, 0x7A1FA2, 0xD6B16A, 0x101010, 0xC0392B, 0x9AD0EC, 0x2A1A12, 0xB983FF, 0xF5D76E },
    };

    public static void Paint(SKCanvas c, ItemSpec item)
    {
        var style = item.Pick(StylesByLook[(int)item.Look]);
        var hair = Ink.Rgb(item.Pick(ColoursByLook[(int)item.Look]));
        var rng = item.Random();
        Draw(c, style, hair, item.Richness, item.Look, ref rng);
    }

    internal static void Draw(SKCanvas c, Style style, SKColor hair, float rich, LookKind look, ref SeededRandom rng)
    {
        using var body = BodySilhouette();
        using var faceWindow = FaceWindow(style);

        using (var back = BackMass(style))
        {
            using var behind = Shape.Minus(back, body);
            if (!behind.IsEmpty) Mass(c, behind, Ink.Shade(hair, 0.8f), 8, ref rng);
        }
        using (var crownRaw = Crown(style))
        using (var crown = Shape.Minus(crownRaw, faceWindow))
        {
            Mass(c, crown, hair, 10, ref rng);
            Ink.Sheen(c, crown, new SKPoint(CX - 34, 76), 30, 9, 0.32f);
        }
        using (var locks = FrontLocks(style))
            if (!locks.IsEmpty) Mass(c, locks, hair, 7, ref rng);
        using (var bangs = Bangs(style))
            if (!bangs.IsEmpty) Mass(c, bangs, Ink.Tint(hair, 0.05f), 4, ref rng);
        Extras(c, style, hair, rich, look, ref rng);
        if (look == LookKind.Modern && rich > 0.4f) Highlights(c, style, hair);
    }

    private static void Mass(SKCanvas c, SKPath shape, SKColor hair, float depth, ref SeededRandom rng)
    {
        Ink.Volume(c, shape, hair, depth, 0.22f, 1.5f);
        var b = shape.Bounds;
        Ink.Within(c, shape, () =>
        {
            using var dark = Ink.Stroke(Ink.Alpha(Ink.Shade(hair, 0.55f), 0.55f), 1.4f);
            using var light = Ink.Stroke(Ink.Alpha(Ink.Tint(hair, 0.4f), 0.4f), 1.1f);
            int n = (int)(b.Width / 9) + 4;
            for (int i = 0; i < n; i++)
            {
                float x = b.Left + b.Width * (i + 0.5f) / n;
                float sway = (x - CX) * 0.12f;
                using var path = new SKPath();
                path.MoveTo(x - sway, b.Top);
                path.CubicTo(x + sway, b.Top + b.Height * 0.35f, x - sway, b.Top + b.Height * 0.7f, x + sway * 0.5f, b.Bottom);
                c.DrawPath(path, (i % 3) == 0 ? light : dark);
            }
        });
    }

    private static SKPath BodySilhouette()
    {
        using var torso = Anatomy.Torso();
        using var arms = Anatomy.Arms();
        using var neck = Anatomy.Neck();
        using var face = Anatomy.Face();
        using var a = Shape.Union(torso, arms);
        using var b = Shape.Union(a, neck);
        return Shape.Union(b, face);
    }

    /// <summary>The face below the hairline, which hair never covers except for bangs.</summary>
    private static SKPath FaceWindow(Style style)
    {
        float top = style is Style.Pixie or Style.Bob ? 104 : 100;
        var p = new SKPath();
        p.MoveTo(CX - 66, 300);
        p.LineTo(CX - 66, 140);
        p.CubicTo(CX - 60, top + 8, CX - 30, top - 2, CX, top - 2);
        p.CubicTo(CX + 30, top - 2, CX + 60, top + 8, CX + 66, 140);
        p.LineTo(CX + 66, 300);
        p.Close();
        using var face = Anatomy.Face();
        using var grown = Anatomy.Grow(face, 1);
        using var neck = Anatomy.Neck();
        using var both = Shape.Union(grown, neck);
        return Shape.Intersect(both, p);
    }

    private static SKPath Crown(Style style)
    {
        float puff = style switch { Style.Curls => 20, Style.Waves => 10, Style.Pixie => -2, Style.Updo or Style.Bun => 2, _ => 6 };
        var p = new SKPath();
        p.MoveTo(CX - 80 - puff * 0.4f, 200);
        p.CubicTo(CX - 98 - puff, 150, CX - 96 - puff, 60 - puff, CX, 44 - puff);
        p.CubicTo(CX + 96 + puff, 60 - puff, CX + 98 + puff, 150, CX + 80 + puff * 0.4f, 200);
        p.CubicTo(CX + 72, 160, CX + 64, 130, CX + 60, 120);
        p.LineTo(CX - 60, 120);
        p.CubicTo(CX - 64, 130, CX - 72, 160, CX - 80 - puff * 0.4f, 200);
        p.Close();
        return p;
    }

    private static SKPath BackMass(Style style)
    {
        var p = new SKPath();
        switch (style)
        {
            case Style.LongStraight: case Style.SideSwept: case Style.HalfUp:
                p.MoveTo(CX - 92, 120); p.CubicTo(CX - 120, 260, CX - 122, 480, CX - 112, 620);
                p.LineTo(CX + 112, 620); p.CubicTo(CX + 122, 480, CX + 120, 260, CX + 92, 120); p.Close(); break;
            case Style.Waves:
                p.MoveTo(CX - 96, 120);
                for (int i = 0; i < 6; i++) p.QuadTo(CX - 140 + (i % 2) * 24, 180 + i * 70, CX - 118, 215 + i * 70);
                p.LineTo(CX + 118, 635);
                for (int i = 5; i >= 0; i--) p.QuadTo(CX + 140 - (i % 2) * 24, 180 + i * 70, CX + 96, 145 + i * 70);
                p.Close(); break;
            case Style.Curls:
                p.AddOval(new SKRect(CX - 150, 60, CX + 150, 420));
                break;
            case Style.Bob:
                p.MoveTo(CX - 96, 110); p.CubicTo(CX - 112, 180, CX - 110, 250, CX - 96, 268);
                p.LineTo(CX + 96, 268); p.CubicTo(CX + 110, 250, CX + 112, 180, CX + 96, 110); p.Close(); break;
            case Style.Ponytail:
                p.MoveTo(CX + 60, 60); p.CubicTo(CX + 150, 40, CX + 170, 200, CX + 140, 420);
                p.CubicTo(CX + 128, 470, CX + 110, 470, CX + 112, 420); p.CubicTo(CX + 130, 260, CX + 110, 140, CX + 50, 90); p.Close(); break;
            case Style.LongBraid:
                p.MoveTo(CX - 90, 120); p.CubicTo(CX - 108, 200, CX - 104, 260, CX - 96, 300);
                p.LineTo(CX + 96, 300); p.CubicTo(CX + 104, 260, CX + 108, 200, CX + 90, 120); p.Close(); break;
            case Style.TwinBraids: case Style.SideBraid: case Style.Bun: case Style.Updo: case Style.SpaceBuns: case Style.Pixie:
                p.MoveTo(CX - 88, 130); p.CubicTo(CX - 98, 180, CX - 94, 220, CX - 84, 236);
                p.LineTo(CX + 84, 236); p.CubicTo(CX + 94, 220, CX + 98, 180, CX + 88, 130); p.Close(); break;
        }
        return p;
    }

    private static SKPath FrontLocks(Style style)
    {
        var p = new SKPath();
        switch (style)
        {
            case Style.LongStraight:
                Lock(p, 1, 470, 30); Lock(p, -1, 470, 30); break;
            case Style.Waves:
                WavyLock(p, 1, 520); WavyLock(p, -1, 520); break;
            case Style.SideSwept:
                Lock(p, -1, 540, 40); break;
            case Style.HalfUp:
                Lock(p, 1, 430, 24); Lock(p, -1, 430, 24); break;
            case Style.Bob:
                p.MoveTo(CX - 66, 130); p.CubicTo(CX - 78, 190, CX - 80, 240, CX - 70, 268); p.LineTo(CX - 98, 268);
                p.CubicTo(CX - 108, 220, CX - 104, 160, CX - 90, 120); p.Close();
                p.MoveTo(CX + 66, 130); p.CubicTo(CX + 78, 190, CX + 80, 240, CX + 70, 268); p.LineTo(CX + 98, 268);
                p.CubicTo(CX + 108, 220, CX + 104, 160, CX + 90, 120); p.Close(); break;
            case Style.Curls:
                for (int i = 0; i < 5; i++)
                {
                    p.AddCircle(CX - 88 - (i % 2) * 10, 160 + i * 42, 24);
                    p.AddCircle(CX + 88 + (i % 2) * 10, 160 + i * 42, 24);
                }
                break;
            case Style.Pixie:
                p.MoveTo(CX - 66, 128); p.CubicTo(CX - 72, 160, CX - 74, 190, CX - 68, 204); p.LineTo(CX - 84, 190);
                p.CubicTo(CX - 90, 160, CX - 90, 130, CX - 84, 110); p.Close();
                p.MoveTo(CX + 66, 128); p.CubicTo(CX + 72, 160, CX + 74, 190, CX + 68, 204); p.LineTo(CX + 84, 190);
                p.CubicTo(CX + 90, 160, CX + 90, 130, CX + 84, 110); p.Close(); break;
        }
        return p;
    }

    private static void Lock(SKPath p, int side, float bottom, float width)
    {
        p.MoveTo(CX + side * 64, 128);
        p.CubicTo(CX + side * 70, 200, CX + side * 56, 270, CX + side * 70, 330);
        p.CubicTo(CX + side * 80, 400, CX + side * 76, bottom - 30, CX + side * (74 + width * 0.3f), bottom);
        p.CubicTo(CX + side * (90 + width * 0.6f), bottom - 20, CX + side * (96 + width * 0.5f), 400, CX + side * (92 + width * 0.4f), 300);
        p.CubicTo(CX + side * 106, 220, CX + side * 100, 150, CX + side * 88, 112);
        p.Close();
    }

    private static void WavyLock(SKPath p, int side, float bottom)
    {
        p.MoveTo(CX + side * 64, 128);
        float x = 66;
        for (int i = 0; i < 5; i++)
        {
            float y0 = 128 + i * (bottom - 128) / 5, y1 = 128 + (i + 1) * (bottom - 128) / 5;
            p.QuadTo(CX + side * (x + ((i % 2 == 0) ? -14 : 18)), (y0 + y1) / 2, CX + side * (x + 6), y1);
            x += 6;
        }
        p.LineTo(CX + side * (x + 38), bottom - 10);
        for (int i = 4; i >= 0; i--)
        {
            float y0 = 128 + i * (bottom - 128) / 5, y1 = 128 + (i + 1) * (bottom - 128) / 5;
            p.QuadTo(CX + side * (x + 36 + ((i % 2 == 0) ? -14 : 18)), (y0 + y1) / 2, CX + side * (x + 30), y0);
            x -= 6;
        }
        p.LineTo(CX + side * 90, 112);
        p.Close();
    }

    private static SKPath Bangs(Style style)
    {
        var p = new SKPath();
        switch (style)
        {
            case Style.Bob: case Style.Ponytail: case Style.TwinBraids:
                p.MoveTo(CX - 70, 130);
                p.CubicTo(CX - 70, 80, CX + 70, 80, CX + 70, 130);
                for (int i = 0; i < 7; i++)
                {
                    float x0 = CX + 70 - i * 20;
                    p.QuadTo(x0 - 6, 128, x0 - 10, 132 - (i % 2) * 4);
                    p.QuadTo(x0 - 14, 124, x0 - 20, 128);
                }
                p.Close(); break;
            case Style.SideSwept: case Style.Pixie: case Style.Curls:
                p.MoveTo(CX - 68, 132);
                p.CubicTo(CX - 50, 84, CX + 40, 70, CX + 76, 120);
                p.CubicTo(CX + 40, 104, CX - 10, 110, CX - 68, 132);
                p.Close(); break;
            default:
                // A soft centre parting: two sweeps away from the middle.
                p.MoveTo(CX - 2, 96);
                p.CubicTo(CX - 30, 100, CX - 58, 112, CX - 68, 146);
                p.CubicTo(CX - 62, 118, CX - 36, 102, CX - 2, 96);
                p.Close();
                p.MoveTo(CX + 2, 96);
                p.CubicTo(CX + 30, 100, CX + 58, 112, CX + 68, 146);
                p.CubicTo(CX + 62, 118, CX + 36, 102, CX + 2, 96);
                p.Close(); break;
        }
        return p;
    }

    private static void Extras(SKCanvas c, Style style, SKColor hair, float rich, LookKind look, ref SeededRandom rng)
    {
        bool indian = look is LookKind.Saree or LookKind.Lehenga;
        switch (style)
        {
            case Style.Bun:
            case Style.Updo:
            {
                using var bun = style == Style.Bun ? Ink.Oval(CX, 40, 46, 30) : Ink.Oval(CX + 40, 52, 42, 34);
                Mass(c, bun, hair, 7, ref rng);
                Ink.Sheen(c, bun, new SKPoint(bun.Bounds.MidX - 14, bun.Bounds.Top + 12), 14, 6, 0.35f);
                if (indian || rich > 0.5f) Gajra(c, bun.Bounds, rich, indian);
                break;
            }
            case Style.SpaceBuns:
                for (int side = -1; side <= 1; side += 2)
                {
                    using var bun = Ink.Circle(CX + side * 62, 52, 30);
                    Mass(c, bun, hair, 6, ref rng);
                }
                break;
            case Style.Ponytail:
            {
                using var tie = Ink.Oval(CX + 66, 66, 12, 9);
                Ink.Volume(c, tie, rich > 0.5f ? Ink.Rgb(0xE84A7F) : Ink.Shade(hair, 0.6f), 2);
                break;
            }
            case Style.SideBraid:
                Braid(c, new SKPoint(CX - 70, 200), new SKPoint(CX - 60, 560), 20, hair, indian && rich > 0.3f);
                break;
            case Style.TwinBraids:
                Braid(c, new SKPoint(CX - 86, 200), new SKPoint(CX - 96, 480), 16, hair, false);
                Braid(c, new SKPoint(CX + 86, 200), new SKPoint(CX + 96, 480), 16, hair, false);
                break;
            case Style.LongBraid:
                // Brought forward over the shoulder so the front view shows it, with a tasselled paranda.
                Braid(c, new SKPoint(CX + 74, 220), new SKPoint(CX + 96, 700), 22, hair, true);
                break;
            case Style.HalfUp:
                if (indian || rich > 0.3f)
                    for (int i = 0; i < 5; i++)
                        Patterns.Flower(c, new SKPoint(CX - 80 + i * 40, 58 + MathF.Abs(i - 2) * 8), 9, 6,
                            indian ? Ink.Rgb(0xFFFFF4) : Ink.Rgb(0xF6A5C0), Ink.Rgb(0xF2C94C));
                break;
        }
        if (rich > 0.75f && style is not (Style.Bun or Style.Updo or Style.HalfUp))
        {
            // A jewelled clip above the ear for the richest styles.
            var at = new SKPoint(CX + 74, 108);
            Ink.MetalCircle(c, at, 8, Ink.Rgb(0xE3B64F));
            Ink.Gem(c, at, 5, indian ? Ink.Rgb(0xC8102E) : Ink.Rgb(0x7FD1FF));
            for (int i = 0; i < 3; i++) Ink.Pearl(c, new SKPoint(at.X - 14 + i * 2, at.Y - 10 + i * 9), 3.2f);
        }
    }

    private static void Gajra(SKCanvas c, SKRect bun, float rich, bool jasmine)
    {
        var petal = jasmine ? Ink.Rgb(0xFFFFF6) : Ink.Rgb(0xFFB7C9);
        int n = 9 + (int)(rich * 6);
        for (int i = 0; i < n; i++)
        {
            float a = MathF.PI * (0.05f + 0.9f * i / (n - 1));
            var at = new SKPoint(bun.MidX - MathF.Cos(a) * bun.Width * 0.52f, bun.MidY + MathF.Sin(a) * bun.Height * 0.5f);
            Patterns.Flower(c, at, 6.5f, 5, petal, Ink.Rgb(0xE9D27A), a);
        }
        if (rich > 0.6f)
        {
            using var rose = Ink.Circle(bun.Right - 6, bun.MidY - 4, 10);
            Ink.Volume(c, rose, Ink.Rgb(0xC0143C), 3);
            Patterns.Flower(c, new SKPoint(bun.Right - 6, bun.MidY - 4), 9, 6, Ink.Rgb(0xD92848), Ink.Rgb(0x8A0E26));
        }
    }

    private static void Braid(SKCanvas c, SKPoint top, SKPoint bottom, float width, SKColor hair, bool tassel)
    {
        int links = (int)((bottom.Y - top.Y) / (width * 1.1f));
        for (int i = 0; i < links; i++)
        {
            float t = i / (float)links;
            float x = top.X + (bottom.X - top.X) * t, y = top.Y + (bottom.Y - top.Y) * t;
            float w = width * (1 - t * 0.35f);
            using var link = new SKPath();
            float side = (i % 2 == 0) ? 1 : -1;
            link.MoveTo(x - w * 0.6f * side, y - w * 0.4f);
            link.CubicTo(x + w * side, y - w * 0.6f, x + w * 0.8f * side, y + w * 0.6f, x - w * 0.3f * side, y + w * 0.9f);
            link.CubicTo(x, y + w * 0.3f, x - w * 0.4f * side, y, x - w * 0.6f * side, y - w * 0.4f);
            link.Close();
            Ink.Volume(c, link, hair, 4, 0.25f, 1.2f);
        }
        if (!tassel) return;
        var end = bottom;
        using var cord = Ink.Stroke(Ink.Rgb(0xC8102E), 3);
        c.DrawLine(end.X, end.Y - 10, end.X, end.Y + 20, cord);
        for (int i = -1; i <= 1; i++)
        {
            using var t = new SKPath();
            t.MoveTo(end.X + i * 4, end.Y + 20);
            t.LineTo(end.X + i * 9 - 5, end.Y + 60);
            t.LineTo(end.X + i * 9 + 5, end.Y + 60);
            t.Close();
            Ink.Volume(c, t, i == 0 ? Ink.Rgb(0xE3B64F) : Ink.Rgb(0xC8102E), 2, 0.2f, 0.8f);
            Ink.MetalCircle(c, new SKPoint(end.X + i * 4, end.Y + 20), 4, Ink.Rgb(0xE3B64F));
        }
    }

    private static void Highlights(SKCanvas c, Style style, SKColor hair)
    {
        var tint = Ink.Mix(hair, Ink.Rgb(0xFF7EB6), 0.55f);
        using var crown = Crown(style);
        using var face = FaceWindow(style);
        using var area = Shape.Minus(crown, face);
        Patterns.Stripes(c, area, Ink.Alpha(tint, 0.35f), 26, 8, 12);
    }
}
