// The game keeps process-wide single instances (the save record, the ad manager), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Glimmerwed.Tests
{
    internal static class GameScenesForTests
    {
        // The host holds no scenes: every test that discovers scenes or starts a headless game finds the game's.
        [System.Runtime.CompilerServices.ModuleInitializer]
        internal static void UseGameScenes() => GameScenes.UseForScenes();
    }
}
