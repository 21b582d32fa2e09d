/*
 * Describes one look purely as data, which the override at the end hands to the base builder; the
 * dressing screen turns its tab lists into category buttons.
 */
using Glimmerwed.Art;
using Glimmerwed.DressUp;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The scene "CasualLook": a sunny day out in the park.</summary>
public sealed class CasualLookScene : DressUpSceneBuilder<CasualLook>
{
    /// <summary>
    /// Tab entries are category values that also index the button pictures; one without a wardrobe
    /// row makes the dressing screen throw. Five clothes entries give a line of four and the fifth
    /// centred below.
    /// </summary>
    public static readonly LookSceneData Scene = new()
    {
        SceneName = "CasualLook",
        Look = LookKind.Casual,
        Title = "Casual Look",
        Wardrobe = CasualWardrobe.Table,
        ClothesTab =
        [
            (int)CasualLookSelectedItem.Dress, (int)CasualLookSelectedItem.Hair, (int)CasualLookSelectedItem.Shoes,
            (int)CasualLookSelectedItem.Bouquet, (int)CasualLookSelectedItem.BackGround,
        ],
        AccessoriesTab =
        [
            (int)CasualLookSelectedItem.Bangels, (int)CasualLookSelectedItem.Glasses, (int)CasualLookSelectedItem.EarRings,
            (int)CasualLookSelectedItem.NeckLace, (int)CasualLookSelectedItem.EyeShades, (int)CasualLookSelectedItem.Lipstick,
        ],
        WornAtStart = [(int)CasualLookSelectedItem.Dress, (int)CasualLookSelectedItem.Hair, (int)CasualLookSelectedItem.Lipstick],
    };

    public CasualLookScene() { }

    /// <summary>The scene with pictures from <paramref name="artSource"/> instead of drawing them anew.</summary>
    public CasualLookScene(Func<DressUpArt> artSource) : base(artSource) { }

    /// <summary>
    /// The same static object is returned for each instance, so changing it would affect later
    /// loads too.
    /// </summary>
    protected override LookSceneData Data => Scene;
}
