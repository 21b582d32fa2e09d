namespace Glimmerwed.Host;

/// <summary>
/// A one-line text field the player types into. A click focuses it; Enter or a click elsewhere ends
/// the edit. It writes what it shows into <see cref="TextComponent"/> (or the placeholder when empty).
/// </summary>
public sealed class InputField : Behaviour
{
    private string _text = "";
    private bool _focused;
    private bool _caretOn;
    private float _caretClock;

    public Text? TextComponent { get; set; }
    public Text? Placeholder { get; set; }
    public int CharacterLimit { get; set; } = 20;
    public bool Interactable { get; set; } = true;

    public event Action<string>? OnValueChanged;
    public event Action<string>? OnEndEdit;

    public string text
    {
        get => _text;
        set
        {
            var v = Sanitize(value ?? "");
            if (v == _text) return;
            _text = v;
            Refresh();
            OnValueChanged?.Invoke(_text);
        }
    }

    public bool IsFocused => _focused;

    public void Focus()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        _focused = true;
        _caretOn = true;
        _caretClock = 0;
        GameHost.Current.EventSystem.FocusField(this);
        Refresh();
    }

    public void EndEdit()
    {
        if (!_focused) return;
        _focused = false;
        Refresh();
        OnEndEdit?.Invoke(_text);
    }

    /// <summary>Typed characters and editing keys for this frame.</summary>
    internal void Receive(ReadOnlySpan<char> typed, bool backspace, bool enter)
    {
        if (!_focused) return;
        string before = _text;
        if (backspace && _text.Length > 0)
            _text = _text[..^(_text.Length >= 2 && char.IsSurrogatePair(_text[^2], _text[^1]) ? 2 : 1)];
        for (int i = 0; i < typed.Length; i++)
        {
            char c = typed[i];
            if (char.IsControl(c)) continue;
            // A character outside the basic plane (an emoji) is two halves: both go in or neither, so the
            // text never holds half a character, which no file or font can show.
            int length = char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]) ? 2 : 1;
            if (length == 1 && char.IsSurrogate(c)) continue;
            if (CharacterLimit > 0 && _text.Length + length > CharacterLimit) break;
            _text += typed.Slice(i, length).ToString();
            i += length - 1;
        }
        if (!ReferenceEquals(before, _text)) { Refresh(); OnValueChanged?.Invoke(_text); }
        if (enter) EndEdit();
    }

    private string Sanitize(string v)
    {
        Span<char> buf = stackalloc char[Math.Min(v.Length, 256)];
        int n = 0;
        for (int i = 0; i < v.Length; i++)
        {
            char c = v[i];
            if (char.IsControl(c)) continue;
            int length = char.IsHighSurrogate(c) && i + 1 < v.Length && char.IsLowSurrogate(v[i + 1]) ? 2 : 1;
            if (length == 1 && char.IsSurrogate(c)) continue;
            if ((CharacterLimit > 0 && n + length > CharacterLimit) || n + length > buf.Length) break;
            buf[n++] = c;
            if (length == 2) buf[n++] = v[++i];
        }
        return new string(buf[..n]);
    }

    protected internal override void Update()
    {
        if (!_focused) return;
        _caretClock += Time.unscaledDeltaTime;
        if (_caretClock >= 0.5f)
        {
            _caretClock -= 0.5f;
            _caretOn = !_caretOn;
            Refresh();
        }
    }

    protected override void OnDisable() => _focused = false;

    protected override void Start() => Refresh();

    private void Refresh()
    {
        if (TextComponent != null) TextComponent.Value = _focused && _caretOn ? _text + "|" : _text;
        if (Placeholder != null) Placeholder.Owner.SetActive(_text.Length == 0 && !_focused);
    }
}
