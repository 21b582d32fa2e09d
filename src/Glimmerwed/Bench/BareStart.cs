using System.Diagnostics;
using Raylib_cs;

namespace Glimmerwed.App.Bench;

/// <summary>
/// The yardstick for the game's start: a bare Raylib program in the same executable (so the same
/// runtime, JIT or compiled ahead of time) that opens the game's window and presents one cleared
/// frame, timed from the process's start to that frame like the game's first frame. What the game
/// takes beyond it is its own: fonts, the splash's pictures, the save, the scene.
/// </summary>
internal static class BareStart
{
    /// <summary>The word after --bench that runs this instead of the game (the start-up part starts it in a child process).</summary>
    public const string Part = "bare-start";

    public const string Key = "startup.bare-first-frame-ms";

    public static int Run(TextWriter stdout, TextWriter stderr)
    {
        var noDisplay = DisplayProbe.WhyNoDisplay();
        if (noDisplay != null)
        {
            stderr.WriteLine($"glimmerwed: {noDisplay}");
            return GameRun.Failed;
        }
        DisplayProbe.PinWindowSystemLibraries();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(GameWindow.StartWidth, GameWindow.StartHeight, GameWindow.Title);
        try
        {
            if (!Raylib.IsWindowReady())
            {
                stderr.WriteLine("glimmerwed: the window could not be opened");
                return GameRun.Failed;
            }
            BareFrame.Run();
            var presented = DateTime.UtcNow;
            var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
            new BenchReport(stdout).Figure(Key, (presented - started).TotalMilliseconds, "ms", "a bare Raylib program: process start to its first frame on the screen");
            return GameRun.Ok;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
