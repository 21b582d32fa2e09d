/*
 * Supplies the fixed make-up data, one static table per kind of item, filled look by look when the
 * class is initialised and containing no logic. Each array has twelve rows whose last value is the
 * row number divided by 11, rounded to two places. Looks that share a design repeat its rows in
 * full instead of pointing at one shared array, so a change to one look does not reach the others.
 */
namespace Glimmerwed.Art;

/// <summary>Every make-up item as one row: item i of a look is row i. Colours are 0xRRGGBB.</summary>
internal static class MakeupDesigns
{
    /// <summary>
    /// All four looks hold the same twelve rows. The second colour is the first colour of the row
    /// five further on, wrapping at twelve: row 0 takes 0x7B5EA7 from row 5, and row 7 wraps round
    /// to 0xC98B6B from row 0. Each shade therefore appears twice in a look, so replacing one means
    /// changing two rows per look, or eight in the table. The third value cycles 0.6, 0.95, 1.3 and
    /// does not grow with richness.
    /// </summary>
    public static readonly DesignTable<EyeShadowDesign> EyeShadows = new("EyeShades")
    {
        [LookKind.Casual] = new EyeShadowDesign[]
        {
            new(0xC98B6B, 0x7B5EA7, 0.6f, 0f),
            new(0x6FA8DC, 0xD4A5A5, 0.95f, 0.09f),
            new(0xB565A7, 0x1F4E79, 1.3f, 0.18f),
            new(0x2E8B57, 0xC2185B, 0.6f, 0.27f),
            new(0xE6A157, 0xD4AF37, 0.95f, 0.36f),
            new(0x7B5EA7, 0x008B8B, 1.3f, 0.45f),
            new(0xD4A5A5, 0x8E44AD, 0.6f, 0.55f),
            new(0x1F4E79, 0xC98B6B, 0.95f, 0.64f),
            new(0xC2185B, 0x6FA8DC, 1.3f, 0.73f),
            new(0xD4AF37, 0xB565A7, 0.6f, 0.82f),
            new(0x008B8B, 0x2E8B57, 0.95f, 0.91f),
            new(0x8E44AD, 0xE6A157, 1.3f, 1f),
        },
        [LookKind.Saree] = new EyeShadowDesign[]
        {
            new(0xC98B6B, 0x7B5EA7, 0.6f, 0f),
            new(0x6FA8DC, 0xD4A5A5, 0.95f, 0.09f),
            new(0xB565A7, 0x1F4E79, 1.3f, 0.18f),
            new(0x2E8B57, 0xC2185B, 0.6f, 0.27f),
            new(0xE6A157, 0xD4AF37, 0.95f, 0.36f),
            new(0x7B5EA7, 0x008B8B, 1.3f, 0.45f),
            new(0xD4A5A5, 0x8E44AD, 0.6f, 0.55f),
            new(0x1F4E79, 0xC98B6B, 0.95f, 0.64f),
            new(0xC2185B, 0x6FA8DC, 1.3f, 0.73f),
            new(0xD4AF37, 0xB565A7, 0.6f, 0.82f),
            new(0x008B8B, 0x2E8B57, 0.95f, 0.91f),
            new(0x8E44AD, 0xE6A157, 1.3f, 1f),
        },
        [LookKind.Lehenga] = new EyeShadowDesign[]
        {
            new(0xC98B6B, 0x7B5EA7, 0.6f, 0f),
            new(0x6FA8DC, 0xD4A5A5, 0.95f, 0.09f),
            new(0xB565A7, 0x1F4E79, 1.3f, 0.18f),
            new(0x2E8B57, 0xC2185B, 0.6f, 0.27f),
            new(0xE6A157, 0xD4AF37, 0.95f, 0.36f),
            new(0x7B5EA7, 0x008B8B, 1.3f, 0.45f),
            new(0xD4A5A5, 0x8E44AD, 0.6f, 0.55f),
            new(0x1F4E79, 0xC98B6B, 0.95f, 0.64f),
            new(0xC2185B, 0x6FA8DC, 1.3f, 0.73f),
            new(0xD4AF37, 0xB565A7, 0.6f, 0.82f),
            new(0x008B8B, 0x2E8B57, 0.95f, 0.91f),
            new(0x8E44AD, 0xE6A157, 1.3f, 1f),
        },
        [LookKind.Modern] = new EyeShadowDesign[]
        {
            new(0xC98B6B, 0x7B5EA7, 0.6f, 0f),
            new(0x6FA8DC, 0xD4A5A5, 0.95f, 0.09f),
            new(0xB565A7, 0x1F4E79, 1.3f, 0.18f),
            new(0x2E8B57, 0xC2185B, 0.6f, 0.27f),
            new(0xE6A157, 0xD4AF37, 0.95f, 0.36f),
            new(0x7B5EA7, 0x008B8B, 1.3f, 0.45f),
            new(0xD4A5A5, 0x8E44AD, 0.6f, 0.55f),
            new(0x1F4E79, 0xC98B6B, 0.95f, 0.64f),
            new(0xC2185B, 0x6FA8DC, 1.3f, 0.73f),
            new(0xD4AF37, 0xB565A7, 0.6f, 0.82f),
            new(0x008B8B, 0x2E8B57, 0.95f, 0.91f),
            new(0x8E44AD, 0xE6A157, 1.3f, 1f),
        },
    };
    /// <summary>
    /// All four looks hold the same twelve rows, and no colour repeats within a look. The second
    /// value cycles 1, 1.06, 1.12 every three rows, while the flag is true every fourth row, on 2,
    /// 6 and 10. Those beats differ, so the flag meets each of the three values once: 1.12 on row
    /// 2, 1 on row 6 and 1.06 on row 10. Neither follows richness, so the last row has the flag
    /// off.
    /// </summary>
    public static readonly DesignTable<LipstickDesign> Lipsticks = new("Lipstick")
    {
        [LookKind.Casual] = new LipstickDesign[]
        {
            new(0xE07A7A, 1f, false, 0f),
            new(0xC2185B, 1.06f, false, 0.09f),
            new(0xF08080, 1.12f, true, 0.18f),
            new(0x8B1A1A, 1f, false, 0.27f),
            new(0xFF6F61, 1.06f, false, 0.36f),
            new(0xB03060, 1.12f, false, 0.45f),
            new(0xD2691E, 1f, true, 0.55f),
            new(0xE0115F, 1.06f, false, 0.64f),
            new(0x9C2542, 1.12f, false, 0.73f),
            new(0xFF3366, 1f, false, 0.82f),
            new(0x7B1E3A, 1.06f, true, 0.91f),
            new(0xC21E56, 1.12f, false, 1f),
        },
        [LookKind.Saree] = new LipstickDesign[]
        {
            new(0xE07A7A, 1f, false, 0f),
            new(0xC2185B, 1.06f, false, 0.09f),
            new(0xF08080, 1.12f, true, 0.18f),
            new(0x8B1A1A, 1f, false, 0.27f),
            new(0xFF6F61, 1.06f, false, 0.36f),
            new(0xB03060, 1.12f, false, 0.45f),
            new(0xD2691E, 1f, true, 0.55f),
            new(0xE0115F, 1.06f, false, 0.64f),
            new(0x9C2542, 1.12f, false, 0.73f),
            new(0xFF3366, 1f, false, 0.82f),
            new(0x7B1E3A, 1.06f, true, 0.91f),
            new(0xC21E56, 1.12f, false, 1f),
        },
        [LookKind.Lehenga] = new LipstickDesign[]
        {
            new(0xE07A7A, 1f, false, 0f),
            new(0xC2185B, 1.06f, false, 0.09f),
            new(0xF08080, 1.12f, true, 0.18f),
            new(0x8B1A1A, 1f, false, 0.27f),
            new(0xFF6F61, 1.06f, false, 0.36f),
            new(0xB03060, 1.12f, false, 0.45f),
            new(0xD2691E, 1f, true, 0.55f),
            new(0xE0115F, 1.06f, false, 0.64f),
            new(0x9C2542, 1.12f, false, 0.73f),
            new(0xFF3366, 1f, false, 0.82f),
            new(0x7B1E3A, 1.06f, true, 0.91f),
            new(0xC21E56, 1.12f, false, 1f),
        },
        [LookKind.Modern] = new LipstickDesign[]
        {
            new(0xE07A7A, 1f, false, 0f),
            new(0xC2185B, 1.06f, false, 0.09f),
            new(0xF08080, 1.12f, true, 0.18f),
            new(0x8B1A1A, 1f, false, 0.27f),
            new(0xFF6F61, 1.06f, false, 0.36f),
            new(0xB03060, 1.12f, false, 0.45f),
            new(0xD2691E, 1f, true, 0.55f),
            new(0xE0115F, 1.06f, false, 0.64f),
            new(0x9C2542, 1.12f, false, 0.73f),
            new(0xFF3366, 1f, false, 0.82f),
            new(0x7B1E3A, 1.06f, true, 0.91f),
            new(0xC21E56, 1.12f, false, 1f),
        },
    };
    /// <summary>
    /// Only Modern has rows. The shape cycles Apples, SweptUp, Band, so each shape gets four rows
    /// spread over the richness range: Apples, for instance, sits at 0, 0.27, 0.55 and 0.82. Each
    /// of the twelve colours is used once, so colour alone tells two rows of the same shape apart
    /// apart from their richness, and a repeated colour would lose that.
    /// </summary>
    public static readonly DesignTable<BlushDesign> Blushes = new("BlushOn")
    {
        [LookKind.Modern] = new BlushDesign[]
        {
            new(0xFF9E6B, BlushShape.Apples, 0f),
            new(0xC0397A, BlushShape.SweptUp, 0.09f),
            new(0xF48C8C, BlushShape.Band, 0.18f),
            new(0x9C4A8A, BlushShape.Apples, 0.27f),
            new(0xFF6F61, BlushShape.SweptUp, 0.36f),
            new(0xA070D8, BlushShape.Band, 0.45f),
            new(0xFFB07A, BlushShape.Apples, 0.55f),
            new(0xB03050, BlushShape.SweptUp, 0.64f),
            new(0xFF8FB8, BlushShape.Band, 0.73f),
            new(0xD9702A, BlushShape.Apples, 0.82f),
            new(0xF06292, BlushShape.SweptUp, 0.91f),
            new(0x8E3A6E, BlushShape.Band, 1f),
        },
    };
    /// <summary>
    /// Only Saree has rows. The first number after the colour cycles 0.8, 1.1, 1.4, 1.7 every four
    /// rows and the second 0.6, 1.05, 1.5 every three, so the twelve rows use each pairing exactly
    /// once. Row 7, for example, has 7 % 4 = 3 and 7 % 3 = 1, giving 1.7 with 1.05. Both are plain
    /// floats next to each other, so swapping them compiles without complaint. Richness is the last
    /// value and drives neither cycle.
    /// </summary>
    public static readonly DesignTable<BrowDesign> Brows = new("EyeBrow")
    {
        [LookKind.Saree] = new BrowDesign[]
        {
            new(0x3B2417, 0.8f, 0.6f, 0f),
            new(0x1C1411, 1.1f, 1.05f, 0.09f),
            new(0x5A3A26, 1.4f, 1.5f, 0.18f),
            new(0x2A1A12, 1.7f, 0.6f, 0.27f),
            new(0x6B4A3A, 0.8f, 1.05f, 0.36f),
            new(0x140E0C, 1.1f, 1.5f, 0.45f),
            new(0x4A2C1D, 1.4f, 0.6f, 0.55f),
            new(0x22150F, 1.7f, 1.05f, 0.64f),
            new(0x3E2418, 0.8f, 1.5f, 0.73f),
            new(0x1B1210, 1.1f, 0.6f, 0.82f),
            new(0x5A2E1C, 1.4f, 1.05f, 0.91f),
            new(0x120C0A, 1.7f, 1.5f, 1f),
        },
    };
}
