using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Glimmerwed.State;

/// <summary>
/// One game at a time per data directory: a running game holds an OS lock on "glimmerwed.lock" in it, so a
/// second game on the same files cannot overwrite the first one's progress with its own. The OS lets go
/// of the lock when the process ends, however it ends, so a killed game never blocks the next start.
/// The lock file holds the process id of its holder, for the message a refused start gives.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "glimmerwed.lock";

    // The locks this process holds, by directory: an OS lock taken twice by one process would refuse itself.
    private static readonly Dictionary<string, DataDirectoryLock> Held = new(StringComparer.Ordinal);

    private readonly string _directory;
    private SafeFileHandle? _handle;

    private DataDirectoryLock(string directory, SafeFileHandle handle)
    {
        _directory = directory;
        _handle = handle;
    }

    /// <summary>Whether this process holds the lock of <paramref name="directory"/>.</summary>
    public static bool IsHeldHere(string directory)
    {
        lock (Held) return Held.ContainsKey(Key(directory));
    }

    /// <summary>
    /// Takes the lock of <paramref name="directory"/> for this process; null when another process holds it,
    /// with <paramref name="holder"/> saying which (its process id, when it wrote one).
    /// </summary>
    /// <exception cref="IOException">The lock file cannot be made (the directory takes no files).</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file cannot be opened.</exception>
    /// <exception cref="InvalidOperationException">This process holds it already.</exception>
    public static DataDirectoryLock? TryTake(string directory, out string holder)
    {
        var key = Key(directory);
        lock (Held)
        {
            if (Held.ContainsKey(key)) throw new InvalidOperationException($"this process holds the lock of {directory} already");
            var path = Path.Combine(key, FileName);
            var handle = Open(path);
            if (handle == null)
            {
                holder = HolderOf(path);
                return null;
            }
            WriteOwnId(handle);
            holder = "";
            var taken = new DataDirectoryLock(key, handle);
            Held[key] = taken;
            return taken;
        }
    }

    /// <summary>
    /// Runs <paramref name="action"/> under the lock of <paramref name="directory"/>: at once when this
    /// process holds it (a running game), else with the lock taken for the moment. False, without
    /// running it, when another process holds it.
    /// </summary>
    public static bool TryRunUnder(string directory, Action action)
    {
        if (IsHeldHere(directory)) { action(); return true; }
        DataDirectoryLock? taken;
        try { taken = TryTake(directory, out _); }
        // Taken by this process meanwhile; or a directory that takes no lock file, where nothing can be written anyway.
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException) { action(); return true; }
        if (taken == null) return false;
        using (taken) action();
        return true;
    }

    public void Dispose()
    {
        lock (Held)
        {
            if (_handle == null) return;
            Held.Remove(_directory);
            _handle.Dispose(); // closing the file lets go of the lock
            _handle = null;
        }
    }

    private static string Key(string directory) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    private static SafeFileHandle? Open(string path) =>
        OperatingSystem.IsLinux() ? OpenLockedLinux(path)
        // Windows: a sharing lock that lets others read the holder's id; elsewhere .NET takes flock(2) for FileShare.None.
        : OpenWithDotnet(path, OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None);

    /// <summary>An exclusive flock(2) on the file; null when another process has it. The open does not block, whatever is at the path.</summary>
    private static SafeFileHandle? OpenLockedLinux(string path)
    {
        int fd = Posix.Open(path, Posix.O_RDWR | Posix.O_CREAT | Posix.O_CLOEXEC | Posix.O_NONBLOCK, Convert.ToInt32("644", 8));
        if (fd < 0) throw new IOException($"the lock file {path} cannot be made: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (Posix.Flock(fd, Posix.LOCK_EX | Posix.LOCK_NB) == 0) return handle;
        int errno = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (errno == Posix.EWOULDBLOCK) return null;
        throw new IOException($"the lock file {path} cannot be locked: {Marshal.GetPInvokeErrorMessage(errno)}");
    }

    private static SafeFileHandle? OpenWithDotnet(string path, FileShare share)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null; // another game has it
        }
    }

    private static void WriteOwnId(SafeFileHandle handle)
    {
        try
        {
            var id = Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            RandomAccess.SetLength(handle, 0);
            RandomAccess.Write(handle, id, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // The id only makes the refusal clearer; the lock holds without it.
        }
    }

    private static string HolderOf(string path)
    {
        try
        {
            var text = Encoding.ASCII.GetString(RegularFile.ReadAll(path, 64)).Trim();
            return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? $"process {id}" : "another process";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "another process";
        }
    }
}
