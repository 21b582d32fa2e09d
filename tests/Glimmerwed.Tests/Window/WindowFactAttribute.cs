namespace Glimmerwed.Tests.Window;

/// <summary>
/// A test that needs a display. Without one it is skipped with the reason, so the test command passes
/// anywhere; with GLIMMERWED_REQUIRE_WINDOW=1 (CI) it runs regardless and fails when the window cannot open.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public static bool Required => Environment.GetEnvironmentVariable("GLIMMERWED_REQUIRE_WINDOW") == "1";
    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    public WindowFactAttribute()
    {
        if (!HasDisplay && !Required)
            Skip = "No display (DISPLAY is not set): run under 'xvfb-run -a', or set GLIMMERWED_REQUIRE_WINDOW=1 to fail instead of skipping";
    }
}
