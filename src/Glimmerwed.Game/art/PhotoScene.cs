using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>
/// The photo's picture: the chosen background covering the frame, a pool of light where she stands and
/// the player's figure, her worn layers stacked in the look's order, each painted straight onto the
/// photo's canvas at the photo's scale.
/// </summary>
internal static class PhotoScene
{
    /// <summary>The part of the figure canvas the photo frames: from above the hair to below the heels.</summary>
    private const float FigureTop = 30, FigureBottom = 1590;

    public static void Paint(SKCanvas c, LookPhotoSubject s, SKRect frame)
    {
        var recipe = LookRecipes.For(s.Look);
        PaintBackground(c, s, recipe, frame);

        // The figure stands a little above the strip, as tall as the frame allows.
        float scale = frame.Height * 0.95f / (FigureBottom - FigureTop);
        float left = frame.MidX - Anatomy.CX * scale;
        float top = frame.Bottom - frame.Height * 0.015f - FigureBottom * scale;
        FloorLight(c, new SKPoint(frame.MidX, top + Anatomy.SoleY * scale), frame.Width);

        c.Save();
        c.Translate(left, top);
        c.Scale(scale);
        BodyPainter.Draw(c, SkinTones.PlayerFace(s.Skin));
        foreach (var category in recipe.DrawOrder)
        {
            var art = recipe.Art[category];
            if (art.IsBackground) continue;
            for (int i = 0; i < s.Worn.Count; i++)
            {
                if (s.Worn[i].Category != category) continue;
                PaintItem(c, s.Look, art, s.Worn[i].Index, s.Worn[i].Dye);
                break;
            }
        }
        c.Restore();
        Vignette(c, frame);
    }

    /// <summary>One worn item, cut to the part of the canvas its layer may touch, exactly as the worn layer is.</summary>
    private static void PaintItem(SKCanvas c, LookKind look, CategoryArt art, int index, Dye? dye)
    {
        if (index < 0 || index >= art.Count) return;
        c.Save();
        c.ClipRect(SKRect.Create(art.Region.Left, art.Region.Top, art.Region.Width, art.Region.Height));
        art.Paint(c, new ItemSpec(look, art.Name, index, art.Count) { Dye = dye });
        c.Restore();
    }

    /// <summary>The background scaled to cover the frame (its middle kept), or a soft studio backdrop without one.</summary>
    private static void PaintBackground(SKCanvas c, LookPhotoSubject s, LookRecipe recipe, SKRect frame)
    {
        var art = FindBackground(recipe);
        if (art == null || s.Background < 0 || s.Background >= art.Count)
        {
            using var studio = Ink.Fill(SKColors.White);
            studio.Shader = SKShader.CreateLinearGradient(new SKPoint(0, frame.Top), new SKPoint(0, frame.Bottom),
                new[] { Ink.Rgb(0xFBE3EC), Ink.Rgb(0xE9C9E8) }, SKShaderTileMode.Clamp);
            c.DrawRect(frame, studio);
            return;
        }
        float w = CategoryArt.BackgroundWidth, h = CategoryArt.BackgroundHeight;
        float scale = Math.Max(frame.Width / w, frame.Height / h);
        c.Save();
        c.Translate(frame.MidX - w * scale / 2, frame.MidY - h * scale / 2);
        c.Scale(scale);
        c.ClipRect(new SKRect(0, 0, w, h));
        art.Paint(c, new ItemSpec(s.Look, art.Name, s.Background, art.Count) { Dye = s.BackgroundDye });
        c.Restore();
    }

    private static CategoryArt? FindBackground(LookRecipe recipe)
    {
        foreach (var art in recipe.Art.Values)
            if (art.IsBackground) return art;
        return null;
    }

    /// <summary>A soft warm pool under her feet, so she stands on the ground rather than floats over it.</summary>
    private static void FloorLight(SKCanvas c, SKPoint feet, float width)
    {
        using var pool = Ink.Fill(SKColors.White);
        pool.Shader = SKShader.CreateRadialGradient(feet, width * 0.32f,
            new[] { Ink.Alpha(Ink.Rgb(0xFFF4DC), 0.55f), Ink.Alpha(Ink.Rgb(0xFFF4DC), 0) }, SKShaderTileMode.Clamp);
        c.Save();
        c.Scale(1, 0.22f, feet.X, feet.Y);
        c.DrawCircle(feet, width * 0.32f, pool);
        c.Restore();
        using var shadow = Ink.Fill(Ink.Alpha(SKColors.Black, 0.28f));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        c.DrawOval(new SKRect(feet.X - width * 0.12f, feet.Y - 12, feet.X + width * 0.12f, feet.Y + 14), shadow);
    }

    private static readonly float[] VignetteStops = [0f, 0.55f, 1f];

    private static void Vignette(SKCanvas c, SKRect frame)
    {
        using var p = Ink.Fill(SKColors.Black);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(frame.MidX, frame.MidY * 0.9f), frame.Height * 0.75f,
            new[] { Ink.Alpha(SKColors.Black, 0), Ink.Alpha(SKColors.Black, 0), Ink.Alpha(SKColors.Black, 0.32f) },
            VignetteStops, SKShaderTileMode.Clamp);
        c.DrawRect(frame, p);
    }
}
