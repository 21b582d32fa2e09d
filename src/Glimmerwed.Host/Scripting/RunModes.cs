using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glimmerwed.Host.Scripting;

/// <summary>
/// A whole-game mode chosen on the command line (--bench, --monkey): it gets the running game and
/// drives it frame by frame, then returns the process exit code.
/// </summary>
public interface IRunMode
{
    /// <summary>The option that selects the mode, without dashes ("bench", "monkey").</summary>
    string Option { get; }

    int Run(RunModeRequest request);
}

/// <summary>
/// What a run mode gets: the game, how long to run (0 = its own choice), the seed, where to report,
/// and the mode's own word from the command line (empty when none was given).
/// </summary>
public sealed record RunModeRequest(IGameDriver Driver, float Seconds, int Seed, TextWriter Output, string DataDirectory, string Argument = "");

/// <summary>Finds run modes by reflection, so a mode is added by writing a class with a public parameterless constructor.</summary>
public static class RunModes
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2062", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = TrimmerRoots.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = TrimmerRoots.Justification)]
    public static IRunMode? Find(string option, params Assembly[] assemblies)
    {
        if (assemblies.Length == 0)
            throw new ArgumentException("name the assemblies that hold the run modes", nameof(assemblies));
        foreach (var asm in assemblies)
        foreach (var t in asm.GetTypes())
        {
            if (t.IsAbstract || t.IsInterface || !typeof(IRunMode).IsAssignableFrom(t) || t.GetConstructor(Type.EmptyTypes) == null) continue;
            var mode = (IRunMode)Activator.CreateInstance(t)!;
            if (string.Equals(mode.Option, option, StringComparison.Ordinal)) return mode;
        }
        return null;
    }
}
