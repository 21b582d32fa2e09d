using System.Diagnostics;

namespace Glimmerwed.Host;

/// <summary>Opens store and web pages in the user's browser, and the game's own folders in the file manager.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused and false is returned.</summary>
    bool Open(string url);

    /// <summary>Opens an existing folder, given by its absolute path; anything else is refused and false is returned.</summary>
    bool OpenFolder(string path);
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

    /// <summary>True for the absolute path of an existing folder, free of control characters and not an option to the opener.</summary>
    public static bool IsOpenableFolder(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || !Path.IsPathFullyQualified(path) || path.StartsWith('-')) return false;
        foreach (char ch in path) if (char.IsControl(ch)) return false;
        return Directory.Exists(path);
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
        return Launch(url);
    }

    public bool OpenFolder(string path)
    {
        if (!UrlSafety.IsOpenableFolder(path))
        {
            log.Warning($"Refused to open the folder '{LogText.Escape(path, 120)}': only an existing folder's absolute path is opened");
            return false;
        }
        return Launch(path);
    }

    /// <summary>The desktop's opener with the address or path as its one argument.</summary>
    private bool Launch(string target)
    {
        try
        {
            var psi = new ProcessStartInfo { UseShellExecute = false };
            if (OperatingSystem.IsWindows()) { psi.FileName = "explorer.exe"; }
            else if (OperatingSystem.IsMacOS()) { psi.FileName = "open"; }
            else { psi.FileName = "xdg-open"; }
            psi.ArgumentList.Add(target);
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e)
        {
            log.Warning(LogText.Line($"Could not open {LogText.Escape(target, 120)}: ", e.Message, ""));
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
    public List<string> OpenedFolders { get; } = new();

    public bool Open(string url)
    {
        if (!UrlSafety.IsWebAddress(url)) { Refused.Add(url); return false; }
        if (NoBrowser) { Failed.Add(url); return false; }
        Opened.Add(url);
        return true;
    }

    public bool OpenFolder(string path)
    {
        if (!UrlSafety.IsOpenableFolder(path)) { Refused.Add(path); return false; }
        OpenedFolders.Add(path);
        return true;
    }
}
