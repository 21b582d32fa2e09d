using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>Keys the game reads (the arcade level moves with them; text fields edit with them).</summary>
public enum Key { None, Left, Right, Up, Down, A, D, W, S, Space, Enter, Escape, Backspace, P }

/// <summary>
/// Pointer, keyboard and typed text for the current frame, in reference-canvas coordinates. The
/// window fills it from the real devices; the headless host fills it from tests and scripts.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];
    private readonly char[] _typed = new char[64];
    private int _typedCount;

    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    /// <summary>Wheel movement this frame in notches; positive scrolls content up/left.</summary>
    public float Wheel { get; set; }
    /// <summary>False when the window reports no pointer over it.</summary>
    public bool PointerInWindow { get; set; } = true;

    public void SetPointer(Vector2 position, bool held)
    {
        PointerPosition = position;
        if (held && !PointerHeld) PointerPressed = true;
        if (!held && PointerHeld) PointerReleased = true;
        PointerHeld = held;
    }

    public void SetKey(Key key, bool held)
    {
        if (held && !_held[(int)key]) _pressed[(int)key] = true;
        _held[(int)key] = held;
    }

    public bool GetKey(Key key) => _held[(int)key];
    public bool GetKeyDown(Key key) => _pressed[(int)key];

    public void Type(char c)
    {
        if (_typedCount < _typed.Length) _typed[_typedCount++] = c;
    }

    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    internal void EndFrame()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        _typedCount = 0;
        Array.Clear(_pressed);
    }
}
