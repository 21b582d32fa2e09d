namespace Glimmerwed.Host;

/// <summary>The pad's buttons that the game reads.</summary>
[Flags]
public enum PadButtons
{
    None = 0,
    DpadUp = 1, DpadDown = 2, DpadLeft = 4, DpadRight = 8,
    /// <summary>The bottom face button (A on most pads): presses.</summary>
    South = 16,
    /// <summary>The right face button (B): goes back.</summary>
    East = 32,
    Start = 64,
    LeftShoulder = 128, RightShoulder = 256,
    LeftTrigger = 512, RightTrigger = 1024,
}

/// <summary>One reading of a gamepad: its held buttons and the left stick (x right, y down, each -1..1).</summary>
public readonly record struct PadState(PadButtons Buttons, float StickX = 0, float StickY = 0)
{
    public bool Holds(PadButtons b) => (Buttons & b) != 0;
}
