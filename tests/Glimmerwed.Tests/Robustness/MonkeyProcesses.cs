using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Glimmerwed.Tests.Robustness;

/// <summary>The outcome of one monkey worker process (one seed).</summary>
internal sealed record MonkeyProcessResult(int Seed, int ExitCode, string Output, string DataDirectory, TimeSpan Wall)
{
    /// <summary>The key=value figures the run mode prints on its last report line.</summary>
    public IReadOnlyDictionary<string, string> Figures
    {
        get
        {
            var line = Output.Split('\n').LastOrDefault(l => l.StartsWith("monkey-figures ", StringComparison.Ordinal)) ?? "";
            return Regex.Matches(line, @"(\w+)=(\S*)").ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
        }
    }

    public int Figure(string key) => int.Parse(Figures[key], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The run's report and the error lines of its log, for a failure message.</summary>
    public string Describe()
    {
        var lines = Output.Split('\n');
        int report = Array.FindLastIndex(lines, l => l.StartsWith("Monkey seed ", StringComparison.Ordinal));
        var tail = report >= 0 ? lines[report..] : lines[Math.Max(0, lines.Length - 40)..];
        var errors = lines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).Take(10);
        return $"seed {Seed} exited {ExitCode} after {Wall.TotalSeconds:F1} s (files in {DataDirectory}):\n" +
               string.Join("\n", tail) + "\nerrors in its log:\n" + string.Join("\n", errors);
    }
}

/// <summary>
/// Runs monkey players as separate game processes, several at once: each seed gets a process of its
/// own (a fresh process is what the check wants anyway, and the game's single instances allow one
/// game per process), so twenty half-hour runs take seconds of wall time on a many-core machine.
/// </summary>
internal static class MonkeyProcesses
{
    /// <param name="startingSave">The save file a seed starts from (null: a new game).</param>
    public static IReadOnlyList<MonkeyProcessResult> Run(IEnumerable<int> seeds, float seconds, int runs, Func<int, IEnumerable<string>> settings,
        TimeSpan limit, Func<int, string?>? startingSave = null)
    {
        // A quarter of the cores, at most four: each game keeps two or three threads busy (the runtime's
        // compiler and collector too) and holds about a gigabyte of pictures, and the machine may be shared.
        var gate = new SemaphoreSlim(Math.Clamp(Environment.ProcessorCount / 4, 2, 4));
        var workers = seeds.Select(async seed =>
        {
            await gate.WaitAsync();
            try { return await Task.Run(() => RunOne(seed, seconds, runs, settings(seed), limit, startingSave?.Invoke(seed))); }
            finally { gate.Release(); }
        }).ToList();
        return Task.WhenAll(workers).GetAwaiter().GetResult();
    }

    private static MonkeyProcessResult RunOne(int seed, float seconds, int runs, IEnumerable<string> settings, TimeSpan limit, string? save)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"glimmerwed-monkey-{seed}-{Guid.NewGuid():N}");
        if (save != null)
        {
            Directory.CreateDirectory(dir);
            File.WriteAllText(Path.Combine(dir, "SavedGame.json"), save);
        }
        var exe = Path.Combine(AppContext.BaseDirectory, "Glimmerwed.MonkeyWorker.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        string[] args = ["exec", exe, seed.ToString(inv), seconds.ToString(inv), runs.ToString(inv), dir];
        foreach (var a in args.Concat(settings)) start.ArgumentList.Add(a);

        var output = new StringBuilder();
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Append(e.Data).Append('\n'); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Append(e.Data).Append('\n'); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        int code;
        if (process.WaitForExit(limit))
        {
            process.WaitForExit();
            code = process.ExitCode;
        }
        else
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            lock (output) output.Append($"(killed: still running after {limit.TotalSeconds:F0} s)\n");
            code = -1;
        }
        string text;
        lock (output) text = output.ToString();
        var result = new MonkeyProcessResult(seed, code, text, dir, clock.Elapsed);
        if (code == 0)
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
        return result;
    }
}
