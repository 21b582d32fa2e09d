using Glimmerwed.Art;
using Glimmerwed.DressUp;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The scene "IndianSahreeLook": a palace courtyard. The scene shows the dress row itself; its controller leaves the row as built.</summary>
public sealed class SareeLookScene : DressUpSceneBuilder<SarheeDressUp>
{
    public static readonly LookSceneData Scene = new()
    {
        SceneName = "IndianSahreeLook",
        Look = LookKind.Saree,
        Title = "Saree Look",
        Wardrobe = SareeWardrobe.Table,
        ClothesTab =
        [
            (int)SarheeDressUpSelectedItems.Dress, (int)SarheeDressUpSelectedItems.Hair, (int)SarheeDressUpSelectedItems.Mehndi,
            (int)SarheeDressUpSelectedItems.Shoes, (int)SarheeDressUpSelectedItems.BackGround,
        ],
        AccessoriesTab =
        [
            (int)SarheeDressUpSelectedItems.Bangels, (int)SarheeDressUpSelectedItems.NeckLace,
            (int)SarheeDressUpSelectedItems.EarRings, (int)SarheeDressUpSelectedItems.Jhumka,
            (int)SarheeDressUpSelectedItems.MathaPatti, (int)SarheeDressUpSelectedItems.NoseRing,
            (int)SarheeDressUpSelectedItems.EyeBrow, (int)SarheeDressUpSelectedItems.EyeShades,
            (int)SarheeDressUpSelectedItems.Lipstick,
        ],
        WornAtStart = [(int)SarheeDressUpSelectedItems.Dress, (int)SarheeDressUpSelectedItems.Hair, (int)SarheeDressUpSelectedItems.Lipstick],
        // The scene shows the dress row; the saree controller leaves it so.
        DressRowShownAtStart = true,
    };

    public SareeLookScene() { }

    /// <summary>The scene with pictures from <paramref name="artSource"/> instead of drawing them anew.</summary>
    public SareeLookScene(Func<DressUpArt> artSource) : base(artSource) { }

    protected override LookSceneData Data => Scene;
}
