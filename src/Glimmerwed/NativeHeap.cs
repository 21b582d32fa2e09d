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

    /// <summary>Caps the number of heap arenas; call before the worker threads start.</summary>
    public static void LimitArenas(int arenas)
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallOpt(ArenaMax, arenas); }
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
