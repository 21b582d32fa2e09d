using System.Diagnostics;

namespace Glimmerwed.App.Bench;

/// <summary>Frame times of one measured run: median, 99th percentile and managed bytes allocated per frame.</summary>
internal readonly record struct Timings(int Count, double MedianMs, double P99Ms, double MeanMs, double BytesEach)
{
    /// <summary>Times <paramref name="count"/> calls of <paramref name="frame"/>, each on its own, with the bytes the calling thread allocated.</summary>
    public static Timings Measure(Func<bool> frame, int count)
    {
        var times = new double[count];
        long allocated = 0;
        for (int i = 0; i < count; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            bool running = frame();
            long end = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!running) throw new BenchAbortedException("the game stopped while its frames were measured (window closed?)");
            times[i] = (end - start) * 1000.0 / Stopwatch.Frequency;
        }
        return From(times, allocated);
    }

    public static Timings From(double[] timesMs, long allocatedBytes)
    {
        if (timesMs.Length == 0) throw new ArgumentException("no frames were measured", nameof(timesMs));
        var sorted = (double[])timesMs.Clone();
        Array.Sort(sorted);
        double sum = 0;
        foreach (var t in sorted) sum += t;
        return new Timings(sorted.Length, Percentile(sorted, 0.5), Percentile(sorted, 0.99), sum / sorted.Length,
            allocatedBytes / (double)sorted.Length);
    }

    /// <summary>The middle value (the mean of the two middle ones for an even count).</summary>
    public static double Median(IReadOnlyList<double> values)
    {
        var a = values.ToArray();
        Array.Sort(a);
        return a.Length % 2 == 1 ? a[a.Length / 2] : (a[a.Length / 2 - 1] + a[a.Length / 2]) / 2;
    }

    /// <summary>The value below which the fraction <paramref name="p"/> of the sorted samples lie (nearest rank).</summary>
    public static double Percentile(double[] sorted, double p)
    {
        int rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}

/// <summary>A benchmark part could not run to its end: the reason is printed and the run exits 1.</summary>
internal sealed class BenchAbortedException(string message) : Exception(message);
