/*
 * Plays each available look twice in the headless host, then a scripted round in separate
 * processes, and reports how much faster than game time they run. PlayRound times the loading and
 * the round apart and returns both in a Round, whose properties turn times into speeds. Only the
 * second rounds count towards the in-process budget. WholeProcess starts the game as child
 * processes, reads the covered game time from their output and judges the median. Failures during
 * a round abort the part instead of giving a figure.
 */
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
    /// <summary>
    /// A round covering 60 s of game time has to finish within 60 ms of wall time to meet this.
    /// </summary>
    public const double SpeedBudget = 1000;

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Headless rounds");
        if (game.Window != null)
        {
            report.Note("skipped here: rounds run in the headless host (--headless --bench rounds)");
            return;
        }
        // Stays infinite only if no look was played, which the check after the loop turns into an
        // abort instead of a passed budget.
        double slowest = double.PositiveInfinity;
        foreach (var scene in LookPlay.Scenes)
        {
            if (!game.HasScene(scene))
            {
                report.Note($"{scene} is not in the game yet");
                continue;
            }
            // The count belongs to the host and may hold earlier failures, so only its growth over
            // these two rounds matters.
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
        WholeProcess(report);
    }

    /// <summary>A whole process may take at most this fraction of the game time its scripted round covers.</summary>
    public const double ProcessSpeedBudget = 100;
    public const string RoundScript = "scripts/lehenga-look.txt";
    public const int ProcessRuns = 3;

    /// <summary>
    /// A scripted round as a whole headless process, start to exit (the runtime's start, the save, the
    /// scene's pictures and all), against the game time it covers, as a test or a script pays for it.
    /// </summary>
    private static void WholeProcess(BenchReport report)
    {
        var script = FindScript();
        if (script == null)
        {
            report.Note($"skipped the whole-process round: {RoundScript} is not found from the working directory (run from the repository root)");
            return;
        }
        var speeds = new List<double>();
        for (int i = 0; i < ProcessRuns; i++)
        {
            // A fresh data directory for each run keeps one round's save from reaching the next.
            var dir = Directory.CreateTempSubdirectory("glimmerwed-bench-round-");
            try
            {
                var psi = ChildRun.StartInfo(["--headless", "--seed", "3", "--data-dir", dir.FullName, "--scene", "IndianLehngaLook", "--script", script]);
                var wall = Stopwatch.StartNew();
                using var child = Process.Start(psi) ?? throw new BenchAbortedException("could not start a headless round");
                // Standard error is drained in the background while standard output is read to its
                // end; reading one after the other could leave the child blocked on a full pipe.
                var errors = child.StandardError.ReadToEndAsync();
                string output = child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                wall.Stop();
                if (child.ExitCode != 0)
                    throw new BenchAbortedException($"the scripted round exited with {child.ExitCode}: {output.Trim()} {errors.Result.Trim()}");
                double gameSeconds = CoveredGameSeconds(output)
                    ?? throw new BenchAbortedException("the scripted round did not say how much game time it covered");
                speeds.Add(gameSeconds / wall.Elapsed.TotalSeconds);
                report.Figure($"rounds.process-{i + 1}.wall-ms", wall.Elapsed.TotalMilliseconds, "ms", $"a whole headless process playing {RoundScript}: {gameSeconds:0.0} s of game time, {gameSeconds / wall.Elapsed.TotalSeconds:0}x");
            }
            finally
            {
                // A directory that cannot be removed must not abort the benchmark or hide an
                // exception already on its way out.
                try { dir.Delete(recursive: true); } catch (IOException) { }
            }
        }
        // Sorted ascending, so the first and last entries are the slowest and fastest runs. Speeds
        // of 80, 110 and 130 have a median of 110, which meets the budget of 100 despite one slow
        // run.
        speeds.Sort();
        double median = Timings.Median(speeds);
        report.Figure("rounds.process.speed", median, "x", $"median of {ProcessRuns} whole processes: game time per wall time (spread {speeds[0]:0}-{speeds[^1]:0}x)");
        report.Budget(median >= ProcessSpeedBudget, $"a whole headless scripted round at least {ProcessSpeedBudget:0}x faster than its game time: {median:0}x");
    }

    /// <summary>
    /// Climbs from the working directory to the root, then does the same from the program's own
    /// directory; the first hit wins. From /repo/src it tries /repo/src and then /repo.
    /// </summary>
    private static string? FindScript()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var path = Path.Combine(dir.FullName, RoundScript);
                if (File.Exists(path)) return path;
            }
        }
        return null;
    }

    /// <summary>
    /// Takes the text between the prefix and the next space, so "62.5 s" right after the prefix
    /// gives 62.5. The invariant culture makes the decimal point read the same under any locale.
    /// Lines without the prefix or a number are passed over, and null means none was left.
    /// </summary>
    private static double? CoveredGameSeconds(string output)
    {
        foreach (var line in output.Split('\n'))
        {
            int at = line.IndexOf(GameRun.RunEndPrefix, StringComparison.Ordinal);
            if (at < 0) continue;
            var rest = line[(at + GameRun.RunEndPrefix.Length)..].Split(' ')[0];
            if (double.TryParse(rest, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s)) return s;
        }
        return null;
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
        // Read after the scene is open, so game time that passes while loading is not counted as
        // part of the round.
        double gameStart = clock.Time;
        double cpu = Machine.ThreadCpuSeconds();
        var wall = Stopwatch.StartNew();
        play.StartDressing();
        play.WearEverything(framesBetween: 30);
        play.Submit();
        play.AwaitResult();
        wall.Stop();
        // The difference only holds while the round runs on the thread that took the first
        // reading. Where the clock is unavailable, NaN minus NaN stays NaN, and Run then leaves
        // out the CPU figure.
        cpu = Machine.ThreadCpuSeconds() - cpu;
        return new Round(load.Elapsed.TotalMilliseconds, wall.Elapsed.TotalMilliseconds, cpu * 1000, clock.Time - gameStart);
    }
}
