using System.Diagnostics;
using Glimmerwed.App;
using Glimmerwed.DailyRewards;
using Glimmerwed.Host;
using Glimmerwed.State;
using Glimmerwed.Tests.Window;

namespace Glimmerwed.Tests.Cli;

/// <summary>
/// Two real game processes on one data directory: the second start is refused in one line with exit 1
/// and touches no file, a daily-reward claim from elsewhere is refused too, and once the first game is
/// killed the next start goes ahead.
/// </summary>
public sealed class OneGamePerDirectoryTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimmerwed-lock-" + Guid.NewGuid().ToString("N"));

    public OneGamePerDirectoryTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    private sealed class FixedClock : IDailyClock
    {
        public DateTime Now => new(2026, 3, 2, 9, 0, 0);
    }

    [Fact]
    public void A_second_game_on_a_directory_in_use_says_so_and_exits_1_and_a_killed_game_blocks_nothing()
    {
        File.WriteAllText(Path.Combine(_dir, "SavedGame.json"), """{ "Coins": 2100 }""");
        using var first = StartGame("--headless", "--data-dir", _dir);
        try
        {
            Assert.True(first.Ready.Wait(TimeSpan.FromSeconds(60)), "the first game did not start: " + first.Output());
            var log = File.ReadAllText(Path.Combine(_dir, "glimmerwed.log"));
            var save = File.ReadAllBytes(Path.Combine(_dir, "SavedGame.json"));

            var (code, stdout, stderr) = GameProcess.Run("--headless", "--data-dir", _dir, "--frames", "30");

            Assert.Equal(1, code);
            Assert.Equal("", stdout);
            var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal($"glimmerwed: another game (process {first.Process.Id}) is running on the data directory {_dir}; close it first, or start this one with another --data-dir", line);
            // The refused game wrote nothing: the log is still the first game's (which may have added lines
            // meanwhile), not turned over into glimmerwed.log.1, and the save is as the first game left it.
            Assert.StartsWith(log, File.ReadAllText(Path.Combine(_dir, "glimmerwed.log")));
            Assert.False(File.Exists(Path.Combine(_dir, "glimmerwed.log.1")));
            Assert.Equal(save, File.ReadAllBytes(Path.Combine(_dir, "SavedGame.json")));

            // A daily prize claimed from another process is not paid while the game runs.
            using (var game = new HeadlessGame(_dir))
            {
                var tracker = new DailyRewardTracker(new DailyRewardStore(_dir, game.Host.Log), new FixedClock(), DailyPrizeTable.Default, game.Host.Log);
                tracker.Load();
                Assert.False(tracker.TryClaim(out var prize));
                Assert.Null(prize);
                Assert.True(game.Log.Contains("another game is running on this data directory"));
                Assert.False(File.Exists(Path.Combine(_dir, DailyRewardStore.FileName)));
            }
        }
        finally
        {
            first.Process.Kill(); // SIGKILL: the game gets no chance to let go of anything itself
            first.Process.WaitForExit();
        }

        var after = GameProcess.Run("--headless", "--data-dir", _dir, "--frames", "30");
        Assert.True(after.Code == 0, $"a start after the kill failed with {after.Code}: {after.Stderr}");
    }

    [WindowFact]
    public void In_a_window_the_refusal_is_shown_before_the_game_exits()
    {
        using var first = StartGame("--headless", "--data-dir", _dir);
        try
        {
            Assert.True(first.Ready.Wait(TimeSpan.FromSeconds(60)), "the first game did not start: " + first.Output());
            var shot = Path.Combine(_dir, "refused.png");

            var (code, _, stderr) = GameProcess.Run("--data-dir", _dir, "--frames", "5", "--screenshot", shot);

            Assert.Equal(1, code);
            Assert.Contains("another game", stderr);
            using var picture = SkiaSharp.SKBitmap.Decode(shot);
            Assert.NotNull(picture);
            Assert.True(picture.Width < GameWindow.StartWidth, "the game's own window opened");
        }
        finally
        {
            first.Process.Kill();
            first.Process.WaitForExit();
        }
    }

    private sealed class RunningGame(Process process) : IDisposable
    {
        private readonly List<string> _lines = new();
        public Process Process { get; } = process;
        public ManualResetEventSlim Ready { get; } = new();

        public void Heard(string? line)
        {
            if (line == null) return;
            lock (_lines) _lines.Add(line);
            if (line.StartsWith("Running headless until the game quits", StringComparison.Ordinal)) Ready.Set();
        }

        public string Output()
        {
            lock (_lines) return string.Join("\n", _lines);
        }

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill();
            Process.Dispose();
            Ready.Dispose();
        }
    }

    /// <summary>Starts a game that runs until it is killed; it is ready once it says it runs headless.</summary>
    private static RunningGame StartGame(params string[] args)
    {
        var process = new Process { StartInfo = GameProcess.StartInfo(args) };
        var game = new RunningGame(process);
        process.OutputDataReceived += (_, e) => game.Heard(e.Data);
        process.ErrorDataReceived += (_, e) => game.Heard(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }
}
