/*
 * Gathers the separately declared tables behind IDesignTable, so that code can walk their looks
 * and rows without knowing each row type.
 */
namespace Glimmerwed.Art;

/// <summary>Every category's design table, for the checks that hold for all of them.</summary>
internal static class DesignTables
{
    /// <summary>
    /// Reading this initialises the design classes it names. Category is no unique key: Western,
    /// Sarees and Lehengas all report "Dress".
    /// </summary>
    public static IReadOnlyList<IDesignTable> All { get; } = new IDesignTable[]
    {
        DressDesigns.Western, DressDesigns.Sarees, DressDesigns.Lehengas, DressDesigns.Tops, DressDesigns.Shorts,
        HairDesigns.Styles,
        JewelleryDesigns.Earrings, JewelleryDesigns.Jhumkas, JewelleryDesigns.Necklaces, JewelleryDesigns.Mangalsutras,
        JewelleryDesigns.Malas, JewelleryDesigns.Bindis, JewelleryDesigns.MathaPattis, JewelleryDesigns.NoseRings, JewelleryDesigns.Bangles,
        MakeupDesigns.EyeShadows, MakeupDesigns.Lipsticks, MakeupDesigns.Blushes, MakeupDesigns.Brows,
        AccessoryDesigns.Dupattas, AccessoryDesigns.Glasses, AccessoryDesigns.Bouquets, AccessoryDesigns.Mehndi, AccessoryDesigns.Shoes,
        SceneryDesigns.Backgrounds,
    };
}
