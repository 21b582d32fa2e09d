using System.Diagnostics;
using Glimmerwed.Host;
using Glimmerwed.State;
using Xunit.Abstractions;

namespace Glimmerwed.Tests.State;

/// <summary>
/// Stops a process that saves (Glimmerwed.SaveWriter) in the middle of a save, then starts the game over
/// its files: once after every step of the durable write, and at random moments. Whatever the moment,
/// the game loads one of the last two balances written, with no damage.
/// </summary>
public class SaveCrashTests(ITestOutputHelper output)
{
    private const int Kills = 12;
    private const int Saves = 3;
    private const int FirstBalance = 100;
    private const int NewGameCoins = 2000;

    [Fact]
    public void A_stop_after_any_step_of_a_save_leaves_the_last_or_the_one_before()
    {
        using var dir = new TempDataDir();
        var run = RunWriter(dir.Path, FirstBalance, ["--saves", $"{Saves}"]);
        int steps = int.Parse(run.Last.Split(' ')[1]);
        // The new game's first save has no backup to keep; every later save has all six steps.
        Assert.Equal(4 + Saves * Enum.GetValues<DurableStep>().Length, steps);

        for (int stop = 1; stop <= steps; stop++)
        {
            using var fresh = new TempDataDir();
            var stopped = RunWriter(fresh.Path, FirstBalance, ["--saves", $"{Saves}", "--stop-after", $"{stop}"]);
            var words = stopped.Last.Split(' ');
            Assert.True(words is ["stopped", "after", _, _], $"step {stop}: the writer said '{stopped.Last}'");
            var step = Enum.Parse<DurableStep>(words[3]);
            int previous = stopped.Balances.Count > 0 ? stopped.Balances[^1] : NewGameCoins;
            int inProgress = stopped.Balances.Count > 0 ? previous + 1 : FirstBalance;
            bool newGameSave = stop <= 4;
            // Once the new file has its name, it is the save; before, the one before is.
            int expected = step >= DurableStep.Renamed && !newGameSave ? inProgress : previous;

            using var game = new HeadlessGame(fresh.Path);
            TKV_SaveLoad.LoadProgress();

            var what = $"stopped after step {stop} ({step})";
            Assert.DoesNotContain(game.Log.Lines, l => l.Contains("could not be loaded") || l.Contains("digest"));
            Assert.True(expected == SaveData.Instance.Coins, $"{what}: loaded {SaveData.Instance.Coins}, expected {expected}");
            if (expected != NewGameCoins) Assert.Equal(expected % 700, SaveData.Instance.ProfileName.Length);
            if (File.Exists(TKV_SaveLoad.BackupPath))
                Assert.InRange((int)SaveFileTests.ReadFile(TKV_SaveLoad.BackupPath)["Coins"]!, Math.Min(NewGameCoins, previous - 1), NewGameCoins);
        }
        output.WriteLine($"writer stopped after each of its {steps} steps; every restart loaded the expected balance");
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_save_leaves_the_last_or_the_one_before()
    {
        using var dir = new TempDataDir();
        var random = new Random(3);
        for (int round = 0; round < Kills; round++)
        {
            int first = (round + 1) * 100_000;
            var written = RunWriter(dir.Path, first, [], killAfter: TimeSpan.FromMilliseconds(random.Next(0, 60))).Balances;
            Assert.True(written.Count > 0, "the writer saved nothing before it was killed");
            int last = written[^1];

            using var game = new HeadlessGame(dir.Path);
            TKV_SaveLoad.LoadProgress();

            Assert.DoesNotContain(game.Log.Lines, l => l.Contains("could not be loaded"));
            Assert.Contains("Game Load Successful --> " + TKV_SaveLoad.filePath, game.Log.Lines);
            Assert.InRange(SaveData.Instance.Coins, last, last + 1);
            Assert.Equal(SaveData.Instance.Coins % 700, SaveData.Instance.ProfileName.Length);
            if (written.Count > 1)
                Assert.InRange((int)SaveFileTests.ReadFile(TKV_SaveLoad.BackupPath)["Coins"]!, last - 1, last);
        }
        output.WriteLine($"writer killed at {Kills} random moments; every restart loaded the last or the one-before balance");
    }

    internal sealed record WriterRun(List<int> Balances, string Last);

    /// <summary>
    /// Runs the writer to its end, or kills it <paramref name="killAfter"/> its first save returned, and
    /// returns every balance it reported saved and its last line. A <paramref name="wrapper"/> command
    /// (strace and its options) runs the writer under it.
    /// </summary>
    internal static WriterRun RunWriter(string dataDir, int firstBalance, string[] options, TimeSpan? killAfter = null, string[]? wrapper = null)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Glimmerwed.SaveWriter.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(wrapper?[0] ?? dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var arguments = new List<string> { "exec", writer, dataDir, firstBalance.ToString() };
        arguments.AddRange(options);
        if (wrapper != null) arguments.InsertRange(0, [.. wrapper[1..], dotnet]);
        foreach (var arg in arguments) start.ArgumentList.Add(arg);

        var written = new List<int>();
        string last = "";
        using var firstSave = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (written)
            {
                last = e.Data;
                if (int.TryParse(e.Data, out var balance)) written.Add(balance);
            }
            firstSave.Set();
        };
        process.Start();
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            if (killAfter is { } after)
            {
                Assert.True(firstSave.Wait(TimeSpan.FromSeconds(20)), "the writer did not save: " + (process.HasExited ? errors.Result : "no output"));
                Thread.Sleep(after);
            }
            else Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "the writer did not end");
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            // Waits for the end of the output too, so every balance the writer reported is in the list.
            process.WaitForExit();
        }
        lock (written) return new WriterRun(new List<int>(written), last);
    }
}
