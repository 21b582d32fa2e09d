/*
 * Tests the tween layer directly, without a motion component. Requests are built as key and value
 * pairs by TweenArgs.Hash, passed to MoveTo, ScaleTo or RotateTo, and then driven by game frames.
 * The tests cover ease curves, looping with rests, key handling, replacement, hiding, refused
 * input and memory use.
 */
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Host.Tweening;
using static Glimmerwed.Tests.Motion.MotionFixture;

namespace Glimmerwed.Tests.Motion;

public class TweenFacilityTests
{
    // Whether a curve dips below 0 or rises above 1 on its way: what tells the curves apart.
    public static TheoryData<string, bool, bool> Curves => new()
    {
        { "linear", false, false },
        { "spring", false, true },
        { "easeOutBack", false, true },
        { "easeInBack", true, false },
        { "easeInBounce", false, false },
        { "easeOutBounce", false, false },
        { "easeOutElastic", false, true },
        { "easeInElastic", true, false },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void Every_ease_starts_at_0_and_ends_at_1_with_its_own_shape(string name, bool dipsBelowZero, bool overshoots)
    {
        var ease = Easing.Parse(name);
        // The end values are compared exactly, so a finished tween can land on its target without
        // rounding drift.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Continuous at both ends: a step just inside lands near the end value.
        Assert.InRange(Easing.Evaluate(ease, 1e-4f), -0.01f, 0.01f);
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-4f), 0.99f, 1.01f);

        // Starting at 0 means min stays 0 for a curve that never dips, and the 0.01 margins below
        // ignore rounding noise.
        float min = 0, max = 0;
        for (int i = 1; i < 1000; i++)
        {
            float v = Easing.Evaluate(ease, i / 1000f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }
        Assert.Equal(dipsBelowZero, min < -0.01f);
        Assert.Equal(overshoots, max > 1.01f);
    }

    /// <summary>
    /// A curve added to Easing must also get a row in Curves, or this count fails.
    /// </summary>
    [Fact]
    public void The_table_names_all_eight_curves() => Assert.Equal(Curves.Count, Easing.Names.Count);

    [Theory]
    [InlineData("loop", 1.2f, 100f)]     // finished the pass, resting at the target
    [InlineData("loop", 1.75f, 25f)]     // restarted from the start after the 0.5 s rest
    [InlineData("pingPong", 1.75f, 75f)] // on its way back
    [InlineData("pingPong", 3.0f, 0f)]   // back at the start, resting
    [InlineData("none", 3.0f, 100f)]
    public void Loops_rest_for_the_delay_then_restart_or_come_back(string loop, float seconds, float expectedX)
    {
        // With a 1 s pass and a 0.5 s rest, a new pass starts at 1.5 s. At 1.75 s it is a quarter
        // done: x = 25 for loop, 75 for pingPong, whose way back ends at 2.5 s.
        using var game = new HeadlessGame();
        var element = Element("Dot", Vector3.Zero);
        var tween = Tweens.MoveTo(element, TweenArgs.Hash("x", 100f, "time", 1f, "islocal", true, "looptype", loop));
        game.Step();
        tween.Delay = 0.5f; // written once running: counts from the first restart on
        // One step has already run, so it is taken off to reach the stated time exactly.
        game.Advance(seconds - HeadlessGame.FixedStep);
        Assert.Equal(expectedX, element.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void Keys_match_regardless_of_case_and_missing_axes_keep_their_value()
    {
        using var game = new HeadlessGame();
        var element = Element("Dot", new Vector3(5, 7, 9));
        // The values for ease and loop type are matched without regard to case too, not only the
        // keys.
        Tweens.ScaleTo(element, TweenArgs.Hash("X", 2f, "TIME", 0.5f, "EaseType", "EASEOUTBOUNCE", "LOOPTYPE", "none"));
        game.Advance(0.5f);
        AssertNear(new Vector3(2, 1, 1), element.LocalScale, 1e-4f);
        // Zero tolerance: a scale request must not touch the position at all.
        AssertNear(new Vector3(5, 7, 9), element.LocalPosition, 0f);
    }

    [Theory]
    [InlineData(10f, 350f, -20f)]   // the short way, through 0
    [InlineData(0f, 360f, 0f)]      // a full turn is no turn
    [InlineData(90f, -90f, 180f)]
    public void Rotations_turn_the_short_way_round(float from, float to, float expectedTurn)
    {
        using var game = new HeadlessGame();
        var element = Element("Wheel", Vector3.Zero);
        element.LocalEulerAngles = new Vector3(0, 0, from);
        // The extra "rotation" key is accepted, yet the expected angle follows from z alone.
        Tweens.RotateTo(element, TweenArgs.Hash("z", to, "time", 1f, "islocal", true, "rotation", 360));
        game.Advance(0.5f);
        Assert.Equal(from + expectedTurn / 2, element.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void A_new_request_of_another_kind_runs_beside_the_first_and_both_are_listed()
    {
        using var game = new HeadlessGame();
        var element = Element("Dot", Vector3.Zero);
        var move = Tweens.MoveTo(element, TweenArgs.Hash("x", 10f));
        var scale = Tweens.ScaleTo(element, TweenArgs.Hash("x", 2f));
        var replaced = Tweens.MoveTo(element, TweenArgs.Hash("x", 20f));
        Assert.False(move.IsRunning);
        // Only a tween of the same kind is replaced, and the newcomer joins at the end, so scale
        // now comes before move.
        Assert.Equal([scale, replaced], Tweens.Of(element));
        Assert.Equal(["scale", "move"], Tweens.Of(element).Select(t => t.Kind));
    }

    [Fact]
    public void A_tween_waits_while_its_element_is_hidden_and_goes_with_it()
    {
        using var game = new HeadlessGame();
        var element = Element("Dot", Vector3.Zero);
        var tween = Tweens.MoveTo(element, TweenArgs.Hash("x", 100f, "time", 1f, "looptype", "loop"));
        game.Advance(0.5f);
        element.SetActive(false);
        game.Advance(2f);
        // The two hidden seconds don't count: x stays at 50, and 0.25 s after showing it is 75.
        Assert.Equal(50f, element.LocalPosition.X, 0.5f);
        element.SetActive(true);
        game.Advance(0.25f);
        Assert.Equal(75f, element.LocalPosition.X, 0.5f);

        element.Destroy();
        game.Frames(2);
        // A looping tween never finishes by itself, so its end here comes from the destroyed
        // element.
        Assert.False(tween.IsRunning);
        Assert.Equal(0, Tweens.Engine.Count);
    }

    [Theory]
    [InlineData("speed", 1f, "has no parameter 'speed'")]
    [InlineData("time", "fast", "'time' must be a finite number")]
    [InlineData("islocal", 1, "'islocal' must be true or false")]
    [InlineData("easetype", "easeInOutSine", "Unknown ease 'easeInOutSine'")]
    [InlineData("looptype", "bounce", "Unknown loop type 'bounce'")]
    public void Bad_requests_are_refused_with_the_key_named(string key, object value, string expected)
    {
        using var game = new HeadlessGame();
        var element = Element("Dot", Vector3.Zero);
        var e = Assert.Throws<ArgumentException>(() => Tweens.MoveTo(element, TweenArgs.Hash(key, value)));
        Assert.Contains(expected, e.Message);
        // A refused request must leave nothing behind, so no half-built tween may be listed.
        Assert.Empty(Tweens.Of(element));
    }

    [Fact]
    public void Steady_frames_of_running_tweens_allocate_nothing()
    {
        using var game = new HeadlessGame();
        for (int i = 0; i < 10; i++)
        {
            var e = Element("Dot" + i, new Vector3(i * 10, 0, 0));
            // Ten elements over eight curve names use each curve at least once; the loop types,
            // the delay and the real-time clock vary beside them.
            Tweens.MoveTo(e, TweenArgs.Hash("y", 100f, "time", 0.3f, "looptype", "pingPong", "easetype", Easing.Names[i % 8]));
            Tweens.RotateTo(e, TweenArgs.Hash("z", 90f, "time", 0.4f, "looptype", "loop", "delay", 0.1f));
            Tweens.ScaleTo(e, TweenArgs.Hash("x", 2f, "y", 2f, "time", 0.5f, "looptype", "pingPong", "ignoretimescale", true));
        }
        // One second of warm-up lets the passes, turns and delays happen once, so first-use
        // allocations stay out of the measurement.
        game.Frames(60);
        Assert.Equal(0, SteadyState.QuietestAllocation(() => game.Frames(300)));
    }
}
