namespace Glimmerwed.Host;

/// <summary>
/// Why the game's few reflection sites are safe in a trimmed, ahead-of-time compiled build: the
/// release build keeps every type and member of the game's own assemblies (they are trimmer roots in
/// src/Glimmerwed/Glimmerwed.csproj), so scene builders, run modes, behaviours' delayed methods and
/// the save records' fields are all there to be found, as they are in a normal build.
/// </summary>
public static class TrimmerRoots
{
    public const string Justification =
        "Reflects over types of the game's own assemblies, which the release build keeps whole as trimmer roots (src/Glimmerwed/Glimmerwed.csproj)";
}
