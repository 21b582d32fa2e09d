/*
 * Supplies the fixed jewellery data for the figure, one static table per kind of piece, with no
 * methods or logic of its own. Each table is built once, when the class is initialised: the
 * constructor takes a string key, then the object initializer assigns one array per look. Each
 * array has twelve rows, and position is identity, so inserting or reordering rows changes what an
 * item number means. Where a row gives a richness, it is the row number divided by 11 and rounded
 * to two places, so row 5 gets 0.45 and row 6 gets 0.55. Several tables share metal and stone
 * sequences, so matching row numbers form matching sets.
 */
namespace Glimmerwed.Art;

/// <summary>
/// Every piece of jewellery as one row: item i of a look is row i. Sizes and heights are figure-canvas pixels,
/// colours 0xRRGGBB; richness runs from 0 (plain) to 1 (the richest piece) and decides the extra trims.
/// </summary>
internal static class JewelleryDesigns
{
    /// <summary>
    /// Saree and Lehenga hold identical rows, so an edit meant for both must be made twice. Their
    /// Size follows 7 + 4 * i / 11 + 1.5 * (i % 3): row 4 gives 7 + 1.45 + 1.5 = 9.95, and row 11
    /// gives 7 + 4 + 3 = 14. Petals steps 6, 8, 10 on the same three-row beat, and KundanHeart goes
    /// with the six-petal rows. PearlPetals is set on rows 2, 6 and 10, EarChain on odd rows and on
    /// every row from 7 up. Casual and Modern differ only in metal, and leave Size and Petals to
    /// the constructor's defaults.
    /// </summary>
    public static readonly DesignTable<EarringDesign> Earrings = new("EarRings")
    {
        [LookKind.Casual] = new EarringDesign[]
        {
            new(EarringShape.Stud, Metal.Gold, Stone.Ruby, 0f),
            new(EarringShape.Hoop, Metal.Silver, Stone.Diamond, 0.09f),
            new(EarringShape.Drop, Metal.RoseGold, Stone.Pink, 0.18f),
            new(EarringShape.PearlCluster, Metal.Gold, Stone.Emerald, 0.27f),
            new(EarringShape.Geometric, Metal.Gold, Stone.Amethyst, 0.36f),
            new(EarringShape.Chandelier, Metal.Silver, Stone.Turquoise, 0.45f),
            new(EarringShape.Stud, Metal.RoseGold, Stone.Sapphire, 0.55f),
            new(EarringShape.Hoop, Metal.Gold, Stone.Topaz, 0.64f),
            new(EarringShape.Drop, Metal.Gold, Stone.Ruby, 0.73f),
            new(EarringShape.PearlCluster, Metal.Silver, Stone.Diamond, 0.82f),
            new(EarringShape.Geometric, Metal.RoseGold, Stone.Pink, 0.91f),
            new(EarringShape.Chandelier, Metal.Gold, Stone.Emerald, 1f),
        },
        [LookKind.Saree] = new EarringDesign[]
        {
            new(EarringShape.Karnphool, Metal.Gold, Stone.Ruby, 0f, Size: 7f, Petals: 6, KundanHeart: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.09f, Size: 8.86f, Petals: 8, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Ruby, 0.18f, Size: 10.73f, Petals: 10, PearlPetals: true),
            new(EarringShape.Karnphool, Metal.AntiqueGold, Stone.Sapphire, 0.27f, Size: 8.09f, Petals: 6, KundanHeart: true, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.36f, Size: 9.95f, Petals: 8),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Diamond, 0.45f, Size: 11.82f, Petals: 10, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Ruby, 0.55f, Size: 9.18f, Petals: 6, PearlPetals: true, KundanHeart: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.64f, Size: 11.05f, Petals: 8, EarChain: true),
            new(EarringShape.Karnphool, Metal.AntiqueGold, Stone.Ruby, 0.73f, Size: 12.91f, Petals: 10, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Sapphire, 0.82f, Size: 10.27f, Petals: 6, KundanHeart: true, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.91f, Size: 12.14f, Petals: 8, PearlPetals: true, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Diamond, 1f, Size: 14f, Petals: 10, EarChain: true),
        },
        [LookKind.Lehenga] = new EarringDesign[]
        {
            new(EarringShape.Karnphool, Metal.Gold, Stone.Ruby, 0f, Size: 7f, Petals: 6, KundanHeart: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.09f, Size: 8.86f, Petals: 8, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Ruby, 0.18f, Size: 10.73f, Petals: 10, PearlPetals: true),
            new(EarringShape.Karnphool, Metal.AntiqueGold, Stone.Sapphire, 0.27f, Size: 8.09f, Petals: 6, KundanHeart: true, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.36f, Size: 9.95f, Petals: 8),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Diamond, 0.45f, Size: 11.82f, Petals: 10, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Ruby, 0.55f, Size: 9.18f, Petals: 6, PearlPetals: true, KundanHeart: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.64f, Size: 11.05f, Petals: 8, EarChain: true),
            new(EarringShape.Karnphool, Metal.AntiqueGold, Stone.Ruby, 0.73f, Size: 12.91f, Petals: 10, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Sapphire, 0.82f, Size: 10.27f, Petals: 6, KundanHeart: true, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Emerald, 0.91f, Size: 12.14f, Petals: 8, PearlPetals: true, EarChain: true),
            new(EarringShape.Karnphool, Metal.Gold, Stone.Diamond, 1f, Size: 14f, Petals: 10, EarChain: true),
        },
        [LookKind.Modern] = new EarringDesign[]
        {
            new(EarringShape.Stud, Metal.Silver, Stone.Ruby, 0f),
            new(EarringShape.Hoop, Metal.Gold, Stone.Diamond, 0.09f),
            new(EarringShape.Drop, Metal.RoseGold, Stone.Pink, 0.18f),
            new(EarringShape.PearlCluster, Metal.Silver, Stone.Emerald, 0.27f),
            new(EarringShape.Geometric, Metal.Gold, Stone.Amethyst, 0.36f),
            new(EarringShape.Chandelier, Metal.RoseGold, Stone.Turquoise, 0.45f),
            new(EarringShape.Stud, Metal.Silver, Stone.Sapphire, 0.55f),
            new(EarringShape.Hoop, Metal.Gold, Stone.Topaz, 0.64f),
            new(EarringShape.Drop, Metal.RoseGold, Stone.Ruby, 0.73f),
            new(EarringShape.PearlCluster, Metal.Silver, Stone.Diamond, 0.82f),
            new(EarringShape.Geometric, Metal.Gold, Stone.Pink, 0.91f),
            new(EarringShape.Chandelier, Metal.RoseGold, Stone.Emerald, 1f),
        },
    };
    /// <summary>
    /// Only Saree and Lehenga have rows here, and the two lists are identical, so keep them in
    /// step. The first number follows 9 + 4 * i / 11 + 2.2 * (i % 4): row 3 gives 9 + 1.09 + 6.6 =
    /// 16.69, then row 4 drops to 9 + 1.45 = 10.45, so a richer row can have a smaller value than
    /// the one before it. The second number cycles 1.1, 1.25, 1.4 every three rows. These arguments
    /// are positional floats, so swapping two of them still compiles. Stones start from Emerald,
    /// not Ruby, so row i does not in general match the same row of Earrings.
    /// </summary>
    public static readonly DesignTable<JhumkaDesign> Jhumkas = new("Jhumka")
    {
        [LookKind.Saree] = new JhumkaDesign[]
        {
            new(Metal.Gold, Stone.Emerald, 9f, 1.1f, 0f),
            new(Metal.Gold, Stone.Ruby, 11.56f, 1.25f, 0.09f),
            new(Metal.AntiqueGold, Stone.Sapphire, 14.13f, 1.4f, 0.18f),
            new(Metal.Gold, Stone.Emerald, 16.69f, 1.1f, 0.27f),
            new(Metal.Silver, Stone.Diamond, 10.45f, 1.25f, 0.36f),
            new(Metal.Gold, Stone.Ruby, 13.02f, 1.4f, 0.45f),
            new(Metal.Gold, Stone.Emerald, 15.58f, 1.1f, 0.55f),
            new(Metal.AntiqueGold, Stone.Ruby, 18.15f, 1.25f, 0.64f),
            new(Metal.Gold, Stone.Sapphire, 11.91f, 1.4f, 0.73f),
            new(Metal.Silver, Stone.Emerald, 14.47f, 1.1f, 0.82f),
            new(Metal.Gold, Stone.Diamond, 17.04f, 1.25f, 0.91f),
            new(Metal.Gold, Stone.Ruby, 19.6f, 1.4f, 1f),
        },
        [LookKind.Lehenga] = new JhumkaDesign[]
        {
            new(Metal.Gold, Stone.Emerald, 9f, 1.1f, 0f),
            new(Metal.Gold, Stone.Ruby, 11.56f, 1.25f, 0.09f),
            new(Metal.AntiqueGold, Stone.Sapphire, 14.13f, 1.4f, 0.18f),
            new(Metal.Gold, Stone.Emerald, 16.69f, 1.1f, 0.27f),
            new(Metal.Silver, Stone.Diamond, 10.45f, 1.25f, 0.36f),
            new(Metal.Gold, Stone.Ruby, 13.02f, 1.4f, 0.45f),
            new(Metal.Gold, Stone.Emerald, 15.58f, 1.1f, 0.55f),
            new(Metal.AntiqueGold, Stone.Ruby, 18.15f, 1.25f, 0.64f),
            new(Metal.Gold, Stone.Sapphire, 11.91f, 1.4f, 0.73f),
            new(Metal.Silver, Stone.Emerald, 14.47f, 1.1f, 0.82f),
            new(Metal.Gold, Stone.Diamond, 17.04f, 1.25f, 0.91f),
            new(Metal.Gold, Stone.Ruby, 19.6f, 1.4f, 1f),
        },
    };
    /// <summary>
    /// Row i has the same metal and stone as row i of Earrings in each of the four looks, which
    /// makes equal item numbers a matching set: Saree row 3 is AntiqueGold with Sapphire in both
    /// tables. Change a metal or stone here and the pair no longer matches unless Earrings changes
    /// too. Casual and Modern share one six-shape cycle and differ only in metal, and both of their
    /// Pendant rows, 0 and 6, set HeartPendant. Saree and Lehenga are identical and run a
    /// four-shape cycle from KundanChoker to RaniHaar, so each of those shapes appears three times,
    /// at rising richness.
    /// </summary>
    public static readonly DesignTable<NecklaceDesign> Necklaces = new("NeckLace")
    {
        [LookKind.Casual] = new NecklaceDesign[]
        {
            new(NecklaceShape.Pendant, Metal.Gold, Stone.Ruby, 0f, HeartPendant: true),
            new(NecklaceShape.Pearls, Metal.Silver, Stone.Diamond, 0.09f),
            new(NecklaceShape.Choker, Metal.RoseGold, Stone.Pink, 0.18f),
            new(NecklaceShape.LayeredChains, Metal.Gold, Stone.Emerald, 0.27f),
            new(NecklaceShape.Beaded, Metal.Gold, Stone.Amethyst, 0.36f),
            new(NecklaceShape.Collar, Metal.Silver, Stone.Turquoise, 0.45f),
            new(NecklaceShape.Pendant, Metal.RoseGold, Stone.Sapphire, 0.55f, HeartPendant: true),
            new(NecklaceShape.Pearls, Metal.Gold, Stone.Topaz, 0.64f),
            new(NecklaceShape.Choker, Metal.Gold, Stone.Ruby, 0.73f),
            new(NecklaceShape.LayeredChains, Metal.Silver, Stone.Diamond, 0.82f),
            new(NecklaceShape.Beaded, Metal.RoseGold, Stone.Pink, 0.91f),
            new(NecklaceShape.Collar, Metal.Gold, Stone.Emerald, 1f),
        },
        [LookKind.Saree] = new NecklaceDesign[]
        {
            new(NecklaceShape.KundanChoker, Metal.Gold, Stone.Ruby, 0f),
            new(NecklaceShape.Temple, Metal.Gold, Stone.Emerald, 0.09f),
            new(NecklaceShape.PearlHaar, Metal.Gold, Stone.Ruby, 0.18f),
            new(NecklaceShape.RaniHaar, Metal.AntiqueGold, Stone.Sapphire, 0.27f),
            new(NecklaceShape.KundanChoker, Metal.Gold, Stone.Emerald, 0.36f),
            new(NecklaceShape.Temple, Metal.Gold, Stone.Diamond, 0.45f),
            new(NecklaceShape.PearlHaar, Metal.Gold, Stone.Ruby, 0.55f),
            new(NecklaceShape.RaniHaar, Metal.Gold, Stone.Emerald, 0.64f),
            new(NecklaceShape.KundanChoker, Metal.AntiqueGold, Stone.Ruby, 0.73f),
            new(NecklaceShape.Temple, Metal.Gold, Stone.Sapphire, 0.82f),
            new(NecklaceShape.PearlHaar, Metal.Gold, Stone.Emerald, 0.91f),
            new(NecklaceShape.RaniHaar, Metal.Gold, Stone.Diamond, 1f),
        },
        [LookKind.Lehenga] = new NecklaceDesign[]
        {
            new(NecklaceShape.KundanChoker, Metal.Gold, Stone.Ruby, 0f),
            new(NecklaceShape.Temple, Metal.Gold, Stone.Emerald, 0.09f),
            new(NecklaceShape.PearlHaar, Metal.Gold, Stone.Ruby, 0.18f),
            new(NecklaceShape.RaniHaar, Metal.AntiqueGold, Stone.Sapphire, 0.27f),
            new(NecklaceShape.KundanChoker, Metal.Gold, Stone.Emerald, 0.36f),
            new(NecklaceShape.Temple, Metal.Gold, Stone.Diamond, 0.45f),
            new(NecklaceShape.PearlHaar, Metal.Gold, Stone.Ruby, 0.55f),
            new(NecklaceShape.RaniHaar, Metal.Gold, Stone.Emerald, 0.64f),
            new(NecklaceShape.KundanChoker, Metal.AntiqueGold, Stone.Ruby, 0.73f),
            new(NecklaceShape.Temple, Metal.Gold, Stone.Sapphire, 0.82f),
            new(NecklaceShape.PearlHaar, Metal.Gold, Stone.Emerald, 0.91f),
            new(NecklaceShape.RaniHaar, Metal.Gold, Stone.Diamond, 1f),
        },
        [LookKind.Modern] = new NecklaceDesign[]
        {
            new(NecklaceShape.Pendant, Metal.Silver, Stone.Ruby, 0f, HeartPendant: true),
            new(NecklaceShape.Pearls, Metal.Gold, Stone.Diamond, 0.09f),
            new(NecklaceShape.Choker, Metal.RoseGold, Stone.Pink, 0.18f),
            new(NecklaceShape.LayeredChains, Metal.Silver, Stone.Emerald, 0.27f),
            new(NecklaceShape.Beaded, Metal.Gold, Stone.Amethyst, 0.36f),
            new(NecklaceShape.Collar, Metal.RoseGold, Stone.Turquoise, 0.45f),
            new(NecklaceShape.Pendant, Metal.Silver, Stone.Sapphire, 0.55f, HeartPendant: true),
            new(NecklaceShape.Pearls, Metal.Gold, Stone.Topaz, 0.64f),
            new(NecklaceShape.Choker, Metal.RoseGold, Stone.Ruby, 0.73f),
            new(NecklaceShape.LayeredChains, Metal.Silver, Stone.Diamond, 0.82f),
            new(NecklaceShape.Beaded, Metal.Gold, Stone.Pink, 0.91f),
            new(NecklaceShape.Collar, Metal.RoseGold, Stone.Emerald, 1f),
        },
    };
    /// <summary>
    /// Only Lehenga has rows. The first number follows 390 + 20 * i / 11 + 22 * (i % 3): row 4
    /// gives 390 + 7.27 + 22 = 419.27, and the range runs from 390 to 454. The flag is true on even
    /// rows while the Vati shape cycles every four, so TwinCups and Leaf come only with true,
    /// Solitaire and Flower only with false. The first number cycles in threes and the shape in
    /// fours, so no shape meets the same step of 22 twice. The key string is spelled differently
    /// from the field name, and nothing here links them: renaming the field leaves the key as it
    /// is.
    /// </summary>
    public static readonly DesignTable<MangalsutraDesign> Mangalsutras = new("mangalsutar")
    {
        [LookKind.Lehenga] = new MangalsutraDesign[]
        {
            new(390f, true, Vati.TwinCups, 0f),
            new(413.82f, false, Vati.Solitaire, 0.09f),
            new(437.64f, true, Vati.Leaf, 0.18f),
            new(395.45f, false, Vati.Flower, 0.27f),
            new(419.27f, true, Vati.TwinCups, 0.36f),
            new(443.09f, false, Vati.Solitaire, 0.45f),
            new(400.91f, true, Vati.Leaf, 0.55f),
            new(424.73f, false, Vati.Flower, 0.64f),
            new(448.55f, true, Vati.TwinCups, 0.73f),
            new(406.36f, false, Vati.Solitaire, 0.82f),
            new(430.18f, true, Vati.Leaf, 0.91f),
            new(454f, false, Vati.Flower, 1f),
        },
    };
    /// <summary>
    /// Only Lehenga has rows. The first number cycles 500, 530, 560 and ignores richness, so row 9
    /// at 0.82 is back at 500. The bead kind cycles every four rows; since 3 and 4 share no factor,
    /// the twelve rows cover each pairing of number and bead kind exactly once, and altering one
    /// row leaves a pairing out or doubles another. The smallest value, 500, is above the largest
    /// in Mangalsutras, 454, so the two ranges do not overlap. Stones run in the same order as the
    /// Lehenga rows of Necklaces, which keeps equal item numbers matched. There is no metal
    /// argument.
    /// </summary>
    public static readonly DesignTable<MalaDesign> Malas = new("mala")
    {
        [LookKind.Lehenga] = new MalaDesign[]
        {
            new(500f, MalaBeads.Pearls, Stone.Ruby, 0f),
            new(530f, MalaBeads.GoldAndGems, Stone.Emerald, 0.09f),
            new(560f, MalaBeads.Flowers, Stone.Ruby, 0.18f),
            new(500f, MalaBeads.Rudraksha, Stone.Sapphire, 0.27f),
            new(530f, MalaBeads.Pearls, Stone.Emerald, 0.36f),
            new(560f, MalaBeads.GoldAndGems, Stone.Diamond, 0.45f),
            new(500f, MalaBeads.Flowers, Stone.Ruby, 0.55f),
            new(530f, MalaBeads.Rudraksha, Stone.Emerald, 0.64f),
            new(560f, MalaBeads.Pearls, Stone.Ruby, 0.73f),
            new(500f, MalaBeads.GoldAndGems, Stone.Sapphire, 0.82f),
            new(530f, MalaBeads.Flowers, Stone.Emerald, 0.91f),
            new(560f, MalaBeads.Rudraksha, Stone.Diamond, 1f),
        },
    };
    /// <summary>
    /// Only Lehenga has rows. The shape cycles every four rows and the stone alternates between
    /// Ruby and Emerald, so Dot and Stone shapes come only with Ruby, Drop and BeadArc only with
    /// Emerald. BindiShape.Stone is a shape and is separate from the Stone value in the third
    /// argument. The darker red 0x7B0F1E falls on rows 1, 4, 7 and 10, the rows where i % 3 is 1,
    /// which gives each shape one dark version and two in the brighter 0xC8102E: Dot, for example,
    /// is bright on rows 0 and 8 and dark on row 4.
    /// </summary>
    public static readonly DesignTable<BindiDesign> Bindis = new("Bindi")
    {
        [LookKind.Lehenga] = new BindiDesign[]
        {
            new(BindiShape.Dot, 0xC8102E, Stone.Ruby, 0f),
            new(BindiShape.Drop, 0x7B0F1E, Stone.Emerald, 0.09f),
            new(BindiShape.Stone, 0xC8102E, Stone.Ruby, 0.18f),
            new(BindiShape.BeadArc, 0xC8102E, Stone.Emerald, 0.27f),
            new(BindiShape.Dot, 0x7B0F1E, Stone.Ruby, 0.36f),
            new(BindiShape.Drop, 0xC8102E, Stone.Emerald, 0.45f),
            new(BindiShape.Stone, 0xC8102E, Stone.Ruby, 0.55f),
            new(BindiShape.BeadArc, 0x7B0F1E, Stone.Emerald, 0.64f),
            new(BindiShape.Dot, 0xC8102E, Stone.Ruby, 0.73f),
            new(BindiShape.Drop, 0xC8102E, Stone.Emerald, 0.82f),
            new(BindiShape.Stone, 0x7B0F1E, Stone.Ruby, 0.91f),
            new(BindiShape.BeadArc, 0xC8102E, Stone.Emerald, 1f),
        },
    };
    /// <summary>
    /// Saree and Lehenga hold identical rows, so edit both together. The size follows 7 + 3 * i /
    /// 11 + 1.5 * (i % 3): row 8 gives 7 + 2.18 + 3 = 12.18. The Tikka shape turns on the same
    /// three-row beat, so within each group of three Kundan is the smallest and Crescent the
    /// largest. The flag is true on odd rows and on every row from 6 up, leaving only rows 0, 2 and
    /// 4 without it. Stones match the Earrings rows of these looks, but AntiqueGold falls on rows 4
    /// and 9 here and on 3 and 8 there, so the metals do not line up throughout.
    /// </summary>
    public static readonly DesignTable<MathaPattiDesign> MathaPattis = new("MathaPatti")
    {
        [LookKind.Saree] = new MathaPattiDesign[]
        {
            new(Metal.Gold, Stone.Ruby, false, Tikka.Kundan, 7f, 0f),
            new(Metal.Gold, Stone.Emerald, true, Tikka.Round, 8.77f, 0.09f),
            new(Metal.Gold, Stone.Ruby, false, Tikka.Crescent, 10.55f, 0.18f),
            new(Metal.Gold, Stone.Sapphire, true, Tikka.Kundan, 7.82f, 0.27f),
            new(Metal.AntiqueGold, Stone.Emerald, false, Tikka.Round, 9.59f, 0.36f),
            new(Metal.Gold, Stone.Diamond, true, Tikka.Crescent, 11.36f, 0.45f),
            new(Metal.Gold, Stone.Ruby, true, Tikka.Kundan, 8.64f, 0.55f),
            new(Metal.Gold, Stone.Emerald, true, Tikka.Round, 10.41f, 0.64f),
            new(Metal.Gold, Stone.Ruby, true, Tikka.Crescent, 12.18f, 0.73f),
            new(Metal.AntiqueGold, Stone.Sapphire, true, Tikka.Kundan, 9.45f, 0.82f),
            new(Metal.Gold, Stone.Emerald, true, Tikka.Round, 11.23f, 0.91f),
            new(Metal.Gold, Stone.Diamond, true, Tikka.Crescent, 13f, 1f),
        },
        [LookKind.Lehenga] = new MathaPattiDesign[]
        {
            new(Metal.Gold, Stone.Ruby, false, Tikka.Kundan, 7f, 0f),
            new(Metal.Gold, Stone.Emerald, true, Tikka.Round, 8.77f, 0.09f),
            new(Metal.Gold, Stone.Ruby, false, Tikka.Crescent, 10.55f, 0.18f),
            new(Metal.Gold, Stone.Sapphire, true, Tikka.Kundan, 7.82f, 0.27f),
            new(Metal.AntiqueGold, Stone.Emerald, false, Tikka.Round, 9.59f, 0.36f),
            new(Metal.Gold, Stone.Diamond, true, Tikka.Crescent, 11.36f, 0.45f),
            new(Metal.Gold, Stone.Ruby, true, Tikka.Kundan, 8.64f, 0.55f),
            new(Metal.Gold, Stone.Emerald, true, Tikka.Round, 10.41f, 0.64f),
            new(Metal.Gold, Stone.Ruby, true, Tikka.Crescent, 12.18f, 0.73f),
            new(Metal.AntiqueGold, Stone.Sapphire, true, Tikka.Kundan, 9.45f, 0.82f),
            new(Metal.Gold, Stone.Emerald, true, Tikka.Round, 11.23f, 0.91f),
            new(Metal.Gold, Stone.Diamond, true, Tikka.Crescent, 13f, 1f),
        },
    };
    /// <summary>
    /// Saree and Lehenga hold identical rows. The first number is 0 on every third row (0, 3, 6, 9)
    /// and otherwise follows 9 + 7 * i / 11 + 2.5 * (i % 4): row 7 gives 9 + 4.45 + 7.5 = 20.95,
    /// and row 8 falls to 9 + 5.09 = 14.09. No other row goes below 11.55, so 0 stands apart from
    /// the sized rows and is not the low end of a smooth scale. The flag is true on rows 2 and 5
    /// and on every row from 6 up. The stone order is this table's own, so row i need not match the
    /// same row of Earrings.
    /// </summary>
    public static readonly DesignTable<NoseRingDesign> NoseRings = new("NoseRing")
    {
        [LookKind.Saree] = new NoseRingDesign[]
        {
            new(0f, Stone.Ruby, false, 0f),
            new(12.14f, Stone.Sapphire, false, 0.09f),
            new(15.27f, Stone.Emerald, true, 0.18f),
            new(0f, Stone.Diamond, false, 0.27f),
            new(11.55f, Stone.Ruby, false, 0.36f),
            new(14.68f, Stone.Emerald, true, 0.45f),
            new(0f, Stone.Ruby, true, 0.55f),
            new(20.95f, Stone.Sapphire, true, 0.64f),
            new(14.09f, Stone.Emerald, true, 0.73f),
            new(0f, Stone.Diamond, true, 0.82f),
            new(20.36f, Stone.Ruby, true, 0.91f),
            new(23.5f, Stone.Emerald, true, 1f),
        },
        [LookKind.Lehenga] = new NoseRingDesign[]
        {
            new(0f, Stone.Ruby, false, 0f),
            new(12.14f, Stone.Sapphire, false, 0.09f),
            new(15.27f, Stone.Emerald, true, 0.18f),
            new(0f, Stone.Diamond, false, 0.27f),
            new(11.55f, Stone.Ruby, false, 0.36f),
            new(14.68f, Stone.Emerald, true, 0.45f),
            new(0f, Stone.Ruby, true, 0.55f),
            new(20.95f, Stone.Sapphire, true, 0.64f),
            new(14.09f, Stone.Emerald, true, 0.73f),
            new(0f, Stone.Diamond, true, 0.82f),
            new(20.36f, Stone.Ruby, true, 0.91f),
            new(23.5f, Stone.Emerald, true, 1f),
        },
    };
    /// <summary>
    /// These rows carry no richness; the fifth argument is a whole number. In Casual and Modern it
    /// is 4 * i / 11 rounded down, so row 8 gives 2. In Saree and Lehenga, which are identical, it
    /// runs from 4 to 12 but dips after every third row, as from 7 to 5. There GoldBetween starts
    /// at row 3 and Kadas at row 4. Metals match Earrings row by row. Stone is omitted exactly
    /// where Earrings has Ruby, so those rows depend on the constructor's default, and changing it
    /// would alter them. Modern differs from Casual only in metal and the Watch rows' first colour.
    /// </summary>
    public static readonly DesignTable<BangleDesign> Bangles = new("Bangels")
    {
        [LookKind.Casual] = new BangleDesign[]
        {
            new(BangleStack.GoldPair, Metal.Gold, 0x000000, 0xEAB752, 0),
            new(BangleStack.Beads, Metal.Silver, 0xF2D260, 0x96EA52, 0, Stone: Stone.Diamond),
            new(BangleStack.ChainAndGlass, Metal.RoseGold, 0xE0E544, 0x52EA94, 0, Stone: Stone.Pink),
            new(BangleStack.Cuff, Metal.Gold, 0x000000, 0x52BAEA, 1, Stone: Stone.Emerald),
            new(BangleStack.PearlsAndChain, Metal.Gold, 0x000000, 0x7052EA, 1, Stone: Stone.Amethyst),
            new(BangleStack.Watch, Metal.Silver, 0xF4B6C8, 0xEA52DD, 1, Stone: Stone.Turquoise),
            new(BangleStack.GoldPair, Metal.RoseGold, 0x000000, 0xEA5257, 2, Stone: Stone.Sapphire),
            new(BangleStack.Beads, Metal.Gold, 0xF260AB, 0xEAD352, 2, Stone: Stone.Topaz),
            new(BangleStack.ChainAndGlass, Metal.Gold, 0x5A44E5, 0x7AEA52, 2),
            new(BangleStack.Cuff, Metal.Silver, 0x000000, 0x52EAB0, 3, Stone: Stone.Diamond),
            new(BangleStack.PearlsAndChain, Metal.RoseGold, 0x000000, 0x529EEA, 3, Stone: Stone.Pink),
            new(BangleStack.Watch, Metal.Gold, 0xF4B6C8, 0x8C52EA, 4, Stone: Stone.Emerald),
        },
        [LookKind.Saree] = new BangleDesign[]
        {
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0x0E8A5F, 4),
            new(BangleStack.Glass, Metal.Gold, 0x1F4FBF, 0xE3B64F, 5, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.Gold, 0x7B1E3A, 0xF2A93B, 7),
            new(BangleStack.Glass, Metal.AntiqueGold, 0x0E8A5F, 0xF5E6C8, 5, GoldBetween: true, Stone: Stone.Sapphire),
            new(BangleStack.Glass, Metal.Gold, 0xE0115F, 0x7B2FBE, 7, Kadas: true, GoldBetween: true, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0xE3B64F, 8, Kadas: true, GoldBetween: true, Stone: Stone.Diamond),
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0x0E8A5F, 7, Kadas: true, GoldBetween: true),
            new(BangleStack.Glass, Metal.Gold, 0x1F4FBF, 0xE3B64F, 8, Kadas: true, GoldBetween: true, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.AntiqueGold, 0x7B1E3A, 0xF2A93B, 10, Kadas: true, GoldBetween: true),
            new(BangleStack.Glass, Metal.Gold, 0x0E8A5F, 0xF5E6C8, 8, Kadas: true, GoldBetween: true, Stone: Stone.Sapphire),
            new(BangleStack.Glass, Metal.Gold, 0xE0115F, 0x7B2FBE, 10, Kadas: true, GoldBetween: true, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0xE3B64F, 12, Kadas: true, GoldBetween: true, Stone: Stone.Diamond),
        },
        [LookKind.Lehenga] = new BangleDesign[]
        {
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0x0E8A5F, 4),
            new(BangleStack.Glass, Metal.Gold, 0x1F4FBF, 0xE3B64F, 5, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.Gold, 0x7B1E3A, 0xF2A93B, 7),
            new(BangleStack.Glass, Metal.AntiqueGold, 0x0E8A5F, 0xF5E6C8, 5, GoldBetween: true, Stone: Stone.Sapphire),
            new(BangleStack.Glass, Metal.Gold, 0xE0115F, 0x7B2FBE, 7, Kadas: true, GoldBetween: true, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0xE3B64F, 8, Kadas: true, GoldBetween: true, Stone: Stone.Diamond),
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0x0E8A5F, 7, Kadas: true, GoldBetween: true),
            new(BangleStack.Glass, Metal.Gold, 0x1F4FBF, 0xE3B64F, 8, Kadas: true, GoldBetween: true, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.AntiqueGold, 0x7B1E3A, 0xF2A93B, 10, Kadas: true, GoldBetween: true),
            new(BangleStack.Glass, Metal.Gold, 0x0E8A5F, 0xF5E6C8, 8, Kadas: true, GoldBetween: true, Stone: Stone.Sapphire),
            new(BangleStack.Glass, Metal.Gold, 0xE0115F, 0x7B2FBE, 10, Kadas: true, GoldBetween: true, Stone: Stone.Emerald),
            new(BangleStack.Glass, Metal.Gold, 0xC8102E, 0xE3B64F, 12, Kadas: true, GoldBetween: true, Stone: Stone.Diamond),
        },
        [LookKind.Modern] = new BangleDesign[]
        {
            new(BangleStack.GoldPair, Metal.Silver, 0x000000, 0xEAB752, 0),
            new(BangleStack.Beads, Metal.Gold, 0xF2D260, 0x96EA52, 0, Stone: Stone.Diamond),
            new(BangleStack.ChainAndGlass, Metal.RoseGold, 0xE0E544, 0x52EA94, 0, Stone: Stone.Pink),
            new(BangleStack.Cuff, Metal.Silver, 0x000000, 0x52BAEA, 1, Stone: Stone.Emerald),
            new(BangleStack.PearlsAndChain, Metal.Gold, 0x000000, 0x7052EA, 1, Stone: Stone.Amethyst),
            new(BangleStack.Watch, Metal.RoseGold, 0x222222, 0xEA52DD, 1, Stone: Stone.Turquoise),
            new(BangleStack.GoldPair, Metal.Silver, 0x000000, 0xEA5257, 2, Stone: Stone.Sapphire),
            new(BangleStack.Beads, Metal.Gold, 0xF260AB, 0xEAD352, 2, Stone: Stone.Topaz),
            new(BangleStack.ChainAndGlass, Metal.RoseGold, 0x5A44E5, 0x7AEA52, 2),
            new(BangleStack.Cuff, Metal.Silver, 0x000000, 0x52EAB0, 3, Stone: Stone.Diamond),
            new(BangleStack.PearlsAndChain, Metal.Gold, 0x000000, 0x529EEA, 3, Stone: Stone.Pink),
            new(BangleStack.Watch, Metal.RoseGold, 0x222222, 0x8C52EA, 4, Stone: Stone.Emerald),
        },
    };
}
