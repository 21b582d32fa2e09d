namespace Glimmerwed.Art;

/// <summary>
/// The game's named colours, grouped by role, read by every part of it: the dressing screens, the front end,
/// the arcade, the adverts and the painters of the figure and her jewellery. Changing a colour here changes
/// it everywhere it plays that role. Items keep their own colours in their design rows.
/// </summary>
public static class Palette
{
    /// <summary>The interface: panels, text, buttons, badges and the dims behind dialogs.</summary>
    public static class Ui
    {
        // Surfaces
        public static readonly PaletteColor Cream = new(0xFFF7F0);
        public static readonly PaletteColor Blush = new(0xFFD6E5);
        public static readonly PaletteColor Pink = new(0xFF8FB8);

        // Ink
        public static readonly PaletteColor Ink = new(0x3B2346);
        public static readonly PaletteColor SoftInk = new(0x7A5A86);
        public static readonly PaletteColor Muted = new(0x9A8AA8);
        public static readonly PaletteColor TextShadow = new(0x000000, 0.3f);

        // Accents
        public static readonly PaletteColor Rose = new(0xE84A7F);
        public static readonly PaletteColor RoseDeep = new(0xB5245C);
        public static readonly PaletteColor Plum = new(0x5B2A6E);
        public static readonly PaletteColor Orchid = new(0x7B2E8E);
        public static readonly PaletteColor Violet = new(0x8E5BD6);
        public static readonly PaletteColor Teal = new(0x2BB3A7);
        public static readonly PaletteColor Green = new(0x3DBE6B);
        public static readonly PaletteColor GreenDeep = new(0x23824A);
        public static readonly PaletteColor Red = new(0xE5484D);
        public static readonly PaletteColor RedDeep = new(0xA8262B);
        public static readonly PaletteColor Sky = new(0x3E8EDE);
        public static readonly PaletteColor Amber = new(0xF59E0B);
        public static readonly PaletteColor Orange = new(0xFF8C42);

        // Gold: coins, prizes, rims and highlights
        public static readonly PaletteColor Gold = new(0xF5C244);
        public static readonly PaletteColor GoldDeep = new(0xC98A12);
        public static readonly PaletteColor GoldPale = new(0xFFF3B0);
        public static readonly PaletteColor GoldInk = new(0x3A1600);

        // Night: the dark backdrops and bars
        public static readonly PaletteColor Night = new(0x2A0B4A);
        public static readonly PaletteColor NightPlum = new(0x3D0A52);
        public static readonly PaletteColor Bar = new(0x4A2A5E);
        public static readonly PaletteColor BarDeep = new(0x2E1640);

        // Shadows and the dim laid over a screen behind a dialog
        public static readonly PaletteColor Shadow = new(0x2A0F35, 0.45f);
        public static readonly PaletteColor Dim = new(0x1A0F24, 0.62f);

        /// <summary>The dark edge of the ring round the focused control (a white line runs inside it).</summary>
        public static readonly PaletteColor FocusRing = new(0x34126E, 240 / 255f);
    }

    /// <summary>The figure: the skin tones the player picks from, and the face drawn on every figure.</summary>
    public static class Figure
    {
        public static readonly PaletteColor Porcelain = new(0xFBE3D3);
        public static readonly PaletteColor Peach = new(0xF4CBA9);
        public static readonly PaletteColor Honey = new(0xDDA878);
        public static readonly PaletteColor Caramel = new(0xC18A5E);
        public static readonly PaletteColor Bronze = new(0x9A6440);
        public static readonly PaletteColor Deep = new(0x6B4129);

        public static readonly PaletteColor EyeWhite = new(0xFBF8F6);
        public static readonly PaletteColor EyeDark = new(0x1B1110);
        public static readonly PaletteColor Cheek = new(0xE0706A);
        public static readonly PaletteColor DarkHair = new(0x2A1A12);
    }

    /// <summary>The metals every ornament is made of.</summary>
    public static class Metals
    {
        public static readonly PaletteColor Gold = new(0xE3B64F);
        public static readonly PaletteColor AntiqueGold = new(0xC39545);
        public static readonly PaletteColor RoseGold = new(0xE3A488);
        public static readonly PaletteColor Silver = new(0xD5DBE3);
    }

    /// <summary>The stones set in the ornaments, and pearls.</summary>
    public static class Stones
    {
        public static readonly PaletteColor Ruby = new(0xC8102E);
        public static readonly PaletteColor Emerald = new(0x0E8A5F);
        public static readonly PaletteColor Sapphire = new(0x1F4FBF);
        public static readonly PaletteColor Diamond = new(0xE6F4FF);
        public static readonly PaletteColor Amethyst = new(0x8E44AD);
        public static readonly PaletteColor Topaz = new(0xF2A93B);
        public static readonly PaletteColor Pink = new(0xF06292);
        public static readonly PaletteColor Turquoise = new(0x1ABC9C);
        public static readonly PaletteColor Pearl = new(0xF6F1E7);
    }

    /// <summary>The arcade's own berry skin over the shared interface colours.</summary>
    public static class Arcade
    {
        public static readonly PaletteColor Berry = new(0xD6337A);
        public static readonly PaletteColor BerryDeep = new(0x8E1C55);
        public static readonly PaletteColor PanelEdge = new(0xB04A86);
        public static readonly PaletteColor Track = new(0x3A2050, 0.35f);
    }

    /// <summary>The advert player's frame round every creative: its dark screen, and the text over it.</summary>
    public static class Adverts
    {
        public static readonly PaletteColor Screen = new(0x080510, 0.9f);
        public static readonly PaletteColor Outline = new(0x1A0033, 0.7f);
        public static readonly PaletteColor Text = new(0xFBECFF);
    }
}
