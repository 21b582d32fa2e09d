/*
 * Holds the hair data in one static table, from which a lookup takes the row at an item's index
 * within its look. The row names a value of HairPainter.Style, so renaming or removing a style
 * there affects these lists. The colour is the row's own, and an item of category "Hair" that
 * carries a dye gets the row after Dyes.Apply instead. An index outside 0 to 11 throws
 * ArgumentException, so a new item needs its row appended at the end of its look.
 */
namespace Glimmerwed.Art;

/// <summary>Every hair style as one row: item i of a look is row i. Colours are 0xRRGGBB.</summary>
internal static class HairDesigns
{
    /// <summary>
    /// No style occurs twice within a look, so items of one look differ in shape as well as colour;
    /// keep that when swapping a style. Saree and Lehenga use the same twelve styles and the same
    /// colours, paired differently: Bun is 0x2B1A12 as Saree item 1 but 0x1A1210 as Lehenga item 0.
    /// SpaceBuns appears in Modern alone. The last column is i / 11 to two decimals, so it follows
    /// the position and not the style: whatever stands at item 5 has 0.45.
    /// </summary>
    public static readonly DesignTable<HairDesign> Styles = new("Hair")
    {
        [LookKind.Casual] = new HairDesign[]
        {
            new(HairPainter.Style.LongStraight, 0x3B2417, 0f),
            new(HairPainter.Style.Bob, 0xA0642E, 0.09f),
            new(HairPainter.Style.Ponytail, 0x1C1411, 0.18f),
            new(HairPainter.Style.Waves, 0xD9A55B, 0.27f),
            new(HairPainter.Style.SideBraid, 0x6B2E1F, 0.36f),
            new(HairPainter.Style.Curls, 0x4D2C1A, 0.45f),
            new(HairPainter.Style.TwinBraids, 0xC2813F, 0.55f),
            new(HairPainter.Style.HalfUp, 0x2A1A12, 0.64f),
            new(HairPainter.Style.Pixie, 0x8A4B2A, 0.73f),
            new(HairPainter.Style.SideSwept, 0xE3BD7A, 0.82f),
            new(HairPainter.Style.Bun, 0x5A2A22, 0.91f),
            new(HairPainter.Style.Updo, 0x231815, 1f),
        },
        [LookKind.Saree] = new HairDesign[]
        {
            new(HairPainter.Style.LongBraid, 0x140E0C, 0f),
            new(HairPainter.Style.Bun, 0x2B1A12, 0.09f),
            new(HairPainter.Style.Waves, 0x3E2418, 0.18f),
            new(HairPainter.Style.SideBraid, 0x1A1210, 0.27f),
            new(HairPainter.Style.LongStraight, 0x5A2E1C, 0.36f),
            new(HairPainter.Style.HalfUp, 0x22150F, 0.45f),
            new(HairPainter.Style.Updo, 0x140E0C, 0.55f),
            new(HairPainter.Style.SideSwept, 0x4A2A1A, 0.64f),
            new(HairPainter.Style.Curls, 0x2E1B14, 0.73f),
            new(HairPainter.Style.Bob, 0x160F0D, 0.82f),
            new(HairPainter.Style.TwinBraids, 0x3A2117, 0.91f),
            new(HairPainter.Style.Ponytail, 0x1B1210, 1f),
        },
        [LookKind.Lehenga] = new HairDesign[]
        {
            new(HairPainter.Style.Bun, 0x1A1210, 0f),
            new(HairPainter.Style.LongBraid, 0x2E1B14, 0.09f),
            new(HairPainter.Style.HalfUp, 0x140E0C, 0.18f),
            new(HairPainter.Style.Waves, 0x4A2A1A, 0.27f),
            new(HairPainter.Style.Updo, 0x22150F, 0.36f),
            new(HairPainter.Style.SideBraid, 0x3A2117, 0.45f),
            new(HairPainter.Style.SideSwept, 0x160F0D, 0.55f),
            new(HairPainter.Style.LongStraight, 0x5A2E1C, 0.64f),
            new(HairPainter.Style.Curls, 0x1B1210, 0.73f),
            new(HairPainter.Style.Ponytail, 0x2B1A12, 0.82f),
            new(HairPainter.Style.TwinBraids, 0x140E0C, 0.91f),
            new(HairPainter.Style.Bob, 0x3E2418, 1f),
        },
        [LookKind.Modern] = new HairDesign[]
        {
            new(HairPainter.Style.Bob, 0x1B1B22, 0f),
            new(HairPainter.Style.SpaceBuns, 0xF2A7C3, 0.09f),
            new(HairPainter.Style.LongStraight, 0xE8E2D5, 0.18f),
            new(HairPainter.Style.Pixie, 0x3D5AFE, 0.27f),
            new(HairPainter.Style.Ponytail, 0x7A1FA2, 0.36f),
            new(HairPainter.Style.Waves, 0xD6B16A, 0.45f),
            new(HairPainter.Style.SideSwept, 0x101010, 0.55f),
            new(HairPainter.Style.Curls, 0xC0392B, 0.64f),
            new(HairPainter.Style.Updo, 0x9AD0EC, 0.73f),
            new(HairPainter.Style.HalfUp, 0x2A1A12, 0.82f),
            new(HairPainter.Style.SideBraid, 0xB983FF, 0.91f),
            new(HairPainter.Style.LongBraid, 0xF5D76E, 1f),
        },
    };
}
