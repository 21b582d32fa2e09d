using System.Diagnostics;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Headless speed: one full round of each look, from the scene's start to its result panel, in wall
/// time against the game time it covers. The look's pictures are drawn before the clock starts (a
/// figure of its own): tests draw them once and share them, so the round is what a test pays.
/// </summary>
internal static class RoundsPart
{
    public const double SpeedBudget = 1000;

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Headless rounds");
        if (game.Window != null)
        {
            report.Note("skipped here: rounds run in the headless host (--headless --bench rounds)");
            return;
        }
        double slowest = double.PositiveInfinity;
        foreach (var scene in LookPlay.Scenes)
        {
            if (!game.HasScene(scene))
            {
                report.Note($"{scene} is not in the game yet");
                continue;
            }
            int failures = game.Host.ExceptionCount;
            var load = Stopwatch.StartNew();
            var play = LookPlay.Open(game, scene);
            load.Stop();

            var clock = game.Host.Clock;
            double gameStart = clock.Time;
            var wall = Stopwatch.StartNew();
            play.StartDressing();
            play.WearEverything(framesBetween: 30);
            play.Submit();
            play.AwaitResult();
            wall.Stop();
            double gameSeconds = clock.Time - gameStart;
            if (game.Host.ExceptionCount != failures)
                throw new BenchAbortedException($"{scene} reported {game.Host.ExceptionCount - failures} failure(s) during its round; see the log in {game.Host.Services.DataDirectory}");

            double speed = gameSeconds / wall.Elapsed.TotalSeconds;
            slowest = Math.Min(slowest, speed);
            report.Figure($"rounds.{scene}.load-ms", load.Elapsed.TotalMilliseconds, "ms", $"{scene}: drawing its pictures and building the scene");
            report.Figure($"rounds.{scene}.wall-ms", wall.Elapsed.TotalMilliseconds, "ms", $"{scene}: one round, start to result panel, in wall time ({gameSeconds:0.0} s of game time)");
            report.Figure($"rounds.{scene}.speed", speed, "x", $"{scene}: game time per wall time");
        }
        if (double.IsPositiveInfinity(slowest)) throw new BenchAbortedException("the game has no dress-up look to play");
        report.Budget(slowest >= SpeedBudget, $"a full round headless at least {SpeedBudget:0}x faster than game time: slowest {slowest:0}x");
    }
}
