using Glimmerwed.Host;

namespace Glimmerwed.State;

public static class Helper
{
    private const string BodyMarker = "_Body";

    /// <summary>
    /// Gives a character's body parts a new texture: every material whose name contains "_Body" on the
    /// skinned renderers of <paramref name="refObject"/> and its live descendants, then on its plain
    /// renderers. Other materials (clothes, hair) keep theirs.
    /// </summary>
    public static void SetTextures(SceneObject refObject, Picture refTextures)
    {
        foreach (var renderer in refObject.GetComponentsInChildren<SkinnedMeshRenderer>())
            SetBodyTextures(renderer, refTextures);
        foreach (var renderer in refObject.GetComponentsInChildren<MeshRenderer>())
        {
            // Skinned renderers are mesh renderers too; they were done above.
            if (renderer is SkinnedMeshRenderer) continue;
            SetBodyTextures(renderer, refTextures);
        }
    }

    private static void SetBodyTextures(MeshRenderer renderer, Picture texture)
    {
        foreach (var material in renderer.materials)
            if (material.name.Contains(BodyMarker, StringComparison.Ordinal))
                material.mainTexture = texture;
    }
}
