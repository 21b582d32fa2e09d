/*
 * Describes the modern scene as data and binds it to the MordranLook controller; the base builder
 * does the rest from Scene. The two tabs of six categories cover the twelve rows of
 * ModernWardrobe.
 */
using Glimmerwed.Art;
using Glimmerwed.DressUp;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The scene "MordranLook": a city stage at night under the spotlights.</summary>
public sealed class ModernLookScene : DressUpSceneBuilder<MordranLook>
{
    /// <summary>
    /// The order within each tab is the button order. Top and Shorts are left out of WornAtStart,
    /// so the figure opens in the first dress, whose wardrobe word is open.
    /// </summary>
    public static readonly LookSceneData Scene = new()
    {
        SceneName = "MordranLook",
        Look = LookKind.Modern,
        Title = "Modern Look",
        Wardrobe = ModernWardrobe.Table,
        ClothesTab =
        [
            (int)MordranLookSelectedItem.Dress, (int)MordranLookSelectedItem.Top, (int)MordranLookSelectedItem.Shorts,
            (int)MordranLookSelectedItem.Hair, (int)MordranLookSelectedItem.Shoes, (int)MordranLookSelectedItem.BackGround,
        ],
        AccessoriesTab =
        [
            (int)MordranLookSelectedItem.Bangels, (int)MordranLookSelectedItem.NeckLace, (int)MordranLookSelectedItem.EarRings,
            (int)MordranLookSelectedItem.BlushOn, (int)MordranLookSelectedItem.EyeShades, (int)MordranLookSelectedItem.Lipstick,
        ],
        WornAtStart = [(int)MordranLookSelectedItem.Dress, (int)MordranLookSelectedItem.Hair, (int)MordranLookSelectedItem.Lipstick],
    };

    /// <summary>
    /// Without an art source, each load prepares its own pictures, and they are disposed when the
    /// scene unloads.
    /// </summary>
    public ModernLookScene() { }

    /// <summary>The scene with pictures from <paramref name="artSource"/> instead of drawing them anew.</summary>
    public ModernLookScene(Func<DressUpArt> artSource) : base(artSource) { }

    /// <summary>
    /// Name, PrepareAsync and Build all read this, so they work from one instance.
    /// </summary>
    protected override LookSceneData Data => Scene;
}
