using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// Marks a full-screen layer (a dialog's dim, a loading panel) that must cover everything else in its
/// scene, whatever was built after it. <see cref="RaiseAll"/> runs once a scene is built.
/// </summary>
internal sealed class ModalLayer : Component
{
    public static SceneObject Mark(SceneObject layer)
    {
        layer.AddComponent<ModalLayer>();
        return layer;
    }

    /// <summary>Moves the scene root's marked layers above its other children, keeping their own order.</summary>
    public static void RaiseAll(SceneObject root)
    {
        var layers = new List<SceneObject>();
        foreach (var child in root.Children)
            if (child.GetComponent<ModalLayer>() != null) layers.Add(child);
        foreach (var layer in layers) layer.SetAsLastSibling();
    }
}
