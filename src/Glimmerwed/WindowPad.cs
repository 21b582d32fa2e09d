/*
 * Polls the pad slots afresh on each call and keeps no state between calls, so WindowKeys gets
 * what is held at that moment, not presses or releases.
 */
using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>Reads the first connected gamepad through Raylib into a <see cref="PadState"/>.</summary>
internal static class WindowPad
{
    private static readonly (GamepadButton Device, PadButtons Game)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, PadButtons.DpadUp), (GamepadButton.LeftFaceDown, PadButtons.DpadDown),
        (GamepadButton.LeftFaceLeft, PadButtons.DpadLeft), (GamepadButton.LeftFaceRight, PadButtons.DpadRight),
        (GamepadButton.RightFaceDown, PadButtons.South), (GamepadButton.RightFaceRight, PadButtons.East),
        (GamepadButton.MiddleRight, PadButtons.Start),
        (GamepadButton.LeftTrigger1, PadButtons.LeftShoulder), (GamepadButton.RightTrigger1, PadButtons.RightShoulder),
        (GamepadButton.LeftTrigger2, PadButtons.LeftTrigger), (GamepadButton.RightTrigger2, PadButtons.RightTrigger),
    ];

    private const int MaxPads = 4;

    public static PadState Read()
    {
        for (int pad = 0; pad < MaxPads; pad++)
        {
            // With slots 0 and 1 empty, a pad in slot 2 is read; once one is found, later pads are
            // ignored even if it is idle.
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            var held = PadButtons.None;
            // Held buttons combine as flags, so up and South together give DpadUp | South; a
            // device button without a row in the table is ignored.
            for (int i = 0; i < Buttons.Length; i++)
                if (Raylib.IsGamepadButtonDown(pad, Buttons[i].Device)) held |= Buttons[i].Game;
            // The stick's axes are passed on as Raylib reports them, with no dead zone applied
            // here.
            return new PadState(held, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        }
        return default;
    }
}
