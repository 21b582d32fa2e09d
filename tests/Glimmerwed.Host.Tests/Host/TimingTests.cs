/*
 * Checks the three clocks of the host, game time, real time and wall time, together with the waits
 * and named operations that depend on them, and the hand-over of callbacks to the main thread. The
 * tests advance a headless game by given numbers of seconds and read a Ticker, whose two routines
 * tick once a second on game time and on real time. Ticks add up across the phases of a test, so
 * each expected pair includes the earlier ones.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Host;

public class TimingTests
{
    [Fact]
    public void Game_time_waits_stop_at_time_scale_zero_while_real_time_waits_go_on()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var t = new SceneObject("T").AddComponent<Ticker>();
        game.Step();
        t.Begin();
        // Slightly more than three seconds, so that the third tick does not hang on how the frames
        // add up.
        game.Advance(3.01f);
        Assert.Equal((3, 3), (t.GameTicks, t.RealTicks));

        Time.timeScale = 0;
        game.Advance(4f);
        // At scale zero four seconds pass in real time only: game ticks stay at 3 and real ticks
        // go from 3 to 7.
        Assert.Equal((3, 7), (t.GameTicks, t.RealTicks));

        Time.timeScale = 2;
        game.Advance(1f);
        // At scale two, one second of frames is two of game time and one of real time, so 3
        // becomes 5 and 7 becomes 8.
        Assert.Equal((5, 8), (t.GameTicks, t.RealTicks));
    }

    [Fact]
    public void A_suspended_game_holds_game_time_real_time_their_waits_and_named_operations_while_the_wall_clock_runs()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var t = new SceneObject("T").AddComponent<Ticker>();
        game.Step();
        t.Begin();
        t.Invoke("MarkDelayed", 0.5f);
        var clock = game.Clock;
        // The suspension comes before any frame has run for the new routines, so both waits and
        // the 0.5 second operation still have their full length ahead.
        clock.Suspend();
        double time = clock.Time, real = clock.RealTime, wall = clock.WallTime;
        game.Advance(5f);
        Assert.Equal((0, 0, false), (t.GameTicks, t.RealTicks, t.DelayedRan));
        Assert.Equal((time, real), (clock.Time, clock.RealTime));
        Assert.Equal((0f, 0f), (clock.DeltaTime, clock.UnscaledDeltaTime));
        // The wall clock must show the five seconds that passed; the narrow range allows for
        // rounding to whole frames.
        Assert.InRange(clock.WallTime - wall, 4.99, 5.02);
        Assert.True(clock.WallDeltaTime > 0);

        // What belongs to the advert runs on the wall clock meanwhile.
        var wallOne = new SceneObject("W").AddComponent<Ticker>();
        wallOne.InvokeOnWallClock("MarkDelayed", 0.5f);
        game.Advance(0.55f);
        Assert.True(wallOne.DelayedRan);
        Assert.False(t.DelayedRan);

        // Two holders: the game runs again when both have let go, and the waits go on from where they stood.
        clock.Suspend();
        clock.Resume();
        game.Advance(0.3f);
        Assert.Equal(time, clock.Time);
        clock.Resume();
        game.Advance(0.55f);
        Assert.True(t.DelayedRan);
        game.Advance(0.5f);
        // Since the final Resume 0.55 and 0.5 seconds have run, 1.05 in all, so each one-second
        // wait has finished exactly once. The time spent suspended did not count towards them.
        Assert.Equal((1, 1), (t.GameTicks, t.RealTicks));
    }

    [Fact]
    public void A_named_operation_runs_after_its_delay_in_game_time_and_can_be_cancelled()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var t = new SceneObject("T").AddComponent<Ticker>();
        t.Invoke("MarkDelayed", 0.5f);
        // The delay is 0.5 seconds: at 0.45 the operation must still be pending, and 0.1 later, at
        // 0.55, it must have run.
        game.Advance(0.45f);
        Assert.False(t.DelayedRan);
        Assert.True(t.IsInvoking("MarkDelayed"));
        game.Advance(0.1f);
        Assert.True(t.DelayedRan);

        // The flag is cleared so that the last check can only be failed by the second, cancelled
        // operation.
        t.DelayedRan = false;
        t.Invoke("MarkDelayed", 0.5f);
        t.CancelInvoke("MarkDelayed");
        game.Advance(1f);
        Assert.False(t.DelayedRan);
    }

    [Fact]
    public void Invoking_a_missing_method_is_logged_not_thrown()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        var t = new SceneObject("T").AddComponent<Ticker>();
        t.Invoke("NoSuchMethod", 0.1f);
        // The name is given as plain text, so the mistake can only come to light at run time; the
        // game must carry on and leave the name in the log.
        game.Advance(0.5f);
        Assert.True(game.Log.Contains("NoSuchMethod"));
    }

    [Fact]
    public void A_callback_posted_from_another_thread_runs_on_the_main_thread_at_the_next_frame()
    {
        using var game = new HeadlessGame(scenes: LambdaScene.Registry());
        int mainThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var poster = new Thread(() => GameHost.Current.MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        poster.Start();
        // Joining makes sure the post has been made before the check that nothing has run yet, so
        // only the step can be what runs the callback.
        poster.Join();
        Assert.Null(ranOn);
        game.Step();
        Assert.Equal(mainThread, ranOn);
    }
}
