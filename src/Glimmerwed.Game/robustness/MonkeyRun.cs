using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.Robustness;

/// <summary>
/// A whole monkey run for tests and the soak: the game is started afresh (a new host, as a new process
/// would be) several times over one data directory, the player plays each run from the first scene,
/// and the watch checks across restarts that what was saved is what the next run finds.
/// </summary>
public static class MonkeyRun
{
    public const string FirstScene = "MySplashScreen";

    /// <param name="seconds">Game seconds in all, split evenly over <paramref name="lives"/> runs of the game.</param>
    /// <param name="prepare">Called on each new game before its first scene (fast ad networks, a test catalogue server...).</param>
    /// <param name="scenes">The scenes to play (the game's own by default).</param>
    /// <param name="dataDirectory">Kept when given; otherwise a temporary one is made and removed after a run that passed.</param>
    public static MonkeyReport Play(MonkeyOptions options, double seconds, int lives = 3, string firstScene = FirstScene,
        Action<HeadlessGame>? prepare = null, string? dataDirectory = null, SceneRegistry? scenes = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lives, 1);
        bool ownDirectory = dataDirectory == null;
        var dir = dataDirectory ?? Path.Combine(Path.GetTempPath(), "glimmerwed-monkey-" + options.Seed + "-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        var player = new MonkeyPlayer(options);
        for (int life = 0; life < lives && player.Report.Passed; life++)
        {
            var game = new HeadlessGame(dir, seed: options.Seed * 7919 + life, scenes: scenes);
            try
            {
                prepare?.Invoke(game);
                player.Attach(new HeadlessDriver(game));
                if (player.Report.Passed)
                {
                    game.Host.Scenes.LoadScene(firstScene);
                    player.PlayLife(seconds / lives);
                }
            }
            finally
            {
                game.Dispose();
                player.Detach();
            }
        }
        if (ownDirectory && player.Report.Passed)
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        else if (!player.Report.Passed)
            player.Report.Failure += $"\n    the run's files (save, log) are in {dir}";
        return player.Report;
    }
}
