namespace Glimmerwed.Host;

public enum TextAlign { Left, Center, Right }

/// <summary>A text drawn in the element's rectangle in the game's font.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 40f;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; }
    /// <summary>Wraps long lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }
    /// <summary>An outline or shadow colour; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The game's name for the text value.</summary>
    public string text { get => Value; set => Value = value ?? ""; }
}
