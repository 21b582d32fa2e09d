using System.Diagnostics;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Headless speed: one full round of each look, from the scene's start to its result panel, in wall
/// time against the game time it covers. The look's pictures are drawn before the clock starts (a
/// figure of its own): tests draw them once and share them. A look plays twice: its first round pays for
/// compiling the code, the second is what a test pays in a suite that has run the game before.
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
            var cold = PlayRound(game, scene);
            var warm = PlayRound(game, scene);
            if (game.Host.ExceptionCount != failures)
                throw new BenchAbortedException($"{scene} reported {game.Host.ExceptionCount - failures} failure(s) during its rounds; see the log in {game.Host.Services.DataDirectory}");

            slowest = Math.Min(slowest, warm.Speed);
            report.Figure($"rounds.{scene}.load-ms", cold.LoadMs, "ms", $"{scene}: drawing its pictures and building the scene");
            report.Figure($"rounds.{scene}.first-wall-ms", cold.WallMs, "ms", $"{scene}: its first round in this process, start to result panel ({cold.GameSeconds:0.0} s of game time), {cold.Speed:0}x");
            report.Figure($"rounds.{scene}.wall-ms", warm.WallMs, "ms", $"{scene}: a round once its code is compiled, start to result panel ({warm.GameSeconds:0.0} s of game time)");
            report.Figure($"rounds.{scene}.speed", warm.Speed, "x", $"{scene}: game time per wall time of that round");
            if (!double.IsNaN(warm.CpuMs))
                report.Figure($"rounds.{scene}.cpu-speed", warm.CpuSpeed, "x", $"{scene}: game time per CPU time of the game's thread in that round ({warm.CpuMs:0.0} ms): its cost without the waits of a busy machine");
        }
        if (double.IsPositiveInfinity(slowest)) throw new BenchAbortedException("the game has no dress-up look to play");
        report.Budget(slowest >= SpeedBudget, $"a full round headless at least {SpeedBudget:0}x faster than game time: slowest {slowest:0}x");
    }

    private readonly record struct Round(double LoadMs, double WallMs, double CpuMs, double GameSeconds)
    {
        public double Speed => GameSeconds / (WallMs / 1000);
        public double CpuSpeed => GameSeconds / (CpuMs / 1000);
    }

    private static Round PlayRound(BenchGame game, string scene)
    {
        var load = Stopwatch.StartNew();
        var play = LookPlay.Open(game, scene);
        load.Stop();

        var clock = game.Host.Clock;
        double gameStart = clock.Time;
        double cpu = Machine.ThreadCpuSeconds();
        var wall = Stopwatch.StartNew();
        play.StartDressing();
        play.WearEverything(framesBetween: 30);
        play.Submit();
        play.AwaitResult();
        wall.Stop();
        cpu = Machine.ThreadCpuSeconds() - cpu;
        return new Round(load.Elapsed.TotalMilliseconds, wall.Elapsed.TotalMilliseconds, cpu * 1000, clock.Time - gameStart);
    }
}
