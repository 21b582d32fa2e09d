namespace Glimmerwed.Host;

/// <summary>The platform services the game reaches through the host, each with a real and a test form.</summary>
public sealed class HostServices : IDisposable
{
    public required IDebugLog Log { get; init; }
    /// <summary>The persistent data directory (save file, log, caches).</summary>
    public required string DataDirectory { get; init; }
    public required IUrlOpener UrlOpener { get; init; }
    public required GameRandom Random { get; init; }
    public required AudioSystem Audio { get; init; }
    /// <summary>
    /// The HTTP client for downloads; its time limit is set per request by callers. It follows no redirect
    /// itself: callers check where one points before they follow it.
    /// </summary>
    public HttpClient Http { get; init; } = new(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10), AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(30) };
    /// <summary>True while the game asks the screen not to sleep (the window backend applies it).</summary>
    public bool KeepScreenAwake { get; set; }
    /// <summary>Build settings with their overrides (addresses, ad ids); see <see cref="BuildSettings"/>.</summary>
    public BuildSettings Settings { get; init; } = new();

    public void Dispose()
    {
        Audio.Dispose();
        Http.Dispose();
        (Log as IDisposable)?.Dispose();
    }

    /// <summary>The platform's data directory: $XDG_DATA_HOME/Glimmerwed, else ~/.local/share/Glimmerwed (or the OS's application data folder).</summary>
    public static string DefaultDataDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Glimmerwed");
        if (OperatingSystem.IsLinux())
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", "Glimmerwed");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Glimmerwed");
    }
}

/// <summary>Static access to the current host's data directory.</summary>
public static class Application
{
    public static string persistentDataPath => GameHost.Current.Services.DataDirectory;
    /// <summary>Hands the address to the URL opener; false when it was refused or nothing could open it.</summary>
    public static bool OpenURL(string url) => GameHost.Current.Services.UrlOpener.Open(url);
    public static void Quit() => GameHost.Current.RequestQuit();
}
