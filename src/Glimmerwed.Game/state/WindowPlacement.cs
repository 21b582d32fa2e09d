namespace Glimmerwed.State;

/// <summary>A monitor's area on the desktop, in pixels (x right, y down).</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height);

/// <summary>
/// Where the window was: its size and top-left corner in desktop pixels (no corner: centred on the
/// primary monitor), and whether it filled the screen.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool FullScreen)
{
    public const int MinWidth = 320, MinHeight = 180, MaxSide = 16384;
    /// <summary>How much of the window must lie on a monitor (each way) for it to count as on that monitor.</summary>
    private const int GripPixels = 64;

    public static WindowPlacement Default { get; } = new(1280, 720, null, null, false);

    /// <summary>
    /// The placement fitted to the monitors there are now: a window no larger than the primary monitor,
    /// and a corner that keeps a good part of the window on some monitor, or else centred on the primary.
    /// </summary>
    public WindowPlacement OnMonitors(IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0) return this;
        var primary = monitors[0];
        int w = Math.Clamp(Width, MinWidth, Math.Max(MinWidth, primary.Width));
        int h = Math.Clamp(Height, MinHeight, Math.Max(MinHeight, primary.Height));
        if (X is { } x && Y is { } y)
        {
            foreach (var m in monitors)
            {
                int overlapX = Math.Min(x + w, m.X + m.Width) - Math.Max(x, m.X);
                int overlapY = Math.Min(y + h, m.Y + m.Height) - Math.Max(y, m.Y);
                // The title bar must be reachable: the top edge on the monitor, and enough of the window across.
                if (overlapX >= Math.Min(GripPixels, w) && overlapY >= Math.Min(GripPixels, h) && y >= m.Y && y < m.Y + m.Height)
                    return this with { Width = w, Height = h };
            }
        }
        return this with { Width = w, Height = h, X = primary.X + (primary.Width - w) / 2, Y = primary.Y + (primary.Height - h) / 2 };
    }
}
