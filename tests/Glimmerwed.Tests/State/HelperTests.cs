/*
 * Checks which materials Helper.SetTextures changes when given a root object and a picture. One
 * small tree holds a case for each rule: the name marker, an inactive child and a renderer on the
 * root itself.
 */
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

public class HelperTests
{
    /// <summary>
    /// Each call makes a new picture, so the Assert.Same checks below tell "old" from "skin" by
    /// reference.
    /// </summary>
    private static Picture Pic(string name) => new(name, 1, 1, new byte[4]);

    [Fact]
    public void Only_body_materials_of_live_renderers_get_the_texture()
    {
        using var game = new HeadlessGame();
        var old = Pic("old");
        var skin = Pic("skin");
        var root = new SceneObject("Player");
        var skinned = new SceneObject("Mesh", root).AddComponent<SkinnedMeshRenderer>();
        skinned.materials.Add(new Material("Girl_Body", old));
        // Shares a renderer with the body material, which shows that the choice is made per
        // material and not per renderer.
        skinned.materials.Add(new Material("Girl_Dress", old));
        var plain = new SceneObject("Head", root).AddComponent<MeshRenderer>();
        // The marker sits in the middle of this name, so matching only the end would miss it.
        plain.materials.Add(new Material("Head_Body_02", old));
        var hiddenPart = new SceneObject("Spare", root);
        var hidden = hiddenPart.AddComponent<MeshRenderer>();
        hidden.materials.Add(new Material("Spare_Body", old));
        // Its material name does match, so only the inactive object can explain why it keeps the
        // old picture.
        hiddenPart.SetActive(false);
        var ownRenderer = root.AddComponent<MeshRenderer>();
        ownRenderer.materials.Add(new Material("Root_body", old)); // the marker is case-sensitive

        Helper.SetTextures(root, skin);

        Assert.Same(skin, skinned.materials[0].mainTexture);
        Assert.Same(old, skinned.materials[1].mainTexture);
        Assert.Same(skin, plain.materials[0].mainTexture);
        Assert.Same(old, hidden.materials[0].mainTexture);
        Assert.Same(old, ownRenderer.materials[0].mainTexture);
    }
}
