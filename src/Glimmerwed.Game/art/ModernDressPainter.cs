/*
 * Maps an item's index and richness to a DressDesign, which DressMaker.Draw then paints. Index
 * picks from each table by remainder, so a longer table simply takes longer to repeat. Necks and
 * Prints both hold seven entries, so a given neckline keeps the same print until one table changes
 * length.
 */
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>Night-out dresses: bodycon and slip dresses, one-shoulder gowns, sequins and metallics; later ones sparkle most.</summary>
internal static class ModernDressPainter
{
    private static readonly (uint Cloth, uint Accent)[] Colours =
    {
        (0x1C1C24, 0xE8E8F0), (0xFF3E8A, 0xFFD0E4), (0x2BC4E0, 0xFFFFFF), (0xF2F2F2, 0xC9A44C), (0x6A2CC4, 0xE6CCFF),
        (0xD7261E, 0xFFB3A8), (0x0F7A5C, 0xA8FFE0), (0xC0C6D0, 0xFFFFFF), (0xFF9F1C, 0x2B1D0E), (0x111B4F, 0x8FB8FF),
        (0xE8C25B, 0xFFF6D5), (0xB5179E, 0xFF8FE5), (0x00A6A6, 0xE0FFFF), (0x2D2D2D, 0xFF3E8A), (0xF7CAD0, 0xFFFFFF),
        (0x7F1D1D, 0xF5C26B), (0x3A86FF, 0xDDE8FF), (0xD4AF37, 0xFFFFFF), (0x9B5DE5, 0xF15BB5), (0x101010, 0xFFD700),
    };

    private static readonly Neckline[] Necks =
        { Neckline.Strapless, Neckline.OneShoulder, Neckline.Vee, Neckline.Halter, Neckline.Square, Neckline.HighNeck, Neckline.Sweetheart };
    private static readonly SleeveKind[] Sleeves = { SleeveKind.None, SleeveKind.Long, SleeveKind.None, SleeveKind.Cap, SleeveKind.Bell, SleeveKind.None };
    private static readonly Print[] Prints = { Print.Solid, Print.Sequins, Print.Solid, Print.Stripes, Print.Sequins, Print.Solid, Print.Chevron };

    public static void Paint(SKCanvas c, ItemSpec item) => DressMaker.Draw(c, Design(item), item);

    private static DressDesign Design(ItemSpec item)
    {
        int i = item.Index;
        var (cloth, accent) = Colours[i % Colours.Length];
        float rich = item.Richness;
        // The index splits into three cuts: even is fitted, remainder 3 of 4 is a gown, and
        // remainder 1 is a loose dress.
        bool gown = i % 4 == 3;
        bool fitted = !gown && i % 2 == 0;
        // Among fitted dresses only multiples of 6 get the short 940 hem.
        float hem = gown ? 1420 : fitted ? (i % 3 == 0 ? 940 : 1060) : 1000;
        // The flags combine freely: index 11 is a gown with a slit and a tilt of 60 (11 % 5 is 1),
        // gains gems above richness 0.55 and a cape above 0.7.
        return new DressDesign(
            Ink.Rgb(cloth), Ink.Rgb(accent), Necks[i % Necks.Length], Sleeves[i % Sleeves.Length], hem,
            gown ? 250 : 185, Prints[i % Prints.Length],
            Fitted: fitted,
            Tilt: !fitted && i % 5 == 1 ? 60 : 0,
            Ruffles: !fitted && !gown && i % 3 == 1 ? 9 : 0,
            Belt: i % 5 == 2,
            Slit: gown,
            Metallic: i % 6 == 3 || rich > 0.85f,
            Gems: rich > 0.55f && i % 2 == 1,
            Cape: rich > 0.7f && gown);
    }
}
