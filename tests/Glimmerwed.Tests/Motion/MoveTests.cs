/*
 * Covers MRS_Manager.Move called at run time: replacing a running slide, repeating it, choosing
 * its clock and choosing its space. The arguments are the target, the duration, whether the target
 * is local, and whether time scale is ignored. Tests advance the game by part of the duration and
 * compare the position with a straight-line slide.
 */
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Host.Tweening;
using Glimmerwed.Motion;
using static Glimmerwed.Tests.Motion.MotionFixture;

namespace Glimmerwed.Tests.Motion;

public class MoveTests
{
    /// <summary>
    /// Nothing is configured, so no motion starts by itself and Move is the only source of tweens.
    /// </summary>
    private static MRS_Manager Manager(HeadlessGame game) => With<MRS_Manager>(game, "Figure", Vector3.Zero, _ => { });

    [Fact]
    public void A_second_move_half_way_turns_to_the_new_target_and_arrives_on_its_own_time()
    {
        using var game = new HeadlessGame();
        var m = Manager(game);
        m.Move(new Vector3(100, 0, 0), 1f, true, false);
        game.Advance(0.5f);
        AssertNear(new Vector3(50, 0, 0), m.Owner.LocalPosition);

        m.Move(new Vector3(0, 200, 0), 0.5f, true, false);
        game.Advance(0.25f);
        // The new slide starts at (50, 0, 0); half of its 0.5 s leads to the midpoint with (0,
        // 200, 0), which is (25, 100, 0).
        AssertNear(new Vector3(25, 100, 0), m.Owner.LocalPosition); // straight from where it was
        // The remaining 0.25 s are 15 frames, so after 14 the target is not yet reached and the
        // next step lands on it.
        game.Frames(14);
        Assert.NotEqual(new Vector3(0, 200, 0), m.Owner.LocalPosition);
        game.Step();
        AssertNear(new Vector3(0, 200, 0), m.Owner.LocalPosition, 1e-3f);
        Assert.Empty(Tweens.Of(m.Owner));
    }

    [Fact]
    public void An_identical_move_leaves_the_running_slide_alone()
    {
        using var game = new HeadlessGame();
        var m = Manager(game);
        m.Move(new Vector3(300, 0, 0), 1f, true, false);
        var first = Assert.Single(Tweens.Of(m.Owner));
        game.Advance(0.5f);

        m.Move(new Vector3(300, 0, 0), 1f, true, false);
        Assert.Same(first, Assert.Single(Tweens.Of(m.Owner)));
        // A restarted slide would be near x = 225 now, since it would cover only half of the
        // remaining 150.
        game.Advance(0.5f);
        AssertNear(new Vector3(300, 0, 0), m.Owner.LocalPosition, 1e-3f);
        Assert.False(first.IsRunning);
    }

    [Theory]
    [InlineData(true, 0f, 300f)]   // real time runs while the game is paused
    [InlineData(false, 0f, 0f)]    // game time does not
    [InlineData(false, 0.5f, 150f)]
    public void A_move_runs_on_game_or_real_time(bool ignoreTimeScale, float timeScale, float expectedX)
    {
        using var game = new HeadlessGame();
        var m = Manager(game);
        Time.timeScale = timeScale;
        m.Move(new Vector3(300, 0, 0), 1f, true, ignoreTimeScale);
        game.Advance(1f);
        // At scale 0.5 one real second gives half a second of game time, hence 150 of 300.
        Assert.Equal(expectedX, m.Owner.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void A_world_move_reaches_the_world_target_under_a_moved_parent()
    {
        using var game = new HeadlessGame();
        var parent = Element("Stage", new Vector3(500, 100, 0));
        MRS_Manager m;
        // The batch lets the ease be set before the component starts; With can't serve here
        // because it takes no parent.
        using (GameHost.Current.BeginBatch())
        {
            var child = Element("Figure", Vector3.Zero, parent);
            m = child.AddComponent<MRS_Manager>();
            m.movementProps.easeType = MovementProperties.EaseType.easeOutBack;
        }
        game.Step();
        m.Move(new Vector3(-200, 50, 0), 0.7f, false, false);
        game.Advance(0.7f);
        AssertNear(new Vector3(-200, 50, 0), m.Owner.WorldPosition, 1e-2f);
        // The parent is only shifted, so local is world minus (500, 100, 0): -200 - 500 = -700 and
        // 50 - 100 = -50.
        AssertNear(new Vector3(-700, -50, 0), m.Owner.LocalPosition, 1e-2f);
    }
}
