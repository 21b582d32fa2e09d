using System.Runtime.InteropServices;

namespace Glimmerwed.App.Bench;

/// <summary>What else the machine is doing, and the CPU time the game's own thread used: wall times on a busy machine include waiting for a core.</summary>
internal static class Machine
{
    /// <summary>The 1-minute load average against the core count ("3.2 on 15 cores"), or null where it cannot be read.</summary>
    public static string? Load()
    {
        try
        {
            if (!File.Exists("/proc/loadavg")) return null;
            var first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return $"load average {first} on {Environment.ProcessorCount} cores";
        }
        catch (IOException) { return null; }
    }

    private const int ThreadCpuClock = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>CPU seconds the calling thread has used, or NaN where the clock is not available.</summary>
    public static double ThreadCpuSeconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuClock, out var t) != 0) return double.NaN;
        return t.Seconds + t.Nanoseconds / 1e9;
    }
}
