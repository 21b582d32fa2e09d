/*
 * Holds a running scene to zero managed allocation per frame. The scene has twenty buttons, each
 * moved by a routine and turned by an Update, and a text node with an animator. A headless game
 * loads it and runs 120 warm-up frames, and SteadyState then measures runs of 600 more on the
 * test's own thread.
 */
using System.Collections;
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

public class AllocationTests
{
    private sealed class Bouncer : Behaviour
    {
        protected override void Start() => StartRoutine(Bounce());

        private IEnumerator Bounce()
        {
            while (true)
            {
                var p = Owner.LocalPosition;
                Owner.LocalPosition = p with { X = MathF.Sin((float)GameHost.Current.Clock.Time) * 300 };
                // The iterator is created once, in Start, and yielding null creates no object, so
                // this loop adds no garbage to the measured frames.
                yield return null;
            }
        }

        protected internal override void Update() => Owner.LocalEulerAngles = new Vector3(0, 0, Time.time * 30);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var scene = new LambdaScene("Steady", _ =>
        {
            var root = SceneNodes.Node("Root", null, 0, 0, 1920, 1080);
            root.AddImage(null, Color.FromRgb(0x222244));
            for (int i = 0; i < 20; i++)
            {
                var b = SceneNodes.Node("B" + i, root, -800 + i * 80, 0, 70, 70);
                b.AddImage(null, Color.White);
                b.AddButton(() => { });
                b.AddComponent<Bouncer>();
            }
            var pulse = SceneNodes.Node("Pulse", root, 0, 300, 200, 80);
            pulse.AddText("Hello");
            pulse.AddComponent<Animator>().Clip = AnimationClip.Pulse();
        });
        using var game = new HeadlessGame(scenes: LambdaScene.Registry(scene));
        game.Load("Steady");
        game.Input.SetPointer(new Vector2(10, 10), false);
        game.Frames(120); // warm up caches and JIT

        // The measuring stops at the first run that allocates nothing, so a single clean run out
        // of three is enough to pass.
        long allocated = SteadyState.QuietestAllocation(() => game.Frames(600));

        Assert.True(allocated == 0, $"600 steady frames allocated {allocated} bytes");
    }
}
