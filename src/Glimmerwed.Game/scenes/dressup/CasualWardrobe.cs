namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The casual look's wardrobe: what is open, what costs coins (rising along each row) and what a video opens.</summary>
public static class CasualWardrobe
{
    public static readonly WardrobeTable Table = new(
        ("Dress",      "- - - - 200 300 V 400 500 V 600 750 V 900 1100 V 1300 1500 V1800 2200"),
        ("Hair",       "- - - 200 300 V 450 600 V 800 1000 V"),
        ("Bangels",    "- - - 150 250 V 350 500 V 650 800 V"),
        ("Glasses",    "- - - 150 250 V 350 500 V 650 800 V"),
        ("EarRings",   "- - - 150 250 V 350 500 V 650 800 V"),
        ("EyeShades",  "- - - 100 200 V 300 400 V 550 700 V"),
        ("Lipstick",   "- - - 100 200 V 300 400 V 550 700 V"),
        ("NeckLace",   "- - - 200 300 V 450 600 V 800 1000 V"),
        ("Bouquet",    "- - - 150 250 V 350 500 V 650 800 V"),
        ("Shoes",      "- - - 200 300 V 450 600 V 800 1000 V"),
        ("BackGround", "- - - 300 500 V 700 900 V 1200 1500 V"));
}
