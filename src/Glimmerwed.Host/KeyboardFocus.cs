using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// Plays the screen from the keyboard or a pad: Tab and Shift+Tab walk the live, uncovered buttons in
/// reading order, the arrows move left and right within a row and up and down between rows, Enter or
/// Space presses the focused button, Escape goes to the topmost <see cref="EscapeAction"/>. The ring
/// shows from the first key and hides when the mouse is used. A focused item in a scrolled row is
/// scrolled into view. While a text field is being edited its keys belong to it (Escape ends the edit).
/// </summary>
public sealed class KeyboardFocus
{
    /// <summary>Frames between looks for a new focus while the screen offers none (a loading panel).</summary>
    private const int RetryFrames = 10;

    private readonly GameHost _host;
    private readonly List<Button> _candidates = new();
    private readonly List<(int Row, float X, Button Button)> _order = new();
    private Vector2 _lastPointer;
    private bool _pointerKnown;
    private bool _lookForDefault;
    private int _retryIn;
    private long _frame, _arrowsClaimedFrame = -10;

    public KeyboardFocus(GameHost host) => _host = host;

    /// <summary>The focused button, or null.</summary>
    public Button? Focused { get; private set; }

    /// <summary>True while the ring is drawn: after a key, until the mouse moves or clicks.</summary>
    public bool RingVisible { get; private set; }

    /// <summary>
    /// A behaviour that reads the arrow keys itself (the arcade heroine walks with them) claims them
    /// for the next frame; Tab still moves the focus.
    /// </summary>
    public void ClaimArrows() => _arrowsClaimedFrame = _frame;

    /// <summary>Moves the focus to <paramref name="button"/> (tests, a dialog that wants its answer focused).</summary>
    public void FocusOn(Button? button)
    {
        Focused = button;
        if (button != null) ScrollIntoView(button);
    }

    internal void Process()
    {
        _frame++;
        var input = _host.Input;
        TrackPointer(input);

        if (Focused != null && !IsCandidate(Focused))
        {
            Focused = null;
            _lookForDefault = true;
            _retryIn = 0;
        }
        if (Focused == null && _lookForDefault && RingVisible && --_retryIn <= 0)
        {
            // A dialog that covered the focus, or a new screen: its first button takes the ring.
            Focused = DefaultFocus();
            _lookForDefault = Focused == null;
            _retryIn = RetryFrames;
        }

        var field = _host.EventSystem.EditingField;
        if (field != null)
        {
            if (input.GetKeyDown(Key.Escape)) { field.EndEdit(); RingVisible = true; }
            else if (input.GetKeyDown(Key.Tab)) { field.EndEdit(); Step(input.GetKey(Key.Shift) ? -1 : 1); }
            return;
        }

        if (input.GetKeyDown(Key.Escape))
        {
            EscapeAction.Topmost(_host)?.Perform();
            return;
        }
        bool arrows = _arrowsClaimedFrame < _frame - 1;
        if (input.GetKeyDown(Key.Tab)) Step(input.GetKey(Key.Shift) ? -1 : 1);
        else if (arrows && input.GetKeyDown(Key.Left)) Move(-1, 0);
        else if (arrows && input.GetKeyDown(Key.Right)) Move(1, 0);
        else if (arrows && input.GetKeyDown(Key.Up)) Move(0, 1);
        else if (arrows && input.GetKeyDown(Key.Down)) Move(0, -1);
        else if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) Press();
    }

    private void TrackPointer(InputState input)
    {
        var p = input.PointerPosition;
        bool moved = _pointerKnown && input.PointerInWindow && Vector2.DistanceSquared(p, _lastPointer) > 1f;
        if (input.PointerPressed || input.Wheel != 0 || moved) RingVisible = false;
        _lastPointer = p;
        _pointerKnown = true;
    }

    private void Press()
    {
        RingVisible = true;
        Focused ??= DefaultFocus();
        Focused?.Click();
    }

    /// <summary>Tab: the next (or previous) button in reading order, wrapping round.</summary>
    private void Step(int direction)
    {
        if (ShowRing()) return;
        Gather();
        if (_candidates.Count == 0) return;
        SortReadingOrder();
        int at = Focused == null ? -1 : _candidates.IndexOf(Focused);
        int next = at < 0 ? (direction > 0 ? 0 : _candidates.Count - 1) : (at + direction + _candidates.Count) % _candidates.Count;
        FocusOn(_candidates[next]);
    }

    /// <summary>An arrow: the nearest button that way, in the same row for left and right, in the next row for up and down.</summary>
    private void Move(int dx, int dy)
    {
        if (ShowRing()) return;
        Gather();
        var from = Layout.ScreenRect(Focused!.Owner);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var b in _candidates)
        {
            if (b == Focused) continue;
            var r = Layout.ScreenRect(b.Owner);
            float ddx = r.CenterX - from.CenterX, ddy = r.CenterY - from.CenterY;
            bool sameRow = SameRow(from, r);
            float score;
            if (dx != 0)
            {
                if (!sameRow || MathF.Sign(ddx) != dx) continue;
                score = MathF.Abs(ddx);
            }
            else
            {
                if (sameRow || MathF.Sign(ddy) != dy) continue;
                // The nearest row first, then the button most nearly above or below.
                score = MathF.Abs(ddy) * 4 + MathF.Abs(ddx);
            }
            if (score < bestScore) { bestScore = score; best = b; }
        }
        if (best != null) FocusOn(best);
    }

    /// <summary>The first key after the mouse only brings the ring back where it was (or to the screen's first button).</summary>
    private bool ShowRing()
    {
        bool wasHidden = !RingVisible;
        RingVisible = true;
        if (Focused == null)
        {
            Focused = DefaultFocus();
            return true;
        }
        return wasHidden;
    }

    private Button? DefaultFocus()
    {
        Gather();
        if (_candidates.Count == 0) return null;
        foreach (var b in _candidates)
            if (b.TakesFirstFocus) { FocusOn(b); return b; }
        SortReadingOrder();
        FocusOn(_candidates[0]);
        return _candidates[0];
    }

    private static bool SameRow(CanvasRect a, CanvasRect b) =>
        MathF.Abs(a.CenterY - b.CenterY) < 0.5f * MathF.Min(a.Height, b.Height);

    /// <summary>Top row first, left to right within a row (rows are found top down, so the order is stable).</summary>
    private void SortReadingOrder()
    {
        _candidates.Sort(static (a, b) => Layout.ScreenRect(b.Owner).CenterY.CompareTo(Layout.ScreenRect(a.Owner).CenterY));
        _order.Clear();
        int row = 0;
        var rowStart = default(CanvasRect);
        for (int i = 0; i < _candidates.Count; i++)
        {
            var r = Layout.ScreenRect(_candidates[i].Owner);
            if (i == 0) rowStart = r;
            else if (!SameRow(rowStart, r)) { row++; rowStart = r; }
            _order.Add((row, r.CenterX, _candidates[i]));
        }
        _order.Sort(static (a, b) => a.Row != b.Row ? a.Row.CompareTo(b.Row)
            : a.X != b.X ? a.X.CompareTo(b.X) : string.CompareOrdinal(a.Button.Owner.Name, b.Button.Owner.Name));
        for (int i = 0; i < _order.Count; i++) _candidates[i] = _order[i].Button;
    }

    /// <summary>Every live button a click could reach now, or after its row scrolls.</summary>
    private void Gather()
    {
        _candidates.Clear();
        var roots = _host.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i]);
    }

    private void Collect(SceneObject o)
    {
        if (!o.IsLive) return;
        var b = o.GetComponent<Button>();
        if (b != null && IsCandidate(b)) _candidates.Add(b);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }

    private bool IsCandidate(Button b)
    {
        if (!b.CanClick) return false;
        var events = _host.EventSystem;
        if (events.ReachablePoint(b) != null) return true;
        // Clipped by its scrolling row: it counts while the row itself is in view and uncovered.
        var scroll = b.Owner.Parent?.GetComponentInParent<ScrollView>();
        if (scroll == null || !scroll.IsActiveAndEnabled) return false;
        var view = Layout.ScreenRect(scroll.Owner);
        var hit = events.HitTest(new Vector2(view.CenterX, view.CenterY));
        return hit != null && hit.GetComponentInParent<ScrollView>() == scroll;
    }

    /// <summary>Scrolls the rows above the button so that it shows whole, with a little room around it.</summary>
    private static void ScrollIntoView(Button b)
    {
        for (var p = b.Owner.Parent; p != null; p = p.Parent)
        {
            var scroll = p.GetComponent<ScrollView>();
            if (scroll is not { Enabled: true } || scroll.Content == null) continue;
            var view = Layout.ScreenRect(p);
            var r = Layout.ScreenRect(b.Owner);
            var content = Layout.ScreenRect(scroll.Content);
            float unit = scroll.Content.Size.X > 0 ? content.Width / scroll.Content.Size.X : 1;
            float margin = MathF.Min(20f, MathF.Max(0, (view.Width - r.Width) / 2));
            float shift = 0;
            if (scroll.Horizontal)
            {
                if (r.Left < view.Left + margin) shift = view.Left + margin - r.Left;
                else if (r.Right > view.Right - margin) shift = view.Right - margin - r.Right;
                if (shift != 0 && unit > 0) scroll.ScrollBy(new Vector2(shift / unit, 0));
            }
            else
            {
                if (r.Top > view.Top - margin) shift = view.Top - margin - r.Top;
                else if (r.Bottom < view.Bottom + margin) shift = view.Bottom + margin - r.Bottom;
                if (shift != 0 && unit > 0) scroll.ScrollBy(new Vector2(0, shift / unit));
            }
        }
    }
}
