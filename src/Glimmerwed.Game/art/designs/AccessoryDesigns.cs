/*
 * Holds the design data for worn and carried accessories as static tables that are filled once,
 * when the class is first initialised, and then read by item. A lookup picks the array by the
 * item's look, checks its index against the array's length, and returns that row, recoloured by
 * Dyes.Apply if the item has a dye and its category equals the table's name. The names passed to
 * the constructors are therefore lookup keys as well as error text. Row order is item identity:
 * inserting or reordering rows gives existing indexes different designs.
 */
namespace Glimmerwed.Art;

/// <summary>Every dupatta, pair of glasses, bouquet, mehndi and pair of shoes as one row: item i of a look is row i. Colours are 0xRRGGBB.</summary>
internal static class AccessoryDesigns
{
    /// <summary>
    /// Only the Lehenga look has rows here, so asking for another look throws ArgumentException.
    /// After the two colours the columns cycle at different rates: the first length by i % 3, the
    /// second by i % 2, the integer by i % 5. Item 7 thus gets 1150, 76 and 2. Those cycles first
    /// line up again after 30 rows, so no two of the twelve share all three values. The last column
    /// is i / 11 to two decimals, 0.64 for item 7.
    /// </summary>
    public static readonly DesignTable<DupattaDesign> Dupattas = new("Dupatta")
    {
        [LookKind.Lehenga] = new DupattaDesign[]
        {
            new(0xF7A1C4, 0xC8102E, 1060f, 62f, 0, 0f),
            new(0xFFD166, 0x0E8A5F, 1150f, 76f, 1, 0.09f),
            new(0xB8E0D2, 0xE3B64F, 1240f, 62f, 2, 0.18f),
            new(0xE0457B, 0xE3B64F, 1060f, 76f, 3, 0.27f),
            new(0xC7A6E8, 0x6A2CC4, 1150f, 62f, 4, 0.36f),
            new(0xFF8C42, 0xB5179E, 1240f, 76f, 0, 0.45f),
            new(0xF5F0E6, 0xE3B64F, 1060f, 62f, 1, 0.55f),
            new(0xD93A4B, 0xFFD700, 1150f, 76f, 2, 0.64f),
            new(0x7FC8F8, 0xE3B64F, 1240f, 62f, 3, 0.73f),
            new(0x0E8A5F, 0xFFD700, 1060f, 76f, 4, 0.82f),
            new(0x7B1E3A, 0xE3B64F, 1150f, 62f, 0, 0.91f),
            new(0xFFB7C9, 0xC39545, 1240f, 76f, 1, 1f),
        },
    };
    /// <summary>
    /// The six frames run through in the same order twice, so items i and i + 6 share a shape and
    /// are told apart by their two colours: items 0 and 6 are both Round, one in 0x1C1C1C and the
    /// other in 0x2BC4E0. Changing one colour pair to match its partner would leave only the final
    /// value to separate them.
    /// </summary>
    public static readonly DesignTable<GlassesDesign> Glasses = new("Glasses")
    {
        [LookKind.Casual] = new GlassesDesign[]
        {
            new(GlassesFrame.Round, 0x1C1C1C, 0x3A3A3A, 0f),
            new(GlassesFrame.Square, 0xE3B64F, 0x8B5A2B, 0.09f),
            new(GlassesFrame.CatEye, 0xE84A7F, 0xF7A1C4, 0.18f),
            new(GlassesFrame.Aviator, 0xC0C6D0, 0x4A6FA5, 0.27f),
            new(GlassesFrame.Heart, 0xFFFFFF, 0x6A2CC4, 0.36f),
            new(GlassesFrame.Oversized, 0x8B4513, 0x2E2E2E, 0.45f),
            new(GlassesFrame.Round, 0x2BC4E0, 0x9AE6F5, 0.55f),
            new(GlassesFrame.Square, 0xD7261E, 0x401010, 0.64f),
            new(GlassesFrame.CatEye, 0x0E8A5F, 0x5A8F6A, 0.73f),
            new(GlassesFrame.Aviator, 0xF2A93B, 0xE8743B, 0.82f),
            new(GlassesFrame.Heart, 0x6A2CC4, 0xC39BD3, 0.91f),
            new(GlassesFrame.Oversized, 0xE3B64F, 0x1C1C1C, 1f),
        },
    };
    /// <summary>
    /// Four blooms repeat three times, and the first four colours form two pairs. The second pair
    /// of row i is the first pair of row (i + 5) % 12: item 0 takes 0xFF8C42 and 0xB34700 from the
    /// front of item 5, and item 7 wraps round to the front of item 0. The values are typed out,
    /// not linked, so recolouring one row leaves its partner as it was. The fifth colour repeats
    /// after six rows.
    /// </summary>
    public static readonly DesignTable<BouquetDesign> Bouquets = new("Bouquet")
    {
        [LookKind.Casual] = new BouquetDesign[]
        {
            new(Bloom.Roses, 0xE8344E, 0x9E1030, 0xFF8C42, 0xB34700, 0xF6E7D8, 0f),
            new(Bloom.Tulips, 0xFFD23F, 0x7A4A12, 0xFF5C8A, 0xFFF0A0, 0xB8E0D2, 0.09f),
            new(Bloom.Daisies, 0xF7A1C4, 0xD6336C, 0x7FC8F8, 0x1F5FA8, 0xF4C2C2, 0.18f),
            new(Bloom.Posy, 0xFFFFFF, 0xF2C94C, 0xFFF4E0, 0xE8A0A0, 0xD7C4F2, 0.27f),
            new(Bloom.Roses, 0xB57EDC, 0x5E2A84, 0xC0143C, 0x5A0A1E, 0xFFF4C2, 0.36f),
            new(Bloom.Tulips, 0xFF8C42, 0xB34700, 0xF5E663, 0xE07A00, 0xC9E4FF, 0.45f),
            new(Bloom.Daisies, 0xFF5C8A, 0xFFF0A0, 0xE0457B, 0xFFE27A, 0xF6E7D8, 0.55f),
            new(Bloom.Posy, 0x7FC8F8, 0x1F5FA8, 0xE8344E, 0x9E1030, 0xB8E0D2, 0.64f),
            new(Bloom.Roses, 0xFFF4E0, 0xE8A0A0, 0xFFD23F, 0x7A4A12, 0xF4C2C2, 0.73f),
            new(Bloom.Tulips, 0xC0143C, 0x5A0A1E, 0xF7A1C4, 0xD6336C, 0xD7C4F2, 0.82f),
            new(Bloom.Daisies, 0xF5E663, 0xE07A00, 0xFFFFFF, 0xF2C94C, 0xFFF4C2, 0.91f),
            new(Bloom.Posy, 0xE0457B, 0xFFE27A, 0xB57EDC, 0x5E2A84, 0xC9E4FF, 1f),
        },
    };
    /// <summary>
    /// The two looks hold equal values in separate arrays, so a change meant for both has to be
    /// made twice. Colour and motif repeat together every four rows. The length is 850 - 200 * i /
    /// 11, less another 20 on odd rows: item 1 gives 831.82 - 20 = 811.82, while item 2 gives
    /// 813.64. It therefore does not fall steadily from row to row, though it ends at 630 for item
    /// 11.
    /// </summary>
    public static readonly DesignTable<MehndiDesign> Mehndi = new("Mehndi")
    {
        [LookKind.Saree] = new MehndiDesign[]
        {
            new(0x8A3B12, HennaMotif.Mandala, 850f, 0f),
            new(0x6E2A0C, HennaMotif.Vine, 811.82f, 0.09f),
            new(0x9C4A1A, HennaMotif.Paisley, 813.64f, 0.18f),
            new(0x5A2008, HennaMotif.Lattice, 775.45f, 0.27f),
            new(0x8A3B12, HennaMotif.Mandala, 777.27f, 0.36f),
            new(0x6E2A0C, HennaMotif.Vine, 739.09f, 0.45f),
            new(0x9C4A1A, HennaMotif.Paisley, 740.91f, 0.55f),
            new(0x5A2008, HennaMotif.Lattice, 702.73f, 0.64f),
            new(0x8A3B12, HennaMotif.Mandala, 704.55f, 0.73f),
            new(0x6E2A0C, HennaMotif.Vine, 666.36f, 0.82f),
            new(0x9C4A1A, HennaMotif.Paisley, 668.18f, 0.91f),
            new(0x5A2008, HennaMotif.Lattice, 630f, 1f),
        },
        [LookKind.Lehenga] = new MehndiDesign[]
        {
            new(0x8A3B12, HennaMotif.Mandala, 850f, 0f),
            new(0x6E2A0C, HennaMotif.Vine, 811.82f, 0.09f),
            new(0x9C4A1A, HennaMotif.Paisley, 813.64f, 0.18f),
            new(0x5A2008, HennaMotif.Lattice, 775.45f, 0.27f),
            new(0x8A3B12, HennaMotif.Mandala, 777.27f, 0.36f),
            new(0x6E2A0C, HennaMotif.Vine, 739.09f, 0.45f),
            new(0x9C4A1A, HennaMotif.Paisley, 740.91f, 0.55f),
            new(0x5A2008, HennaMotif.Lattice, 702.73f, 0.64f),
            new(0x8A3B12, HennaMotif.Mandala, 704.55f, 0.73f),
            new(0x6E2A0C, HennaMotif.Vine, 666.36f, 0.82f),
            new(0x9C4A1A, HennaMotif.Paisley, 668.18f, 0.91f),
            new(0x5A2008, HennaMotif.Lattice, 630f, 1f),
        },
    };
    /// <summary>
    /// Row i has the same colour, integer (i % 5) and final value in all four looks; the shoe kind,
    /// and in some looks the stone, is what changes. Casual and Modern share a stone sequence that
    /// repeats after eight rows, Saree and Lehenga one that repeats after six. Kinds repeat after
    /// six rows in each look, so Saree items 0 and 6 are both Jutti with Ruby and differ by colour,
    /// integer and final value.
    /// </summary>
    public static readonly DesignTable<ShoeDesign> Shoes = new("Shoes")
    {
        [LookKind.Casual] = new ShoeDesign[]
        {
            new(ShoeKind.Sneaker, 0xE84A5F, 0, Stone.Ruby, 0f),
            new(ShoeKind.Sandal, 0xF5F0E6, 1, Stone.Diamond, 0.09f),
            new(ShoeKind.Flat, 0x2E4A7D, 2, Stone.Pink, 0.18f),
            new(ShoeKind.Heel, 0xE3B64F, 3, Stone.Emerald, 0.27f),
            new(ShoeKind.Boot, 0x1C1C1C, 4, Stone.Amethyst, 0.36f),
            new(ShoeKind.Platform, 0xFF8FB1, 0, Stone.Turquoise, 0.45f),
            new(ShoeKind.Sneaker, 0x0E8A5F, 1, Stone.Sapphire, 0.55f),
            new(ShoeKind.Sandal, 0x8B4513, 2, Stone.Topaz, 0.64f),
            new(ShoeKind.Flat, 0x6A2CC4, 3, Stone.Ruby, 0.73f),
            new(ShoeKind.Heel, 0xC0C6D0, 4, Stone.Diamond, 0.82f),
            new(ShoeKind.Boot, 0xD7261E, 0, Stone.Pink, 0.91f),
            new(ShoeKind.Platform, 0x00A6A6, 1, Stone.Emerald, 1f),
        },
        [LookKind.Saree] = new ShoeDesign[]
        {
            new(ShoeKind.Jutti, 0xE84A5F, 0, Stone.Ruby, 0f),
            new(ShoeKind.Kolhapuri, 0xF5F0E6, 1, Stone.Emerald, 0.09f),
            new(ShoeKind.Heel, 0x2E4A7D, 2, Stone.Ruby, 0.18f),
            new(ShoeKind.Sandal, 0xE3B64F, 3, Stone.Sapphire, 0.27f),
            new(ShoeKind.Jutti, 0x1C1C1C, 4, Stone.Emerald, 0.36f),
            new(ShoeKind.Platform, 0xFF8FB1, 0, Stone.Diamond, 0.45f),
            new(ShoeKind.Jutti, 0x0E8A5F, 1, Stone.Ruby, 0.55f),
            new(ShoeKind.Kolhapuri, 0x8B4513, 2, Stone.Emerald, 0.64f),
            new(ShoeKind.Heel, 0x6A2CC4, 3, Stone.Ruby, 0.73f),
            new(ShoeKind.Sandal, 0xC0C6D0, 4, Stone.Sapphire, 0.82f),
            new(ShoeKind.Jutti, 0xD7261E, 0, Stone.Emerald, 0.91f),
            new(ShoeKind.Platform, 0x00A6A6, 1, Stone.Diamond, 1f),
        },
        [LookKind.Lehenga] = new ShoeDesign[]
        {
            new(ShoeKind.Jutti, 0xE84A5F, 0, Stone.Ruby, 0f),
            new(ShoeKind.Heel, 0xF5F0E6, 1, Stone.Emerald, 0.09f),
            new(ShoeKind.Kolhapuri, 0x2E4A7D, 2, Stone.Ruby, 0.18f),
            new(ShoeKind.Platform, 0xE3B64F, 3, Stone.Sapphire, 0.27f),
            new(ShoeKind.Jutti, 0x1C1C1C, 4, Stone.Emerald, 0.36f),
            new(ShoeKind.Sandal, 0xFF8FB1, 0, Stone.Diamond, 0.45f),
            new(ShoeKind.Jutti, 0x0E8A5F, 1, Stone.Ruby, 0.55f),
            new(ShoeKind.Heel, 0x8B4513, 2, Stone.Emerald, 0.64f),
            new(ShoeKind.Kolhapuri, 0x6A2CC4, 3, Stone.Ruby, 0.73f),
            new(ShoeKind.Platform, 0xC0C6D0, 4, Stone.Sapphire, 0.82f),
            new(ShoeKind.Jutti, 0xD7261E, 0, Stone.Emerald, 0.91f),
            new(ShoeKind.Sandal, 0x00A6A6, 1, Stone.Diamond, 1f),
        },
        [LookKind.Modern] = new ShoeDesign[]
        {
            new(ShoeKind.Heel, 0xE84A5F, 0, Stone.Ruby, 0f),
            new(ShoeKind.Boot, 0xF5F0E6, 1, Stone.Diamond, 0.09f),
            new(ShoeKind.Sneaker, 0x2E4A7D, 2, Stone.Pink, 0.18f),
            new(ShoeKind.Platform, 0xE3B64F, 3, Stone.Emerald, 0.27f),
            new(ShoeKind.Sandal, 0x1C1C1C, 4, Stone.Amethyst, 0.36f),
            new(ShoeKind.Boot, 0xFF8FB1, 0, Stone.Turquoise, 0.45f),
            new(ShoeKind.Heel, 0x0E8A5F, 1, Stone.Sapphire, 0.55f),
            new(ShoeKind.Boot, 0x8B4513, 2, Stone.Topaz, 0.64f),
            new(ShoeKind.Sneaker, 0x6A2CC4, 3, Stone.Ruby, 0.73f),
            new(ShoeKind.Platform, 0xC0C6D0, 4, Stone.Diamond, 0.82f),
            new(ShoeKind.Sandal, 0xD7261E, 0, Stone.Pink, 0.91f),
            new(ShoeKind.Boot, 0x00A6A6, 1, Stone.Emerald, 1f),
        },
    };
}
