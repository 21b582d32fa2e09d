namespace Glimmerwed.Host;

/// <summary>A named surface of a character: its main picture and tint. A 2D character is a stack of materials.</summary>
public sealed class Material
{
    public string name { get; set; }
    public Picture? mainTexture { get; set; }
    public Color color { get; set; } = Color.White;

    public Material(string name, Picture? mainTexture = null)
    {
        this.name = name;
        this.mainTexture = mainTexture;
    }
}

/// <summary>
/// Draws a character as its materials, back to front, each picture placed on the element's rectangle
/// as a canvas layer (trimmed layers land at their offsets).
/// </summary>
public class MeshRenderer : Graphic
{
    public MeshRenderer() => RaycastTarget = false;

    public List<Material> materials { get; private set; } = new();

    protected override void AfterClone()
    {
        base.AfterClone();
        var copies = new List<Material>(materials.Count);
        foreach (var m in materials) copies.Add(new Material(m.name, m.mainTexture) { color = m.color });
        materials = copies;
    }
}

/// <summary>The same as <see cref="MeshRenderer"/> for characters whose parts bend with a skeleton; drawn alike.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
}
