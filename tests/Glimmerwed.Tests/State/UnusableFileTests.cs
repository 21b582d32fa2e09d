using System.Diagnostics;
using Glimmerwed.DailyRewards;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

/// <summary>
/// A save or rewards file that is no regular file (a FIFO, a device, a directory, or a link to one) is
/// damage: it is moved aside with one log line, the backup loads, and nothing waits on it or reads it
/// without end.
/// </summary>
public class UnusableFileTests
{
    /// <summary>Each puts something that is not a regular file at a path.</summary>
    private static readonly Dictionary<string, Action<string>> Things = new()
    {
        ["a FIFO"] = MakeFifo,
        ["a link to /dev/zero"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a link to /dev/urandom"] = path => File.CreateSymbolicLink(path, "/dev/urandom"),
        ["a directory"] = path => Directory.CreateDirectory(Path.Combine(path, "inside")),
        ["a link to a directory"] = path => Directory.CreateSymbolicLink(path, Path.GetTempPath()),
        ["a link to a FIFO"] = path => { MakeFifo(path + "-fifo"); File.CreateSymbolicLink(path, path + "-fifo"); },
        ["a link to a 17 MB file"] = path =>
        {
            using (var big = File.Create(path + "-big")) big.SetLength(17L * 1024 * 1024);
            File.CreateSymbolicLink(path, path + "-big");
        },
    };

    public static TheoryData<string> ThingNames => new(Things.Keys);

    [Theory]
    [MemberData(nameof(ThingNames))]
    public void A_save_that_is_no_regular_file_is_moved_aside_and_the_backup_loads(string thing)
    {
        using var game = new HeadlessGame();
        var path = TKV_SaveLoad.filePath;
        Things[thing](path);
        File.WriteAllText(TKV_SaveLoad.BackupPath, """{ "Coins": 777 }""");

        WithinTenSeconds(thing, path, TKV_SaveLoad.LoadProgress);

        Assert.True(777 == SaveData.Instance.Coins, string.Join("\n", game.Log.Lines));
        var report = Assert.Single(game.Log.Lines, l => l.Contains("could not be loaded"));
        Assert.StartsWith("Save file " + path, report);
        Assert.Single(Directory.GetFileSystemEntries(game.DataDirectory, "SavedGame.json.corrupt-*"));
        // The backup's progress is the save again, as a regular file.
        Assert.Equal(777, (int)SaveFileTests.ReadFile(path)["Coins"]!);
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Theory]
    [MemberData(nameof(ThingNames))]
    public void A_rewards_file_that_is_no_regular_file_is_moved_aside_and_the_backup_loads(string thing)
    {
        using var game = new HeadlessGame();
        var store = new DailyRewardStore(game.DataDirectory, game.Host.Log);
        Things[thing](store.FilePath);
        File.WriteAllText(store.BackupPath, """{ "lastClaimDate": "2026-03-01", "streak": 4 }""");
        var outcome = DailyRewardLoad.NoFile;
        DailyRewardState state = DailyRewardState.Fresh;

        WithinTenSeconds(thing, store.FilePath, () => state = store.Load(new DateOnly(2026, 3, 2), out outcome));

        Assert.Equal(DailyRewardLoad.FromBackup, outcome);
        Assert.Equal(5, state.Streak); // the backup's streak, today counted as claimed
        Assert.Single(game.Log.Lines, l => l.Contains("could not be read"));
        Assert.Single(Directory.GetFileSystemEntries(game.DataDirectory, DailyRewardStore.FileName + ".corrupt-*"));
    }

    [Fact]
    public void A_FIFO_that_cannot_be_moved_is_left_where_it_is_with_one_line_and_the_backup_loads()
    {
        using var dir = new TempDataDir();
        var path = dir.File(TKV_SaveLoad.FileName);
        MakeFifo(path);
        File.WriteAllText(path + ".bak", """{ "Coins": 777 }""");
        Cli.ProgressWarningTests.Writable(dir.Path, false);
        try
        {
            using var game = new HeadlessGame(dir.Path);

            WithinTenSeconds("a FIFO in a read-only directory", path, TKV_SaveLoad.LoadProgress);

            Assert.Equal(777, SaveData.Instance.Coins);
            var report = Assert.Single(game.Log.Lines, l => l.Contains("could not be loaded"));
            Assert.Contains("a FIFO, not a file", report);
            Assert.Contains("left it where it is", report);
            Assert.Empty(Directory.GetFileSystemEntries(dir.Path, "SavedGame.json.corrupt-*"));
        }
        finally
        {
            Cli.ProgressWarningTests.Writable(dir.Path, true);
        }
    }

    [Fact]
    public void A_save_is_read_only_up_to_its_limit_whatever_length_the_file_reports()
    {
        using var game = new HeadlessGame();
        // A file of 16 MB + 1 reports its length; /dev/zero reports none and never ends: both stop at the limit.
        var path = TKV_SaveLoad.filePath;
        using (var big = File.Create(path)) big.SetLength(TKV_SaveLoad.MaxFileBytes + 1);
        Assert.Throws<UnreadableFileException>(() => RegularFile.ReadAll(path, TKV_SaveLoad.MaxFileBytes));
        var zeroes = Assert.Throws<UnreadableFileException>(() => RegularFile.ReadAll("/dev/zero", TKV_SaveLoad.MaxFileBytes));
        Assert.Equal("a character device, not a file", zeroes.Message);
        Assert.Equal(5, RegularFile.ReadAll(WriteText(game, "five.txt", "12345"), 5).Length);
        Assert.Throws<UnreadableFileException>(() => RegularFile.ReadAll(WriteText(game, "six.txt", "123456"), 5));
    }

    private static string WriteText(HeadlessGame game, string name, string text)
    {
        var path = Path.Combine(game.DataDirectory, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Runs the load, failing (not hanging the suite) when it does not end; a reader stuck on a FIFO is let go afterwards.</summary>
    private static void WithinTenSeconds(string thing, string path, Action load)
    {
        var run = Task.Run(load);
        bool ended = run.Wait(TimeSpan.FromSeconds(10));
        if (!ended)
        {
            foreach (var fifo in new[] { path, path + "-fifo" }.Where(File.Exists))
                _ = Task.Run(() => { try { using var w = new FileStream(fifo, FileMode.Open, FileAccess.Write); } catch (IOException) { } });
            run.Wait(TimeSpan.FromSeconds(5));
        }
        Assert.True(ended, $"the load did not end within 10 s on {thing}");
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
