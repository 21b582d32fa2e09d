using System.Diagnostics;
using Glimmerwed.App;

namespace Glimmerwed.Tests.Cli;

/// <summary>The game's executable started as a player would start it, in a process of its own.</summary>
internal static class GameProcess
{
    public static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        psi.ArgumentList.Add(typeof(GameRun).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    /// <summary>Runs the game to its end (at most 120 s) and returns its exit code and output.</summary>
    public static (int Code, string Stdout, string Stderr) Run(params string[] args)
    {
        using var p = Process.Start(StartInfo(args))!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(entireProcessTree: true); throw new TimeoutException("the game did not exit within 120 s"); }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>As <see cref="Run"/>, with everything the game printed in one text.</summary>
    public static (int Code, string Output) RunForOutput(params string[] args)
    {
        var (code, stdout, stderr) = Run(args);
        return (code, stdout + stderr);
    }
}
