using BenchmarkDotNet.Attributes;
using Glimmerwed.App.Bench;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.Bench;

/// <summary>
/// One headless frame (the host's whole step, no drawing) of the heaviest dressing screen with every
/// category worn: what tests and scripts pay per 1/60 s of game time. It must allocate nothing.
/// Run: dotnet run -c Release --project bench/Glimmerwed.Bench -- --filter '*HeadlessFrame*'
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmarks
{
    private HeadlessGame? _game;

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame(rethrowExceptions: true);
        var ads = AdNetworkConfig.Current;
        ads.AdMobFill = ads.MaxFill = AdFillMode.NoFill;
        var game = new BenchGame(new HeadlessDriver(_game));
        var scene = LookPlay.Heaviest(game) ?? throw new InvalidOperationException("the game has no dress-up look");
        var play = LookPlay.Open(game, scene);
        play.StartDressing();
        play.WearEverything(framesBetween: 30);
        game.Frames(600);
    }

    [GlobalCleanup]
    public void Cleanup() => _game?.Dispose(); // the game removes its own temporary data directory

    [Benchmark]
    public void DressingFrame() => _game!.Step();
}
