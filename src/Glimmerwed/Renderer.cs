using System.Numerics;
using Glimmerwed.Host;
using Raylib_cs;
using Image = Glimmerwed.Host.Image;

namespace Glimmerwed.App;

/// <summary>
/// Draws the live scene tree: roots in layer order, children in sibling order, each element's
/// graphics in component order. Elements are placed by their world transform, scaled by depth
/// around the canvas centre, then fitted letterboxed into the window. Scroll views clip their
/// content; buttons brighten and grow slightly under the pointer and darken while pressed.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private const float HoverZoom = 1.03f, PressZoom = 0.97f;
    private const float HoverShade = 0.08f, PressShade = -0.18f;

    private readonly TextureStore _textures = new();
    private readonly RasterCache _rasters = new();
    private readonly RoundedPanels _panels = new();
    private readonly StillComposites _stills = new();
    private readonly DrawRecorder _recorder = new();
    private readonly TextPainter _text;
    private readonly FontFace _regular, _bold;
    private readonly FallbackGlyphs? _fallback;

    private float _scale, _originX, _originY;
    private int _windowWidth, _windowHeight;
    /// <summary>Pictures drawn from a stand-in or left out (not ready) since the start: a still subtree is not drawn into its picture with them.</summary>
    private long _unready;
    /// <summary>Above 0 while a still subtree is recorded or drawn into its picture: still subtrees inside it draw as plain ones.</summary>
    private int _plainStills;
    /// <summary>How a still subtree's moving parts (elements an animation plays on) are drawn in the pass under way.</summary>
    private enum LiveParts { InPlace, Recorded, Left, Only }
    private LiveParts _live = LiveParts.InPlace;
    /// <summary>Above 0 inside a moving part during the <see cref="LiveParts.Only"/> pass.</summary>
    private int _insideLive;

    /// <summary>Where the picture being drawn into starts in the window (scissors are set in its pixels).</summary>
    private int _clipShiftX, _clipShiftY;

    /// <param name="fontFile">A TrueType file to use instead of the system's (the "Font" build setting), or null.</param>
    /// <param name="fonts">The fonts already being prepared (started before the window opened), or null to prepare them now.</param>
    public Renderer(IDebugLog log, string? fontFile = null, FontPreparation? fonts = null)
    {
        PicturePainting.WhenMade = true;
        var prepared = (fonts ?? FontPreparation.Start(fontFile)).Take();
        (_regular, _bold) = LoadFonts(log, prepared);
        // Raylib's own font has no metrics to line other faces up with: it shows '?' for what it lacks.
        if (prepared.Regular != null && prepared.RegularPath != null)
        {
            _fallback = new FallbackGlyphs(prepared.Chain, prepared.RegularPath, _regular.BaseSize, log);
            prepared.Chain.ContinueWith(t => log.Info($"Font chain: {t.Result.Faces.Count} faces ({string.Join(", ", t.Result.Faces.Select(f => f.Family).Distinct().Take(6))}, ...)"),
                TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        _text = new TextPainter(_regular, _bold, _fallback);
        PictureWarmup.Handler = Warm;
    }

    /// <summary>Rasters a scene's first pictures at the window's present scale, before the scene shows.</summary>
    private Task Warm(IReadOnlyList<PictureUse> uses, IProgress<float>? progress)
    {
        float windowScale = WindowScale;
        var scaled = new List<(Picture, float, bool)>(uses.Count);
        foreach (var use in uses) scaled.Add((use.Picture, use.UnitsPerPixel * windowScale, use.StandIn));
        return _rasters.Warm(scaled, progress);
    }

    public TextureStore Textures => _textures;
    public RasterCache Rasters => _rasters;

    /// <summary>Window pixels per canvas unit at the last frame (the letterbox scale); read by the raster warm-up from any thread.</summary>
    public float WindowScale => Volatile.Read(ref _windowScale);
    private float _windowScale = GameWindow.StartHeight / Layout.CanvasHeight;

    /// <summary>Texture memory of fixed pictures and of recipe rasters together.</summary>
    public long TextureBytes => _textures.TextureBytes + _rasters.TextureBytes + _stills.TextureBytes;

    /// <summary>The pictures of still subtrees.</summary>
    public StillComposites Stills => _stills;

    /// <summary>When set, each frame also counts the pixels it draws (<see cref="FramePixels"/>; the benchmark's overdraw figure).</summary>
    public bool MeasuresPixels { get; set; }

    /// <summary>The pixels the last measured frame drew, in windows: 1 is one pass over the whole window.</summary>
    public double FramePixels { get; private set; }

    private readonly DrawRecorder _frameRecorder = new();

    /// <summary>False draws still subtrees layer by layer every frame, as any other (what their pictures are checked against).</summary>
    public bool UsesStillPictures { get; set; } = true;
    public string FontSource => _regular.Source;

    private static (FontFace Regular, FontFace Bold) LoadFonts(IDebugLog log, FontPreparation.Result fonts)
    {
        // Without a regular face the bold one is not looked at either, and both roles share one
        // built-in face.
        if (fonts.Regular == null)
        {
            log.Warning(fonts.RegularPath == null
                ? "No TrueType font found through fontconfig; using Raylib's built-in font"
                : $"Font {fonts.RegularPath} could not be loaded; using Raylib's built-in font");
            var builtIn = FontFace.BuiltIn();
            return (builtIn, builtIn);
        }
        var regular = FontFace.FromAtlas(fonts.Regular);
        var bold = fonts.Bold != null ? FontFace.FromAtlas(fonts.Bold) : null;
        log.Info($"Fonts: {regular.Source}, {bold?.Source ?? "(bold as regular)"}");
        // With no bold face both fields hold the same object, which Dispose checks so as not to
        // free it twice.
        return (regular, bold ?? regular);
    }

    /// <summary>Frames a new scene draws before the textures it did not need are unloaded.</summary>
    private const int SceneSettleFrames = 2;

    private GameHost? _watched;
    /// <summary>
    /// First frame the new scene can draw, or -1 when no clean-up is pending.
    /// </summary>
    private long _sceneFirstFrame = -1;

    /// <summary>
    /// BeginFrame raises the counter before drawing, so the next frame to be drawn is one above the
    /// present value. A scene loaded at frame 10 gives 11; frames 11 and 12 draw, and at the start
    /// of 13 the textures last drawn before 11 are unloaded.
    /// </summary>
    private void OnSceneLoaded(string _) => _sceneFirstFrame = _textures.Frame + 1;

    /// <summary>Draws one frame into a window of the given size (inside BeginDrawing/EndDrawing).</summary>
    public void Draw(GameHost host, int windowWidth, int windowHeight)
    {
        if (_watched != host)
        {
            _watched = host;
            host.Scenes.SceneLoaded += OnSceneLoaded;
        }
        _textures.BeginFrame();
        _textures.DrainReleases();
        _rasters.AdoptWarmed();
        _rasters.BeginFrame(_textures.Frame);
        if (_sceneFirstFrame >= 0 && _textures.Frame == _sceneFirstFrame + SceneSettleFrames)
        {
            _textures.UnloadUndrawnSince(_sceneFirstFrame);
            _rasters.UnloadUndrawnSince(_sceneFirstFrame);
            HeapPacing.AfterSceneChange();
            NativeHeap.Trim(); // the last scene's pictures are gone by now
            _sceneFirstFrame = -1;
        }
        _stills.Sweep(_textures.Frame);
        _windowWidth = windowWidth;
        _windowHeight = windowHeight;
        _scale = MathF.Min(windowWidth / Layout.CanvasWidth, windowHeight / Layout.CanvasHeight);
        _originX = (windowWidth - Layout.CanvasWidth * _scale) / 2;
        _originY = (windowHeight - Layout.CanvasHeight * _scale) / 2;
        Volatile.Write(ref _windowScale, _scale);

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableBackfaceCulling(); // mirrored elements turn their quads around
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var canvas = new Clip((int)MathF.Round(_originX), (int)MathF.Round(_originY),
            (int)MathF.Round(Layout.CanvasWidth * _scale), (int)MathF.Round(Layout.CanvasHeight * _scale));
        SetClip(canvas);

        var roots = host.Roots;
        if (MeasuresPixels)
        {
            // The same walk into a recorder first: what the frame below will draw, counted in pixels.
            _frameRecorder.Start(Vector2.Zero, windowWidth, windowHeight);
            QuadPainter.Recorder = _frameRecorder;
            for (int i = 0; i < roots.Count; i++) DrawNode(roots[i], 1f, Vector2.Zero, 0f, canvas);
            QuadPainter.Recorder = null;
            FramePixels = _frameRecorder.Pixels / ((double)windowWidth * windowHeight);
            SetClip(canvas);
        }
        for (int i = 0; i < roots.Count; i++) DrawNode(roots[i], 1f, Vector2.Zero, 0f, canvas);
        FocusRingPainter.Draw(host, _scale, _originX, _originY);

        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>A scissor rectangle in window pixels.</summary>
    private readonly record struct Clip(int X, int Y, int W, int H)
    {
        /// <summary>
        /// Rectangles that do not overlap give a size of zero rather than a negative one: x 0 to
        /// 100 against 150 to 200 gives left 150, right 100, width 0.
        /// </summary>
        public Clip Intersect(Clip o)
        {
            int l = Math.Max(X, o.X), t = Math.Max(Y, o.Y);
            int r = Math.Min(X + W, o.X + o.W), b = Math.Min(Y + H, o.Y + o.H);
            return new Clip(l, t, Math.Max(0, r - l), Math.Max(0, b - t));
        }
    }

    private void SetClip(Clip c)
    {
        if (QuadPainter.Recorder != null) QuadPainter.Recorder.Clip(c.X, c.Y, c.W, c.H);
        else Raylib.BeginScissorMode(c.X - _clipShiftX, c.Y - _clipShiftY, c.W, c.H);
    }

    /// <summary>
    /// Draws an element and its subtree. The window map p -> p * <paramref name="zoom"/> + <paramref name="offset"/>
    /// carries a button's hover or press zoom down to its children; <paramref name="shade"/> its brightening or darkening.
    /// </summary>
    private void DrawNode(SceneObject o, float zoom, Vector2 offset, float shade, Clip clip)
    {
        if (!o.IsLive) return;
        var world = o.WorldPosition;
        float depth = Layout.DepthScale(world.Z);
        if (depth <= 0) return;
        var frame = FrameOf(o, world, depth).Mapped(zoom, offset);

        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Button { CanClick: true } b && (b.IsPressed || b.IsHovered))
            {
                float z = b.IsPressed ? PressZoom : HoverZoom;
                shade = b.IsPressed ? PressShade : HoverShade;
                // Zoom around this button's centre, after whatever its parents did.
                var c = frame.Centre;
                offset = (offset - c) * z + c;
                zoom *= z;
                frame = frame.Mapped(z, c * (1 - z));
                break;
            }
        }

        if (_plainStills == 0 && UsesStillPictures && o.GetComponent<StillComposite>() is { IsActiveAndEnabled: true } still) DrawStill(o, still, frame, zoom, offset, shade, clip);
        else if (_live != LiveParts.InPlace && IsMoving(o)) DrawMovingPart(o, frame, zoom, offset, shade, clip);
        else DrawContent(o, frame, zoom, offset, shade, clip);
    }

    /// <summary>An element an animation is playing on: inside a still subtree it is drawn over the subtree's picture, not into it.</summary>
    private static bool IsMoving(SceneObject o)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Animator { IsActiveAndEnabled: true, IsPlaying: true }) return true;
            if (comps[i] is AnimationPlayer { IsActiveAndEnabled: true, IsPlaying: true }) return true;
        }
        return false;
    }

    private void DrawMovingPart(SceneObject o, in ElementFrame frame, float zoom, Vector2 offset, float shade, Clip clip)
    {
        switch (_live)
        {
            case LiveParts.Recorded:
                _recorder.BeginLive();
                DrawContent(o, frame, zoom, offset, shade, clip);
                _recorder.EndLive();
                break;
            case LiveParts.Only:
                _insideLive++;
                DrawContent(o, frame, zoom, offset, shade, clip);
                _insideLive--;
                break;
            case LiveParts.Left:
                break;
        }
    }

    /// <summary>An element's own graphics and its children, in the frame it landed at.</summary>
    private void DrawContent(SceneObject o, in ElementFrame frame, float zoom, Vector2 offset, float shade, Clip clip)
    {
        var comps = o.Components;
        var size = o.Size;
        bool drawn = _live != LiveParts.Only || _insideLive > 0;
        for (int i = 0; drawn && i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Image { IsActiveAndEnabled: true } img:
                    DrawImage(img, frame, size, shade, clip);
                    break;
                case Text { IsActiveAndEnabled: true } txt:
                    _text.Draw(txt, frame, size.X, size.Y, Rgba8.From(txt.Color, 1, shade), Rgba8.From(txt.Outline, txt.Color.A));
                    break;
                case MeshRenderer { IsActiveAndEnabled: true } mesh:
                    DrawMesh(mesh, frame, size, shade, clip);
                    break;
            }
        }

        var children = o.Children;
        if (children.Count == 0) return;
        var childClip = clip;
        var scroll = o.GetComponent<ScrollView>();
        if (scroll is { Enabled: true })
        {
            childClip = clip.Intersect(ClipOf(frame, size));
            SetClip(childClip);
        }
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], zoom, offset, shade, childClip);
        if (!childClip.Equals(clip)) SetClip(clip);
    }

    /// <summary>
    /// Draws a still subtree: records what it would draw; shows its picture when that is what the picture holds
    /// (moved along when the whole subtree only slid); draws it into its picture when it drew the same last frame
    /// with every raster of its own size ready; otherwise draws it as it is and remembers what it drew.
    /// </summary>
    private void DrawStill(SceneObject o, StillComposite still, in ElementFrame frame, float zoom, Vector2 offset, float shade, Clip clip)
    {
        var c = _stills.For(still, _textures.Frame);
        long unreadyBefore = _unready;
        var outer = QuadPainter.Recorder; // a whole frame being measured
        _recorder.Start(frame.Centre, _windowWidth, _windowHeight);
        QuadPainter.Recorder = _recorder;
        _plainStills++;
        _live = LiveParts.Recorded;
        DrawContent(o, frame, zoom, offset, shade, clip);
        _live = LiveParts.InPlace;
        _plainStills--;
        QuadPainter.Recorder = outer;
        if (_recorder.IsEmpty || _recorder.CoversLiveParts)
        {
            // Nothing still to draw, or its moving parts are under other things: drawn as it is.
            DrawContent(o, frame, zoom, offset, shade, clip);
            return;
        }
        bool hasLive = _recorder.LiveParts > 0;
        bool measuring = outer != null; // decides as the frame will, but draws nothing into pictures
        ulong signature = _recorder.Signature;
        bool ready = _unready == unreadyBefore;

        if (c.HasPicture && c.Signature == signature)
        {
            int dx = (int)MathF.Round(frame.Centre.X - c.Origin.X), dy = (int)MathF.Round(frame.Centre.Y - c.Origin.Y);
            if ((dx == 0 && dy == 0 && c.BakeClip == (clip.X, clip.Y, clip.W, clip.H)) || c.Whole)
            {
                StillComposites.Show(c, dx, dy);
                if (hasLive) DrawLiveParts(o, frame, zoom, offset, shade, clip);
                return;
            }
        }

        long now = _textures.Frame;
        if (!measuring) c.Observe(signature, now);
        var bounds = _recorder.Bounds;
        var inside = new Clip(bounds.X, bounds.Y, bounds.W, bounds.H).Intersect(clip);
        if (ready && c.StandsStill && inside.W > 0 && inside.H > 0 && !measuring)
        {
            // Drawn the same for a few frames running: it stands still, so it goes into its picture once.
            var region = (inside.X, inside.Y, inside.W, inside.H);
            _stills.BeginBake(c, region);
            (_clipShiftX, _clipShiftY) = (inside.X, inside.Y);
            SetClip(clip);
            _plainStills++;
            _live = LiveParts.Left;
            DrawContent(o, frame, zoom, offset, shade, clip);
            _live = LiveParts.InPlace;
            _plainStills--;
            (_clipShiftX, _clipShiftY) = (0, 0);
            _stills.EndBake(c, signature, now, frame.Centre, whole: inside == new Clip(bounds.X, bounds.Y, bounds.W, bounds.H), (clip.X, clip.Y, clip.W, clip.H));
            SetClip(clip);
            StillComposites.Show(c, 0, 0);
            if (hasLive) DrawLiveParts(o, frame, zoom, offset, shade, clip);
            return;
        }
        DrawContent(o, frame, zoom, offset, shade, clip);
    }

    /// <summary>The moving parts of a still subtree, over its picture: the same walk, drawing only inside them.</summary>
    private void DrawLiveParts(SceneObject o, in ElementFrame frame, float zoom, Vector2 offset, float shade, Clip clip)
    {
        _plainStills++;
        _live = LiveParts.Only;
        DrawContent(o, frame, zoom, offset, shade, clip);
        _live = LiveParts.InPlace;
        _plainStills--;
    }

    private ElementFrame FrameOf(SceneObject o, Vector3 world, float depth)
    {
        var scale = o.WorldScale;
        float k = _scale * depth;
        float rad = o.WorldRotationZ * (MathF.PI / 180f);
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        // Canvas y points up, window y down.
        var centre = new Vector2(_originX + (world.X * depth + Layout.CanvasWidth / 2) * _scale,
                                 _originY + (Layout.CanvasHeight / 2 - world.Y * depth) * _scale);
        // The two vectors are the window directions of local right and local up, in pixels per
        // local unit. At 0 degrees they point to (1, 0) and (0, -1); at 90 degrees to (0, -1) and
        // (-1, 0), a counterclockwise turn on screen.
        return new ElementFrame(centre, new Vector2(c, -s) * (k * scale.X), new Vector2(-s, -c) * (k * scale.Y));
    }

    /// <summary>The window-pixel bounds of an element's rectangle (a rotated clip uses its bounding box).</summary>
    private static Clip ClipOf(in ElementFrame f, Vector2 size)
    {
        float hw = size.X / 2, hh = size.Y / 2;
        var a = f.ToWindow(-hw, -hh); var b = f.ToWindow(hw, -hh); var c = f.ToWindow(hw, hh); var d = f.ToWindow(-hw, hh);
        float l = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), r = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float t = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), btm = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        // Rounds outwards so that partly covered edge pixels stay visible: 10.4 to 20.2 becomes x
        // 10 with width 11.
        int x = (int)MathF.Floor(l), y = (int)MathF.Floor(t);
        return new Clip(x, y, (int)MathF.Ceiling(r) - x, (int)MathF.Ceiling(btm) - y);
    }

    private void DrawImage(Image img, in ElementFrame f, Vector2 size, float shade, Clip clip)
    {
        var color = Rgba8.From(img.Color, 1, shade);
        if (color.IsInvisible) return;
        float hw = size.X / 2, hh = size.Y / 2;
        var pic = img.Sprite;
        if (pic == null)
        {
            if (img.Filled && img.FillAmount < 1)
                DrawFilled(Rlgl.GetTextureIdDefault(), img, f, -hw, -hh, hw, hh, color);
            else
                _panels.Draw(f, -hw, -hh, hw, hh, img.CornerRadius, color);
            return;
        }
        if (pic.Recipe != null)
        {
            PlacePicture(pic, img.Fit, hw, hh, out float ru0, out float rv0, out float ru1, out float rv1);
            if (img.Filled) DrawFilledRecipe(pic, img, f, ru0, rv0, ru1, rv1, color);
            else DrawRecipe(pic, f, ru0, rv0, ru1, rv1, color, clip);
            return;
        }
        var tex = _textures.Get(pic);
        if (tex == null) { _unready++; return; }
        PlacePicture(pic, img.Fit, hw, hh, out float u0, out float v0, out float u1, out float v1);
        if (img.Filled) DrawFilled(tex.Value.Id, img, f, u0, v0, u1, v1, color);
        else QuadPainter.Quad(tex.Value.Id, f, u0, v0, u1, v1, 0, 0, 1, 1, color);
    }

    private static void DrawFilled(uint tex, Image img, in ElementFrame f, float u0, float v0, float u1, float v1, Rgba8 color)
    {
        float fill = img.FillAmount;
        if (fill <= 0) return;
        switch (img.FillMethod)
        {
            case FillMethod.Horizontal:
                // Quad and texture are cut by the same fraction, so the picture is uncovered
                // rather than squeezed.
                QuadPainter.Quad(tex, f, u0, v0, u0 + (u1 - u0) * fill, v1, 0, 0, fill, 1, color);
                break;
            case FillMethod.Vertical:
                // Fills from the bottom. Local v runs up but texture t runs down, so a fill of
                // 0.25 covers the lowest quarter and samples t from 0.75 to 1.
                QuadPainter.Quad(tex, f, u0, v0, u1, v0 + (v1 - v0) * fill, 0, 1 - fill, 1, 1, color);
                break;
            default:
                QuadPainter.RadialFill(tex, f, u0, v0, u1, v1, 0, 0, 1, 1, fill, color);
                break;
        }
    }

    /// <summary>
    /// Draws a recipe picture placed at the local rectangle [u0,u1] x [v0,v1] from the raster the cache has for the
    /// size it lands at in the window and the part of it inside <paramref name="clip"/>.
    /// </summary>
    private void DrawRecipe(Picture pic, in ElementFrame f, float u0, float v0, float u1, float v1, Rgba8 color, Clip clip)
    {
        if (color.IsInvisible || u1 <= u0 || v1 <= v0) return;
        float unitsX = (u1 - u0) / pic.Width, unitsY = (v1 - v0) / pic.Height;
        float scale = RasterScale(pic, f, u0, v0, u1, v1);
        var visible = VisiblePart(pic, f, u0, v0, u1, v1, clip);
        if (visible.Area <= 0) return; // clipped away (a scrolled-out icon): nothing to raster
        var raster = _rasters.Get(pic, scale, visible);
        if (raster == null || raster.Scale != RasterCache.Bucket(scale)) _unready++;
        if (raster == null) return;
        var part = raster.Part;
        float pu0 = u0 + part.X * unitsX, pu1 = u0 + (part.X + part.Width) * unitsX;
        float pv1 = v1 - part.Y * unitsY, pv0 = v1 - (part.Y + part.Height) * unitsY;
        QuadPainter.Quad(raster.Texture.Id, f, pu0, pv0, pu1, pv1, 0, 0, 1, 1, color);
    }

    /// <summary>A filling bar or dial drawn from a raster of the whole picture (the fill runs across all of it).</summary>
    private void DrawFilledRecipe(Picture pic, Image img, in ElementFrame f, float u0, float v0, float u1, float v1, Rgba8 color)
    {
        if (u1 <= u0 || v1 <= v0) return;
        float scale = RasterScale(pic, f, u0, v0, u1, v1);
        var raster = _rasters.Get(pic, scale, new PartRect(0, 0, pic.Width, pic.Height));
        if (raster == null || raster.Scale != RasterCache.Bucket(scale)) _unready++;
        if (raster != null) DrawFilled(raster.Texture.Id, img, f, u0, v0, u1, v1, color);
    }

    /// <summary>Window pixels per picture pixel for a picture placed at [u0,u1] x [v0,v1] (the larger of the two axes).</summary>
    private static float RasterScale(Picture pic, in ElementFrame f, float u0, float v0, float u1, float v1) =>
        MathF.Max(f.AxisU.Length() * (u1 - u0) / pic.Width, f.AxisV.Length() * (v1 - v0) / pic.Height);

    /// <summary>The part of a picture (its own pixels) that lands inside the clip; all of it when the frame is turned.</summary>
    private static PartRect VisiblePart(Picture pic, in ElementFrame f, float u0, float v0, float u1, float v1, Clip clip)
    {
        var whole = new PartRect(0, 0, pic.Width, pic.Height);
        if (MathF.Abs(f.AxisU.Y) > 1e-3f || MathF.Abs(f.AxisV.X) > 1e-3f) return whole;
        var a = f.ToWindow(u0, v1); // top-left of the picture (v up)
        var b = f.ToWindow(u1, v0);
        float wl = MathF.Min(a.X, b.X), wr = MathF.Max(a.X, b.X), wt = MathF.Min(a.Y, b.Y), wb = MathF.Max(a.Y, b.Y);
        float w = wr - wl, h = wb - wt;
        if (w <= 0 || h <= 0) return whole;
        float l = MathF.Max(wl, clip.X), r = MathF.Min(wr, clip.X + clip.W), t = MathF.Max(wt, clip.Y), btm = MathF.Min(wb, clip.Y + clip.H);
        if (r <= l || btm <= t) return new PartRect(0, 0, 0, 0);
        // Mirrored frames run the picture's x the other way across the window.
        bool flipX = b.X < a.X, flipY = b.Y < a.Y;
        float x0 = (flipX ? wr - r : l - wl) / w * pic.Width, x1 = (flipX ? wr - l : r - wl) / w * pic.Width;
        float y0 = (flipY ? wb - btm : t - wt) / h * pic.Height, y1 = (flipY ? wb - t : btm - wt) / h * pic.Height;
        return new PartRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Where a picture sits inside an element of half size (hw, hh), in local units.</summary>
    private static void PlacePicture(Picture pic, ImageFit fit, float hw, float hh, out float u0, out float v0, out float u1, out float v1)
    {
        switch (fit)
        {
            case ImageFit.Canvas:
            {
                // The picture is a piece of a larger canvas that is stretched over the element,
                // with offsets counted from the canvas's top left. With hw = 50, canvas width 200,
                // OffsetX 40 and Width 60, sx is 0.5 and the piece spans -30 to 0.
                float sx = 2 * hw / pic.CanvasWidth, sy = 2 * hh / pic.CanvasHeight;
                u0 = -hw + pic.OffsetX * sx;
                u1 = u0 + pic.Width * sx;
                v1 = hh - pic.OffsetY * sy;
                v0 = v1 - pic.Height * sy;
                return;
            }
            case ImageFit.Contain:
            {
                float s = MathF.Min(2 * hw / pic.Width, 2 * hh / pic.Height);
                float w = pic.Width * s / 2, h = pic.Height * s / 2;
                u0 = -w; u1 = w; v0 = -h; v1 = h;
                return;
            }
            default:
                u0 = -hw; u1 = hw; v0 = -hh; v1 = hh;
                return;
        }
    }

    private void DrawMesh(MeshRenderer mesh, in ElementFrame f, Vector2 size, float shade, Clip clip)
    {
        float hw = size.X / 2, hh = size.Y / 2;
        var materials = mesh.materials;
        for (int i = 0; i < materials.Count; i++)
        {
            var m = materials[i];
            var pic = m.mainTexture;
            if (pic == null) continue;
            var color = Rgba8.From(Rgba8.Multiply(mesh.Color, m.color), 1, shade);
            PlacePicture(pic, ImageFit.Canvas, hw, hh, out float u0, out float v0, out float u1, out float v1);
            if (pic.Recipe != null)
            {
                DrawRecipe(pic, f, u0, v0, u1, v1, color, clip);
                continue;
            }
            var tex = _textures.Get(pic);
            if (tex == null) continue;
            QuadPainter.Quad(tex.Value.Id, f, u0, v0, u1, v1, 0, 0, 1, 1, color);
        }
    }

    public void Dispose()
    {
        if (PictureWarmup.Handler == Warm) PictureWarmup.Handler = null;
        _stills.Dispose();
        _rasters.Dispose();
        _textures.Dispose();
        _panels.Dispose();
        _regular.Dispose();
        if (_bold != _regular) _bold.Dispose();
        _fallback?.Dispose();
    }
}
