using System.Diagnostics;

namespace Glimmerwed.Host;

/// <summary>Asks a small system program one question: it runs with its arguments as they are (never through a shell) and its answer is read back.</summary>
public static class ProgramAnswer
{
    /// <summary>The program's output, trimmed, when it ran and exited with 0 within the time; otherwise null.</summary>
    public static string? Ask(string program, int timeoutMs, params string[] arguments)
    {
        try
        {
            var psi = new ProcessStartInfo(program)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var a in arguments) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var reading = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(timeoutMs))
            {
                try { p.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            var answer = reading.Result.Trim();
            return p.ExitCode == 0 ? answer : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
