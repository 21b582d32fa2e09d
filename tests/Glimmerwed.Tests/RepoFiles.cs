namespace Glimmerwed.Tests;

/// <summary>Files of the repository the tests run from (scripts, docs).</summary>
internal static class RepoFiles
{
    public static string Path(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Glimmerwed.sln"))) return System.IO.Path.Combine(dir.FullName, relative);
        throw new FileNotFoundException($"No repository above {AppContext.BaseDirectory}");
    }
}
