/*
 * Starts the app in a child process as a bare benchmark window and talks to it over standard input
 * and output, one reply line per request. The child announces itself with a ready line before the
 * first request, and an unknown request gets an error line without ending it, so quit still exits
 * with code 0.
 */
using System.Diagnostics;
using System.Globalization;
using Glimmerwed.App;

namespace Glimmerwed.Tests.Window;

/// <summary>The benchmark's yardstick: a plain window in a process of its own that answers turns of frames.</summary>
public class BareWindowTests
{
    [WindowFact]
    public void The_bare_window_answers_its_turns_and_refuses_what_it_does_not_know()
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(typeof(GameRun).Assembly.Location);
        psi.ArgumentList.Add("--bench");
        psi.ArgumentList.Add("bare-turns");
        using var p = Process.Start(psi)!;
        // Drained in the background so a full error pipe cannot block the child, and kept to
        // explain an early end.
        var errors = p.StandardError.ReadToEndAsync();
        try
        {
            string Ask(string line)
            {
                p.StandardInput.WriteLine(line);
                p.StandardInput.Flush();
                return p.StandardOutput.ReadLine() ?? "(ended: " + errors.Result + ")";
            }

            var ready = p.StandardOutput.ReadLine() ?? "(ended: " + errors.Result + ")";
            Assert.StartsWith("ready ", ready);
            Assert.True(double.Parse(ready[6..], CultureInfo.InvariantCulture) > 0, ready);

            Assert.Equal("ok", Ask("size 640 360"));
            var turn = Ask("turn 10");
            Assert.StartsWith("turn ", turn);
            Assert.True(double.Parse(turn[5..], CultureInfo.InvariantCulture) > 0, turn);
            Assert.StartsWith("error unknown request", Ask("frames please"));

            p.StandardInput.WriteLine("quit");
            p.StandardInput.Flush();
            Assert.True(p.WaitForExit(30_000), "the bare window did not quit");
            Assert.Equal(0, p.ExitCode);
        }
        finally
        {
            // Reached with the child still running when a check failed, so no window outlives the
            // test.
            if (!p.HasExited) p.Kill(entireProcessTree: true);
        }
    }
}
