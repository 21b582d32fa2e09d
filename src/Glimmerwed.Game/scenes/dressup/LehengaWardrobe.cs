/*
 * Holds the lehenga look's offers as rows of words, which WardrobeTable parses once, when Table is
 * first initialised; a repeated category or a malformed word throws there.
 */
namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The lehenga look's wardrobe: what is open, what costs coins (rising along each row) and what a video opens.</summary>
public static class LehengaWardrobe
{
    /// <summary>
    /// Names must equal the controller's category names exactly, case included, or Row throws. A
    /// word's position is its item's index: in Dress, V2400 is item 18 of 0 to 19, locked, with
    /// both flags and price 2400. Adding words without pictures offers nothing more, as CutToRow
    /// stops at the shorter list.
    /// </summary>
    public static readonly WardrobeTable Table = new(
        ("Dress",       "- - - - 400 500 V 650 800 V 950 1150 V 1350 1600 V 1850 2100 V2400 3000"),
        ("Hair",        "- - - 300 400 V 550 700 V 900 1200 V"),
        ("Bangels",     "- - - 250 350 V 450 600 V 800 1000 V"),
        ("MathaPatti",  "- - - 300 400 V 550 700 V 900 1200 V"),
        ("EarRings",    "- - - 250 350 V 450 600 V 800 1000 V"),
        ("Bindi",       "- - - 100 150 V 250 350 V 450 600 V"),
        ("EyeShades",   "- - - 150 250 V 350 450 V 600 800 V"),
        ("Lipstick",    "- - - 150 250 V 350 450 V 600 800 V"),
        ("Mehndi",      "- - - 250 350 V 450 600 V 800 1000 V"),
        ("NeckLace",    "- - - 300 400 V 550 700 V 900 1200 V"),
        ("NoseRing",    "- - - 200 300 V 400 550 V 700 900 V"),
        ("Shoes",       "- - - 250 350 V 500 650 V 850 1100 V"),
        ("Jhumka",      "- - - 250 350 V 450 600 V 800 1000 V"),
        ("BackGround",  "- - - 350 550 V 750 950 V 1300 1600 V"),
        ("Dupatta",     "- - - 300 400 V 550 700 V 900 1200 V"),
        ("mangalsutar", "- - - 250 350 V 450 600 V 800 1000 V"),
        ("mala",        "- - - 250 350 V 450 600 V 800 1000 V"));
}
