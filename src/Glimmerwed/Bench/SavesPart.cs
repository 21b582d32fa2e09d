/*
 * Compares the cost of the game's own save and load with that of writing the same bytes by two
 * baseline methods. Run first fills the live save record and saves it once, because the file that
 * produces is the payload both baselines write. Time then warms up and samples each operation, and
 * Report turns each sample set into three figures. The ratio of the save's median to the durable
 * write's median is the one result held against a budget.
 */
using System.Diagnostics;
using Glimmerwed.State;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Saving and loading the game in its data directory against writing the same bytes plainly and
/// durably, each timed call on its own (median) with the managed bytes it allocated. The rigorous
/// figures come from BenchmarkDotNet (bench/Glimmerwed.Bench, SaveLoadBenchmarks); these are its quick form.
/// </summary>
internal static class SavesPart
{
    public const int Calls = 200, WarmUp = 20;
    public const double SaveBudget = 1.5;

    public static void Run(BenchGame game, BenchReport report)
    {
        report.Section("Saving and loading");
        var dir = game.Host.Services.DataDirectory;
        // Pads lock lists shorter than 12 entries, so the file measured is as large as a played
        // game's and not a new player's.
        PlayedSave.Fill(SaveData.Instance);
        TKV_SaveLoad.SaveProgress();
        byte[] bytes = File.ReadAllBytes(TKV_SaveLoad.filePath);
        report.Note($"save file {TKV_SaveLoad.filePath}: {bytes.Length} bytes, {PlayedSave.LockEntries(SaveData.Instance)} lock entries");
        string plain = Path.Combine(dir, "bench-plain.json"), durable = Path.Combine(dir, "bench-durable.json");

        var save = Time(TKV_SaveLoad.SaveProgress);
        var load = Time(TKV_SaveLoad.LoadProgress);
        var write = Time(() => FileBaselines.PlainWrite(plain, bytes));
        var flushed = Time(() => FileBaselines.DurableWrite(durable, bytes));
        File.Delete(plain);
        File.Delete(durable);

        Report(report, "saves.save", "TKV_SaveLoad.SaveProgress", save);
        Report(report, "saves.load", "TKV_SaveLoad.LoadProgress", load);
        Report(report, "saves.write-all-bytes", "File.WriteAllBytes of the same bytes", write);
        Report(report, "saves.durable-write", "durable write of the same bytes (written, flushed to disk, moved into place)", flushed);
        double ratio = save.MedianMs / flushed.MedianMs;
        report.Budget(ratio <= SaveBudget,
            $"a save within {SaveBudget}x the durable write of its bytes: {BenchReport.Format(ratio)}x ({BenchReport.Format(save.MedianMs)} ms against {BenchReport.Format(flushed.MedianMs)} ms)");
    }

    private static Timings Time(Action call)
    {
        for (int i = 0; i < WarmUp; i++) call();
        // Measure treats false as the game having stopped and aborts, so the wrapper returns true.
        // With 200 samples the median is the 100th smallest and the 99th percentile the 198th, so
        // the two slowest calls don't show.
        return Timings.Measure(() => { call(); return true; }, Calls);
    }

    private static void Report(BenchReport report, string key, string what, Timings s)
    {
        report.Figure(key + ".median-ms", s.MedianMs, "ms", $"median call: {what}");
        report.Figure(key + ".p99-ms", s.P99Ms, "ms", $"99th percentile call: {what}");
        report.Figure(key + ".bytes-per-call", s.BytesEach, "B", $"managed bytes allocated per call: {what}");
    }
}
