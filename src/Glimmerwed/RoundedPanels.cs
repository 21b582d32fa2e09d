using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Draws flat-colour panels with rounded corners as nine quads over one white disc texture: the
/// corners take the disc's quarters, the edges and middle its centre lines. Anti-aliased at any size
/// and rotation, and one batch with everything else.
/// </summary>
internal sealed class RoundedPanels : IDisposable
{
    private const int DiscSize = 256;
    private readonly Texture2D _disc;

    public RoundedPanels() => _disc = TextureStore.Upload(Disc(), DiscSize, DiscSize);

    // Compiled optimised at once: the disc is made on the way to the first frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static byte[] Disc()
    {
        var px = new byte[DiscSize * DiscSize * 4];
        float r = DiscSize / 2f;
        for (int y = 0; y < DiscSize; y++)
        for (int x = 0; x < DiscSize; x++)
        {
            float dx = x + 0.5f - r, dy = y + 0.5f - r;
            float a = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
            int i = (y * DiscSize + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)(a * 255f + 0.5f);
        }
        return px;
    }

    /// <summary>The local rectangle [u0,u1] x [v0,v1] with corners of radius <paramref name="radius"/> local units.</summary>
    public void Draw(in ElementFrame f, float u0, float v0, float u1, float v1, float radius, Rgba8 color)
    {
        float r = MathF.Min(radius, MathF.Min(u1 - u0, v1 - v0) / 2);
        uint id = _disc.Id;
        if (r <= 0)
        {
            QuadPainter.Quad(Rlgl.GetTextureIdDefault(), f, u0, v0, u1, v1, 0, 0, 1, 1, color);
            return;
        }
        float ui = u0 + r, uo = u1 - r, vi = v0 + r, vo = v1 - r;
        const float m = 0.5f;
        // Top row, middle row, bottom row (texture t runs down).
        QuadPainter.Quad(id, f, u0, vo, ui, v1, 0, 0, m, m, color);
        QuadPainter.Quad(id, f, ui, vo, uo, v1, m, 0, m, m, color);
        QuadPainter.Quad(id, f, uo, vo, u1, v1, m, 0, 1, m, color);
        QuadPainter.Quad(id, f, u0, vi, ui, vo, 0, m, m, m, color);
        QuadPainter.Quad(id, f, ui, vi, uo, vo, m, m, m, m, color);
        QuadPainter.Quad(id, f, uo, vi, u1, vo, m, m, 1, m, color);
        QuadPainter.Quad(id, f, u0, v0, ui, vi, 0, m, m, 1, color);
        QuadPainter.Quad(id, f, ui, v0, uo, vi, m, m, m, 1, color);
        QuadPainter.Quad(id, f, uo, v0, u1, vi, m, m, 1, 1, color);
    }

    public void Dispose() => Raylib.UnloadTexture(_disc);
}
