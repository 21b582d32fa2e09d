/*
 * Calls libc directly and returns its raw results: -1 means failure, with the reason in
 * Marshal.GetLastPInvokeError until the next such call. A descriptor from Open is a bare int that
 * the caller must close or give to an owning handle.
 */
using System.Runtime.InteropServices;

namespace Glimmerwed.State;

/// <summary>The C library calls the file stores need and .NET does not offer (links, renames of any entry, directory flushes, non-blocking opens).</summary>
internal static class Posix
{
    // Linux values, the same on every architecture .NET runs on; O_RDONLY is 0 everywhere.
    public const int O_RDONLY = 0, O_RDWR = 2, O_CREAT = 0x40, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    /// <summary>
    /// LOCK_EX | LOCK_NB (2 | 4 = 6) makes Flock fail at once with EWOULDBLOCK when the lock is
    /// held elsewhere, instead of waiting.
    /// </summary>
    public const int LOCK_EX = 2, LOCK_NB = 4, EWOULDBLOCK = 11;

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Open(string path, int flags);

    /// <summary>
    /// The mode counts only when O_CREAT makes a new file, less the umask's bits.
    /// </summary>
    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Open(string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static extern int Flock(int fd, int operation);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int fd);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Fsync(int fd);

    /// <summary>
    /// Fails when newName exists, where Rename would replace a file there.
    /// </summary>
    [DllImport("libc", EntryPoint = "link", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Link(string existing, string newName);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Rename(string from, string to);

    /// <summary>
    /// The kernel writes 256 bytes starting at buffer, so it must refer to the first byte of a
    /// block that long.
    /// </summary>
    [DllImport("libc", EntryPoint = "statx", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    public static extern int Statx(int dirfd, string path, int flags, uint mask, ref byte buffer);
}
