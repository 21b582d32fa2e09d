using System.Diagnostics;
using System.Globalization;
using Glimmerwed.Robustness;

namespace Glimmerwed.Bench;

/// <summary>
/// "soak [--hours H] [--seeds N] [--first-seed S] [--runs R]": the monkey player for hours of game time
/// per seed, the game restarted R times per seed over one data directory (a new host each time, as a
/// new process would be), one seed after another. Prints each seed's report and figures line; exits 1 if
/// any check failed. Not part of CI: at about 200x real time, four hours of game time take a minute or two per seed.
/// </summary>
public static class Soak
{
    public static int Run(string[] args, TextWriter output)
    {
        double hours = 4;
        int seeds = 2, firstSeed = 1000, runs = 12;
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            bool ok = args[i] switch
            {
                "--hours" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out hours) && hours > 0,
                "--seeds" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seeds) && seeds > 0,
                "--first-seed" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out firstSeed),
                "--runs" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out runs) && runs > 0,
                _ => false,
            };
            if (!ok)
            {
                output.WriteLine($"soak: bad option '{args[i]} {value}'; usage: soak [--hours H] [--seeds N] [--first-seed S] [--runs R]");
                return 2;
            }
            i++;
        }

        int failed = 0;
        for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var clock = Stopwatch.StartNew();
            var report = MonkeyRun.Play(new MonkeyOptions { Seed = seed }, hours * 3600, runs);
            output.Write(report.ToString());
            output.WriteLine(report.FiguresLine() + string.Create(CultureInfo.InvariantCulture, $" wallSeconds={clock.Elapsed.TotalSeconds:F0}"));
            if (!report.Passed) failed++;
        }
        output.WriteLine($"soak: {seeds - failed} of {seeds} seed(s) passed {hours:0.##} hours of game time each");
        return failed == 0 ? 0 : 1;
    }
}
