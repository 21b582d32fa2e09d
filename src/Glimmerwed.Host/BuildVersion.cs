using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimmerwed.Host;

/// <summary>
/// The game's version, as the build stamped it on the assembly from the one &lt;Version&gt; of the
/// repository (Directory.Build.props); every assembly of the game carries the same.
/// </summary>
public static class BuildVersion
{
    /// <summary>The version text, e.g. "1.0.0".</summary>
    public static string Text { get; } = Read();

    /// <summary>What the log's first line says: the version, the platform, the runtime and whether it was compiled ahead of time.</summary>
    public static string Banner =>
        $"Glimmerwed {Text} ({RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}{(RuntimeFeature.IsDynamicCodeSupported ? "" : ", ahead-of-time compiled")})";

    private static string Read()
    {
        var stamped = typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(stamped)) return "0.0.0";
        int plus = stamped.IndexOf('+');
        return plus < 0 ? stamped : stamped[..plus];
    }
}
