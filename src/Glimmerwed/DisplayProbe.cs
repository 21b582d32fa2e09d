using System.Runtime.InteropServices;

namespace Glimmerwed.App;

/// <summary>
/// Checks that a window can be opened before Raylib tries: Raylib crashes the process when its
/// window system fails to start, and a clear message is better than a crash.
/// </summary>
internal static class DisplayProbe
{
    private static readonly List<nint> Pinned = new();
    private static nint _probeConnection;

    /// <summary>
    /// Keeps the OpenGL and X11 libraries loaded for the life of the process. Closing the window unloads
    /// them, while the OpenGL driver may still have threads of its own inside them; a later window in the
    /// same process (tests open several) then crashes at random.
    /// </summary>
    public static void PinWindowSystemLibraries()
    {
        if (!OperatingSystem.IsLinux()) return;
        lock (Pinned)
        {
            if (Pinned.Count > 0) return;
            foreach (var name in new[] { "libGL.so.1", "libGLX.so.0", "libX11.so.6" })
                if (NativeLibrary.TryLoad(name, out var handle)) Pinned.Add(handle);
        }
    }

    /// <summary>Why no window can be opened here, or null when one can (or when we cannot tell).</summary>
    public static unsafe string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (_probeConnection != 0) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (string.IsNullOrEmpty(display))
            return wayland ? null : "no display to open the window on (DISPLAY is not set); run under 'xvfb-run -a', or use --headless";

        // The window goes through X11 (directly or through XWayland): see that the server answers.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "the X11 client library (libX11.so.6) is missing; install libx11-6, or use --headless";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open))
            {
                NativeLibrary.Free(x11);
                return null;
            }
            var conn = ((delegate* unmanaged<nint, nint>)open)(0);
            if (conn == 0)
            {
                NativeLibrary.Free(x11);
                return $"the display '{display}' cannot be opened; run under 'xvfb-run -a', or use --headless";
            }
            // The probe's connection stays open: an X server resets when its last client leaves, and
            // the window opening right after would meet a server in the middle of its reset.
            lock (Pinned) { Pinned.Add(x11); _probeConnection = conn; }
            return null;
        }
        catch
        {
            NativeLibrary.Free(x11);
            throw;
        }
    }
}
