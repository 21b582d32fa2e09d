using System.Runtime.InteropServices;

namespace Glimmerwed.App.Bench;

/// <summary>Which OpenGL renderer draws the window, so frame times are read against the right machine.</summary>
internal static class GraphicsInfo
{
    private const uint GlVendor = 0x1F00, GlRenderer = 0x1F01, GlVersion = 0x1F02;

    /// <summary>"vendor, renderer, version" of the current context, or why it could not be read.</summary>
    public static unsafe string Describe()
    {
        if (!OperatingSystem.IsLinux()) return "(renderer not queried on this platform)";
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return "(libGL.so.1 not found)";
        try
        {
            if (!NativeLibrary.TryGetExport(gl, "glGetString", out var fn)) return "(glGetString not found)";
            var get = (delegate* unmanaged<uint, byte*>)fn;
            string Read(uint what) => Marshal.PtrToStringUTF8((nint)get(what)) ?? "?";
            return $"{Read(GlVendor)}, {Read(GlRenderer)}, OpenGL {Read(GlVersion)}";
        }
        finally
        {
            NativeLibrary.Free(gl);
        }
    }

    /// <summary>Mesa's software rasteriser (what a virtual X server without a GPU gives).</summary>
    public static bool IsSoftware(string description) =>
        description.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || description.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || description.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase);
}
