using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>Copies the window's mouse, wheel, keys and typed characters into the game's input for the frame.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Device, Key Game)[] Keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.W, Key.W), (KeyboardKey.S, Key.S),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.P, Key.P),
    ];

    public static void Read(InputState input, int windowWidth, int windowHeight)
    {
        var mouse = Raylib.GetMousePosition();
        input.PointerInWindow = Raylib.IsCursorOnScreen();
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
