using System.Diagnostics;

namespace Glimmerwed.Host;

/// <summary>Opens store and web pages in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused and false is returned.</summary>
    bool Open(string url);
}

public static class UrlSafety
{
    /// <summary>True for an absolute http or https address with a host and no whitespace or control characters.</summary>
    public static bool IsWebAddress(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return false;
        foreach (char ch in url) if (char.IsControl(ch) || char.IsWhiteSpace(ch)) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
               && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
               && !string.IsNullOrEmpty(uri.Host);
    }
}

/// <summary>Hands the address to the desktop's opener as one argument, never through a shell.</summary>
public sealed class DesktopUrlOpener(IDebugLog log) : IUrlOpener
{
    public bool Open(string url)
    {
        if (!UrlSafety.IsWebAddress(url))
        {
            log.Warning($"Refused to open '{LogText.Escape(url, 120)}': only http and https addresses are opened");
            return false;
        }
        try
        {
            var psi = new ProcessStartInfo { UseShellExecute = false };
            if (OperatingSystem.IsWindows()) { psi.FileName = "explorer.exe"; }
            else if (OperatingSystem.IsMacOS()) { psi.FileName = "open"; }
            else { psi.FileName = "xdg-open"; }
            psi.ArgumentList.Add(url);
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e)
        {
            log.Warning(LogText.Line($"Could not open {LogText.Escape(url, 120)}: ", e.Message, ""));
            return false;
        }
    }
}

/// <summary>Records the addresses it was asked to open; tests and headless runs use it.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public List<string> Refused { get; } = new();
    /// <summary>Web addresses that failed because <see cref="NoBrowser"/> was set.</summary>
    public List<string> Failed { get; } = new();

    /// <summary>When set, every web address fails as on a desktop with nothing to open it.</summary>
    public bool NoBrowser { get; set; }

    public bool Open(string url)
    {
        if (!UrlSafety.IsWebAddress(url)) { Refused.Add(url); return false; }
        if (NoBrowser) { Failed.Add(url); return false; }
        Opened.Add(url);
        return true;
    }
}
