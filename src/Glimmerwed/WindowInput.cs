using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Copies the window's mouse, wheel, keys and typed characters into the game's input for the frame.
/// The pointer counts as outside the window until the mouse first moves or clicks, so a pointer that
/// merely happens to rest where the window opened does not light up a button.
/// </summary>
internal sealed class WindowInput
{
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
        input.PointerInWindow = _pointerSeen && onScreen;
        input.SetPointer(Layout.WindowToCanvas(mouse, windowWidth, windowHeight), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Wheel += Raylib.GetMouseWheelMove();

        _keys.Read(input);

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.TypeCodepoint(c);
    }
}
