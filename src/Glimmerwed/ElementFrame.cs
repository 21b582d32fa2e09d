using System.Numerics;

namespace Glimmerwed.App;

/// <summary>
/// Where an element lands in the window: a local point (u, v) in the element's own canvas units
/// (origin at its centre, v up, before its scale) maps to the window pixel Centre + u * AxisU + v * AxisV.
/// The axes carry rotation, scale (negative mirrors), depth and the window's letterbox scale.
/// </summary>
internal readonly struct ElementFrame(Vector2 centre, Vector2 axisU, Vector2 axisV)
{
    public readonly Vector2 Centre = centre;
    public readonly Vector2 AxisU = axisU;
    public readonly Vector2 AxisV = axisV;

    public Vector2 ToWindow(float u, float v) => Centre + u * AxisU + v * AxisV;

    /// <summary>Pixels per local unit vertically, ignoring sign (text sizes).</summary>
    public float VerticalScale => AxisV.Length();

    /// <summary>The frame after the window map p -> p * zoom + offset (button hover and press feedback).</summary>
    public ElementFrame Mapped(float zoom, Vector2 offset) =>
        zoom == 1f && offset == Vector2.Zero ? this : new ElementFrame(Centre * zoom + offset, AxisU * zoom, AxisV * zoom);
}

/// <summary>A colour ready for premultiplied blending, 0..255 a channel.</summary>
internal readonly struct Rgba8(byte r, byte g, byte b, byte a)
{
    public readonly byte R = r, G = g, B = b, A = a;

    public bool IsInvisible => A == 0;

    /// <summary>From a straight-alpha colour times a tint, with a shade (negative darkens, positive brightens).</summary>
    public static Rgba8 From(Glimmerwed.Host.Color c, float alphaScale = 1f, float shade = 0f)
    {
        float a = Math.Clamp(c.A * alphaScale, 0f, 1f);
        float r = Math.Clamp(c.R, 0f, 1f), g = Math.Clamp(c.G, 0f, 1f), b = Math.Clamp(c.B, 0f, 1f);
        if (shade < 0) { r *= 1 + shade; g *= 1 + shade; b *= 1 + shade; }
        else if (shade > 0) { r += (1 - r) * shade; g += (1 - g) * shade; b += (1 - b) * shade; }
        return new Rgba8(ToByte(r * a), ToByte(g * a), ToByte(b * a), ToByte(a));
    }

    public static Glimmerwed.Host.Color Multiply(Glimmerwed.Host.Color x, Glimmerwed.Host.Color y) =>
        new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    private static byte ToByte(float v) => (byte)(v * 255f + 0.5f);
}
