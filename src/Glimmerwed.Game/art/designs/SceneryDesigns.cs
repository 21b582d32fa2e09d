/*
 * Supplies the fixed background data in a single static table, filled for four looks when the
 * class is initialised, with no logic of its own. Each row names a setting, gives four colours and
 * a richness of the row number divided by 11, then adds named options only where they apply. An
 * omitted option falls back to the constructor's default, so changing a default alters every row
 * that leaves it out. Colour sets are reused within a look, and the options are what set apart
 * rows with the same colours; some Modern pairs, such as rows 0 and 6, differ only in richness.
 */
namespace Glimmerwed.Art;

/// <summary>Every background as one row: item i of a look is row i. Colours are 0xRRGGBB.</summary>
internal static class SceneryDesigns
{
    /// <summary>
    /// In Casual, even rows are parks with HillPhase 50 * i and odd rows are CafeStreet with Hue 47
    /// * i modulo 360, so row 9 gives 423 - 360 = 63. SunX adds 0.49 per row and drops 0.7 on
    /// passing 0.78; only row 5 omits it. The other looks reuse their colours every six rows.
    /// Saree's Motif is i % 5, left out when 0, and Night goes with its two dark skies. Lehenga's
    /// Motif is the row number, with Night on every third row from row 2. Modern is Night
    /// throughout, with Moon on rows 1, 5 and 9.
    /// </summary>
    public static readonly DesignTable<BackgroundDesign> Backgrounds = new("BackGround")
    {
        [LookKind.Casual] = new BackgroundDesign[]
        {
            new(Setting.Park, 0x6EC6FF, 0xD8F1FF, 0x7CC36A, 0xFFF2A8, 0f, SunX: 0.15f),
            new(Setting.CafeStreet, 0x6EC6FF, 0xD8F1FF, 0xF2D7B6, 0xFFF2A8, 0.09f, SunX: 0.64f, Hue: 47f),
            new(Setting.Park, 0xFF9E7A, 0xFFE3B3, 0x8DB85A, 0xFFD36E, 0.18f, SunX: 0.43f, HillPhase: 100f),
            new(Setting.CafeStreet, 0xFF9E7A, 0xFFE3B3, 0xF6C6C6, 0xFFD36E, 0.27f, SunX: 0.22f, Hue: 141f),
            new(Setting.BlossomPark, 0x8FD3FF, 0xFCE9F1, 0x93D17E, 0xFFFFFF, 0.36f, SunX: 0.71f, HillPhase: 200f),
            new(Setting.CafeStreet, 0x8FD3FF, 0xFCE9F1, 0xD7E8D0, 0xFFFFFF, 0.45f, Hue: 235f),
            new(Setting.AutumnPark, 0x4FA8E8, 0xBFE6FF, 0x5DAE55, 0xFFF6C8, 0.55f, SunX: 0.29f, HillPhase: 300f),
            new(Setting.CafeStreet, 0x4FA8E8, 0xBFE6FF, 0xF9E6A8, 0xFFF6C8, 0.64f, SunX: 0.78f, Hue: 329f),
            new(Setting.Park, 0x6EC6FF, 0xD8F1FF, 0x7CC36A, 0xFFF2A8, 0.73f, SunX: 0.57f, HillPhase: 400f),
            new(Setting.CafeStreet, 0x6EC6FF, 0xD8F1FF, 0xCFE0F2, 0xFFF2A8, 0.82f, SunX: 0.36f, Hue: 63f),
            new(Setting.Park, 0xFF9E7A, 0xFFE3B3, 0x8DB85A, 0xFFD36E, 0.91f, SunX: 0.15f, HillPhase: 500f),
            new(Setting.CafeStreet, 0xFF9E7A, 0xFFE3B3, 0xEED3E8, 0xFFD36E, 1f, SunX: 0.64f, Hue: 157f),
        },
        [LookKind.Saree] = new BackgroundDesign[]
        {
            new(Setting.Courtyard, 0x7EC8F0, 0xFCE6C8, 0xE8B48A, 0xC8102E, 0f),
            new(Setting.Courtyard, 0x8FD3FF, 0xFFF6E8, 0xF3EEE6, 0x0E8A5F, 0.09f, Motif: 1),
            new(Setting.Courtyard, 0xFFB07A, 0xFFE3B3, 0xE89A8C, 0x1F4FBF, 0.18f, Motif: 2),
            new(Setting.Courtyard, 0x2B2A6B, 0xF79D65, 0xE0C27A, 0xC8102E, 0.27f, Night: true, Motif: 3),
            new(Setting.Courtyard, 0x9ED8F5, 0xFFF0DA, 0xF1D9C0, 0x6A2CC4, 0.36f, Motif: 4),
            new(Setting.Courtyard, 0x1A1F4A, 0x6A3A7A, 0xD9A066, 0xFFD166, 0.45f, Night: true),
            new(Setting.Courtyard, 0x7EC8F0, 0xFCE6C8, 0xE8B48A, 0xC8102E, 0.55f, Motif: 1),
            new(Setting.Courtyard, 0x8FD3FF, 0xFFF6E8, 0xF3EEE6, 0x0E8A5F, 0.64f, Motif: 2),
            new(Setting.Courtyard, 0xFFB07A, 0xFFE3B3, 0xE89A8C, 0x1F4FBF, 0.73f, Motif: 3),
            new(Setting.Courtyard, 0x2B2A6B, 0xF79D65, 0xE0C27A, 0xC8102E, 0.82f, Night: true, Motif: 4),
            new(Setting.Courtyard, 0x9ED8F5, 0xFFF0DA, 0xF1D9C0, 0x6A2CC4, 0.91f),
            new(Setting.Courtyard, 0x1A1F4A, 0x6A3A7A, 0xD9A066, 0xFFD166, 1f, Night: true, Motif: 1),
        },
        [LookKind.Lehenga] = new BackgroundDesign[]
        {
            new(Setting.Mandap, 0xE8344E, 0xFFB7C9, 0xF4E1C1, 0xE3B64F, 0f),
            new(Setting.Mandap, 0xF7A1C4, 0xFFFFFF, 0xF6EBDD, 0xF2F2F2, 0.09f, Motif: 1),
            new(Setting.Mandap, 0xFF8C42, 0xFFD23F, 0xEBD5B3, 0xC8102E, 0.18f, Night: true, Motif: 2),
            new(Setting.Mandap, 0x7B1E3A, 0xE3B64F, 0xE9D6C0, 0xE3B64F, 0.27f, Motif: 3),
            new(Setting.Mandap, 0xFFD23F, 0xFF8C42, 0xF6EBDD, 0x0E8A5F, 0.36f, Motif: 4),
            new(Setting.Mandap, 0xB5179E, 0xF7A1C4, 0xEEDDEA, 0xE3B64F, 0.45f, Night: true, Motif: 5),
            new(Setting.Mandap, 0xE8344E, 0xFFB7C9, 0xF4E1C1, 0xE3B64F, 0.55f, Motif: 6),
            new(Setting.Mandap, 0xF7A1C4, 0xFFFFFF, 0xF6EBDD, 0xF2F2F2, 0.64f, Motif: 7),
            new(Setting.Mandap, 0xFF8C42, 0xFFD23F, 0xEBD5B3, 0xC8102E, 0.73f, Night: true, Motif: 8),
            new(Setting.Mandap, 0x7B1E3A, 0xE3B64F, 0xE9D6C0, 0xE3B64F, 0.82f, Motif: 9),
            new(Setting.Mandap, 0xFFD23F, 0xFF8C42, 0xF6EBDD, 0x0E8A5F, 0.91f, Motif: 10),
            new(Setting.Mandap, 0xB5179E, 0xF7A1C4, 0xEEDDEA, 0xE3B64F, 1f, Night: true, Motif: 11),
        },
        [LookKind.Modern] = new BackgroundDesign[]
        {
            new(Setting.Stage, 0x0B0B2A, 0x3A1C6B, 0x141428, 0xFF3E8A, 0f, Night: true),
            new(Setting.Stage, 0x050A1F, 0x0F4C81, 0x0C1424, 0x2BC4E0, 0.09f, Night: true, Moon: true),
            new(Setting.Stage, 0x1A0A24, 0x6A1B4D, 0x1C0E1E, 0xFFD166, 0.18f, Night: true),
            new(Setting.Stage, 0x000814, 0x2A2A72, 0x101020, 0xB983FF, 0.27f, Night: true),
            new(Setting.Stage, 0x120B1F, 0x7A2B52, 0x1A1018, 0xFF9F1C, 0.36f, Night: true),
            new(Setting.Stage, 0x020C14, 0x0E5A5A, 0x08141A, 0x7CFFCB, 0.45f, Night: true, Moon: true),
            new(Setting.Stage, 0x0B0B2A, 0x3A1C6B, 0x141428, 0xFF3E8A, 0.55f, Night: true),
            new(Setting.Stage, 0x050A1F, 0x0F4C81, 0x0C1424, 0x2BC4E0, 0.64f, Night: true),
            new(Setting.Stage, 0x1A0A24, 0x6A1B4D, 0x1C0E1E, 0xFFD166, 0.73f, Night: true),
            new(Setting.Stage, 0x000814, 0x2A2A72, 0x101020, 0xB983FF, 0.82f, Night: true, Moon: true),
            new(Setting.Stage, 0x120B1F, 0x7A2B52, 0x1A1018, 0xFF9F1C, 0.91f, Night: true),
            new(Setting.Stage, 0x020C14, 0x0E5A5A, 0x08141A, 0x7CFFCB, 1f, Night: true),
        },
    };
}
