using Glimmerwed.Art.Arcade;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// Puts an arcade heroine on screen as one mesh renderer of four materials, back to front. Only the
/// body's material is named "..._Body", so an outfit change (a new body texture) leaves hair and face alone.
/// </summary>
internal static class FigureBuilder
{
    public const float Aspect = ArcadeFigurePainterSize.Width / (float)ArcadeFigurePainterSize.Height;

    public static Picture[] Layers(int character, int outfit) =>
    [
        ArcadeCharacters.HairBack(character),
        ArcadeCharacters.Body(character, outfit),
        ArcadeCharacters.Face(character),
        ArcadeCharacters.HairFront(character),
    ];

    public static SceneObject Figure(string name, SceneObject parent, float x, float y, float height, int character, int outfit)
    {
        var o = SceneNodes.Node(name, parent, x, y, height * Aspect, height);
        var renderer = o.AddComponent<MeshRenderer>();
        string who = ArcadeCharacters.Looks[character].Name;
        var layers = Layers(character, outfit);
        renderer.materials.Add(new Material(who + "_HairBack", layers[0]));
        renderer.materials.Add(new Material(who + "_Body", layers[1]));
        renderer.materials.Add(new Material(who + "_Face", layers[2]));
        renderer.materials.Add(new Material(who + "_Hair", layers[3]));
        return o;
    }
}
