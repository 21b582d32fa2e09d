using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimmerwed.Ads.Networks;
using Glimmerwed.Host.Scripting;
using Glimmerwed.Promotion;

namespace Glimmerwed.App.Bench;

/// <summary>
/// The --bench run mode: start-up, memory and frame times in this window, then the headless rounds and
/// saves in a headless run of the same executable, each figure printed as it comes and checked against
/// its budget at the end. Exits 0 when every part ran (missed budgets are reported, not failed), 1 when
/// a part could not run, 2 for an unknown part.
/// </summary>
public sealed class BenchMode : IRunMode
{
    public string Option => "bench";

    public int Run(RunModeRequest request)
    {
        BenchParts parts;
        try { parts = BenchParts.Parse(request.Argument); }
        catch (ArgumentException e)
        {
            request.Output.WriteLine("glimmerwed: " + e.Message);
            return GameRun.BadInput;
        }

        var report = new BenchReport(request.Output);
        var game = new BenchGame(request.Driver);
        string startScene = game.Host.Scenes.ActiveSceneName;
        KeepOutsideWorldOut(game);
        Header(report, game);

        try
        {
            if (parts.Startup)
            {
                report.Section("Start-up");
                bool self = StartupPart.MeasureSelf(game, report, startScene);
                if (game.Window != null) StartupPart.MeasureRuns(report, self, parts.All ? StartupPart.ExtraRuns : 0);
            }
            if (parts.Memory) MemoryPart.Run(game, report);
            if (parts.Frames) FramesPart.Run(game, report);
            if (parts.LookBook) LookBookPart.Run(game, report);
            if (parts.Style) StylePart.Run(game, report);
            if (parts.Rounds || parts.Saves)
            {
                if (game.Window != null) HeadlessInChild(report, parts);
                else
                {
                    if (parts.Rounds) RoundsPart.Run(game, report);
                    if (parts.Saves) SavesPart.Run(game, report);
                }
            }
        }
        catch (BenchAbortedException e)
        {
            report.Output.WriteLine($"glimmerwed: the benchmark stopped: {e.Message}");
            return GameRun.Failed;
        }

        report.Section("Budgets");
        foreach (var line in report.Budgets) report.Output.WriteLine(line);
        report.Output.WriteLine(report.AnyBudgetMissed ? "Some budgets are missed (MISS above)." : "Every budget is met.");
        return GameRun.Ok;
    }

    /// <summary>
    /// The simulated ad networks fill no adverts and the promotion catalogue stays off: an advert over
    /// the judging or a download on the network would measure something other than the game's screens.
    /// </summary>
    private static void KeepOutsideWorldOut(BenchGame game)
    {
        var ads = AdNetworkConfig.Current;
        ads.AdMobFill = ads.MaxFill = AdFillMode.NoFill;
        game.Host.Services.Settings.Set(PromotionAddresses.CatalogueKey, "off");
    }

    private static void Header(BenchReport report, BenchGame game)
    {
        report.Section("Glimmerwed benchmark");
        var optimised = typeof(BenchMode).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled != true;
        report.Note($"{RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}, {(optimised ? "Release" : "Debug")} build{(RuntimeFeature.IsDynamicCodeSupported ? "" : ", compiled ahead of time")}, {(game.Window != null ? "window" : "headless")}");
        if (!optimised) report.Note("This is a Debug build: its figures are not the game's; run with -c Release.");
        if (Machine.Load() is { } load) report.Note($"Machine: {load} at the start (wall times include waiting for a core when it is busy).");
        report.Note("Data directory: " + game.Host.Services.DataDirectory);
        report.Note("Ad networks fill nothing and the promotion catalogue is off, so only the game's own screens are measured.");
    }

    /// <summary>The headless parts in a headless run of this executable: one host per process, and no window in the way.</summary>
    private static void HeadlessInChild(BenchReport report, BenchParts parts)
    {
        var which = new List<string>();
        if (parts.Rounds) which.Add("rounds");
        if (parts.Saves) which.Add("saves");
        if (!ChildRun.Run(["--headless", "--bench", string.Join(',', which)], report, report.Output))
            throw new BenchAbortedException("the headless part did not run to its end");
    }
}
