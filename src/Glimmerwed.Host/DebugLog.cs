using System.Globalization;
namespace Glimmerwed.Host;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log: plain text lines for developers and bug reports.</summary>
public interface IDebugLog
{
    void Write(LogLevel level, string message);
}

public static class DebugLogExtensions
{
    public static void Info(this IDebugLog log, string message) => log.Write(LogLevel.Info, message);
    public static void Warning(this IDebugLog log, string message) => log.Write(LogLevel.Warning, message);
    public static void Error(this IDebugLog log, string message) => log.Write(LogLevel.Error, message);
}

/// <summary>Static facade over the current host's log, in the vocabulary game code uses.</summary>
public static class Debug
{
    public static void Log(string message) => Write(LogLevel.Info, message);
    public static void LogWarning(string message) => Write(LogLevel.Warning, message);
    public static void LogError(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (GameHost.HasCurrent) GameHost.Current.Log.Write(level, message);
        else Console.Error.WriteLine(message);
    }
}

/// <summary>Keeps every line in memory; tests read it.</summary>
public sealed class MemoryLog : IDebugLog
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();
    private readonly object _gate = new();

    public void Write(LogLevel level, string message)
    {
        lock (_gate) _lines.Add((level, message));
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.Select(l => l.Message).ToList(); }
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Entries
    {
        get { lock (_gate) return _lines.ToList(); }
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Clear() { lock (_gate) _lines.Clear(); }
}

/// <summary>
/// Writes each line to the console and appends it to a log file whose first line names the build; a log
/// that cannot be written is skipped, never fatal.
/// </summary>
public sealed class ConsoleFileLog : IDebugLog, IDisposable
{
    private readonly object _gate = new();
    private StreamWriter? _file;
    private readonly bool _echo;

    public string? FilePath { get; }

    /// <summary>The lines the file starts with before the first logged line: the build's banner.</summary>
    public const int HeaderLines = 1;

    public ConsoleFileLog(string? filePath, bool echoToConsole = true)
    {
        _echo = echoToConsole;
        FilePath = filePath;
        if (filePath == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            // Keep the last run's log for bug reports, start this run's afresh.
            if (File.Exists(filePath)) File.Copy(filePath, filePath + ".1", overwrite: true);
            _file = new StreamWriter(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            // A bug report's log says first which build wrote it.
            _file.WriteLine(DateTime.UtcNow.ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture) + BuildVersion.Banner);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file {filePath} cannot be written ({e.Message}); logging to the console only");
        }
    }

    public void Write(LogLevel level, string message)
    {
        string line = level switch { LogLevel.Warning => "[warn] " + message, LogLevel.Error => "[error] " + message, _ => message };
        lock (_gate)
        {
            if (_echo) (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            try { _file?.WriteLine(DateTime.UtcNow.ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture) + line); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException) { _file = null; }
        }
    }

    public void Dispose()
    {
        lock (_gate) { _file?.Dispose(); _file = null; }
    }
}

/// <summary>Sends each line to several logs.</summary>
public sealed class TeeLog(params IDebugLog[] logs) : IDebugLog
{
    public void Write(LogLevel level, string message)
    {
        foreach (var l in logs) l.Write(level, message);
    }
}
