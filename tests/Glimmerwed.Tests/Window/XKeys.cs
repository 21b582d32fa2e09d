using System.Diagnostics;

namespace Glimmerwed.Tests.Window;

/// <summary>
/// Keys and text sent to the game's window through the X server (XTEST, by xdotool), as a keyboard
/// would send them. The window gets the input focus without the pointer ever moving over it.
/// </summary>
internal sealed class XKeys
{
    private readonly string _window;

    private XKeys(string window) => _window = window;

    /// <summary>The game's window on this display, focused for the keyboard.</summary>
    public static XKeys ForGameWindow(string title)
    {
        var id = Run("search", "--onlyvisible", "--name", "^" + title + "$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new InvalidOperationException($"no window named {title} on this display");
        Run("windowfocus", "--sync", id);
        return new XKeys(id);
    }

    public void Down(string keysym) => Run("keydown", "--window", _window, keysym);
    public void Up(string keysym) => Run("keyup", "--window", _window, keysym);

    /// <summary>Types the text as key presses of the keys that carry its letters.</summary>
    public void Type(string text) => Run("type", "--window", _window, "--delay", "40", text);

    /// <summary>
    /// Puts the text's letters on spare keys of the display's keyboard, as a player's own layout (a
    /// Devanagari keyboard, an emoji key) has them, until disposed. Without this xdotool maps each
    /// letter onto a spare key only while it types it, and undoes that before the window has read the
    /// key, so letters get lost.
    /// </summary>
    public static IDisposable KeyboardWith(string text)
    {
        var spare = new Queue<string>();
        foreach (var line in Tool("xmodmap", "-pke").Split('\n'))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 3 && parts[0] == "keycode" && parts[2] == "=" && int.Parse(parts[1]) > 8) spare.Enqueue(parts[1]);
        }
        var used = new List<string>();
        var args = new List<string>();
        foreach (var rune in text.EnumerateRunes().Distinct())
        {
            if (spare.Count == 0) throw new InvalidOperationException("the display's keyboard has no spare keys left");
            var key = spare.Dequeue();
            used.Add(key);
            args.Add("-e");
            args.Add($"keycode {key} = U{rune.Value:X4}");
        }
        Tool("xmodmap", [.. args]);
        return new Restore(used);
    }

    private sealed class Restore(List<string> keys) : IDisposable
    {
        public void Dispose() => Tool("xmodmap", [.. keys.SelectMany(k => new[] { "-e", $"keycode {k} =" })]);
    }

    private static string Run(params string[] args) => Tool("xdotool", args);

    private static string Tool(string tool, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException(tool + " could not be started");
        var output = p.StandardOutput.ReadToEnd();
        var error = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(20_000)) { p.Kill(); throw new TimeoutException(tool + " " + string.Join(' ', args)); }
        if (p.ExitCode != 0) throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed ({p.ExitCode}): {error}");
        return output;
    }
}
