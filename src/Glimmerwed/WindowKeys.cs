using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// The keyboard's keys as the game's keys, merged with the pad's: a game key is held while any device
/// key or pad button that stands for it is held, and pressed in a frame when any of them went down
/// since the last one.
/// </summary>
internal sealed class WindowKeys
{
    private static readonly (KeyboardKey Device, Key Game)[] Keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.W, Key.W), (KeyboardKey.S, Key.S),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.P, Key.P),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.PageUp, Key.PreviousCategory), (KeyboardKey.PageDown, Key.NextCategory),
    ];

    private readonly PadKeys _pad = new();
    private readonly Func<Key, bool> _keyboard = KeyboardHolds;

    public void Read(InputState input)
    {
        _pad.Read(WindowPad.Read());
        _pad.Feed(input, _keyboard);
        // Raylib queues every key that went down since the last frame, also one already let go again:
        // a stroke shorter than a frame still counts as a press.
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            input.PressKey(GameKey((KeyboardKey)key));
    }

    private static Key GameKey(KeyboardKey device)
    {
        for (int i = 0; i < Keys.Length; i++)
            if (Keys[i].Device == device) return Keys[i].Game;
        return Key.None;
    }

    private static bool KeyboardHolds(Key game)
    {
        for (int i = 0; i < Keys.Length; i++)
            if (Keys[i].Game == game && Raylib.IsKeyDown(Keys[i].Device)) return true;
        return false;
    }
}
