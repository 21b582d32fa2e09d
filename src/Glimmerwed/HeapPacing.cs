namespace Glimmerwed.App;

/// <summary>
/// Keeps the managed heap's young generation small. The runtime sizes it from the processor's cache, tens of
/// megabytes on a large machine, and rastering pictures on workers fills it with short-lived objects, so the
/// process's resident memory would grow by that much before the first collection. Between frames, once this many
/// bytes have been allocated since the last look, a young collection runs (well under a millisecond: nearly
/// nothing in it survives). Steady frames allocate nothing, so they never pay for one.
/// </summary>
internal static class HeapPacing
{
    public const long YoungBudget = 16L * 1024 * 1024;

    private static long _mark = -1;

    /// <summary>
    /// After a scene change: a full, compacting collection, so the last scene's large objects (and the holes
    /// they leave) do not stay resident until the runtime gets round to them.
    /// </summary>
    public static void AfterSceneChange()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        _mark = GC.GetTotalAllocatedBytes(precise: false);
    }

    /// <summary>Called once a frame, after it is presented.</summary>
    public static void AfterFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: false);
        if (_mark < 0) _mark = allocated;
        if (allocated - _mark < YoungBudget) return;
        _mark = allocated;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
