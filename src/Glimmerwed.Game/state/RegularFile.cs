using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerwed.State;

/// <summary>A file that is there but is no file to read (a FIFO, a device, a directory), or one over the size limit.</summary>
internal sealed class UnreadableFileException(string message) : IOException(message);

/// <summary>
/// Reads the game's own files, and only when they are regular files: a FIFO would block the start until
/// someone writes to it, and a device such as /dev/zero never ends. Reads stop at a limit whatever the
/// file system reports as the length.
/// </summary>
internal static class RegularFile
{
    /// <summary>Whether anything is at <paramref name="path"/>: a file, a directory, a FIFO, a device or a link (even one to nothing).</summary>
    public static bool IsAnythingAt(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>The whole file, at most <paramref name="maxBytes"/> bytes.</summary>
    /// <exception cref="UnreadableFileException">Not a regular file, or larger than the limit.</exception>
    /// <exception cref="IOException">Missing or unreadable.</exception>
    /// <exception cref="UnauthorizedAccessException">No permission to read it.</exception>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        using var stream = OpenRegular(path, out long reported);
        if (reported > maxBytes) throw new UnreadableFileException("larger than " + Size(maxBytes));
        var buffer = new byte[(int)Math.Clamp(reported, 0, maxBytes) + 1];
        int total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (total > maxBytes) throw new UnreadableFileException("larger than " + Size(maxBytes));
                Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1, (long)buffer.Length * 2));
            }
            int n = stream.Read(buffer, total, buffer.Length - total);
            if (n == 0) break;
            total += n;
        }
        if (total > maxBytes) throw new UnreadableFileException("larger than " + Size(maxBytes));
        return total == buffer.Length ? buffer : buffer[..total];
    }

    private static string Size(long bytes) =>
        bytes >= 1024 * 1024 && bytes % (1024 * 1024) == 0 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes} bytes";

    private static FileStream OpenRegular(string path, out long reportedLength)
    {
        if (OperatingSystem.IsLinux()) return OpenRegularLinux(path, out reportedLength);
        // Elsewhere .NET's own open: it refuses directories; a FIFO or device is not told apart here.
        if (Directory.Exists(path)) throw new UnreadableFileException("a directory, not a file");
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        reportedLength = stream.CanSeek ? stream.Length : 0;
        return stream;
    }

    // Linux values, the same on every architecture .NET runs on.
    private const int AT_EMPTY_PATH = 0x1000;
    private const uint STATX_TYPE = 0x1, STATX_SIZE = 0x200;
    private const int S_IFMT = 0xF000, S_IFREG = 0x8000;

    /// <summary>
    /// Opens without blocking (a FIFO with no writer would otherwise hold the open forever), then asks the
    /// open file what it is, so nothing can be swapped in between the check and the read.
    /// </summary>
    private static FileStream OpenRegularLinux(string path, out long reportedLength)
    {
        int fd = Posix.Open(path, Posix.O_RDONLY | Posix.O_NONBLOCK | Posix.O_CLOEXEC);
        if (fd < 0) throw ErrorOf(Marshal.GetLastPInvokeError(), path);
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            // struct statx: stx_mode is a u16 at byte 28, stx_size a u64 at byte 40; the whole is 256 bytes.
            Span<byte> stat = stackalloc byte[256];
            if (Posix.Statx(fd, "", AT_EMPTY_PATH, STATX_TYPE | STATX_SIZE, ref MemoryMarshal.GetReference(stat)) != 0)
                throw ErrorOf(Marshal.GetLastPInvokeError(), path);
            int type = BinaryPrimitives.ReadUInt16LittleEndian(stat[28..]) & S_IFMT;
            if (type != S_IFREG) throw new UnreadableFileException(Describe(type) + ", not a file");
            reportedLength = (long)BinaryPrimitives.ReadUInt64LittleEndian(stat[40..]);
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static string Describe(int type) => type switch
    {
        0x1000 => "a FIFO",
        0x2000 => "a character device",
        0x4000 => "a directory",
        0x6000 => "a block device",
        0xA000 => "a symbolic link",
        0xC000 => "a socket",
        _ => "a special file",
    };

    private static Exception ErrorOf(int errno, string path) => errno switch
    {
        2 => new FileNotFoundException($"'{Path.GetFileName(path)}' is not there", path),
        13 or 1 => new UnauthorizedAccessException($"no permission to read '{Path.GetFileName(path)}'"),
        40 => new UnreadableFileException("a loop of symbolic links"),
        _ => new IOException(Marshal.GetPInvokeErrorMessage(errno)),
    };


}
