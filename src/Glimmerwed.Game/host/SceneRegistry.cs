/*
 * Maps scene names to factories, so a scene's builder is constructed only when asked for by name.
 * Discover fills a registry by reflection, and Register adds or replaces single entries by hand.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glimmerwed.Host;

/// <summary>The scenes the game knows, by name.</summary>
public sealed class SceneRegistry
{
    /// <summary>
    /// Ordinal keys make names case-sensitive: "Menu" and "menu" are two scenes.
    /// </summary>
    private readonly Dictionary<string, Func<ISceneBuilder>> _builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _builders.Keys.OrderBy(n => n, StringComparer.Ordinal);

    /// <summary>
    /// A name registered twice keeps the later factory, without an error.
    /// </summary>
    public void Register(string name, Func<ISceneBuilder> create) => _builders[name] = create;

    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>
    /// Runs the factory on each call; an unknown name gives null instead of throwing.
    /// </summary>
    public ISceneBuilder? Create(string name) => _builders.TryGetValue(name, out var f) ? f() : null;

    /// <summary>Every builder in the given assemblies (the game's by default).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2062", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = TrimmerRoots.Justification)]
    public static SceneRegistry Discover(params Assembly[] assemblies)
    {
        if (assemblies.Length == 0) assemblies = new[] { typeof(SceneRegistry).Assembly };
        var reg = new SceneRegistry();
        foreach (var asm in assemblies)
        foreach (var t in asm.GetTypes())
        {
            if (t.IsAbstract || t.IsInterface || !typeof(ISceneBuilder).IsAssignableFrom(t)) continue;
            // Without a public parameterless constructor, CreateInstance would throw and end the
            // whole scan.
            if (t.GetConstructor(Type.EmptyTypes) == null) continue;
            // The name is an instance property, so one builder is constructed just to read it;
            // constructors therefore run during discovery.
            var probe = (ISceneBuilder)Activator.CreateInstance(t)!;
            var type = t;
            reg.Register(probe.Name, () => (ISceneBuilder)Activator.CreateInstance(type)!);
        }
        return reg;
    }
}
