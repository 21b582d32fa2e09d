using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Glimmerwed.App.Bench;

/// <summary>
/// The yardstick: a plain Raylib program in a process of its own, with nothing of the game in it. Its window
/// asks for no flags (no multisampling, no vsync, no frame cap) and its frame is a clear and present.
/// <c>glimmerwed --bench bare</c> runs it on its own and prints its figures; <c>--bench bare-turns</c> serves
/// the benchmark's interleaved turns over standard input and output: "size W H", "turn N" (answers the
/// median of N frames in ms) and "quit", after a first line "ready MS" (process start to its first frame).
/// </summary>
internal static class BareWindow
{
    public const string Standalone = "bare", Turns = "bare-turns";
    public const int StandaloneFrames = 300;

    public static bool Handles(string parts) => parts.Trim() is Standalone or Turns;

    public static int Run(string parts, TextReader input, TextWriter output)
    {
        if (DisplayProbe.WhyNoDisplay() is { } noDisplay)
        {
            output.WriteLine($"glimmerwed: {noDisplay}");
            return GameRun.Failed;
        }
        DisplayProbe.PinWindowSystemLibraries();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(GameWindow.StartWidth, GameWindow.StartHeight, "Glimmerwed bare frame");
        if (!Raylib.IsWindowReady())
        {
            output.WriteLine("glimmerwed: the bare window could not be opened");
            return GameRun.Failed;
        }
        try
        {
            Frame();
            double firstFrameMs = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
            return parts.Trim() == Turns ? Serve(firstFrameMs, input, output) : Report(firstFrameMs, output);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>The cheapest frame a window can show.</summary>
    public static bool Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        return !Raylib.WindowShouldClose();
    }

    private static int Report(double firstFrameMs, TextWriter output)
    {
        var report = new BenchReport(output);
        report.Section("Bare Raylib window (no flags; clear and present)");
        report.Note("OpenGL: " + GraphicsInfo.Describe());
        report.Figure("bare.first-frame-ms", firstFrameMs, "ms", "process start to the bare window's first frame on the screen");
        foreach (var (w, h) in FramesPart.Sizes)
        {
            if (!Resize(w, h))
            {
                report.Note($"skipped {w}x{h}: the screen is too small for it");
                continue;
            }
            var t = Timings.Measure(Frame, StandaloneFrames);
            report.Figure($"bare.{w}x{h}.median-ms", t.MedianMs, "ms", $"median bare frame of {StandaloneFrames}, {w}x{h}");
            report.Figure($"bare.{w}x{h}.p99-ms", t.P99Ms, "ms", $"99th percentile bare frame, {w}x{h}");
        }
        return GameRun.Ok;
    }

    private static int Serve(double firstFrameMs, TextReader input, TextWriter output)
    {
        output.WriteLine("ready " + firstFrameMs.ToString("0.0", CultureInfo.InvariantCulture));
        output.Flush();
        string? line;
        while ((line = input.ReadLine()) != null)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            switch (words[0])
            {
                case "size" when words.Length == 3:
                    output.WriteLine(Resize(Int(words[1]), Int(words[2])) ? "ok" : "too-small");
                    break;
                case "turn" when words.Length == 2:
                    var t = Timings.Measure(Frame, Int(words[1]));
                    output.WriteLine("turn " + t.MedianMs.ToString("R", CultureInfo.InvariantCulture));
                    break;
                case "quit":
                    return GameRun.Ok;
                default:
                    output.WriteLine($"error unknown request '{line}'");
                    break;
            }
            output.Flush();
        }
        return GameRun.Ok;
    }

    private static int Int(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Sizes this process's window and waits, running <paramref name="frame"/> (a bare frame by default),
    /// until it has that size; false when the screen is too small.</summary>
    public static bool Resize(int w, int h, Func<bool>? frame = null)
    {
        Raylib.SetWindowSize(w, h);
        for (int i = 0; i < 60 && (Raylib.GetScreenWidth() != w || Raylib.GetScreenHeight() != h); i++) (frame ?? Frame)();
        return Raylib.GetScreenWidth() == w && Raylib.GetScreenHeight() == h;
    }
}
