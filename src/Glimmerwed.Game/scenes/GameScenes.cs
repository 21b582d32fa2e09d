using System.Reflection;
using Glimmerwed.Host;

namespace Glimmerwed;

/// <summary>The game's scenes and run modes live in this assembly; programs that run the game point the host here.</summary>
public static class GameScenes
{
    public static Assembly Assembly => typeof(GameScenes).Assembly;

    /// <summary>Makes the game's scenes the host's default, for every registry discovered without arguments.</summary>
    public static void UseForScenes() => SceneRegistry.UseAssemblies(Assembly);

    public static SceneRegistry Discover() => SceneRegistry.Discover(Assembly);
}
