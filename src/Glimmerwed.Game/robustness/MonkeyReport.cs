using System.Globalization;
using System.Text;

namespace Glimmerwed.Robustness;

/// <summary>What a monkey run did and found: the figures a reliability report quotes, and the first failure.</summary>
public sealed class MonkeyReport
{
    public int Seed { get; init; }
    public int Lives { get; internal set; }
    public int Steps { get; internal set; }
    public long Frames { get; internal set; }
    public double GameSeconds { get; internal set; }
    public int Clicks { get; internal set; }
    public int Scrolls { get; internal set; }
    public int NamesTyped { get; internal set; }
    public int KeyPresses { get; internal set; }
    public int Waits { get; internal set; }
    public int AdsWatchedToEnd { get; internal set; }
    public int AdsClosedEarly { get; internal set; }
    public int SavesChecked { get; internal set; }
    public int NewGames { get; internal set; }
    public int Quits { get; internal set; }
    public double SlowestFrameMs { get; internal set; }
    public string SlowestFrameScene { get; internal set; } = "";
    public double SlowestSceneLoadMs { get; internal set; }
    public double SlowestWallFrameMs { get; internal set; }
    /// <summary>The most memory the process held at the end of a step, in megabytes.</summary>
    public long PeakWorkingSetMb { get; internal set; }
    public string SlowestSceneLoad { get; internal set; } = "";

    /// <summary>Scenes the run was in, with how many times each was entered.</summary>
    public SortedDictionary<string, int> ScenesEntered { get; } = new(StringComparer.Ordinal);

    /// <summary>Distinct buttons pressed, as "Scene/Button", with their press counts.</summary>
    public SortedDictionary<string, int> ButtonsPressed { get; } = new(StringComparer.Ordinal);

    /// <summary>The first thing that went wrong, with the steps that led to it; null when all went well.</summary>
    public string? Failure { get; internal set; }

    public bool Passed => Failure == null;

    /// <summary>The figures on one line of key=value pairs, for tools that gather runs ("monkey-figures seed=3 passed=true ...").</summary>
    public string FiguresLine()
    {
        var inv = CultureInfo.InvariantCulture;
        return string.Create(inv,
            $"monkey-figures seed={Seed} passed={(Passed ? "true" : "false")} gameSeconds={GameSeconds:F0} runs={Lives} steps={Steps} frames={Frames} " +
            $"clicks={Clicks} distinctButtons={ButtonsPressed.Count} scrolls={Scrolls} names={NamesTyped} keys={KeyPresses} waits={Waits} " +
            $"adsWatched={AdsWatchedToEnd} adsClosedEarly={AdsClosedEarly} saves={SavesChecked} newGames={NewGames} quits={Quits} " +
            $"slowestFrameMs={SlowestFrameMs:F1} slowestLoadMs={SlowestSceneLoadMs:F1} slowestWallFrameMs={SlowestWallFrameMs:F1} peakMemoryMb={PeakWorkingSetMb} scenes={string.Join(',', ScenesEntered.Keys)}");
    }

    public override string ToString()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(inv, $"Monkey seed {Seed}: {(Passed ? "passed" : "FAILED")} after {GameSeconds:F0} s of game time, {Lives} run(s), ");
        sb.Append(inv, $"{Steps} steps, {Frames} frames\n");
        sb.Append(inv, $"  clicks {Clicks} on {ButtonsPressed.Count} distinct buttons, scrolls {Scrolls}, names typed {NamesTyped}, key presses {KeyPresses}, waits {Waits}\n");
        sb.Append(inv, $"  adverts watched to the end {AdsWatchedToEnd}, closed early {AdsClosedEarly}; saves checked {SavesChecked}; new games {NewGames}; quits {Quits}\n");
        sb.Append(inv, $"  slowest steady frame {SlowestFrameMs:F1} ms of CPU ({SlowestFrameScene}), slowest loading or first-visit frame {SlowestSceneLoadMs:F1} ms ({SlowestSceneLoad}), ");
        sb.Append(inv, $"slowest frame by the wall clock {SlowestWallFrameMs:F1} ms; peak memory {PeakWorkingSetMb} MB\n");
        sb.Append("  scenes: ");
        bool first = true;
        foreach (var (scene, count) in ScenesEntered)
        {
            if (!first) sb.Append(", ");
            first = false;
            sb.Append(inv, $"{scene} x{count}");
        }
        sb.Append('\n');
        if (Failure != null) sb.Append("  failure: ").Append(Failure).Append('\n');
        return sb.ToString();
    }
}
