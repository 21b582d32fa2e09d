/*
 * Turns an item's Index and Richness into a DressDesign and leaves all drawing to DressMaker. Each
 * table is read with its own modulo, so tables of different lengths drift against each other and
 * vary the combinations. Sleeves and Lengths both have five entries, so a given sleeve always
 * comes with the same length. Adding or moving an entry changes existing dresses.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Sunny-day dresses: sundresses, skater and wrap dresses, prints and trims; later ones are tiered and embellished.</summary>
internal static class CasualDressPainter
{
    private static readonly (uint Cloth, uint Accent)[] Colours =
    {
        (0xF28B82, 0xFFFFFF), (0x8EC9EE, 0x2F6FA8), (0xA8E0C4, 0xF7F3E8), (0xFFE07A, 0xE56B6F), (0xC7A6E8, 0xFFFFFF),
        (0x2E4A7D, 0xF5F0E6), (0xFFB48F, 0x7E4FA0), (0x3FA7A0, 0xFFD166), (0xD93A4B, 0xFFF3F3), (0xB7CFA2, 0x6B4A8E),
        (0xF7F4EE, 0x4F86C6), (0xE9A23B, 0x2B2B44), (0xF4B6C8, 0xB03A6F), (0x2E6FD8, 0xFFFFFF), (0x1F8A5B, 0xFFE8A3),
        (0x7B3F7A, 0xF2C14E), (0xFF8C42, 0xFFF1D6), (0xE0457B, 0xFFD1E0), (0x6BB6E8, 0xFFFFFF), (0xC9302C, 0xF4D06F),
    };

    private static readonly Neckline[] Necks =
        { Neckline.Scoop, Neckline.Sweetheart, Neckline.Vee, Neckline.Square, Neckline.Halter, Neckline.Boat, Neckline.OffShoulder };
    private static readonly SleeveKind[] Sleeves = { SleeveKind.None, SleeveKind.Puff, SleeveKind.Cap, SleeveKind.Short, SleeveKind.Elbow };
    private static readonly Print[] Prints =
        { Print.Solid, Print.Dots, Print.Florals, Print.Stripes, Print.Gingham, Print.Solid, Print.Florals, Print.Dots, Print.Chevron };
    private static readonly (float Hem, float Half)[] Lengths = { (1010, 200), (1180, 235), (920, 175), (1390, 260), (1100, 215) };

    public static void Paint(SKCanvas c, ItemSpec item) => DressMaker.Draw(c, Design(item), item);

    private static DressDesign Design(ItemSpec item)
    {
        int i = item.Index;
        var (cloth, accent) = Colours[i % Colours.Length];
        var (hem, half) = Lengths[i % Lengths.Length];
        float rich = item.Richness;
        // Index 7 with richness 0.5 gives a scoop neck, cap sleeves, a hem at 920, dots, a bow and
        // lace, but no belt, ruffles, tiers or gems. The remainders keep some features apart: belt
        // and bow, ruffles and lace, and tiers and the fixed waist at 470 never meet.
        return new DressDesign(
            Ink.Rgb(cloth), Ink.Rgb(accent), Necks[i % Necks.Length], Sleeves[i % Sleeves.Length], hem, half,
            Prints[i % Prints.Length],
            WaistY: i % 3 == 2 ? 470 : Anatomy.WaistY,
            Ruffles: rich > 0.45f && i % 2 == 0 ? 12 : 0,
            Belt: i % 4 == 1 && rich > 0.2f,
            Bow: i % 4 == 3,
            Tiers: rich > 0.6f && i % 3 != 2,
            Lace: rich > 0.3f && i % 2 == 1,
            Gems: rich > 0.8f);
    }
}
