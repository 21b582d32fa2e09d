using System.Diagnostics;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.SaveWriter;

/// <summary>
/// Saves the game with a new balance each time and prints each balance once its save has returned.
/// Without a step it saves until someone kills it (the random-kill test). With "--stop-after STEP" it
/// counts the durable-file steps from its start (the new game's first save included) and kills itself
/// after that one, having printed "stopped after STEP NAME"; with "--saves N" it ends after N saves and
/// prints "done STEPS".
/// </summary>
public static class Program
{
    private const string Usage = "usage: Glimmerwed.SaveWriter DATA_DIR FIRST_BALANCE [--saves N] [--stop-after STEP]";

    public static int Main(string[] args)
    {
        GameScenes.UseForScenes();
        if (args.Length < 2 || !int.TryParse(args[1], out var balance) || !TryOptions(args[2..], out var saves, out var stopAfter))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var stdout = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        int steps = 0;
        if (stopAfter > 0)
            DurableFile.StepHook = step =>
            {
                if (++steps < stopAfter) return;
                stdout.WriteLine($"stopped after {steps} {step}");
                // SIGKILL: no finally block, no flush, nothing of the process runs after this step.
                Process.GetCurrentProcess().Kill();
                Thread.Sleep(Timeout.Infinite);
            };
        else
            DurableFile.StepHook = _ => steps++;

        using var game = new HeadlessGame(args[0]);
        TKV_SaveLoad.LoadProgress();
        var record = SaveData.Instance;
        for (int saved = 0; saved < saves; saved++, balance++)
        {
            record.Coins = balance;
            // The file grows and shrinks from save to save, so a torn write would show as a bad file.
            record.ProfileName = new string('A', balance % 700);
            TKV_SaveLoad.SaveProgress();
            stdout.WriteLine(balance);
        }
        stdout.WriteLine($"done {steps}");
        return 0;
    }

    private static bool TryOptions(string[] options, out int saves, out int stopAfter)
    {
        saves = int.MaxValue;
        stopAfter = 0;
        for (int i = 0; i + 1 < options.Length; i += 2)
        {
            if (!int.TryParse(options[i + 1], out var n) || n < 1) return false;
            if (options[i] == "--saves") saves = n;
            else if (options[i] == "--stop-after") stopAfter = n;
            else return false;
        }
        return options.Length % 2 == 0;
    }
}
