using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// Turns pointer and keyboard input into clicks, hovers, scrolls and typing. The pointer hits the
/// topmost live graphic that takes hits (in drawing order, clipped by scroll views); the click goes
/// to the nearest button at or above that graphic, if it is the one pressed and the pointer did not drag.
/// </summary>
public sealed class UiEventSystem
{
    private const float DragThreshold = 14f;

    private readonly GameHost _host;
    private Button? _pressedButton;
    private ScrollView? _pressedScroll;
    private Button? _hovered;
    private InputField? _focused;
    private Vector2 _pressStart, _lastPointer;
    private bool _dragging;

    /// <summary>Played on every click (the interface's click sound), if set.</summary>
    public SoundClip? ClickSound { get; set; }

    /// <summary>Raised for every click that reached a button (the monkey player and scripts watch it).</summary>
    public event Action<Button>? Clicked;

    internal UiEventSystem(GameHost host) => _host = host;

    internal void RaiseClicked(Button b)
    {
        if (ClickSound != null) _host.Services.Audio.Backend.Play(ClickSound, 0.6f, false);
        Clicked?.Invoke(b);
    }

    internal void Process()
    {
        var input = _host.Input;
        var pos = input.PointerPosition;
        // The wall clock: input also serves what covers a suspended game (an advert's buttons).
        float dt = _host.Clock.WallDeltaTime;

        var hit = input.PointerInWindow ? HitTest(pos) : null;
        var hoverButton = hit?.GetComponentInParent<Button>();
        if (hoverButton != _hovered)
        {
            if (_hovered != null) _hovered.IsHovered = false;
            _hovered = hoverButton;
            if (_hovered != null) _hovered.IsHovered = true;
        }

        // Presses and releases in the order they came, each where it happened: a press and release
        // inside one frame is a click like any other.
        var events = input.PointerEvents;
        for (int i = 0; i < events.Length; i++)
        {
            if (events[i].Down) Press(events[i].Position);
            else Release(events[i].Position);
        }

        if (input.PointerHeld && _pressedScroll != null)
        {
            if (!_dragging && Vector2.Distance(pos, _pressStart) > DragThreshold)
            {
                _dragging = true;
                _pressedScroll.IsDragging = true;
                if (_pressedButton != null) { _pressedButton.IsPressed = false; _pressedButton = null; }
            }
            if (_dragging) _pressedScroll.Drag(pos - _lastPointer, dt);
        }
        _lastPointer = pos;

        if (input.Wheel != 0)
            hit?.GetComponentInParent<ScrollView>()?.Wheel(input.Wheel);

        if (_focused != null)
        {
            if (_focused.IsDestroyed || !_focused.IsActiveAndEnabled) _focused = null;
            else _focused.Receive(input.TypedText, input.GetKeyDown(Key.Backspace), input.GetKeyDown(Key.Enter));
        }
    }

    private void Press(Vector2 at)
    {
        var hit = _host.Input.PointerInWindow ? HitTest(at) : null;
        var button = hit?.GetComponentInParent<Button>();
        _pressStart = _lastPointer = at;
        _dragging = false;
        _pressedButton = button is { CanClick: true } ? button : null;
        if (_pressedButton != null) _pressedButton.IsPressed = true;
        _pressedScroll = hit?.GetComponentInParent<ScrollView>();
        var field = hit?.GetComponentInParent<InputField>();
        if (_focused != null && _focused != field) _focused.EndEdit();
        _focused = field;
        _focused?.Focus();
    }

    private void Release(Vector2 at)
    {
        var pressed = _pressedButton;
        if (pressed != null) pressed.IsPressed = false;
        if (_pressedScroll != null) _pressedScroll.IsDragging = false;
        _pressedButton = null;
        _pressedScroll = null;
        bool dragged = _dragging;
        _dragging = false;
        if (pressed == null || dragged) return;
        var over = _host.Input.PointerInWindow ? HitTest(at)?.GetComponentInParent<Button>() : null;
        if (over == pressed) pressed.Click();
    }

    /// <summary>The text field being edited, or null: while there is one, typed keys belong to it.</summary>
    public InputField? EditingField => _focused is { IsFocused: true, IsActiveAndEnabled: true } ? _focused : null;

    /// <summary>Sends typed text to a field focused by code (a button that opens it, a script's click).</summary>
    internal void FocusField(InputField field)
    {
        if (_focused == field) return;
        _focused?.EndEdit();
        _focused = field;
    }

    /// <summary>The topmost live element under the point whose graphic takes hits, or null.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var roots = _host.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var h = HitTest(roots[i], point, null);
            if (h != null) return h;
        }
        return null;
    }

    private static SceneObject? HitTest(SceneObject o, Vector2 point, CanvasRect? clip)
    {
        if (!o.IsLive) return null;
        var scroll = o.GetComponent<ScrollView>();
        CanvasRect? childClip = clip;
        if (scroll is { Enabled: true })
        {
            var r = Layout.ScreenRect(o);
            childClip = clip == null ? r : clip.Value.Intersect(r);
            if (!childClip.Value.Contains(point)) return TakesHit(o, point, clip) ? o : null;
        }
        var children = o.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var h = HitTest(children[i], point, childClip);
            if (h != null) return h;
        }
        return TakesHit(o, point, clip) ? o : null;
    }

    private static bool TakesHit(SceneObject o, Vector2 point, CanvasRect? clip)
    {
        var comps = o.Components;
        bool target = false;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true }) { target = true; break; }
        if (!target) return false;
        if (clip != null && !clip.Value.Contains(point)) return false;
        var r = Layout.ScreenRect(o);
        return r.Width > 0 && r.Height > 0 && r.Contains(point);
    }

    /// <summary>
    /// Clicks what a player would hit at this point (tests, scripts, the monkey player); returns the
    /// button that took the click, or null.
    /// </summary>
    public Button? ClickAt(Vector2 point)
    {
        var b = HitTest(point)?.GetComponentInParent<Button>();
        return b != null && b.Click() ? b : null;
    }

    /// <summary>A point inside the button's visible part where a click would reach it, or null when it is covered or off screen.</summary>
    public Vector2? ReachablePoint(Button b)
    {
        if (!b.CanClick) return null;
        var r = Layout.ScreenRect(b.Owner);
        var clip = Layout.ClipOf(b.Owner);
        if (clip != null) r = r.Intersect(clip.Value);
        if (r.Width <= 0 || r.Height <= 0) return null;
        // Try the centre first, then a few inner points, so a badge over one corner does not hide the button.
        ReadOnlySpan<float> fx = stackalloc float[] { 0f, -0.3f, 0.3f, 0f, 0f };
        ReadOnlySpan<float> fy = stackalloc float[] { 0f, 0f, 0f, -0.3f, 0.3f };
        for (int i = 0; i < fx.Length; i++)
        {
            var p = new Vector2(r.CenterX + fx[i] * r.Width, r.CenterY + fy[i] * r.Height);
            if (p.X < -Layout.CanvasWidth / 2 || p.X > Layout.CanvasWidth / 2 || p.Y < -Layout.CanvasHeight / 2 || p.Y > Layout.CanvasHeight / 2) continue;
            if (HitTest(p)?.GetComponentInParent<Button>() == b) return p;
        }
        return null;
    }
}
