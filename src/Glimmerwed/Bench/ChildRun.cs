using System.Diagnostics;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Runs the game's own executable again for a part that needs a process of its own (a cold start,
/// the headless host), and takes over the figures and budgets it prints.
/// </summary>
internal static class ChildRun
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <summary>True when the child ran to its end with exit code 0; its other output goes to <paramref name="failures"/> when it did not.</summary>
    public static bool Run(IReadOnlyList<string> args, BenchReport into, TextWriter failures)
    {
        var psi = StartInfo(args);
        using var child = Process.Start(psi) ?? throw new BenchAbortedException($"could not start {psi.FileName}");
        var errors = child.StandardError.ReadToEndAsync();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null) into.Relay(line);
        if (!child.WaitForExit(Limit))
        {
            child.Kill(entireProcessTree: true);
            failures.WriteLine($"'{string.Join(' ', args)}' did not end within {Limit.TotalMinutes:0} minutes");
            return false;
        }
        if (child.ExitCode == 0) return true;
        failures.WriteLine($"'{string.Join(' ', args)}' exited with {child.ExitCode}: {errors.Result.Trim()}");
        return false;
    }

    /// <summary>This executable again with <paramref name="args"/>, its output read by the caller.</summary>
    public static ProcessStartInfo StartInfo(IReadOnlyList<string> args)
    {
        var psi = new ProcessStartInfo(ExecutablePath()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Started as "dotnet glimmerwed.dll": the child needs the assembly named again.
        // (A compiled-ahead-of-time build is its own executable, so the branch never runs there.)
        if (IsDotnetHost(psi.FileName)) psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(GameRun).Assembly.GetName().Name + ".dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    private static string ExecutablePath() =>
        Environment.ProcessPath ?? throw new BenchAbortedException("the path of this executable is not known");

    private static bool IsDotnetHost(string path) =>
        string.Equals(Path.GetFileNameWithoutExtension(path), "dotnet", StringComparison.OrdinalIgnoreCase);
}
