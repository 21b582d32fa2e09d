using System.Diagnostics;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

/// <summary>
/// Kills a process that saves in a loop (Glimmerwed.SaveWriter) at random moments, then restarts the
/// game over its files: whatever the moment, the game loads one of the last two balances written.
/// </summary>
public class SaveCrashTests
{
    private const int Kills = 12;

    [Fact]
    public void A_kill_at_any_moment_of_a_save_leaves_the_last_or_the_one_before()
    {
        using var dir = new TempDataDir();
        var random = new Random(3);
        for (int round = 0; round < Kills; round++)
        {
            int first = (round + 1) * 100_000;
            var written = RunAndKill(dir.Path, first, TimeSpan.FromMilliseconds(random.Next(0, 60)));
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
    }

    /// <summary>Starts the writer, kills it <paramref name="after"/> its first save returned, and returns every balance it reported saved.</summary>
    private static List<int> RunAndKill(string dataDir, int firstBalance, TimeSpan after)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Glimmerwed.SaveWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "exec", writer, dataDir, firstBalance.ToString() }) start.ArgumentList.Add(arg);

        var written = new List<int>();
        using var firstSave = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null || !int.TryParse(e.Data, out var balance)) return;
            lock (written) written.Add(balance);
            firstSave.Set();
        };
        process.Start();
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(firstSave.Wait(TimeSpan.FromSeconds(20)), "the writer did not save: " + (process.HasExited ? errors.Result : "no output"));
            Thread.Sleep(after);
        }
        finally
        {
            process.Kill();
            // Waits for the end of the output too, so every balance the writer reported is in the list.
            process.WaitForExit();
        }
        lock (written) return new List<int>(written);
    }
}
