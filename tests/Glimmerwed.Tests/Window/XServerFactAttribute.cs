namespace Glimmerwed.Tests.Window;

/// <summary>
/// A test that plays the game through an X server of its own (Xvfb) with real input events (xdotool).
/// Without those programs it is skipped with the reason, unless GLIMMERWED_REQUIRE_WINDOW=1 (CI), where it fails.
/// </summary>
public sealed class XServerFactAttribute : FactAttribute
{
    public XServerFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Needs Linux, Xvfb and xdotool";
        else if (!VirtualScreen.HasTools && !WindowFactAttribute.Required)
            Skip = "Needs Xvfb and xdotool on the PATH (apt-get install xvfb xdotool), or set GLIMMERWED_REQUIRE_WINDOW=1 to fail instead of skipping";
    }
}
