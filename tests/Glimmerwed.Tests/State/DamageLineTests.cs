using System.Text;
using Glimmerwed.Host;
using Glimmerwed.State;
using Xunit.Abstractions;

namespace Glimmerwed.Tests.State;

/// <summary>
/// One damaged save, one log line: whatever byte of a real save is broken, and into whatever, the log
/// gets a single line of at most 300 characters with no control character in it.
/// </summary>
public class DamageLineTests(ITestOutputHelper output)
{
    public const int MaxLine = 300;

    /// <summary>What a broken byte becomes: a newline, a control character, a quote, a stray brace, a bit flipped.</summary>
    private static readonly Func<byte, byte>[] Breaks = [_ => (byte)'\n', _ => 0x1B, _ => (byte)'"', _ => (byte)'{', b => (byte)(b ^ 0x04)];

    [Fact]
    public void Any_broken_byte_of_a_save_writes_one_short_line()
    {
        var good = RealSave();
        int damaged = 0, tried = 0;
        for (int at = 0; at < good.Length; at += 11)
            foreach (var breakByte in Breaks)
            {
                tried++;
                var bytes = (byte[])good.Clone();
                bytes[at] = breakByte(bytes[at]);
                using var game = new HeadlessGame();
                File.WriteAllBytes(TKV_SaveLoad.filePath, bytes);

                TKV_SaveLoad.LoadProgress();

                var logFile = File.ReadAllLines(Path.Combine(game.DataDirectory, "glimmerwed.log"))[ConsoleFileLog.HeaderLines..];
                Assert.Equal(game.Log.Lines.Count, logFile.Length);
                foreach (var line in game.Log.Lines)
                {
                    if (line.Length > MaxLine) Assert.Fail($"byte {at}: a line of {line.Length} characters: {line}");
                    Assert.DoesNotContain(line, char.IsControl);
                }
                if (game.Log.Lines.Any(l => l.Contains("could not be loaded")))
                {
                    damaged++;
                    Assert.Single(game.Log.Lines, l => l.Contains("could not be loaded"));
                }
            }
        output.WriteLine($"broken saves tried: {tried}; damage (moved aside, one line): {damaged}; still well-formed (loaded): {tried - damaged}");
        Assert.True(damaged > 100, $"only {damaged} of the broken files were damage");
    }

    /// <summary>A save of a game under way: a long name with quotes and line breaks, players, lock lists.</summary>
    internal static byte[] RealSave()
    {
        using var game = new HeadlessGame();
        var s = SaveData.Instance;
        s.ProfileName = "ASHA \"THE\"\nSECOND\t" + new string('Q', 900) + "\nEND";
        s.Coins = 2100;
        s.Players.Add(new PlayerProps { playerName = "Mira\nline two", playerHealth = 3 });
        s.casualElements.dressLocked.AddRange([false, true, true, false]);
        s.ModeProps.Add(new Modesprops { isLocked = false });
        TKV_SaveLoad.SaveProgress();
        return File.ReadAllBytes(TKV_SaveLoad.filePath);
    }
}
