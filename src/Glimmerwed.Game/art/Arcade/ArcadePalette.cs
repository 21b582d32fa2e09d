/*
 * Gives the arcade scenes one shared set of interface colours, created once when the class is
 * initialised and not reassigned afterwards; Shadow, Dim and Track also pass an opacity below 1,
 * so what lies under them shows through.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Art.Arcade;

/// <summary>The arcade scenes' interface colours: a berry-and-gold skin over twilight backdrops.</summary>
public static class ArcadePalette
{
    public static readonly Color Ink = Color.FromRgb(0x2A1638);
    public static readonly Color Cream = Color.FromRgb(0xFFF6EC);
    public static readonly Color Panel = Color.FromRgb(0xFFF1F6);
    public static readonly Color PanelEdge = Color.FromRgb(0xB04A86);
    public static readonly Color Shadow = Color.FromRgb(0x1B0A26, 0.45f);
    public static readonly Color Berry = Color.FromRgb(0xD6337A);
    public static readonly Color BerryDark = Color.FromRgb(0x8E1C55);
    public static readonly Color Plum = Color.FromRgb(0x5B2A86);
    public static readonly Color Mint = Color.FromRgb(0x2FBF8A);
    public static readonly Color MintDark = Color.FromRgb(0x1B7F5B);
    public static readonly Color Gold = Color.FromRgb(0xF5B82E);
    public static readonly Color GoldDark = Color.FromRgb(0xB7791F);
    public static readonly Color Sky = Color.FromRgb(0x3E8EDE);
    public static readonly Color Muted = Color.FromRgb(0x9A8AA8);
    public static readonly Color Dim = Color.FromRgb(0x12061C, 0.72f);
    /// <summary>
    /// Health, Damage and Range repeat colours that ArcadeItems uses in the Heart, Spark and Reach
    /// icons (0xE5484D, 0xF59E0B and 0x3B82F6), so change both places together to keep them
    /// matching.
    /// </summary>
    public static readonly Color Health = Color.FromRgb(0xE5484D);
    public static readonly Color Damage = Color.FromRgb(0xF59E0B);
    public static readonly Color Range = Color.FromRgb(0x3B82F6);
    public static readonly Color Track = Color.FromRgb(0x3A2050, 0.35f);
}
