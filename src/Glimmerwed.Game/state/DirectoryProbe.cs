namespace Glimmerwed.State;

/// <summary>Whether a directory takes new files: the game's saves need it, and a read-only one fails every save.</summary>
public static class DirectoryProbe
{
    /// <summary>Null when a new file can be made in <paramref name="directory"/>; else why not.</summary>
    public static string? WhyNoNewFiles(string directory)
    {
        var probe = Path.Combine(directory, $".glimmerwed-probe-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
