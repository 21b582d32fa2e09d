/*
 * Gives tests a private X display to send input to. Start tries display numbers in turn, launches
 * Xvfb on one and hands back an object only once that server is running and its socket exists.
 * XDoTool then runs one command at a time against that display, and Dispose kills the server, so
 * the object must outlive every program using its display.
 */
using System.Diagnostics;

namespace Glimmerwed.Tests.Window;

/// <summary>An Xvfb server of the test's own on a free display number, and xdotool run against it; stopped on dispose.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public string Display { get; }

    public static bool HasTools => OnPath("Xvfb") && OnPath("xdotool");

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, program)));

    private VirtualScreen(Process server, string display)
    {
        _server = server;
        Display = display;
    }

    /// <summary>Starts Xvfb on the first free display from a random number on, and waits for its socket.</summary>
    public static VirtualScreen Start()
    {
        Assert.True(HasTools, "Xvfb and xdotool are needed (apt-get install xvfb xdotool)");
        // Starts at 300 to 899 and tries 50 numbers, so parallel runs seldom begin at the same
        // one.
        int first = 300 + Random.Shared.Next(600);
        for (int n = first; n < first + 50; n++)
        {
            // A lock file or socket marks the number as taken. If another server claims it after
            // this check, Xvfb exits and the loop moves on.
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var psi = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { ":" + n, "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset" }) psi.ArgumentList.Add(a);
            var server = Process.Start(psi)!;
            // Both redirected pipes are drained, since a full one would block the server.
            _ = server.StandardError.ReadToEndAsync();
            _ = server.StandardOutput.ReadToEndAsync();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}") && DateTime.UtcNow < deadline) Thread.Sleep(50);
            // The socket alone proves nothing: it may belong to another server that made this one
            // exit.
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new VirtualScreen(server, ":" + n);
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        throw new InvalidOperationException($"no free display from :{first} on for Xvfb");
    }

    /// <summary>Runs xdotool with <paramref name="args"/> on this screen; returns what it printed.</summary>
    public string XDoTool(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.Environment["DISPLAY"] = Display;
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both reads start before the wait, so xdotool cannot stall on a full pipe.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(60_000)) { p.Kill(); throw new TimeoutException($"xdotool {string.Join(' ', args)} did not end within 60 s"); }
        Assert.True(p.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result;
    }

    public void Dispose()
    {
        try { if (!_server.HasExited) { _server.Kill(); _server.WaitForExit(5000); } }
        catch (InvalidOperationException) { }
        _server.Dispose();
    }
}
