using System.Runtime.InteropServices;

namespace Glimmerwed.App;

/// <summary>
/// The C heap under Skia and the GL driver. Rasters are drawn on worker threads, and glibc gives every thread its
/// own heap arena, whose freed blocks it keeps: a few arenas, and giving free memory back when a scene goes, keep
/// the process's resident memory near what it uses. Elsewhere (or without glibc) these do nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMax = -8; // M_ARENA_MAX
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD

    /// <summary>Blocks of this size and larger get pages of their own, which go back to the system when freed.</summary>
    public const int LargeBlock = 64 * 1024;

    /// <summary>Caps the number of heap arenas; call before the worker threads start.</summary>
    public static void LimitArenas(int arenas)
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallOpt(ArenaMax, arenas); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Gives every large block (pixel buffers, the GL driver's textures) its own mapping, returned to the system on
    /// free. By default glibc raises this threshold to the largest block freed so far, after which texture-sized
    /// blocks come from the heap and a look's worth of them stays resident after the look is gone.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallOpt(MmapThreshold, LargeBlock); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Returns the heap's free memory to the system.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
