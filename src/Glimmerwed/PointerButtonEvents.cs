using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// The left mouse button's presses and releases as the windowing library reports them, each with the
/// cursor's place at that moment. Raylib keeps only the button's state, read once a frame, so a press
/// and release between two frames (a quick click, a touchpad tap) would never be seen; this puts a
/// callback in front of Raylib's own (which it then calls, so Raylib's state stays right) and queues
/// the events until the frame reads them.
/// The windowing library (GLFW) is linked into Raylib's shared object without exporting its functions,
/// so they are found through that object's symbol table; where that cannot be done (another system, a
/// stripped library) <see cref="Install"/> says why and the window reads the button once a frame.
/// </summary>
internal static unsafe class PointerButtonEvents
{
    private const int LeftButton = 0, Press = 1;
    private const int Capacity = 64;

    private static readonly (bool Down, Vector2 At)[] Queue = new (bool, Vector2)[Capacity];
    private static int _count;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibCallback;
    private static delegate* unmanaged[Cdecl]<IntPtr, double*, double*, void> _getCursorPos;
    private static delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>> _setCallback;
    private static string? _unavailable;

    /// <summary>True once the callback is in place for the open window.</summary>
    public static bool Active { get; private set; }

    /// <summary>Puts the callback in front of Raylib's for the open window; null when done, else why it cannot be.</summary>
    public static string? Install()
    {
        Active = false;
        _count = 0;
        if (_resolving != null) _unavailable = _resolving.GetAwaiter().GetResult();
        _resolving = null;
        if (_setCallback == null && _unavailable == null) _unavailable = Resolve();
        if (_unavailable != null) return _unavailable;
        var window = (IntPtr)Raylib.GetWindowHandle();
        if (window == IntPtr.Zero) return "the window has no handle";
        _raylibCallback = _setCallback(window, &OnMouseButton);
        Active = true;
        return null;
    }

    private static Task<string?>? _resolving;

    /// <summary>
    /// Finds the windowing library's functions on a worker while the window opens (reading the library's
    /// symbol table takes milliseconds the first frame need not wait for); Raylib's library must be loaded.
    /// </summary>
    public static void ResolveAhead()
    {
        if (_setCallback == null && _unavailable == null && _resolving == null) _resolving = Task.Run(Resolve);
    }

    /// <summary>The window closed: its callback went with it.</summary>
    public static void Uninstall()
    {
        Active = false;
        _count = 0;
        _raylibCallback = null;
    }

    /// <summary>The events queued since the frame last read them, oldest first, in window pixels.</summary>
    public static int Count => _count;

    public static (bool Down, Vector2 At) Event(int index) => Queue[index];

    public static void Clear() => _count = 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        if (button == LeftButton && _count < Capacity)
        {
            double x = 0, y = 0;
            _getCursorPos(window, &x, &y);
            Queue[_count++] = (action == Press, new Vector2((float)x, (float)y));
        }
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }

    private static string? Resolve()
    {
        if (!OperatingSystem.IsLinux()) return "the windowing library's functions are found only on Linux";
        var (path, mappedAt) = LoadedRaylib();
        if (path == null) return "Raylib's library is not among the loaded ones";
        var (offsets, why) = ElfSymbols.Find(path, ["glfwSetMouseButtonCallback", "glfwGetCursorPos", "InitWindow"]);
        if (offsets == null) return $"{path}: {why}";
        if (!offsets.TryGetValue("glfwSetMouseButtonCallback", out var set) || !offsets.TryGetValue("glfwGetCursorPos", out var cursor)
            || !offsets.TryGetValue("InitWindow", out var init))
            return $"{path} does not hold the windowing library's button and cursor functions";
        if (!NativeLibrary.TryLoad(path, out var handle) || !NativeLibrary.TryGetExport(handle, "InitWindow", out var initAt))
            return $"{path} cannot be opened";
        // Where the object was loaded, by a function it does export; it must be where the memory map has it.
        ulong load = (ulong)initAt - init;
        if (load != mappedAt) return $"{path} is not laid out in memory as its symbol table says";
        _getCursorPos = (delegate* unmanaged[Cdecl]<IntPtr, double*, double*, void>)(load + cursor);
        _setCallback = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)(load + set);
        return null;
    }

    /// <summary>The file of the Raylib library this process has loaded and where its start is mapped, from the process's memory map.</summary>
    private static (string? Path, ulong MappedAt) LoadedRaylib()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                // "start-end perms offset device inode path"
                int slash = line.IndexOf('/');
                if (slash < 0) continue;
                var file = line[slash..];
                if (!Path.GetFileName(file).StartsWith("libraylib.so", StringComparison.Ordinal)) continue;
                var fields = line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length < 3 || fields[2].TrimStart('0').Length != 0) continue;
                return (file, Convert.ToUInt64(fields[0][..fields[0].IndexOf('-')], 16));
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return (null, 0);
    }
}
