using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glimmerwed.Host;

/// <summary>The scenes the game knows, by name.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Func<ISceneBuilder>> _builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _builders.Keys.OrderBy(n => n, StringComparer.Ordinal);

    public void Register(string name, Func<ISceneBuilder> create) => _builders[name] = create;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public ISceneBuilder? Create(string name) => _builders.TryGetValue(name, out var f) ? f() : null;

    private static Assembly[] _defaultAssemblies = [];

    /// <summary>The host holds no scenes of its own: a program that runs the game names, once, the assemblies
    /// that do, and <see cref="Discover"/> without arguments (and a headless game without a registry) looks there.</summary>
    public static void UseAssemblies(params Assembly[] assemblies) => _defaultAssemblies = assemblies;

    /// <summary>Every builder in the given assemblies, or in those named by <see cref="UseAssemblies"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2062", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = TrimmerRoots.Justification)]
    public static SceneRegistry Discover(params Assembly[] assemblies)
    {
        if (assemblies.Length == 0) assemblies = _defaultAssemblies;
        if (assemblies.Length == 0)
            throw new InvalidOperationException("No assembly of scenes is named: call SceneRegistry.UseAssemblies (the game's GameScenes.UseForScenes) before discovering scenes");
        var reg = new SceneRegistry();
        foreach (var asm in assemblies)
        foreach (var t in asm.GetTypes())
        {
            if (t.IsAbstract || t.IsInterface || !typeof(ISceneBuilder).IsAssignableFrom(t)) continue;
            if (t.GetConstructor(Type.EmptyTypes) == null) continue;
            var probe = (ISceneBuilder)Activator.CreateInstance(t)!;
            var type = t;
            reg.Register(probe.Name, () => (ISceneBuilder)Activator.CreateInstance(type)!);
        }
        return reg;
    }
}
