using System.Diagnostics;
using Glimmerwed.App;

namespace Glimmerwed.Tests.Window;

/// <summary>Runs the game executable as a player would start it.</summary>
internal static class GameExecutable
{
    /// <summary>Runs to the end (at most two minutes); returns the exit code and everything printed.</summary>
    public static (int Code, string Output) Run(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(typeof(GameRun).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(entireProcessTree: true); throw new TimeoutException("the game did not exit within 120 s"); }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
