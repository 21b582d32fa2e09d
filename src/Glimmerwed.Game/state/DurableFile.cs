using System.Runtime.InteropServices;

namespace Glimmerwed.State;

/// <summary>File steps of the save store that must survive a crash at any moment.</summary>
internal static class DurableFile
{
    /// <summary>Writes the whole content and waits until it is on the disk, not only in the OS's cache.</summary>
    public static void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Moves a file to "<paramref name="path"/>.corrupt-&lt;UTC time&gt;" (with a counter if that name is
    /// taken) and returns the new path, so a damaged file is kept for a look rather than lost.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var stem = $"{path}.corrupt-{utcNow:yyyyMMdd'T'HHmmss'.'fff'Z'}";
        var target = stem;
        for (int n = 2; File.Exists(target); n++) target = $"{stem}-{n}";
        File.Move(path, target);
        return target;
    }

    /// <summary>
    /// Gives an existing file a second name (replacing a file of that name): a hard link where the file
    /// system has them, so keeping a backup costs neither a copy nor a second flush; elsewhere a flushed copy.
    /// </summary>
    public static void LinkOrCopy(string existing, string newName)
    {
        DeleteIfPresent(newName);
        if (!OperatingSystem.IsWindows() && Link(existing, newName) == 0) return;
        WriteFlushed(newName, File.ReadAllBytes(existing));
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int Link(string existing, string newName);

    /// <summary>Deletes the file if it is there.</summary>
    public static void DeleteIfPresent(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }
}
