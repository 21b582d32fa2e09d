using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glimmerwed.Robustness;

/// <summary>
/// Times frames two ways: by the wall clock, and by the CPU time of the thread that runs them (where the
/// platform tells it). Several games playing at once on one machine stretch each other's wall time, not
/// their CPU time, so the CPU time says what a frame cost the game itself; the wall time still catches
/// a frame that waited (on the disk, on another thread).
/// </summary>
internal static partial class FrameTimer
{
    private const int ClockThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID
    private static readonly bool HasThreadClock = OperatingSystem.IsLinux() && ProbeThreadClock();

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private static bool ProbeThreadClock()
    {
        try { return Environment.Is64BitProcess && ClockGetTime(ClockThreadCpuTime, out _) == 0; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    /// <summary>Wall time in milliseconds, from an arbitrary start.</summary>
    public static double WallMs() => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>CPU time of the calling thread in milliseconds, or the wall time where the platform has no thread clock.</summary>
    public static double ThreadCpuMs()
    {
        if (!HasThreadClock || ClockGetTime(ClockThreadCpuTime, out var t) != 0) return WallMs();
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
