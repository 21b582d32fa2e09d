namespace Glimmerwed.Tests;

/// <summary>Measures what steady frames allocate on the managed heap.</summary>
internal static class SteadyState
{
    /// <summary>
    /// Bytes allocated on this thread by the quietest of a few runs of <paramref name="frames"/>.
    /// A one-off (a cache filling, a list growing once, a first call) does not count; an allocation
    /// in every frame shows in every run and does.
    /// </summary>
    public static long QuietestAllocation(Action frames, int tries = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < tries && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
