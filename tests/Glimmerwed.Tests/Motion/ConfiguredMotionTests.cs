/*
 * Covers motions that MRS_Manager starts from its configured properties, without a call to Move.
 * The With helper sets the properties inside a batch and runs one frame, so a test begins with the
 * component already started and one step of time used. The tests then advance the game and read
 * the element's transform, the stored tween and its Delay, the field through which pauses between
 * loop passes take effect.
 */
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Host.Tweening;
using Glimmerwed.Motion;
using static Glimmerwed.Tests.Motion.MotionFixture;

namespace Glimmerwed.Tests.Motion;

public class ConfiguredMotionTests
{
    /// <summary>
    /// Gives the pause tests a common endless local slide to x = 200, leaving them to add only the
    /// pause settings under test.
    /// </summary>
    private static void LoopingMove(MRS_Manager m, float moveTime = 2f)
    {
        var p = m.movementProps;
        p.moveNow = MoveNow.yes;
        p.loopType = MovementProperties.LoopType.loop;
        p.moveToPosition = new Vector3(200, 0, 0);
        p.moveTime = moveTime;
        p.isLocal = true;
    }

    [Fact]
    public void From_current_position_on_enable_records_home_once_and_snaps_back_on_each_later_enable()
    {
        using var game = new HeadlessGame();
        var home = new Vector3(10, 20, 0);
        var m = With<MRS_Manager>(game, "Banner", home, m =>
        {
            m.isOnEnable = true;
            var p = m.movementProps;
            p.moveNow = MoveNow.yes;
            p.fromCurrentPosition = true;
            p.moveFrom = true; // loses to fromCurrentPosition
            p.moveFromPosition = new Vector3(-500, -500, 0);
            p.moveToPosition = new Vector3(300, 20, 0);
            p.moveTime = 0.5f;
            p.isLocal = true;
        });
        Assert.True(m.isSet);
        // Home is captured before the first movement, although the element has already left it by
        // the time With returns.
        Assert.Equal(home, m.tempPos);
        Assert.True(m.Owner.LocalPosition.X > home.X, "moved off from its own position, not moveFromPosition");

        // The second round shows that home is not recorded again: a fresh recording would pick up
        // (999, 999, 0), the place set while hidden.
        for (int round = 0; round < 2; round++)
        {
            // 0.6 s outlasts the 0.5 s move, so the element rests at its target before it is
            // hidden.
            game.Advance(0.6f);
            AssertNear(new Vector3(300, 20, 0), m.Owner.LocalPosition, 1e-3f);
            m.Owner.SetActive(false);
            m.Owner.LocalPosition = new Vector3(999, 999, 0); // wherever it was left
            m.Owner.SetActive(true);
            // Checked with no frame in between, so the snap back must happen inside
            // SetActive(true).
            Assert.Equal(home, m.Owner.LocalPosition);
            Assert.Equal(home, m.tempPos);
        }
    }

    [Fact]
    public void Random_pauses_are_drawn_afresh_each_cycle_within_min_and_max_plus_a_hundredth()
    {
        // A fixed seed keeps the drawn pauses, and so the pass count, the same from run to run.
        using var game = new HeadlessGame(seed: 7);
        var m = With<MRS_Manager>(game, "Cloud", Vector3.Zero, m =>
        {
            LoopingMove(m);
            m.movementProps.randomMoveDelay = true;
            m.movementProps.minMoveDelayValue = 0.2f;
            m.movementProps.maxMoveDelayValue = 1.0f;
        });
        var tween = Assert.IsType<Tween>(m.moveTween);
        var pauses = new List<float>();
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            // Delay is sampled before each step and stored only when it differs from the last
            // entry, so two equal draws in a row would count as one.
            if (pauses.Count == 0 || pauses[^1] != tween.Delay) pauses.Add(tween.Delay);
            game.Step();
        }
        Assert.True(pauses.Count >= 8, $"only {pauses.Count} pauses drawn in 30 s: {string.Join(", ", pauses)}");
        // The first entry is what the tween held when sampling began, so it is left out of the
        // range check.
        Assert.All(pauses.Skip(1), p => Assert.InRange(p, 0.2f, 1.01f));
        Assert.True(tween.IsRunning);
        // A cycle takes between 2.2 and 3.01 s, so 30 s has room for roughly 10 to 13.6 of them.
        Assert.InRange(tween.CompletedPasses, 10, 14); // 2 s passes with 0.2..1 s rests
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Real_time_motions_get_no_loop_pause(bool fix, bool random)
    {
        using var game = new HeadlessGame();
        var m = With<MRS_Manager>(game, "Star", Vector3.Zero, m =>
        {
            LoopingMove(m, moveTime: 0.5f);
            var p = m.movementProps;
            p.ignoreTimeScale = true;
            p.fixMoveDelay = fix;
            p.fixMoveDelayValue = 1f;
            p.randomMoveDelay = random;
            p.minMoveDelayValue = 0.5f;
            p.maxMoveDelayValue = 2f;
        });
        game.Advance(3f);
        var tween = m.moveTween!;
        Assert.Equal(0f, tween.Delay);
        // Six passes of 0.5 s fit into 3 s, and the range allows for the last one ending a frame
        // late. A 1 s pause would leave room for about two passes, so an applied pause can't go
        // unnoticed.
        Assert.InRange(tween.CompletedPasses, 5, 6); // back to back
    }

    [Theory]
    [InlineData(false, 1.5f)] // the tween exists when the element starts: the pause is written into it
    [InlineData(true, 0f)]    // issued after the start delay: unknown to the routine, no pause
    public void A_fixed_pause_applies_only_to_a_tween_that_existed_at_start(bool startDelay, float expectedPause)
    {
        using var game = new HeadlessGame();
        var m = With<MRS_Manager>(game, "Moon", Vector3.Zero, m =>
        {
            LoopingMove(m, moveTime: 1f);
            var p = m.movementProps;
            p.startDelay = startDelay;
            p.startMoveDelay = 0.5f;
            p.fixMoveDelay = true;
            p.fixMoveDelayValue = 1.5f;
        });
        game.Advance(0.45f);
        // About 0.47 s have passed, counting the frame run by With: the delayed element is still
        // at 0, the other is under way.
        Assert.Equal(startDelay, m.Owner.LocalPosition.X == 0f); // still waiting for its start
        game.Advance(0.3f);
        Assert.False(m.canMove);
        // The tween is looked up through its owner because moveTween stays null when the move was
        // issued after the start delay.
        var tween = Assert.Single(Tweens.Of(m.Owner));
        Assert.Equal(startDelay, m.moveTween == null);
        Assert.Equal(expectedPause, tween.Delay);
    }

    [Fact]
    public void A_random_pause_with_a_zero_maximum_ends_the_routine_after_the_first_request()
    {
        using var game = new HeadlessGame();
        var m = With<MRS_Manager>(game, "Kite", Vector3.Zero, m =>
        {
            LoopingMove(m);
            m.movementProps.randomMoveDelay = true;
            m.movementProps.maxMoveDelayValue = 0f;
        });
        game.Frames(2);
        Assert.False(m.canMove);
        // The slide itself is untouched: it keeps looping with no pause, and only canMove is
        // cleared.
        Assert.Equal(0f, m.moveTween!.Delay);
        Assert.True(m.moveTween.IsRunning);
    }

    [Theory]
    [InlineData(RotationType.angle, true)]
    [InlineData(RotationType.rotations, true)]
    [InlineData((RotationType)7, false)]
    public void Rotation_runs_for_angle_and_rotations_and_not_for_other_types(RotationType type, bool turns)
    {
        using var game = new HeadlessGame();
        var m = With<MRS_Manager>(game, "Sun", Vector3.Zero, m =>
        {
            var r = m.rotationProps;
            r.rotateNow = RotateNow.yes;
            r.rotationType = type;
            r.rotationAngle = new Vector3(0, 0, 45);
            r.rotationTime = 0.5f;
            r.isLocal = true;
        });
        game.Advance(0.5f);
        Assert.Equal(turns ? 45f : 0f, m.Owner.LocalEulerAngles.Z, 1e-3f);
        Assert.Equal(turns, m.rotateTween != null);
    }

    [Fact]
    public void Scale_jumps_to_its_from_scale_then_grows_to_its_target()
    {
        using var game = new HeadlessGame();
        var m = With<MRS_Manager>(game, "Badge", Vector3.Zero, m =>
        {
            var s = m.scaleProps;
            s.scaleNow = ScaleNow.yes;
            s.fromTo = true;
            s.scaleFrom = new Vector3(0.2f, 0.2f, 1);
            s.scaleTo = new Vector3(1.2f, 1.2f, 1);
            s.scaleTime = 1f;
            s.easeType = ScaleProperties.EaseType.easeOutElastic;
        });
        // Elements start at scale 1, so a value under 0.3 after one frame can only come from the
        // jump to 0.2.
        Assert.True(m.Owner.LocalScale.X < 0.3f);
        game.Advance(1f);
        AssertNear(new Vector3(1.2f, 1.2f, 1), m.Owner.LocalScale, 1e-4f);
    }
}
