/*
 * Describes the lehenga scene as data and binds it to the IndianLehngaLook controller; the base
 * builder does the loading and building from Scene. The two tabs together name 17 categories, the
 * same 17 that have rows in LehengaWardrobe.
 */
using Glimmerwed.Art;
using Glimmerwed.DressUp;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The scene "IndianLehngaLook": a wedding mandap hung with marigolds.</summary>
public sealed class LehengaLookScene : DressUpSceneBuilder<IndianLehngaLook>
{
    /// <summary>
    /// Categories are cast to int because LookSceneData serves looks with different enums. The
    /// categories worn at the start have an open first item in the wardrobe, so the figure wears
    /// nothing locked.
    /// </summary>
    public static readonly LookSceneData Scene = new()
    {
        SceneName = "IndianLehngaLook",
        Look = LookKind.Lehenga,
        Title = "Lehenga Look",
        Wardrobe = LehengaWardrobe.Table,
        ClothesTab =
        [
            (int)IndianLehngaSelectedItem.Dress, (int)IndianLehngaSelectedItem.Dupatta, (int)IndianLehngaSelectedItem.Hair,
            (int)IndianLehngaSelectedItem.Mehndi, (int)IndianLehngaSelectedItem.Shoes, (int)IndianLehngaSelectedItem.BackGround,
        ],
        AccessoriesTab =
        [
            (int)IndianLehngaSelectedItem.Bangels, (int)IndianLehngaSelectedItem.NeckLace,
            (int)IndianLehngaSelectedItem.mangalsutar, (int)IndianLehngaSelectedItem.mala,
            (int)IndianLehngaSelectedItem.EarRings, (int)IndianLehngaSelectedItem.Jhumka,
            (int)IndianLehngaSelectedItem.MathaPatti, (int)IndianLehngaSelectedItem.Bindi,
            (int)IndianLehngaSelectedItem.NoseRing, (int)IndianLehngaSelectedItem.EyeShades,
            (int)IndianLehngaSelectedItem.Lipstick,
        ],
        WornAtStart = [(int)IndianLehngaSelectedItem.Dress, (int)IndianLehngaSelectedItem.Hair, (int)IndianLehngaSelectedItem.Lipstick],
    };

    /// <summary>
    /// Without an art source, PrepareAsync loads the lehenga art anew for each load.
    /// </summary>
    public LehengaLookScene() { }

    /// <summary>The scene with pictures from <paramref name="artSource"/> instead of drawing them anew.</summary>
    public LehengaLookScene(Func<DressUpArt> artSource) : base(artSource) { }

    /// <summary>
    /// Hands the base the shared Scene, which LookScenes.All lists too.
    /// </summary>
    protected override LookSceneData Data => Scene;
}
