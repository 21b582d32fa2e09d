namespace Glimmerwed.Host.Scripting;

/// <summary>
/// Runs the game one frame at a time for scripts and tool modes, with or without a window, so a
/// script behaves the same in both (only screenshots need the window).
/// </summary>
public interface IGameDriver
{
    GameHost Host { get; }

    /// <summary>Runs one frame; false once the game has stopped (window closed, quit requested).</summary>
    bool RunFrame();

    /// <summary>Why screenshots cannot be taken here, or null when they can.</summary>
    string? ScreenshotUnavailableReason { get; }

    /// <summary>Writes the last drawn frame as a PNG file.</summary>
    void SaveScreenshot(string path);
}

/// <summary>Drives a <see cref="HeadlessGame"/>: fixed steps, no pixels.</summary>
public sealed class HeadlessDriver(HeadlessGame game) : IGameDriver
{
    public GameHost Host => game.Host;

    public bool RunFrame()
    {
        game.Step();
        return !game.Host.QuitRequested;
    }

    public string? ScreenshotUnavailableReason => "screenshots need the window; run without --headless (under xvfb-run -a where there is no display)";

    public void SaveScreenshot(string path) => throw new InvalidOperationException(ScreenshotUnavailableReason);
}
