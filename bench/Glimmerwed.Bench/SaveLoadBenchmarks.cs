using BenchmarkDotNet.Attributes;
using Glimmerwed.App.Bench;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.Bench;

/// <summary>
/// Saving and loading a played game's record in a data directory of its own, beside writing the same
/// bytes with File.WriteAllBytes and beside the durable write every crash-proof save needs (written,
/// flushed to disk, moved into place). The save's budget is 1.5 times the durable write.
/// Run: dotnet run -c Release --project bench/Glimmerwed.Bench -- --filter '*SaveLoad*'
/// </summary>
[MemoryDiagnoser]
public class SaveLoadBenchmarks
{
    private HeadlessGame? _game;
    private byte[] _bytes = [];
    private string _plain = "", _durable = "";

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        TKV_SaveLoad.LoadProgress();
        PlayedSave.Fill(SaveData.Instance);
        TKV_SaveLoad.SaveProgress();
        _bytes = File.ReadAllBytes(TKV_SaveLoad.filePath);
        _plain = Path.Combine(_game.DataDirectory, "plain.json");
        _durable = Path.Combine(_game.DataDirectory, "durable.json");
    }

    [GlobalCleanup]
    public void Cleanup() => _game?.Dispose(); // the game removes its own temporary data directory

    [Benchmark]
    public void SaveProgress() => TKV_SaveLoad.SaveProgress();

    [Benchmark]
    public void LoadProgress() => TKV_SaveLoad.LoadProgress();

    [Benchmark]
    public void WriteAllBytes() => FileBaselines.PlainWrite(_plain, _bytes);

    [Benchmark(Baseline = true)]
    public void DurableWrite() => FileBaselines.DurableWrite(_durable, _bytes);
}
