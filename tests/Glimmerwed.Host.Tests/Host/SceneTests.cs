/*
 * Checks what a scene change ends, keeps and reports. Scenes are registered by name as builders,
 * and a load replaces the objects of the old scene except those marked to survive. The direct load
 * is tested with known and unknown names, and the asynchronous one with a builder whose
 * preparation waits until the test releases it.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

public class SceneTests
{
    private static LambdaScene WithTicker(string scene, string obj) => new(scene, _ => new SceneObject(obj).AddComponent<Ticker>());

    [Fact]
    public void A_scene_load_ends_the_old_scenes_routines_while_a_survivor_keeps_its_own()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(WithTicker("A", "Local"), WithTicker("B", "Other")));
        game.Load("A");
        var local = game.Get<Ticker>("Local");
        var keeper = new SceneObject("Keeper");
        var kept = keeper.AddComponent<Ticker>();
        keeper.KeepAcrossSceneLoads();
        local.Begin();
        kept.Begin();
        // The extra hundredth of a second carries both routines safely past their first one-second
        // tick.
        game.Advance(1.01f);

        game.Load("B");
        game.Advance(2f);

        Assert.True(local.Owner.IsDestroyed);
        // The local ticker stays at its single tick although two more seconds pass, so its routine
        // ended with its scene. The survivor goes on to three after 3.01 seconds.
        Assert.Equal(1, local.GameTicks);
        Assert.Equal(3, kept.GameTicks);
        Assert.Same(keeper, game.Find("Keeper"));
        Assert.NotNull(game.Find("Other"));
        Assert.Equal("B", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_scene_stays()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(WithTicker("A", "Local")));
        game.Load("A");
        // An unknown name gives null instead of throwing, and the load leaves the running scene
        // alone.
        Assert.Null(SceneManager.LoadScene("Nowhere"));
        game.Step();
        Assert.True(game.Log.Contains("Scene 'Nowhere' couldn't be loaded"));
        Assert.NotNull(game.Find("Local"));
    }

    private sealed class SlowScene : ISceneBuilder
    {
        /// <summary>
        /// Preparation stops here until the test sets a result, which makes the half-loaded state
        /// last as long as the test needs.
        /// </summary>
        public readonly TaskCompletionSource Gate = new();
        public string Name => "Slow";
        public async Task PrepareAsync(IProgress<float> progress)
        {
            progress.Report(0.5f);
            await Gate.Task;
            progress.Report(1f);
        }
        public void Build(SceneContext scene) => new SceneObject("SlowRoot");
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_and_keeps_the_old_scene_until_ready()
    {
        var slow = new SlowScene();
        var reg = LambdaScene.Registry(WithTicker("A", "Local"));
        reg.Register("Slow", () => slow);
        using var game = new HeadlessGame(scenes: reg);
        game.Load("A");
        // With inline preparation off, the load can stay pending over several frames; the gate is
        // only opened further down, after the pending state has been checked.
        game.Host.Scenes.PrepareInline = false;

        var op = SceneManager.LoadSceneAsync("Slow")!;
        // Each try steps one frame, since progress is observed as frames run. The five-second
        // limit turns a stuck load into a failure, not a hang.
        Assert.True(SpinWait.SpinUntil(() => { game.Step(); return op.Progress > 0.4f; }, 5000));
        Assert.False(op.IsDone);
        Assert.NotNull(game.Find("Local"));
        Assert.InRange(op.Progress, 0.4f, 0.9f);

        slow.Gate.SetResult();
        Assert.True(SpinWait.SpinUntil(() => { game.Step(); return op.IsDone; }, 5000));
        Assert.Equal(1f, op.Progress);
        Assert.Null(game.Find("Local"));
        Assert.NotNull(game.Find("SlowRoot"));
    }
}
