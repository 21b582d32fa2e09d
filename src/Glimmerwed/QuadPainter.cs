using System.Numerics;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Emits textured quads and triangle fans into Raylib's batch in element frames, so rotation,
/// mirroring, depth and fills all go through one path. Texture coordinates run (0,0) top-left to (1,1).
/// </summary>
internal static class QuadPainter
{
    /// <summary>While set, quads go to this recorder instead of the screen (the signature of a still subtree).</summary>
    public static DrawRecorder? Recorder;

    /// <summary>
    /// Draws the local rectangle [u0,u1] x [v0,v1] (v up) with the texture's region [s0,s1] x [t0,t1]
    /// (t down: t0 is at v1, the top edge).
    /// </summary>
    public static void Quad(uint texture, in ElementFrame f, float u0, float v0, float u1, float v1,
        float s0, float t0, float s1, float t1, Rgba8 color)
    {
        if (color.IsInvisible || u1 <= u0 || v1 <= v0) return;
        Begin(4, texture, color);
        Vertex(f, u0, v1, s0, t0);
        Vertex(f, u0, v0, s0, t1);
        Vertex(f, u1, v0, s1, t1);
        Vertex(f, u1, v1, s1, t0);
        End();
    }

    /// <summary>
    /// Draws the part of the local rectangle swept clockwise from twelve o'clock by <paramref name="fraction"/>
    /// of a full turn (a radial fill), as a fan from the centre whose rim follows the rectangle's edges exactly.
    /// </summary>
    public static void RadialFill(uint texture, in ElementFrame f, float u0, float v0, float u1, float v1,
        float s0, float t0, float s1, float t1, float fraction, Rgba8 color)
    {
        if (color.IsInvisible || fraction <= 0 || u1 <= u0 || v1 <= v0) return;
        if (fraction >= 1) { Quad(texture, f, u0, v0, u1, v1, s0, t0, s1, t1, color); return; }
        float cu = (u0 + u1) / 2, cv = (v0 + v1) / 2, hw = (u1 - u0) / 2, hh = (v1 - v0) / 2;

        // Sweep angles measured clockwise from straight up; corners sit at these angles.
        float cornerA = MathF.Atan2(hw, hh);
        Span<float> angles = stackalloc float[7];
        int n = 0;
        float end = fraction * 2 * MathF.PI;
        angles[n++] = 0;
        Span<float> corners = stackalloc float[] { cornerA, MathF.PI - cornerA, MathF.PI + cornerA, 2 * MathF.PI - cornerA };
        for (int i = 0; i < corners.Length; i++)
            if (corners[i] < end) angles[n++] = corners[i];
        angles[n++] = end;

        // Each triangle goes in as a quad with its last corner doubled: keeping everything in quad
        // mode keeps Raylib's batch in one mode, whose switches misalign vertices.
        Begin(4 * (n - 1), texture, color);
        for (int i = 0; i + 1 < n; i++)
        {
            Rim(angles[i], hw, hh, out float au, out float av);
            Rim(angles[i + 1], hw, hh, out float bu, out float bv);
            // Counter-clockwise on screen: centre, later point, earlier point.
            Mapped(f, cu, cv, u0, v0, u1, v1, s0, t0, s1, t1, 0, 0);
            Mapped(f, cu, cv, u0, v0, u1, v1, s0, t0, s1, t1, bu, bv);
            Mapped(f, cu, cv, u0, v0, u1, v1, s0, t0, s1, t1, au, av);
            Mapped(f, cu, cv, u0, v0, u1, v1, s0, t0, s1, t1, au, av);
        }
        End();
    }

    /// <summary>Starts a batch entry of quads; the texture is set after the mode, as a new mode starts with the default texture.</summary>
    private static void Begin(int vertices, uint texture, Rgba8 color)
    {
        if (Recorder != null)
        {
            Recorder.Quads(texture, color);
            return;
        }
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    private static void End()
    {
        if (Recorder == null) Rlgl.End();
    }

    /// <summary>The point on the rectangle's rim in the direction <paramref name="angle"/> (clockwise from up), relative to the centre.</summary>
    private static void Rim(float angle, float hw, float hh, out float u, out float v)
    {
        float dx = MathF.Sin(angle), dy = MathF.Cos(angle);
        float tx = MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue;
        float ty = MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue;
        float t = MathF.Min(tx, ty);
        u = dx * t;
        v = dy * t;
    }

    private static void Mapped(in ElementFrame f, float cu, float cv, float u0, float v0, float u1, float v1,
        float s0, float t0, float s1, float t1, float du, float dv)
    {
        float u = cu + du, v = cv + dv;
        float s = s0 + (s1 - s0) * (u - u0) / (u1 - u0);
        float t = t0 + (t1 - t0) * (v1 - v) / (v1 - v0);
        Vertex(f, u, v, s, t);
    }

    private static void Vertex(in ElementFrame f, float u, float v, float s, float t)
    {
        Vector2 p = f.ToWindow(u, v);
        if (Recorder != null)
        {
            Recorder.Vertex(p, s, t);
            return;
        }
        Rlgl.TexCoord2f(s, t);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
