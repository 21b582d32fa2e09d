using System.Numerics;

namespace Glimmerwed.App;

/// <summary>
/// Takes the quads a subtree would draw, without drawing them, and sums them up as a signature (textures,
/// colours, texture coordinates, clips and corners relative to an origin) with the window rectangle they
/// cover. Two passes over the same subtree give the same signature exactly when they would put the same
/// pixels on the screen, the second possibly shifted by whatever moved the origin: corners are taken to a
/// sixteenth of a pixel from the origin, so a subtree that only slides keeps its signature.
/// </summary>
internal sealed class DrawRecorder
{
    private const float Quantum = 16f;
    private const ulong Seed = 14695981039346656037UL, Prime = 1099511628211UL;

    private ulong _hash;
    private Vector2 _origin;
    private float _left, _top, _right, _bottom;
    private int _corner;
    private float _quadLeft, _quadTop, _quadRight, _quadBottom;
    private int _clipX, _clipY, _clipW = int.MaxValue / 2, _clipH = int.MaxValue / 2;

    /// <summary>Moving parts (see <see cref="BeginLive"/>): their window rectangles, kept out of the signature.</summary>
    private const int MaxLiveParts = 8;
    private readonly (float L, float T, float R, float B)[] _live = new (float, float, float, float)[MaxLiveParts];
    private int _liveCount, _liveDepth, _liveSeen;

    /// <summary>Starts a recording whose corners are taken relative to <paramref name="origin"/> (window pixels).</summary>
    public void Start(Vector2 origin, int windowWidth, int windowHeight)
    {
        _hash = Seed;
        _origin = origin;
        _left = _top = float.MaxValue;
        _right = _bottom = float.MinValue;
        Add(windowWidth);
        Add(windowHeight);
        Pixels = 0;
        _corner = 0;
        _liveCount = _liveDepth = _liveSeen = 0;
        CoversLiveParts = false;
        (_clipX, _clipY, _clipW, _clipH) = (0, 0, windowWidth, windowHeight);
    }

    /// <summary>
    /// Something drawn after a moving part lands on it: the subtree cannot be
    /// shown as its picture with the moving parts drawn over it, as that would change what is on top.
    /// </summary>
    public bool CoversLiveParts { get; private set; }

    /// <summary>Moving parts recorded (drawn over the picture rather than into it).</summary>
    public int LiveParts => _liveSeen;

    /// <summary>
    /// Starts a moving part (an element an animation is playing on): its quads stay out of the signature, and any
    /// quad recorded later that lands on it is noted (<see cref="CoversLiveParts"/>).
    /// </summary>
    public void BeginLive()
    {
        if (_liveDepth++ > 0) return;
        _liveSeen++;
        Add(-_liveSeen); // where a moving part sits in the drawing order
        // Past the last rectangle, moving parts (a shower of confetti) share it: it grows to cover them all.
        if (_liveCount < MaxLiveParts) _live[_liveCount++] = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
    }

    public void EndLive() => _liveDepth--;

    /// <summary>Window pixels the recorded quads cover, each counted as often as it is drawn over (inside the clip).</summary>
    public double Pixels { get; private set; }

    public ulong Signature => _hash;
    public bool IsEmpty => _right <= _left || _bottom <= _top;

    /// <summary>The window rectangle the recorded quads cover, rounded outwards to whole pixels.</summary>
    public (int X, int Y, int W, int H) Bounds
    {
        get
        {
            int x = (int)MathF.Floor(_left), y = (int)MathF.Floor(_top);
            return (x, y, (int)MathF.Ceiling(_right) - x, (int)MathF.Ceiling(_bottom) - y);
        }
    }

    public void Quads(uint texture, Rgba8 color)
    {
        if (_liveDepth > 0) return;
        Add((int)texture);
        Add(color.R | color.G << 8 | color.B << 16 | color.A << 24);
    }

    public void Vertex(Vector2 p, float s, float t)
    {
        CountPixels(p);
        if (_liveDepth > 0)
        {
            if (_liveCount == 0) return;
            ref var part = ref _live[_liveCount - 1];
            part = (MathF.Min(part.L, p.X), MathF.Min(part.T, p.Y), MathF.Max(part.R, p.X), MathF.Max(part.B, p.Y));
            return;
        }
        if (p.X < _left) _left = p.X;
        if (p.X > _right) _right = p.X;
        if (p.Y < _top) _top = p.Y;
        if (p.Y > _bottom) _bottom = p.Y;
        Add((int)MathF.Round((p.X - _origin.X) * Quantum));
        Add((int)MathF.Round((p.Y - _origin.Y) * Quantum));
        Add(BitConverter.SingleToInt32Bits(s));
        Add(BitConverter.SingleToInt32Bits(t));
    }

    /// <summary>Adds each quad's window rectangle inside the clip, once its four corners are in.</summary>
    private void CountPixels(Vector2 p)
    {
        if (_corner == 0) (_quadLeft, _quadTop, _quadRight, _quadBottom) = (p.X, p.Y, p.X, p.Y);
        else
        {
            _quadLeft = MathF.Min(_quadLeft, p.X); _quadRight = MathF.Max(_quadRight, p.X);
            _quadTop = MathF.Min(_quadTop, p.Y); _quadBottom = MathF.Max(_quadBottom, p.Y);
        }
        if (++_corner < 4) return;
        _corner = 0;
        if (_liveDepth == 0)
            for (int i = 0; i < _liveCount; i++)
            {
                var part = _live[i];
                if (_quadLeft < part.R && _quadRight > part.L && _quadTop < part.B && _quadBottom > part.T) CoversLiveParts = true;
            }
        float w = MathF.Min(_quadRight, _clipX + _clipW) - MathF.Max(_quadLeft, _clipX);
        float h = MathF.Min(_quadBottom, _clipY + _clipH) - MathF.Max(_quadTop, _clipY);
        if (w > 0 && h > 0) Pixels += (double)w * h;
    }

    /// <summary>A scissor set inside the subtree (a scrolling list), relative to the origin.</summary>
    public void Clip(int x, int y, int w, int h)
    {
        (_clipX, _clipY, _clipW, _clipH) = (x, y, w, h);
        Add(x - (int)MathF.Round(_origin.X));
        Add(y - (int)MathF.Round(_origin.Y));
        Add(w);
        Add(h);
    }

    /// <summary>Something the recording cannot see by its quads (a picture that is not ready yet).</summary>
    public void Add(int value) => _hash = (_hash ^ (uint)value) * Prime;
}
