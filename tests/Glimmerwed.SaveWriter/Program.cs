using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.SaveWriter;

/// <summary>
/// Saves the game over and over with a new balance each time and prints each balance once its save has
/// returned, until someone kills the process. The crash test kills it at random moments and then checks
/// what a restarted game loads.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        GameScenes.UseForScenes();
        if (args.Length != 2 || !int.TryParse(args[1], out var balance))
        {
            Console.Error.WriteLine("usage: Glimmerwed.SaveWriter DATA_DIR FIRST_BALANCE");
            return 2;
        }
        using var game = new HeadlessGame(args[0]);
        TKV_SaveLoad.LoadProgress();
        var record = SaveData.Instance;
        var stdout = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        for (; ; balance++)
        {
            record.Coins = balance;
            // The file grows and shrinks from save to save, so a torn write would show as a bad file.
            record.ProfileName = new string('A', balance % 700);
            TKV_SaveLoad.SaveProgress();
            stdout.WriteLine(balance);
        }
    }
}
