namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>The four looks' scenes in the looks' own order (casual, saree, lehenga, modern), as the look selection shows them.</summary>
public static class LookScenes
{
    public static IReadOnlyList<LookSceneData> All { get; } = [CasualLookScene.Scene, SareeLookScene.Scene, LehengaLookScene.Scene, ModernLookScene.Scene];
}
