using System.Diagnostics;
using System.Globalization;

namespace Glimmerwed.App.Bench;

/// <summary>
/// The bare window in its own process (<see cref="BareWindow"/>), asked for turns of frames between the
/// game's own turns, so the yardstick and the screen it measures share the machine's moment.
/// </summary>
internal sealed class BareTurns : IDisposable
{
    private readonly Process _child;

    /// <summary>Process start to the bare window's first frame, in ms.</summary>
    public double FirstFrameMs { get; }

    public BareTurns()
    {
        var psi = ChildRun.StartInfo(["--bench", BareWindow.Turns]);
        psi.RedirectStandardInput = true;
        _child = Process.Start(psi) ?? throw new BenchAbortedException("could not start the bare window");
        _ = _child.StandardError.ReadToEndAsync();
        var ready = Answer("ready");
        FirstFrameMs = double.Parse(ready, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>Sizes the bare window; false when the screen is too small for it.</summary>
    public bool Resize(int w, int h)
    {
        Send($"size {w} {h}");
        string line = ReadLine();
        return line == "ok";
    }

    /// <summary>The median of <paramref name="frames"/> bare frames, in ms.</summary>
    public double Turn(int frames)
    {
        Send("turn " + frames.ToString(CultureInfo.InvariantCulture));
        return double.Parse(Answer("turn"), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private void Send(string line)
    {
        _child.StandardInput.WriteLine(line);
        _child.StandardInput.Flush();
    }

    private string ReadLine() =>
        _child.StandardOutput.ReadLine() ?? throw new BenchAbortedException("the bare window ended early (exit code " + (_child.HasExited ? _child.ExitCode : -1) + ")");

    private string Answer(string word)
    {
        string line = ReadLine();
        if (!line.StartsWith(word + " ", StringComparison.Ordinal))
            throw new BenchAbortedException($"the bare window answered '{line}' where '{word} ...' was expected");
        return line[(word.Length + 1)..];
    }

    public void Dispose()
    {
        try
        {
            if (!_child.HasExited)
            {
                Send("quit");
                if (!_child.WaitForExit(5000)) _child.Kill(entireProcessTree: true);
            }
        }
        catch (IOException) { }
        _child.Dispose();
    }
}
