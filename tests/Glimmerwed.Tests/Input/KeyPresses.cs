using Glimmerwed.Host;

namespace Glimmerwed.Tests.Input;

/// <summary>Keys pressed and let go as a player does: down for one frame, up the next.</summary>
internal static class KeyPresses
{
    public static void Press(this HeadlessGame game, Key key, bool shift = false)
    {
        if (shift) game.Input.SetKey(Key.Shift, true);
        game.Input.SetKey(key, true);
        game.Step();
        game.Input.SetKey(key, false);
        if (shift) game.Input.SetKey(Key.Shift, false);
        game.Step();
    }

    /// <summary>The name of the focused button, or null.</summary>
    public static string? FocusName(this HeadlessGame game) => game.Host.Keyboard.Focused?.Owner.Name;
}
