namespace Glimmerwed.App.Bench;

/// <summary>The yardsticks of a save: writing the same bytes plainly, and writing them durably.</summary>
internal static class FileBaselines
{
    public static void PlainWrite(string path, byte[] content) => File.WriteAllBytes(path, content);

    /// <summary>The least a save that survives a crash must do: write a temporary file, flush it to the disk, move it into place.</summary>
    public static void DurableWrite(string path, byte[] content)
    {
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
