using System.Globalization;
using Glimmerwed.Robustness;

namespace Glimmerwed.MonkeyWorker;

/// <summary>
/// Plays one seed: "Glimmerwed.MonkeyWorker SEED SECONDS RUNS DATA_DIR [KEY=VALUE ...]". The game is
/// started RUNS times over DATA_DIR (each start a new host, as a new process would be), with the build
/// settings given; the report and its figures line go to standard output. Exit 0 when every check
/// held, 1 when one failed, 2 for a bad command line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        GameScenes.UseForScenes();
        if (args.Length < 4
            || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)
            || !double.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !(seconds > 0)
            || !int.TryParse(args[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var runs) || runs < 1)
        {
            Console.Error.WriteLine("usage: Glimmerwed.MonkeyWorker SEED SECONDS RUNS DATA_DIR [KEY=VALUE ...]");
            return 2;
        }
        var settings = new List<(string Key, string Value)>();
        foreach (var pair in args.Skip(4))
        {
            int eq = pair.IndexOf('=');
            if (eq <= 0)
            {
                Console.Error.WriteLine($"a setting must be KEY=VALUE, got '{pair}'");
                return 2;
            }
            settings.Add((pair[..eq], pair[(eq + 1)..]));
        }

        var report = MonkeyRun.Play(new MonkeyOptions { Seed = seed }, seconds, runs, dataDirectory: args[3], prepare: game =>
        {
            foreach (var (key, value) in settings) game.Host.Services.Settings.Set(key, value);
        });
        Console.Write(report.ToString());
        Console.WriteLine(report.FiguresLine());
        return report.Passed ? 0 : 1;
    }
}
