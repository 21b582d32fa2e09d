/*
 * Holds the saree look's offers, one row of words per category, which WardrobeTable turns into
 * locks, unlock flags and prices when Table is first initialised.
 */
namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The saree look's wardrobe: what is open, what costs coins (rising along each row) and what a video opens.</summary>
public static class SareeWardrobe
{
    /// <summary>
    /// Inserting a word shifts the items after it onto other pictures, since both are matched by
    /// index. In Hair, the words at 0 to 2 are open, 250 at 3 is a coin price, and V at 5 is video
    /// only with price 0.
    /// </summary>
    public static readonly WardrobeTable Table = new(
        ("Dress",      "- - - - 300 400 V 500 650 V 800 950 V 1100 1300 V 1500 1800 V2000 2500"),
        ("Hair",       "- - - 250 350 V 500 650 V 850 1100 V"),
        ("Bangels",    "- - - 200 300 V 400 550 V 700 900 V"),
        ("MathaPatti", "- - - 250 350 V 500 650 V 850 1100 V"),
        ("EarRings",   "- - - 200 300 V 400 550 V 700 900 V"),
        ("EyeBrow",    "- - - 100 150 V 250 350 V 450 600 V"),
        ("EyeShades",  "- - - 150 250 V 350 450 V 600 750 V"),
        ("Lipstick",   "- - - 150 250 V 350 450 V 600 750 V"),
        ("Mehndi",     "- - - 200 300 V 400 550 V 700 900 V"),
        ("NeckLace",   "- - - 250 350 V 500 650 V 850 1100 V"),
        ("NoseRing",   "- - - 150 250 V 350 500 V 650 800 V"),
        ("Shoes",      "- - - 200 300 V 450 600 V 800 1000 V"),
        ("Jhumka",     "- - - 200 300 V 400 550 V 700 900 V"),
        ("BackGround", "- - - 300 500 V 700 900 V 1200 1500 V"));
}
