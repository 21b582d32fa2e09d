using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Copies the window's mouse, wheel, keys and typed characters into the game's input for the frame.
/// The button's presses and releases come as events with the place of each (<see cref="PointerButtonEvents"/>),
/// so a click shorter than a frame is not lost; where those events cannot be had, the button is read
/// once a frame. The pointer counts as outside the window until the mouse first moves or clicks, so a
/// pointer that merely happens to rest where the window opened does not light up a button.
/// </summary>
internal sealed class WindowInput
{
    /// <summary>Puts the button events in place for the window just opened; says once in the log when they cannot be had.</summary>
    public WindowInput(IDebugLog log)
    {
        var why = PointerButtonEvents.Install();
        if (why != null) log.Warning($"Window input: the mouse button is read once a frame, so a click shorter than a frame can be lost ({why})");
    }

    private System.Numerics.Vector2? _firstPosition;
    private bool _pointerSeen;

    private readonly WindowKeys _keys = new();

    public void Read(InputState input, int windowWidth, int windowHeight)
    {
        var mouse = Raylib.GetMousePosition();
        bool onScreen = Raylib.IsCursorOnScreen();
        // The first frames may report no position yet; the resting place is the first real one.
        if (onScreen) _firstPosition ??= mouse;
        if (!_pointerSeen && (Raylib.IsMouseButtonDown(MouseButton.Left) || (_firstPosition != null && mouse != _firstPosition.Value)))
            _pointerSeen = true;
        if (PointerButtonEvents.Count > 0) _pointerSeen = true;
        input.PointerInWindow = _pointerSeen && onScreen;
        var at = Layout.WindowToCanvas(mouse, windowWidth, windowHeight);
        if (PointerButtonEvents.Active)
        {
            input.PointerPosition = at;
            for (int i = 0; i < PointerButtonEvents.Count; i++)
            {
                var (down, where) = PointerButtonEvents.Event(i);
                input.PointerButton(down, Layout.WindowToCanvas(where, windowWidth, windowHeight));
            }
            PointerButtonEvents.Clear();
        }
        else input.SetPointer(at, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Wheel += Raylib.GetMouseWheelMove();

        _keys.Read(input);

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.TypeCodepoint(c);
    }
}
