/*
 * Holds the garment data as static tables, filled once and then looked up by an item's look and
 * index. Western, Sarees and Lehengas are separate tables because their rows have different types,
 * yet all three carry the category "Dress" and cover different looks, so the caller must choose
 * the table that fits the look; the wrong one throws ArgumentException. The category text also
 * decides whether an item's dye is applied, so it has to equal the item's category exactly. A
 * lookup by look hands out the stored array itself, and readonly protects just the field, so
 * callers must not write to it.
 */
namespace Glimmerwed.Art;

/// <summary>
/// Every dress, top and pair of shorts as one row: item i of a look is row i. Colours are 0xRRGGBB; lengths are
/// figure-canvas pixels (the hem's height, the skirt's half width at the hem). An artist changes one item by
/// changing its row.
/// </summary>
internal static class DressDesigns
{
    /// <summary>
    /// The named arguments switch on extras, and a row that omits one gets the default of its
    /// record. In Casual, sleeve, hem and half width repeat together every five rows while
    /// necklines repeat every seven, so item 7 pairs the Scoop of item 0 with the Cap sleeve, 920
    /// hem and 175 half width of item 2. In Modern, even rows are Fitted, and each fourth row (3,
    /// 7, 11, 15, 19) joins the 1420 hem with a half width of 250 and a Slit; the others keep 185.
    /// Change such linked values together to keep the pattern.
    /// </summary>
    public static readonly DesignTable<DressDesign> Western = new("Dress")
    {
        [LookKind.Casual] = new DressDesign[]
        {
            new(0xF28B82, 0xFFFFFF, Neckline.Scoop, SleeveKind.None, 1010f, 200f, Print.Solid),
            new(0x8EC9EE, 0x2F6FA8, Neckline.Sweetheart, SleeveKind.Puff, 1180f, 235f, Print.Dots),
            new(0xA8E0C4, 0xF7F3E8, Neckline.Vee, SleeveKind.Cap, 920f, 175f, Print.Florals, WaistY: 470f),
            new(0xFFE07A, 0xE56B6F, Neckline.Square, SleeveKind.Short, 1390f, 260f, Print.Stripes, Bow: true),
            new(0xC7A6E8, 0xFFFFFF, Neckline.Halter, SleeveKind.Elbow, 1100f, 215f, Print.Gingham),
            new(0x2E4A7D, 0xF5F0E6, Neckline.Boat, SleeveKind.None, 1010f, 200f, Print.Solid, WaistY: 470f, Belt: true),
            new(0xFFB48F, 0x7E4FA0, Neckline.OffShoulder, SleeveKind.Puff, 1180f, 235f, Print.Florals),
            new(0x3FA7A0, 0xFFD166, Neckline.Scoop, SleeveKind.Cap, 920f, 175f, Print.Dots, Bow: true, Lace: true),
            new(0xD93A4B, 0xFFF3F3, Neckline.Sweetheart, SleeveKind.Short, 1390f, 260f, Print.Chevron, WaistY: 470f),
            new(0xB7CFA2, 0x6B4A8E, Neckline.Vee, SleeveKind.Elbow, 1100f, 215f, Print.Solid, Belt: true, Lace: true),
            new(0xF7F4EE, 0x4F86C6, Neckline.Square, SleeveKind.None, 1010f, 200f, Print.Dots, Ruffles: 12),
            new(0xE9A23B, 0x2B2B44, Neckline.Halter, SleeveKind.Puff, 1180f, 235f, Print.Florals, WaistY: 470f, Bow: true, Lace: true),
            new(0xF4B6C8, 0xB03A6F, Neckline.Boat, SleeveKind.Cap, 920f, 175f, Print.Stripes, Ruffles: 12, Tiers: true),
            new(0x2E6FD8, 0xFFFFFF, Neckline.OffShoulder, SleeveKind.Short, 1390f, 260f, Print.Gingham, Belt: true, Tiers: true, Lace: true),
            new(0x1F8A5B, 0xFFE8A3, Neckline.Scoop, SleeveKind.Elbow, 1100f, 215f, Print.Solid, WaistY: 470f, Ruffles: 12),
            new(0x7B3F7A, 0xF2C14E, Neckline.Sweetheart, SleeveKind.None, 1010f, 200f, Print.Florals, Bow: true, Tiers: true, Lace: true),
            new(0xFF8C42, 0xFFF1D6, Neckline.Vee, SleeveKind.Puff, 1180f, 235f, Print.Dots, Ruffles: 12, Tiers: true, Gems: true),
            new(0xE0457B, 0xFFD1E0, Neckline.Square, SleeveKind.Cap, 920f, 175f, Print.Chevron, WaistY: 470f, Belt: true, Gems: true, Lace: true),
            new(0x6BB6E8, 0xFFFFFF, Neckline.Halter, SleeveKind.Short, 1390f, 260f, Print.Solid, Ruffles: 12, Tiers: true, Gems: true),
            new(0xC9302C, 0xF4D06F, Neckline.Boat, SleeveKind.Elbow, 1100f, 215f, Print.Dots, Bow: true, Tiers: true, Gems: true, Lace: true),
        },
        [LookKind.Modern] = new DressDesign[]
        {
            new(0x1C1C24, 0xE8E8F0, Neckline.Strapless, SleeveKind.None, 940f, 185f, Print.Solid, Fitted: true),
            new(0xFF3E8A, 0xFFD0E4, Neckline.OneShoulder, SleeveKind.Long, 1000f, 185f, Print.Sequins, Tilt: 60f, Ruffles: 9),
            new(0x2BC4E0, 0xFFFFFF, Neckline.Vee, SleeveKind.None, 1060f, 185f, Print.Solid, Fitted: true, Belt: true),
            new(0xF2F2F2, 0xC9A44C, Neckline.Halter, SleeveKind.Cap, 1420f, 250f, Print.Stripes, Slit: true, Metallic: true),
            new(0x6A2CC4, 0xE6CCFF, Neckline.Square, SleeveKind.Bell, 1060f, 185f, Print.Sequins, Fitted: true),
            new(0xD7261E, 0xFFB3A8, Neckline.HighNeck, SleeveKind.None, 1000f, 185f, Print.Solid),
            new(0x0F7A5C, 0xA8FFE0, Neckline.Sweetheart, SleeveKind.None, 940f, 185f, Print.Chevron, Fitted: true),
            new(0xC0C6D0, 0xFFFFFF, Neckline.Strapless, SleeveKind.Long, 1420f, 250f, Print.Solid, Belt: true, Slit: true),
            new(0xFF9F1C, 0x2B1D0E, Neckline.OneShoulder, SleeveKind.None, 1060f, 185f, Print.Sequins, Fitted: true),
            new(0x111B4F, 0x8FB8FF, Neckline.Vee, SleeveKind.Cap, 1000f, 185f, Print.Solid, Metallic: true),
            new(0xE8C25B, 0xFFF6D5, Neckline.Halter, SleeveKind.Bell, 1060f, 185f, Print.Stripes, Fitted: true),
            new(0xB5179E, 0xFF8FE5, Neckline.Square, SleeveKind.None, 1420f, 250f, Print.Sequins, Tilt: 60f, Slit: true, Gems: true),
            new(0x00A6A6, 0xE0FFFF, Neckline.HighNeck, SleeveKind.None, 940f, 185f, Print.Solid, Fitted: true, Belt: true),
            new(0x2D2D2D, 0xFF3E8A, Neckline.Sweetheart, SleeveKind.Long, 1000f, 185f, Print.Chevron, Ruffles: 9, Gems: true),
            new(0xF7CAD0, 0xFFFFFF, Neckline.Strapless, SleeveKind.None, 1060f, 185f, Print.Solid, Fitted: true),
            new(0x7F1D1D, 0xF5C26B, Neckline.OneShoulder, SleeveKind.Cap, 1420f, 250f, Print.Sequins, Slit: true, Metallic: true, Gems: true, Cape: true),
            new(0x3A86FF, 0xDDE8FF, Neckline.Vee, SleeveKind.Bell, 1060f, 185f, Print.Solid, Fitted: true),
            new(0xD4AF37, 0xFFFFFF, Neckline.Halter, SleeveKind.None, 1000f, 185f, Print.Stripes, Belt: true, Metallic: true, Gems: true),
            new(0x9B5DE5, 0xF15BB5, Neckline.Square, SleeveKind.None, 940f, 185f, Print.Sequins, Fitted: true, Metallic: true),
            new(0x101010, 0xFFD700, Neckline.HighNeck, SleeveKind.Long, 1420f, 250f, Print.Solid, Slit: true, Metallic: true, Gems: true, Cape: true),
        },
    };
    /// <summary>
    /// Neckline, sleeve and the integer repeat together every five rows, and the length after them
    /// steps through 150, 162 and 174 by i % 3. The whole shape therefore returns after 15 rows:
    /// items 0 and 15 are both Scoop, Short, 0 and 150, and differ by their colours and last value.
    /// The third colour equals the second except in items 5, 7, 13 and 17, where a separate colour
    /// is given; when recolouring another row, change both to keep them matched. The last column
    /// climbs from 0 to 1 in steps of about 1/19, such as 0.53 for item 10.
    /// </summary>
    public static readonly DesignTable<SareeDesign> Sarees = new("Dress")
    {
        [LookKind.Saree] = new SareeDesign[]
        {
            new(0xE8344E, 0xE3B64F, 0xE3B64F, Neckline.Scoop, SleeveKind.Short, 0, 150f, 0f),
            new(0x0E8A5F, 0xC8102E, 0xC8102E, Neckline.Sweetheart, SleeveKind.Elbow, 1, 162f, 0.05f),
            new(0xFFD23F, 0xC8102E, 0xC8102E, Neckline.Boat, SleeveKind.Cap, 2, 174f, 0.1f),
            new(0x1F4FBF, 0xE3B64F, 0xE3B64F, Neckline.Vee, SleeveKind.Short, 3, 150f, 0.16f),
            new(0xF7A1C4, 0x7B1E3A, 0x7B1E3A, Neckline.Square, SleeveKind.None, 4, 162f, 0.21f),
            new(0x7B1E3A, 0xE3B64F, 0x0E8A5F, Neckline.Scoop, SleeveKind.Short, 0, 174f, 0.26f),
            new(0xFF8C42, 0x0E8A5F, 0x0E8A5F, Neckline.Sweetheart, SleeveKind.Elbow, 1, 150f, 0.32f),
            new(0x6A2CC4, 0xE3B64F, 0xF7A1C4, Neckline.Boat, SleeveKind.Cap, 2, 162f, 0.37f),
            new(0xF5F0E6, 0xC8102E, 0xC8102E, Neckline.Vee, SleeveKind.Short, 3, 174f, 0.42f),
            new(0x00A6A6, 0xE0457B, 0xE0457B, Neckline.Square, SleeveKind.None, 4, 150f, 0.47f),
            new(0xC8102E, 0x0E8A5F, 0x0E8A5F, Neckline.Scoop, SleeveKind.Short, 0, 162f, 0.53f),
            new(0x2E4A7D, 0xFF8C42, 0xFF8C42, Neckline.Sweetheart, SleeveKind.Elbow, 1, 174f, 0.58f),
            new(0xE0457B, 0x1F4FBF, 0x1F4FBF, Neckline.Boat, SleeveKind.Cap, 2, 150f, 0.63f),
            new(0x3FA7A0, 0xE3B64F, 0x7B1E3A, Neckline.Vee, SleeveKind.Short, 3, 162f, 0.68f),
            new(0xB5179E, 0xE3B64F, 0xE3B64F, Neckline.Square, SleeveKind.None, 4, 174f, 0.74f),
            new(0xF2A93B, 0x7B1E3A, 0x7B1E3A, Neckline.Scoop, SleeveKind.Short, 0, 150f, 0.79f),
            new(0x8B1A1A, 0xE3B64F, 0xE3B64F, Neckline.Sweetheart, SleeveKind.Elbow, 1, 162f, 0.84f),
            new(0x0B5D3B, 0xE3B64F, 0xC8102E, Neckline.Boat, SleeveKind.Cap, 2, 174f, 0.9f),
            new(0x4B1E6A, 0xE3B64F, 0xE3B64F, Neckline.Vee, SleeveKind.Short, 3, 150f, 0.95f),
            new(0xB8102E, 0xE3B64F, 0xE3B64F, Neckline.Square, SleeveKind.None, 4, 162f, 1f),
        },
    };
    /// <summary>
    /// Neckline and sleeve repeat together every six rows, and the integer after them is (i + 2) %
    /// 5. The length is, to within about a hundredth, 220 + 40 * i / 19 + 18 * (i % 4): item 5
    /// gives 220 + 10.53 + 18 = 248.53, and item 19 gives 220 + 40 + 54 = 314. It drops back at
    /// each multiple of four, as from 280.32 to 228.42 at item 4. The next integer is 14 where i %
    /// 3 is 1 and otherwise 0, and the one after the flag runs 8, 10, 12. These columns are
    /// positional, so swapping two integers would still compile.
    /// </summary>
    public static readonly DesignTable<LehengaDesign> Lehengas = new("Dress")
    {
        [LookKind.Lehenga] = new LehengaDesign[]
        {
            new(0xD7263D, 0xE3B64F, 0xD7263D, Neckline.Sweetheart, SleeveKind.Short, 2, 220f, 0, true, 8, 0f),
            new(0xF7A1C4, 0x0E8A5F, 0x0E8A5F, Neckline.Scoop, SleeveKind.Cap, 3, 240.1f, 14, false, 10, 0.05f),
            new(0x0E8A5F, 0xF2A93B, 0xF2A93B, Neckline.Vee, SleeveKind.Elbow, 4, 260.21f, 0, true, 12, 0.1f),
            new(0xFFD23F, 0xE0457B, 0xE0457B, Neckline.Square, SleeveKind.None, 0, 280.32f, 0, false, 8, 0.16f),
            new(0x1F4FBF, 0xE3B64F, 0xE3B64F, Neckline.Boat, SleeveKind.Puff, 1, 228.42f, 14, true, 10, 0.21f),
            new(0xB5179E, 0xF2A93B, 0xF2A93B, Neckline.Strapless, SleeveKind.None, 2, 248.53f, 0, false, 12, 0.26f),
            new(0xFF8C42, 0x7B1E3A, 0x7B1E3A, Neckline.Sweetheart, SleeveKind.Short, 3, 268.63f, 0, true, 8, 0.32f),
            new(0x7FC8F8, 0xE3B64F, 0xF7A1C4, Neckline.Scoop, SleeveKind.Cap, 4, 288.74f, 14, false, 10, 0.37f),
            new(0x7B1E3A, 0xE3B64F, 0x7B1E3A, Neckline.Vee, SleeveKind.Elbow, 0, 236.84f, 0, true, 12, 0.42f),
            new(0xC7A6E8, 0x6A2CC4, 0x6A2CC4, Neckline.Square, SleeveKind.None, 1, 256.95f, 0, false, 8, 0.47f),
            new(0x3FA7A0, 0xE0457B, 0xE0457B, Neckline.Boat, SleeveKind.Puff, 2, 277.05f, 14, true, 10, 0.53f),
            new(0xE84A5F, 0xFFD700, 0x1F4FBF, Neckline.Strapless, SleeveKind.None, 3, 297.16f, 0, true, 12, 0.58f),
            new(0xF5F0E6, 0xC8102E, 0xC8102E, Neckline.Sweetheart, SleeveKind.Short, 4, 245.26f, 0, true, 8, 0.63f),
            new(0x6A2CC4, 0xE3B64F, 0xE3B64F, Neckline.Scoop, SleeveKind.Cap, 0, 265.37f, 14, true, 10, 0.68f),
            new(0x00A6A6, 0xE3B64F, 0xE84A7F, Neckline.Vee, SleeveKind.Elbow, 1, 285.47f, 0, true, 12, 0.74f),
            new(0xC8102E, 0x0E8A5F, 0xE3B64F, Neckline.Square, SleeveKind.None, 2, 305.58f, 0, true, 8, 0.79f),
            new(0xE0457B, 0xE3B64F, 0xE3B64F, Neckline.Boat, SleeveKind.Puff, 3, 253.68f, 14, true, 10, 0.84f),
            new(0x0B5D3B, 0xC8102E, 0xC8102E, Neckline.Strapless, SleeveKind.None, 4, 273.79f, 0, true, 12, 0.9f),
            new(0x8B1A1A, 0xE3B64F, 0xE3B64F, Neckline.Sweetheart, SleeveKind.Short, 0, 293.89f, 0, true, 8, 0.95f),
            new(0xB8102E, 0xFFD700, 0xB8102E, Neckline.Scoop, SleeveKind.Cap, 1, 314f, 14, true, 10, 1f),
        },
    };
    /// <summary>
    /// Each row wraps an inner row with the column order and option names of a Western dress, and
    /// adds what belongs to the top alone. Knot is therefore an argument of the outer constructor,
    /// while Lace, Gems and Metallic go inside the inner parentheses; moving one across the bracket
    /// changes which record receives it. The hem steps through 520, 600 and 560 by i % 3, and the
    /// half width is 0 in all rows. Knot is set where i % 4 is 1 (items 1, 5 and 9), and Gems from
    /// item 7 onwards.
    /// </summary>
    public static readonly DesignTable<TopDesign> Tops = new("Top")
    {
        [LookKind.Modern] = new TopDesign[]
        {
            new(new(0xFFFFFF, 0x1C1C1C, Neckline.Scoop, SleeveKind.Short, 520f, 0f, Print.Solid)),
            new(new(0xFF3E8A, 0xFFFFFF, Neckline.OffShoulder, SleeveKind.None, 600f, 0f, Print.Stripes), Knot: true),
            new(new(0x1C1C24, 0xE3B64F, Neckline.HighNeck, SleeveKind.Long, 560f, 0f, Print.Sequins)),
            new(new(0x8EC9EE, 0xFFFFFF, Neckline.Vee, SleeveKind.Cap, 520f, 0f, Print.Dots, Lace: true)),
            new(new(0xFFD23F, 0x1C1C1C, Neckline.Halter, SleeveKind.None, 600f, 0f, Print.Solid)),
            new(new(0x6A2CC4, 0xF7A1C4, Neckline.Square, SleeveKind.Puff, 560f, 0f, Print.Florals), Knot: true),
            new(new(0xD7261E, 0xFFFFFF, Neckline.OneShoulder, SleeveKind.Short, 520f, 0f, Print.Chevron)),
            new(new(0xB8E0D2, 0x0E8A5F, Neckline.Sweetheart, SleeveKind.None, 600f, 0f, Print.Solid, Gems: true, Lace: true)),
            new(new(0xF7CAD0, 0xE84A7F, Neckline.Scoop, SleeveKind.Long, 560f, 0f, Print.Stripes, Gems: true)),
            new(new(0x2BC4E0, 0x111B4F, Neckline.OffShoulder, SleeveKind.Cap, 520f, 0f, Print.Sequins, Gems: true), Knot: true),
            new(new(0xC0C6D0, 0xFFFFFF, Neckline.HighNeck, SleeveKind.None, 600f, 0f, Print.Dots, Metallic: true, Gems: true)),
            new(new(0xE3B64F, 0xFFFFFF, Neckline.Vee, SleeveKind.Puff, 560f, 0f, Print.Solid, Gems: true, Lace: true)),
        },
    };
    /// <summary>
    /// The three lengths cycle at different rates: 556 or 584 by i % 2, then 830, 870 or 910 by i %
    /// 3, then 6, 11, 16 or 21 by i % 4. Item 7 thus gets 584, 870 and 21. Together they repeat
    /// after twelve rows, exactly the table's size, so no two items share all three; a thirteenth
    /// row continuing the pattern would match item 0. The finish moves in step with the second
    /// length: Denim with 830, Striped with 870, Plain with 910. The flag is true just for items 4
    /// and 9.
    /// </summary>
    public static readonly DesignTable<ShortsDesign> Shorts = new("Shorts")
    {
        [LookKind.Modern] = new ShortsDesign[]
        {
            new(0x4A78B5, 556f, 830f, 6f, false, ShortsFinish.Denim, 0f),
            new(0x1C1C1C, 584f, 870f, 11f, false, ShortsFinish.Striped, 0.09f),
            new(0xF5F0E6, 556f, 910f, 16f, false, ShortsFinish.Plain, 0.18f),
            new(0x7FA7D9, 584f, 830f, 21f, false, ShortsFinish.Denim, 0.27f),
            new(0xE84A7F, 556f, 870f, 6f, true, ShortsFinish.Striped, 0.36f),
            new(0x2E4A7D, 584f, 910f, 11f, false, ShortsFinish.Plain, 0.46f),
            new(0xB0A18A, 556f, 830f, 16f, false, ShortsFinish.Denim, 0.55f),
            new(0xD7261E, 584f, 870f, 21f, false, ShortsFinish.Striped, 0.64f),
            new(0x6A2CC4, 556f, 910f, 6f, false, ShortsFinish.Plain, 0.73f),
            new(0x23395B, 584f, 830f, 11f, true, ShortsFinish.Denim, 0.82f),
            new(0xE3B64F, 556f, 870f, 16f, false, ShortsFinish.Striped, 0.91f),
            new(0xC0C6D0, 584f, 910f, 21f, false, ShortsFinish.Plain, 1f),
        },
    };
}
