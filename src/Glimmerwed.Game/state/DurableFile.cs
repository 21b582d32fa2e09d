using System.Runtime.InteropServices;

namespace Glimmerwed.State;

/// <summary>The steps of <see cref="DurableFile.Replace"/>, in order, as the crash test stops after each.</summary>
internal enum DurableStep
{
    TempWritten,
    TempFlushed,
    BackupLinked,
    BackupRenamed,
    Renamed,
    DirectoryFlushed,
}

/// <summary>File steps of the game's stores that must survive a crash at any moment.</summary>
internal static class DurableFile
{
    /// <summary>
    /// Called after each step of <see cref="Replace"/>; null in the game. The crash test's writer sets
    /// it to stop its own process after a chosen step.
    /// </summary>
    internal static Action<DurableStep>? StepHook;

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="content"/> so that a crash at any moment leaves
    /// the old file or the new one, whole: the content goes to "<paramref name="path"/>.tmp", is flushed to
    /// disk and renamed over the file, and the directory is flushed so the new name survives a power cut.
    /// When <paramref name="currentIsGood"/> says so, the current file becomes "<paramref name="path"/>.bak"
    /// first: a second name of it (no copy, no second flush) renamed over the old backup, so the backup is
    /// always whole too.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, Func<string, bool> currentIsGood)
    {
        var temp = path + ".tmp";
        var backup = path + ".bak";
        var backupTemp = backup + ".tmp";
        try
        {
            WriteFlushed(temp, content, reportSteps: true);
            if (currentIsGood(path))
            {
                LinkOrCopy(path, backupTemp);
                Step(DurableStep.BackupLinked);
                File.Move(backupTemp, backup, overwrite: true);
                Step(DurableStep.BackupRenamed);
            }
            // A rename within one directory is atomic: the file is the old one or the new one, never a mix.
            File.Move(temp, path, overwrite: true);
            Step(DurableStep.Renamed);
            FlushDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Step(DurableStep.DirectoryFlushed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            TryDelete(backupTemp);
            throw;
        }
    }

    /// <summary>Writes the whole content and waits until it is on the disk, not only in the OS's cache.</summary>
    public static void WriteFlushed(string path, ReadOnlySpan<byte> content) => WriteFlushed(path, content, reportSteps: false);

    private static void WriteFlushed(string path, ReadOnlySpan<byte> content, bool reportSteps)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.None);
        stream.Write(content);
        if (reportSteps) Step(DurableStep.TempWritten);
        stream.Flush(flushToDisk: true);
        if (reportSteps) Step(DurableStep.TempFlushed);
    }

    private static void Step(DurableStep step) => StepHook?.Invoke(step);

    /// <summary>
    /// Flushes a directory's entries to disk (after a rename, so the new name is what a power cut leaves).
    /// Windows journals renames itself and cannot open a directory this way; there it is skipped. A flush
    /// that fails leaves the file written all the same: there is nothing to tell the caller.
    /// </summary>
    public static void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = Posix.Open(directory, Posix.O_RDONLY);
        if (fd < 0) return;
        try { _ = Posix.Fsync(fd); }
        finally { _ = Posix.Close(fd); }
    }

    /// <summary>
    /// Moves a file (or whatever is in its place: a directory, a link, a FIFO) to
    /// "<paramref name="path"/>.corrupt-&lt;UTC time&gt;" (with a counter if that name is taken) and returns
    /// the new path, so a damaged file is kept for a look rather than lost.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow) => MoveAside(path, path + ".corrupt-", utcNow);

    /// <summary>Gives the file a second name "<paramref name="path"/>.bak-&lt;UTC time&gt;" and returns it: the file stays where it is, and a copy is kept apart.</summary>
    public static string KeepCopy(string path, DateTime utcNow)
    {
        var target = FreeName(path + "-", utcNow);
        LinkOrCopy(path, target);
        return target;
    }

    private static string MoveAside(string path, string prefix, DateTime utcNow)
    {
        var target = FreeName(prefix, utcNow);
        if (!OperatingSystem.IsWindows())
        {
            // rename moves the entry itself, whatever it is (a link is moved, not what it points to).
            if (Posix.Rename(path, target) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        else if (Directory.Exists(path)) Directory.Move(path, target);
        else File.Move(path, target);
        return target;
    }

    private static string FreeName(string prefix, DateTime utcNow)
    {
        var stem = $"{prefix}{utcNow:yyyyMMdd'T'HHmmss'.'fff'Z'}";
        var target = stem;
        for (int n = 2; RegularFile.IsAnythingAt(target); n++) target = $"{stem}-{n}";
        return target;
    }

    /// <summary>
    /// Gives an existing file a second name (replacing a file of that name): a hard link where the file
    /// system has them, so keeping a backup costs neither a copy nor a second flush; elsewhere a flushed copy.
    /// </summary>
    public static void LinkOrCopy(string existing, string newName)
    {
        DeleteIfPresent(newName);
        if (!OperatingSystem.IsWindows() && Posix.Link(existing, newName) == 0) return;
        WriteFlushed(newName, File.ReadAllBytes(existing));
    }


    /// <summary>Deletes the file if it is there.</summary>
    public static void DeleteIfPresent(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    private static void TryDelete(string path)
    {
        try { DeleteIfPresent(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Puts a new file in place under <paramref name="path"/> without ever showing a half-written one:
    /// the content goes to a hidden temporary file beside it, is flushed to the disk, renamed to its name
    /// (never over an existing file: an <see cref="IOException"/> says the name is taken) and the folder
    /// is flushed so the rename itself survives a crash.
    /// </summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var temp = Path.Combine(folder, "." + Path.GetFileName(path) + ".tmp");
        try
        {
            WriteFlushed(temp, content);
            File.Move(temp, path, overwrite: false);
        }
        finally
        {
            DeleteIfPresent(temp);
        }
        FlushDirectory(folder);
    }
}
