using Glimmerwed.Art;
using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Draws the keyboard's focus ring round the focused button, following the button's own corners: a
/// dark band under a light one, so it reads on the pale panels and on the dark shades alike.
/// </summary>
internal static class FocusRingPainter
{
    /// <summary>Canvas units between the button's edge and the ring.</summary>
    private const float Gap = 12f;
    private const float Dark = 15f, Light = 8f;
    private static readonly Raylib_cs.Color DarkColour = RaylibColours.Of(Palette.Ui.FocusRing);
    private static readonly Raylib_cs.Color LightColour = RaylibColours.Of(Host.Color.White);

    public static void Draw(GameHost host, float scale, float originX, float originY)
    {
        var keyboard = host.Keyboard;
        var b = keyboard.Focused;
        if (!keyboard.RingVisible || b == null || !b.Owner.IsLive) return;
        var r = Layout.ScreenRect(b.Owner);
        float w = (r.Width + 2 * Gap) * scale, h = (r.Height + 2 * Gap) * scale;
        if (w <= 0 || h <= 0) return;
        float x = originX + (r.Left - Gap + Layout.CanvasWidth / 2) * scale;
        float y = originY + (Layout.CanvasHeight / 2 - r.Top - Gap) * scale;
        float radius = (CornerRadius(b, r) + Gap) * scale;
        float roundness = Math.Clamp(2 * radius / MathF.Min(w, h), 0f, 1f);
        var rect = new Rectangle(x, y, w, h);
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 16, MathF.Max(3f, Dark * scale), DarkColour);
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 16, MathF.Max(2f, Light * scale), LightColour);
    }

    private static float CornerRadius(Button b, CanvasRect r)
    {
        if (b.FocusCornerRadius >= 0) return b.FocusCornerRadius;
        var image = b.Owner.GetComponent<Glimmerwed.Host.Image>();
        if (image is { CornerRadius: > 0 }) return image.CornerRadius;
        return MathF.Min(r.Width, r.Height) * 0.22f;
    }
}
