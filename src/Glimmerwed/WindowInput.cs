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

    private static readonly (KeyboardKey Device, Key Game)[] Keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.W, Key.W), (KeyboardKey.S, Key.S),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.P, Key.P),
    ];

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

        // Two device keys may feed one game key (Enter and keypad Enter): held if either is.
        for (int i = 0; i < Keys.Length; i++)
        {
            var game = Keys[i].Game;
            bool held = Raylib.IsKeyDown(Keys[i].Device);
            for (int j = 0; j < Keys.Length; j++)
                if (j != i && Keys[j].Game == game && Raylib.IsKeyDown(Keys[j].Device)) held = true;
            input.SetKey(game, held);
        }

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c is >= 32 and <= char.MaxValue and not 127) input.Type((char)c);
    }
}
