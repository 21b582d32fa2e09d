using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// Keys the game reads (the arcade level moves with them; text fields edit with them; the focus ring
/// moves with Tab and the arrows). The last four come from the pad's shoulders and triggers or Page
/// Up/Down: the previous or next category and wardrobe tab.
/// </summary>
public enum Key { None, Left, Right, Up, Down, A, D, W, S, Space, Enter, Escape, Backspace, P, Tab, Shift,
    PreviousCategory, NextCategory, PreviousTab, NextTab }

/// <summary>A press or release of the pointer's button, where it happened.</summary>
public readonly record struct PointerEvent(bool Down, Vector2 Position);

/// <summary>
/// Pointer, keyboard and typed text for the current frame, in reference-canvas coordinates. The
/// window fills it from the real devices; the headless host fills it from tests and scripts.
/// The pointer's presses and releases are kept as events in their order, each with its position, so
/// a press and release inside one frame (a quick click, a touchpad tap) is a click, and a key
/// pressed and released inside one frame still counts as pressed in it.
/// </summary>
public sealed class InputState
{
    /// <summary>Presses and releases kept per frame; more in one frame than this are dropped.</summary>
    public const int MaxPointerEvents = 16;

    private readonly PointerEvent[] _pointerEvents = new PointerEvent[MaxPointerEvents];
    private int _pointerEventCount;

    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _injected = new bool[Enum.GetValues<Key>().Length];
    private readonly char[] _typed = new char[64];
    private int _typedCount;

    private Vector2 _pointer;
    private Vector2? _heldPointer;
    private bool _pointerInWindow = true;

    /// <summary>Where the pointer is; a script's resting pointer (<see cref="HoldPointer"/>) wins over the devices.</summary>
    public Vector2 PointerPosition
    {
        get => _heldPointer ?? _pointer;
        set => _pointer = value;
    }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    /// <summary>Wheel movement this frame in notches; positive scrolls content up/left.</summary>
    public float Wheel { get; set; }
    /// <summary>False when the window reports no pointer over it.</summary>
    public bool PointerInWindow
    {
        get => _heldPointer != null || _pointerInWindow;
        set => _pointerInWindow = value;
    }

    /// <summary>
    /// Rests the pointer at a point for a script or a test, whatever the mouse does, until let go with null: the
    /// window's own reading of the mouse does not move it.
    /// </summary>
    public void HoldPointer(Vector2? at) => _heldPointer = at;

    /// <summary>The pointer now, read as a state (tests, scripts, a window without button events): a change of the button is an event here.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        _pointer = position;
        if (held != PointerHeld) PointerButton(held, position);
    }

    /// <summary>A press or release of the pointer's button at <paramref name="position"/>, as the window reports it.</summary>
    public void PointerButton(bool down, Vector2 position)
    {
        if (down == PointerHeld) return;
        // A press takes the pointer back from a script's resting place.
        if (down) _heldPointer = null;
        if (_pointerEventCount < _pointerEvents.Length) _pointerEvents[_pointerEventCount++] = new PointerEvent(down, position);
        if (down) PointerPressed = true;
        else PointerReleased = true;
        PointerHeld = down;
    }

    /// <summary>This frame's presses and releases, in the order they happened.</summary>
    public ReadOnlySpan<PointerEvent> PointerEvents => _pointerEvents.AsSpan(0, _pointerEventCount);

    /// <summary>
    /// Holds a key for a script or a test, whatever the devices say, until it is let go here: the
    /// window's own reading of the keyboard does not undo it.
    /// </summary>
    public void Inject(Key key, bool held)
    {
        _injected[(int)key] = held;
        SetKey(key, held);
    }

    public void SetKey(Key key, bool held)
    {
        held |= _injected[(int)key];
        if (held && !_held[(int)key]) _pressed[(int)key] = true;
        _held[(int)key] = held;
    }

    /// <summary>A key went down this frame, whether or not it is still held (a stroke shorter than a frame).</summary>
    public void PressKey(Key key)
    {
        if (key != Key.None) _pressed[(int)key] = true;
    }

    public bool GetKey(Key key) => _held[(int)key];
    public bool GetKeyDown(Key key) => _pressed[(int)key];

    public void Type(char c)
    {
        if (_typedCount < _typed.Length) _typed[_typedCount++] = c;
    }

    /// <summary>
    /// A typed character by its code point: one outside the basic plane (an emoji) goes in as its two
    /// UTF-16 halves, both or neither. Control characters and lone halves are dropped.
    /// </summary>
    public void TypeCodepoint(int codepoint)
    {
        if (codepoint < 32 || codepoint == 127 || codepoint > 0x10FFFF || codepoint is >= 0xD800 and <= 0xDFFF) return;
        if (codepoint <= char.MaxValue) { Type((char)codepoint); return; }
        if (_typedCount + 2 > _typed.Length) return;
        int v = codepoint - 0x10000;
        _typed[_typedCount++] = (char)(0xD800 + (v >> 10));
        _typed[_typedCount++] = (char)(0xDC00 + (v & 0x3FF));
    }

    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    internal void EndFrame()
    {
        PointerPressed = PointerReleased = false;
        _pointerEventCount = 0;
        Wheel = 0;
        _typedCount = 0;
        Array.Clear(_pressed);
    }
}
