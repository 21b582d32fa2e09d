namespace Glimmerwed.Host;

/// <summary>
/// Turns pad readings into the game's keys: the D-pad or the left stick are the arrows, the bottom
/// face button is Enter, the right one and Start are Escape, the shoulders the previous and next
/// category, the triggers the previous and next tab. The stick counts as pushed past half way and as
/// let go under a third, so a stick resting near the line does not flicker between the two.
/// </summary>
public sealed class PadKeys
{
    public const float StickPush = 0.5f, StickRelease = 0.3f;

    private static readonly (PadButtons Button, Key Key)[] Buttons =
    [
        (PadButtons.DpadUp, Key.Up), (PadButtons.DpadDown, Key.Down), (PadButtons.DpadLeft, Key.Left), (PadButtons.DpadRight, Key.Right),
        (PadButtons.South, Key.Enter), (PadButtons.East, Key.Escape), (PadButtons.Start, Key.Escape),
        (PadButtons.LeftShoulder, Key.PreviousCategory), (PadButtons.RightShoulder, Key.NextCategory),
        (PadButtons.LeftTrigger, Key.PreviousTab), (PadButtons.RightTrigger, Key.NextTab),
    ];

    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private bool _stickLeft, _stickRight, _stickUp, _stickDown;

    /// <summary>Reads the pad for this frame (a pad that is not there reads as <c>default</c>).</summary>
    public void Read(in PadState pad)
    {
        Array.Clear(_held);
        for (int i = 0; i < Buttons.Length; i++)
            if (pad.Holds(Buttons[i].Button)) _held[(int)Buttons[i].Key] = true;
        _stickLeft = Stick(_stickLeft, -pad.StickX);
        _stickRight = Stick(_stickRight, pad.StickX);
        _stickUp = Stick(_stickUp, -pad.StickY);
        _stickDown = Stick(_stickDown, pad.StickY);
        _held[(int)Key.Left] |= _stickLeft;
        _held[(int)Key.Right] |= _stickRight;
        _held[(int)Key.Up] |= _stickUp;
        _held[(int)Key.Down] |= _stickDown;
    }

    private static bool Stick(bool wasPushed, float along) => wasPushed ? along > StickRelease : along > StickPush;

    /// <summary>True while the pad holds the key down.</summary>
    public bool Holds(Key key) => _held[(int)key];

    /// <summary>Sets every key in <paramref name="input"/> from the keyboard's state and the pad's.</summary>
    public void Feed(InputState input, Func<Key, bool> keyboard)
    {
        for (int k = 1; k < _held.Length; k++) input.SetKey((Key)k, _held[k] || keyboard((Key)k));
    }
}
