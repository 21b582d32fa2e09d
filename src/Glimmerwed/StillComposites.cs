using System.Numerics;
using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// The pictures of still subtrees (<see cref="StillComposite"/>): one texture each, of the window rectangle the
/// subtree covers, with the signature of what was drawn into it. The renderer draws a subtree into its picture
/// (<see cref="BeginBake"/> ... <see cref="EndBake"/>) and then puts the picture on the screen (<see cref="Show"/>);
/// a picture not shown for <see cref="UnshownFramesKept"/> frames, or whose subtree is gone, is unloaded.
/// </summary>
internal sealed class StillComposites : IDisposable
{
    /// <summary>A nested picture (the figure inside the backdrop) is only shown while its backdrop changes: kept a while for the next slide.</summary>
    public const int UnshownFramesKept = 120;

    private readonly Dictionary<StillComposite, Composite> _byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<Composite> _all = new();

    /// <summary>Bytes of texture the pictures hold.</summary>
    public long TextureBytes { get; private set; }

    /// <summary>Times a subtree was drawn into its picture since the start.</summary>
    public long Bakes { get; private set; }

    public Composite For(StillComposite owner, long frame)
    {
        if (!_byOwner.TryGetValue(owner, out var c))
        {
            c = new Composite(owner);
            _byOwner[owner] = c;
            _all.Add(c);
        }
        c.LastVisited = frame;
        return c;
    }

    /// <summary>Unloads the pictures of subtrees gone or long unshown.</summary>
    public void Sweep(long frame)
    {
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            var c = _all[i];
            bool gone = c.Owner.IsDestroyed;
            if (gone || frame - c.LastVisited > UnshownFramesKept) Unload(c);
            if (!gone) continue;
            _all.RemoveAt(i);
            _byOwner.Remove(c.Owner);
        }
    }

    /// <summary>
    /// Starts drawing into <paramref name="c"/>'s picture of the window rectangle <paramref name="region"/>:
    /// the frame's quads go there, in window coordinates, until <see cref="EndBake"/>.
    /// </summary>
    public void BeginBake(Composite c, (int X, int Y, int W, int H) region)
    {
        if (c.Target.Id == 0 || c.Target.Texture.Width != region.W || c.Target.Texture.Height != region.H)
        {
            Unload(c);
            c.Target = Load(region.W, region.H);
            TextureBytes += (long)region.W * region.H * 4;
        }
        c.Region = region;
        c.Signature = 0;
        Raylib.BeginTextureMode(c.Target);
        // Window coordinates land on the picture's own pixels.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(region.X, region.X + region.W, region.Y + region.H, region.Y, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.DisableScissorTest();
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
    }

    public void EndBake(Composite c, ulong signature, long frame, Vector2 origin, bool whole, (int X, int Y, int W, int H) clip)
    {
        Raylib.EndTextureMode();
        c.Signature = signature;
        c.Origin = origin;
        c.Whole = whole;
        c.BakeClip = clip;
        c.BakedAt = frame;
        Bakes++;
    }

    /// <summary>Puts the picture on the screen moved by (dx, dy) whole pixels, copied without blending when its subtree is opaque.</summary>
    public static void Show(Composite c, int dx, int dy)
    {
        var (x, y, w, h) = c.Region;
        // Canvas-style frame: one unit a pixel, v up; render textures are stored bottom row first.
        var f = new ElementFrame(Vector2.Zero, new Vector2(1, 0), new Vector2(0, -1));
        bool copy = c.Owner.Opaque;
        if (copy)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }
        QuadPainter.Quad(c.Target.Texture.Id, f, x + dx, -(y + dy + h), x + dx + w, -(y + dy), 0, 1, 1, 0, new Rgba8(255, 255, 255, 255));
        if (copy)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>A render target with a colour texture only: the subtrees are flat, so no depth buffer.</summary>
    private static RenderTexture2D Load(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint tex;
        unsafe { tex = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1); }
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo)) Console.Error.WriteLine($"Still picture of {w}x{h}: the framebuffer is not complete");
        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    private void Unload(Composite c)
    {
        if (c.Target.Id == 0) return;
        Rlgl.UnloadFramebuffer(c.Target.Id);
        Rlgl.UnloadTexture(c.Target.Texture.Id);
        TextureBytes -= (long)c.Target.Texture.Width * c.Target.Texture.Height * 4;
        c.Target = default;
        c.Signature = 0;
    }

    public void Dispose()
    {
        foreach (var c in _all) Unload(c);
        _all.Clear();
        _byOwner.Clear();
    }

    /// <summary>One still subtree's picture and what is known of its drawing.</summary>
    internal sealed class Composite(StillComposite owner)
    {
        public readonly StillComposite Owner = owner;
        public RenderTexture2D Target;
        /// <summary>What the picture holds (0: nothing yet).</summary>
        public ulong Signature;
        /// <summary>The signature of the last frame the subtree was drawn without its picture.</summary>
        public ulong LastSeen;
        /// <summary>Frames running it has drawn <see cref="LastSeen"/>, and the frames it must before it is drawn into its picture.</summary>
        public int Stable, Patience = 1;
        public long BakedAt;
        /// <summary>The subtree's place (window pixels) when its picture was drawn.</summary>
        public Vector2 Origin;
        /// <summary>The window rectangle the picture covers at <see cref="Origin"/>.</summary>
        public (int X, int Y, int W, int H) Region;
        /// <summary>Everything the subtree drew was inside the clip, so the picture holds all of it and may be shown moved.</summary>
        public bool Whole;
        public (int X, int Y, int W, int H) BakeClip;
        public long LastVisited;

        public bool HasPicture => Target.Id != 0 && Signature != 0;

        /// <summary>A picture replaced within this many frames was not worth drawing: the next waits twice as long, up to <see cref="MaxPatience"/>.</summary>
        public const int QuickChange = 8, MaxPatience = 32;

        public bool StandsStill => Stable >= Patience;

        /// <summary>Notes what the subtree draws this frame (when it is not shown as its picture).</summary>
        public void Observe(ulong signature, long frame)
        {
            if (signature == LastSeen)
            {
                Stable++;
                return;
            }
            // Something in it changes every few frames (a ticking count): wait longer before drawing it once more.
            if (BakedAt > 0) Patience = frame - BakedAt < QuickChange ? Math.Min(Patience * 2, MaxPatience) : 1;
            LastSeen = signature;
            Stable = 0;
        }
    }
}
