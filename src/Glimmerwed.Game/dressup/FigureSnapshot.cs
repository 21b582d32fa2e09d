using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>
/// A scene extra for portraits: each time it is shown it copies what a paper-doll figure wears
/// (the pictures of its shown layers, in their order) onto layers of its own, so a portrait shows
/// the look as it is now. Its layers are made once, when it first wakes.
/// </summary>
public sealed class FigureSnapshot : Behaviour
{
    /// <summary>The figure whose child layers are copied.</summary>
    public SceneObject? figure;

    private readonly List<(Image From, Image To)> _layers = new();

    protected override void Awake()
    {
        if (figure == null) return;
        var children = figure.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var from = children[i].GetComponent<Image>();
            if (from == null) continue;
            var node = SceneNodes.Node(Owner.Name + "Layer" + i, Owner, 0, 0, Owner.Size.X, Owner.Size.Y);
            var to = node.AddImage(null, Color.White, ImageFit.Canvas, takesHits: false);
            _layers.Add((from, to));
        }
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            var (from, to) = _layers[i];
            to.Sprite = from.Sprite;
            to.Owner.SetActive(from.Owner.ActiveSelf && from.Sprite != null);
        }
    }
}
