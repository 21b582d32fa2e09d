using Glimmerwed.Host;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.Robustness;

/// <summary>
/// A whole monkey run for tests and the soak: the game is started afresh (a new host, as a new process
/// would be) several times over one data directory, the player plays each run from the first scene,
/// and the watch checks across restarts that what was saved is what the next start finds. A run the
/// player ends by quitting the game is followed by another start, so the time played is the time asked for.
/// </summary>
public static class MonkeyRun
{
    public const string FirstScene = "MySplashScreen";

    /// <param name="seconds">Seconds of the game's clock in all, split evenly over <paramref name="runs"/> starts of the game.</param>
    /// <param name="prepare">Called on each new game before its first scene (build settings, fast ad networks...).</param>
    /// <param name="dataDirectory">Kept when given; otherwise a temporary one is made and removed after a run that passed.</param>
    /// <param name="scenes">The scenes to play (the game's own by default).</param>
    public static MonkeyReport Play(MonkeyOptions options, double seconds, int runs = 3, string firstScene = FirstScene,
        Action<HeadlessGame>? prepare = null, string? dataDirectory = null, SceneRegistry? scenes = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(runs, 1);
        bool ownDirectory = dataDirectory == null;
        var dir = dataDirectory ?? Path.Combine(Path.GetTempPath(), "glimmerwed-monkey-" + options.Seed + "-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        var player = new MonkeyPlayer(options);
        double perRun = seconds / runs;
        // Quits can end runs early; a game that quits at once must still end the loop.
        int maxStarts = runs * 20;
        for (int start = 0; start < maxStarts && player.Report.Passed && player.Report.GameSeconds < seconds - 0.5; start++)
        {
            var game = new HeadlessGame(dir, seed: options.Seed * 7919 + start, scenes: scenes);
            try
            {
                prepare?.Invoke(game);
                player.Attach(new HeadlessDriver(game));
                game.Host.Scenes.LoadScene(firstScene);
                player.PlayLife(Math.Min(perRun, seconds - player.Report.GameSeconds));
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
