namespace Glimmerwed.Host;

/// <summary>The click handlers of a button, added and removed at run time.</summary>
public sealed class ClickEvent
{
    private List<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        // A handler may add or remove handlers (or load a scene); the ones present at the click run.
        if (_listeners.Count == 0) return;
        if (_listeners.Count == 1) { _listeners[0](); return; }
        foreach (var l in _listeners.ToArray()) l();
    }

    internal ClickEvent Copy() => new() { _listeners = new List<Action>(_listeners) };
}

/// <summary>
/// A button: the click goes to the topmost live button under the pointer. A button that is not
/// interactable, not enabled or not live ignores clicks.
/// </summary>
public sealed class Button : Behaviour
{
    public ClickEvent OnClick { get; private set; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>The keyboard's focus lands here first when the screen or dialog opens (its main or safe answer).</summary>
    public bool TakesFirstFocus { get; set; }

    /// <summary>Corner radius of the focus ring in canvas units; negative: the face's own corners.</summary>
    public float FocusCornerRadius { get; set; } = -1;

    /// <summary>Set by the event system for the renderer's hover and press feedback.</summary>
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>The game's name for the click handlers.</summary>
    public ClickEvent onClick => OnClick;
    public bool interactable { get => Interactable; set => Interactable = value; }

    public bool CanClick => Interactable && IsActiveAndEnabled && !IsDestroyed;

    /// <summary>Runs the click handlers if the button can be clicked; true when it was.</summary>
    public bool Click()
    {
        if (!CanClick) return false;
        var host = GameHost.Current;
        host.EventSystem.RaiseClicked(this);
        try { OnClick.Invoke(); }
        catch (Exception e) { host.ReportException($"Click on '{Owner.Name}'", e); }
        return true;
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        OnClick = OnClick.Copy();
        IsHovered = IsPressed = false;
    }
}
