using Glimmerwed.Art;

namespace Glimmerwed.State;

/// <summary>One item of one look: the key of a colour choice.</summary>
public readonly record struct StyleKey(LookKind Look, string Category, int Index);

/// <summary>
/// What the player picked in the style studio: her skin tone and, per look, category and item, the main colour of
/// the swatch she dyed it in. An item without an entry wears its own colours.
/// </summary>
public sealed class StyleChoices
{
    public SkinTone SkinTone { get; set; } = SkinTones.Default;
    public Dictionary<StyleKey, uint> Colours { get; } = new();

    public bool IsEmpty => SkinTone == SkinTones.Default && Colours.Count == 0;
}
