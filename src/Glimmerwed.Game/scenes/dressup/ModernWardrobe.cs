/*
 * Holds the modern look's offers, one row of words per category, parsed by WardrobeTable when
 * Table is first initialised.
 */
namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The modern look's wardrobe: what is open, what costs coins (rising along each row) and what a video opens.</summary>
public static class ModernWardrobe
{
    /// <summary>
    /// Dress has 20 words and the other rows 12; a count that differs from the category's pictures
    /// logs a warning and the surplus is dropped. In Dress, V2600 sets both unlock flags, and the
    /// video wins.
    /// </summary>
    public static readonly WardrobeTable Table = new(
        ("Dress",      "- - - - 500 650 V 800 950 V 1100 1300 V 1500 1750 V 2000 2300 V2600 3200"),
        ("Top",        "- - - 300 450 V 600 750 V 950 1200 V"),
        ("Shorts",     "- - - 300 450 V 600 750 V 950 1200 V"),
        ("Hair",       "- - - 350 450 V 600 750 V 1000 1300 V"),
        ("Bangels",    "- - - 250 350 V 500 650 V 850 1100 V"),
        ("EarRings",   "- - - 250 350 V 500 650 V 850 1100 V"),
        ("BlushOn",    "- - - 150 250 V 350 450 V 600 800 V"),
        ("EyeShades",  "- - - 150 250 V 350 450 V 600 800 V"),
        ("Lipstick",   "- - - 150 250 V 350 450 V 600 800 V"),
        ("NeckLace",   "- - - 350 450 V 600 750 V 1000 1300 V"),
        ("Shoes",      "- - - 300 400 V 550 700 V 900 1200 V"),
        ("BackGround", "- - - 400 600 V 800 1000 V 1400 1700 V"));
}
