namespace Glimmerwed.App;

/// <summary>The game's colours (the palette's, straight alpha) as Raylib's byte colours, for what the window draws itself.</summary>
internal static class RaylibColours
{
    public static Raylib_cs.Color Of(Host.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
