using System.Text.RegularExpressions;

namespace Glimmerwed.Tests.State;

/// <summary>A test that watches system calls with strace; skipped (with the reason) where strace is missing.</summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public static bool Available =>
        OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, "strace")));

    public StraceFactAttribute()
    {
        if (!Available) Skip = "strace is not installed (apt-get install strace); .ci/run installs it";
    }
}

/// <summary>
/// A rename is only durable once the directory that holds the name is flushed: watched with strace, every
/// save flushes the data directory after renaming the new file over the save.
/// </summary>
public class DirectoryFlushTests
{
    [StraceFact]
    public void Every_save_flushes_the_directory_after_its_rename()
    {
        using var dir = new TempDataDir();
        var trace = Path.Combine(Path.GetTempPath(), $"glimmerwed-strace-{Guid.NewGuid():N}.txt");
        try
        {
            const int saves = 2;
            var run = SaveCrashTests.RunWriter(dir.Path, 100, ["--saves", $"{saves}"],
                wrapper: ["strace", "-f", "-o", trace, "-e", "trace=openat,rename,renameat,renameat2,fsync"]);
            Assert.StartsWith("done", run.Last);

            // Each line: "PID call(arguments) = result". After each rename of the new save over the old,
            // the same thread opens the data directory and flushes what it opened.
            var calls = File.ReadLines(trace).Select(l => Regex.Match(l, @"^(\d+)\s+(\w+)\((.*)\)\s+=\s+(-?\d+)")).Where(m => m.Success).ToList();
            var save = Path.Combine(dir.Path, "SavedGame.json");
            var renames = calls.Select((m, i) => (m, i)).Where(c => c.m.Groups[2].Value.StartsWith("rename")
                && c.m.Groups[3].Value.Contains($"\"{save}.tmp\", ") && c.m.Groups[3].Value.EndsWith($"\"{save}\"")).ToList();
            // The new game's first save and the writer's two.
            Assert.Equal(1 + saves, renames.Count);
            foreach (var (rename, at) in renames)
            {
                var thread = rename.Groups[1].Value;
                var after = calls.Skip(at + 1).Where(m => m.Groups[1].Value == thread)
                    .TakeWhile(m => !m.Groups[2].Value.StartsWith("rename")).Select(m => m.Value).ToList();
                var open = after.Select(l => Regex.Match(l, $@"openat\(AT_FDCWD, ""{Regex.Escape(dir.Path)}"", O_RDONLY[^)]*\)\s+=\s+(\d+)")).FirstOrDefault(m => m.Success);
                Assert.True(open != null, "after the rename the directory is not opened: " + string.Join(" | ", after));
                Assert.Contains(after.SkipWhile(l => !l.Contains(open.Value)), l => Regex.IsMatch(l, $@"fsync\({open.Groups[1].Value}\)\s+=\s+0"));
            }
        }
        finally
        {
            File.Delete(trace);
        }
    }
}
