using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// The rasters of recipe pictures, made at the pixel size they are drawn. A frame asks for a picture at a scale
/// (window pixels per picture pixel) and a visible part; the cache answers at once with the best raster it has
/// (the nearest scale that covers the part) and, when that is not the wanted size, has the wanted one made on a
/// worker thread. Finished rasters are uploaded on the main thread and their pixels dropped. Textures are held
/// within a byte budget: past it, the rasters drawn longest ago go first (never one drawn this frame).
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>Scales are rounded up to steps of this ratio, so a raster is never magnified and a slide makes few sizes.</summary>
    public const float ScaleStep = 1.25f;
    /// <summary>A layer shown less than this share of is rastered only around what shows.</summary>
    public const float PartRasterShare = 0.6f;
    /// <summary>Part rasters reach this share of the shown part further on every side, snapped to <see cref="PartGrid"/> pixels.</summary>
    public const float PartMargin = 0.1f;
    public const int PartGrid = 32;

    private readonly long _budgetBytes;
    private readonly Dictionary<Picture, RasterSet> _sets = new(ReferenceEqualityComparer.Instance);
    private readonly List<RasterSet> _setList = new();
    private readonly ConcurrentQueue<Raster> _requests = new();
    private readonly ConcurrentQueue<Raster> _finished = new();
    private readonly SemaphoreSlim _work = new(0);
    private readonly Thread[] _workers;
    private volatile bool _stopping;
    private long _frame;
    private int _pending;

    public RasterCache(long budgetBytes = 64L * 1024 * 1024, int workers = 0)
    {
        _budgetBytes = budgetBytes;
        NativeHeap.LimitArenas(2);
        NativeHeap.MapLargeBlocks();
        // Two workers keep up with a look's pictures; every further one adds rasters in flight (and their heap)
        // to the process's peak memory for little gain in how soon a picture is sharp.
        int n = workers > 0 ? workers : Math.Clamp(Environment.ProcessorCount / 2, 1, 2);
        _workers = new Thread[n];
        for (int i = 0; i < n; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = "Raster " + i, Priority = ThreadPriority.BelowNormal };
            _workers[i].Start();
        }
    }

    /// <summary>Bytes of texture the cache's rasters hold on the GPU.</summary>
    public long TextureBytes { get; private set; }

    /// <summary>Rasters asked for since the start (warm-ups included).</summary>
    public long Requested { get; private set; }

    /// <summary>Rasters asked for and not yet made.</summary>
    public int Pending => Volatile.Read(ref _pending);

    /// <summary>Frames in which some picture had no raster at all to draw (it was left out).</summary>
    public long WaitingFrames { get; private set; }
    /// <summary>Frames in which a picture drew from a raster of another size while its own was made.</summary>
    public long StandInFrames { get; private set; }
    /// <summary>The largest magnification of a raster drawn this frame (window pixels per raster pixel).</summary>
    public float FrameMagnification { get; private set; }

    private bool _waitedThisFrame, _stoodInThisFrame;

    /// <summary>Starts a frame: uploads finished rasters, frees released pictures' rasters, then keeps to the budget.</summary>
    public void BeginFrame(long frame)
    {
        if (_waitedThisFrame) WaitingFrames++;
        if (_stoodInThisFrame) StandInFrames++;
        _waitedThisFrame = _stoodInThisFrame = false;
        FrameMagnification = 0;
        Volatile.Write(ref _frame, frame);
        while (_finished.TryDequeue(out var r))
        {
            // Passed over: forgotten, so the size is asked for afresh if a frame wants it again.
            if (r.Skipped) { r.Set.Rasters.Remove(r); continue; }
            if (r.Set.Released) { Return(r); r.Set.Rasters.Remove(r); continue; }
            if (r.Pixels == 0) continue; // failed: it stays unready, so it is not asked for again
            Install(r);
        }
        for (int i = _setList.Count - 1; i >= 0; i--)
        {
            var set = _setList[i];
            if (!set.Picture.IsReleased) continue;
            Free(set);
            _setList.RemoveAt(i);
            _sets.Remove(set.Picture);
        }
        if (TextureBytes > _budgetBytes) Evict();
    }

    /// <summary>
    /// The raster to draw <paramref name="picture"/> with at <paramref name="scale"/> window pixels per picture pixel,
    /// showing the part <paramref name="visible"/> (picture pixels); null when it has none yet (nothing to draw).
    /// </summary>
    public Raster? Get(Picture picture, float scale, PartRect visible)
    {
        if (!_sets.TryGetValue(picture, out var set))
        {
            set = new RasterSet(picture);
            _sets[picture] = set;
            _setList.Add(set);
        }
        float bucket = Bucket(scale);
        var whole = new PartRect(0, 0, picture.Width, picture.Height);
        var wanted = visible.Area < whole.Area * PartRasterShare ? Grow(visible, whole) : whole;
        Raster? exact = null, best = null;
        float bestDistance = float.MaxValue;
        var rasters = set.Rasters;
        for (int i = 0; i < rasters.Count; i++)
        {
            var r = rasters[i];
            if (!r.Part.Contains(visible)) continue;
            if (r.Scale == bucket) { exact = r; if (r.Ready) break; continue; }
            if (!r.Ready) continue;
            float distance = MathF.Abs(MathF.Log(r.Scale / bucket));
            if (distance < bestDistance) { bestDistance = distance; best = r; }
        }
        if (exact == null)
        {
            exact = new Raster(set, bucket, wanted);
            rasters.Add(exact);
            // An interface piece with nothing to show yet is made in this frame: popping in late would show.
            if (best == null && picture.Recipe!.MadeOnFirstFrame) MakeNow(exact);
            else Request(exact);
        }
        else if (!exact.Ready) Volatile.Write(ref exact.LastWanted, _frame);
        var use = exact.Ready ? exact : best;
        if (use == null)
        {
            _waitedThisFrame = true;
            return null;
        }
        if (use != exact) _stoodInThisFrame = true;
        use.LastDrawn = _frame;
        float magnification = scale / use.Scale;
        if (magnification > FrameMagnification) FrameMagnification = magnification;
        return use;
    }

    /// <summary>A raster no frame has asked for in this many frames is passed over by the workers.</summary>
    public const int StaleFrames = 2;

    /// <summary>Stand-ins are made at this share of the scale they stand in for (a sixteenth of the pixels).</summary>
    public const float StandInShare = 0.25f;

    /// <summary>
    /// Has rasters made ahead of their first frame (stand-ins, kept while their picture lives, at
    /// <see cref="StandInShare"/> of the scale); completes when every one of them is made.
    /// </summary>
    public async Task Warm(IReadOnlyList<(Picture Picture, float Scale, bool StandIn)> uses, IProgress<float>? progress)
    {
        var made = new List<Raster>(uses.Count);
        // Made on the main thread's behalf but never touched by it until finished: the frame loop uploads them.
        foreach (var (picture, scale, standIn) in uses)
        {
            if (picture.Recipe == null || picture.IsReleased) continue;
            var set = new RasterSet(picture);
            var r = new Raster(set, Bucket(standIn ? scale * StandInShare : scale), new PartRect(0, 0, picture.Width, picture.Height)) { Pinned = standIn, Warmed = true };
            made.Add(r);
            Request(r);
        }
        for (int i = 0; i < made.Count; i++)
        {
            await made[i].Done.Task.ConfigureAwait(false);
            progress?.Report((i + 1) / (float)made.Count);
        }
        lock (_warmed) _warmed.AddRange(made);
    }

    private readonly List<Raster> _warmed = new();

    /// <summary>Adopts warmed rasters into their pictures' sets (main thread, before the frame draws).</summary>
    public void AdoptWarmed()
    {
        lock (_warmed)
        {
            for (int i = 0; i < _warmed.Count; i++)
            {
                var w = _warmed[i];
                if (!_sets.TryGetValue(w.Set.Picture, out var set))
                {
                    set = new RasterSet(w.Set.Picture);
                    _sets[set.Picture] = set;
                    _setList.Add(set);
                }
                bool known = false;
                for (int k = 0; k < set.Rasters.Count; k++)
                    if (set.Rasters[k].Scale == w.Scale && set.Rasters[k].Part.Contains(w.Part)) known = true;
                if (known || w.Pixels == 0 || set.Picture.IsReleased)
                {
                    Return(w);
                    continue;
                }
                w.Set = set;
                set.Rasters.Add(w);
                Install(w);
            }
            _warmed.Clear();
        }
    }

    /// <summary>The scale a raster is made at: the wanted one rounded up to a step, so it is drawn at most 1:1.</summary>
    public static float Bucket(float scale)
    {
        if (scale <= 0) return 1f / 64;
        float steps = MathF.Ceiling(MathF.Log(scale) / MathF.Log(ScaleStep) - 1e-4f);
        return MathF.Pow(ScaleStep, steps);
    }

    /// <summary>The visible part with a margin on every side, snapped outwards to the grid and kept inside the picture.</summary>
    public static PartRect Grow(PartRect visible, PartRect whole)
    {
        float mx = visible.Width * PartMargin, my = visible.Height * PartMargin;
        float l = MathF.Floor((visible.X - mx) / PartGrid) * PartGrid, t = MathF.Floor((visible.Y - my) / PartGrid) * PartGrid;
        float r = MathF.Ceiling((visible.X + visible.Width + mx) / PartGrid) * PartGrid, b = MathF.Ceiling((visible.Y + visible.Height + my) / PartGrid) * PartGrid;
        l = MathF.Max(l, whole.X); t = MathF.Max(t, whole.Y);
        r = MathF.Min(r, whole.X + whole.Width); b = MathF.Min(b, whole.Y + whole.Height);
        return new PartRect(l, t, r - l, b - t);
    }

    private void Request(Raster r)
    {
        r.LastWanted = _frame;
        Requested++;
        Interlocked.Increment(ref _pending);
        _requests.Enqueue(r);
        _work.Release();
    }

    private void Work()
    {
        while (true)
        {
            _work.Wait();
            if (_stopping) return;
            if (!_requests.TryDequeue(out var r)) continue;
            if (!r.Warmed && Volatile.Read(ref _frame) - Volatile.Read(ref r.LastWanted) > StaleFrames)
                r.Skipped = true; // no frame has wanted this size lately (a zoom or slide went past it)
            else if (!r.Set.Released && !r.Set.Picture.IsReleased)
                Make(r);
            Interlocked.Decrement(ref _pending);
            // A warmed raster is handed over by its warm-up (adopted before a frame), an asked-for one here.
            if (!r.Warmed) _finished.Enqueue(r);
            r.Done.TrySetResult();
        }
    }

    /// <summary>Draws a raster's pixels (false when its recipe failed: it is left out, and the log says which).</summary>
    private static bool Make(Raster r)
    {
        try
        {
            // Outside the managed heap, freed as soon as the texture has them: a collected heap would keep a
            // look's worth of large arrays resident between collections (and a pool keeps them for good).
            unsafe { r.Pixels = (nint)NativeMemory.Alloc((nuint)r.Bytes); }
            r.Set.Picture.Recipe!.RasterPremultiplied(r.PixelSpan, r.Width, r.Height, r.Part.X, r.Part.Y, r.Part.Width, r.Part.Height);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Rastering {r.Set.Picture.Name} at {r.Width}x{r.Height} failed: {e.Message}");
            Return(r);
            return false;
        }
    }

    /// <summary>Makes a raster on the main thread, now (an interface piece's first).</summary>
    private void MakeNow(Raster r)
    {
        Requested++;
        r.Done.TrySetResult();
        if (Make(r)) Install(r);
    }

    /// <summary>Uploads a made raster, frees its pixels and counts it in; new counts as drawn now, or the budget would throw it out before its first frame.</summary>
    private void Install(Raster r)
    {
        r.Texture = Upload(r.Pixels, r.Width, r.Height);
        Return(r);
        r.Ready = true;
        r.LastDrawn = _frame;
        TextureBytes += r.Bytes;
    }

    /// <summary>
    /// Unloads the rasters no frame has drawn since <paramref name="frame"/> (stand-ins excepted): after a scene
    /// change, the last scene's interface pieces go, as its own pictures did when it released them.
    /// </summary>
    public void UnloadUndrawnSince(long frame)
    {
        for (int i = 0; i < _setList.Count; i++)
        {
            var rasters = _setList[i].Rasters;
            for (int k = rasters.Count - 1; k >= 0; k--)
            {
                var r = rasters[k];
                if (!r.Ready || r.Pinned || r.LastDrawn >= frame) continue;
                Unload(r);
                rasters.RemoveAt(k);
            }
        }
    }

    private void Evict()
    {
        // Oldest first; what the last frame drew stays (this frame has not drawn yet), so the budget can be passed
        // by one frame's worth rather than throwing out what is on screen.
        while (TextureBytes > _budgetBytes)
        {
            Raster? oldest = null;
            for (int i = 0; i < _setList.Count; i++)
            {
                var rasters = _setList[i].Rasters;
                for (int k = 0; k < rasters.Count; k++)
                {
                    var r = rasters[k];
                    if (r.Ready && !r.Pinned && r.LastDrawn < _frame - 1 && (oldest == null || r.LastDrawn < oldest.LastDrawn)) oldest = r;
                }
            }
            if (oldest == null) return;
            Unload(oldest);
            oldest.Set.Rasters.Remove(oldest);
        }
    }

    private void Free(RasterSet set)
    {
        set.Released = true;
        for (int i = 0; i < set.Rasters.Count; i++) Unload(set.Rasters[i]);
        set.Rasters.Clear();
    }

    private void Unload(Raster r)
    {
        if (!r.Ready) return;
        Raylib.UnloadTexture(r.Texture);
        r.Ready = false;
        TextureBytes -= r.Bytes;
    }

    private static void Return(Raster r)
    {
        nint pixels = Interlocked.Exchange(ref r.Pixels, 0);
        unsafe { if (pixels != 0) NativeMemory.Free((void*)pixels); }
    }

    /// <summary>A bilinear texture from premultiplied pixels: rasters are drawn at their own size or a little smaller, so no mipmaps.</summary>
    private static unsafe Texture2D Upload(nint premultiplied, int width, int height)
    {
        var image = new Raylib_cs.Image { Data = (void*)premultiplied, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
        _stopping = true;
        _work.Release(_workers.Length);
        foreach (var set in _setList) Free(set);
        while (_finished.TryDequeue(out var r)) Return(r);
        _setList.Clear();
        _sets.Clear();
        _work.Dispose();
    }

    /// <summary>The rasters of one picture.</summary>
    internal sealed class RasterSet(Picture picture)
    {
        public readonly Picture Picture = picture;
        public readonly List<Raster> Rasters = new(4);
        public volatile bool Released;
    }

    /// <summary>One raster: a part of a picture at a scale, its pixels until uploaded, then its texture.</summary>
    internal sealed class Raster
    {
        public Raster(RasterSet set, float scale, PartRect part)
        {
            Set = set;
            Scale = scale;
            Part = part;
            Width = Math.Max(1, (int)MathF.Ceiling(part.Width * scale));
            Height = Math.Max(1, (int)MathF.Ceiling(part.Height * scale));
        }

        public RasterSet Set;
        public readonly float Scale;
        public readonly PartRect Part;
        public readonly int Width, Height;
        /// <summary>The raster's premultiplied pixels in native memory until uploaded (0 when none).</summary>
        public nint Pixels;
        public Texture2D Texture;
        public volatile bool Ready;
        /// <summary>A stand-in: never evicted, freed with its picture.</summary>
        public bool Pinned;
        /// <summary>Made by a warm-up, which hands it to the frame loop itself.</summary>
        public bool Warmed;
        public long LastDrawn;
        /// <summary>The last frame that asked for this raster while it was not made yet.</summary>
        public long LastWanted;
        /// <summary>Passed over by a worker because no frame wanted it any more.</summary>
        public bool Skipped;

        public readonly TaskCompletionSource Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public long Bytes => (long)Width * Height * 4;
        public unsafe Span<byte> PixelSpan => new((void*)Pixels, checked((int)Bytes));
    }
}

/// <summary>A rectangle in a picture's own pixels at 1x.</summary>
internal readonly record struct PartRect(float X, float Y, float Width, float Height)
{
    public float Area => Width * Height;

    public bool Contains(PartRect o) =>
        o.X >= X - 0.5f && o.Y >= Y - 0.5f && o.X + o.Width <= X + Width + 0.5f && o.Y + o.Height <= Y + Height + 0.5f;
}
