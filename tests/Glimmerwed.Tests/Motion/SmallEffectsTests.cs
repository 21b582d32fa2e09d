/*
 * Covers two small components: ScalePingPong, which shrinks and regrows an element with an
 * optional rest, and MyEnemySpawner, which copies templates and places them at spawn points. The
 * pulse tests follow its scale and its isUp, canScale and canWait flags over frames. The spawner
 * tests build a SpawnWorld, call Spawn and read the copies back as short text codes.
 */
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Motion;
using static Glimmerwed.Tests.Motion.MotionFixture;

namespace Glimmerwed.Tests.Motion;

public class SmallEffectsTests
{
    private static ScalePingPong Pulse(HeadlessGame game, bool canWait = false, float waitTime = 0) =>
        With<ScalePingPong>(game, "Play", Vector3.Zero, p => { p.canWait = canWait; p.waitTime = waitTime; });

    [Fact]
    public void A_unit_element_shrinks_to_nine_tenths_in_a_straight_line_in_about_a_third_of_a_second_and_back()
    {
        using var game = new HeadlessGame();
        var pulse = Pulse(game);
        Assert.Equal(new Vector3(0.9f), pulse.TargetScale);

        int frames = 0;
        // isUp turns true when the shrinking ends, so this loop measures the way down; the cap of
        // 100 frames ends the test if that never happens.
        while (!pulse.isUp && frames < 100)
        {
            game.Step();
            frames++;
            var s = pulse.Owner.LocalScale;
            // Exact equality is intended: the three axes must take identical steps, not merely
            // close ones.
            Assert.True(s.X == s.Y && s.Y == s.Z, $"left the straight line at {s}");
        }
        // The distance is taken over three axes: the square root of 3 x 0.1 squared is 0.173, and
        // 0.173 / 0.5 gives about 0.35 s.
        Assert.InRange(frames * HeadlessGame.FixedStep, 0.33f, 0.37f); // 0.17 at 0.5 per second
        AssertNear(new Vector3(0.9f), pulse.Owner.LocalScale, 1e-5f);

        game.Advance(0.35f);
        Assert.False(pulse.isUp);
        AssertNear(Vector3.One, pulse.Owner.LocalScale, 0.01f);
    }

    [Fact]
    public void The_rest_after_a_pulse_runs_in_real_time_while_the_pulse_itself_needs_game_time()
    {
        using var game = new HeadlessGame();
        var pulse = Pulse(game, canWait: true, waitTime: 2f);
        // canScale goes false when the full pulse is over and the rest begins, so this stops at
        // the start of the rest.
        game.AdvanceUntil(() => !pulse.canScale, 1f);
        AssertNear(Vector3.One, pulse.Owner.LocalScale, 1e-5f);
        Assert.False(pulse.canWait);

        Time.timeScale = 0f;
        // The rest is 2 s: 1.9 s falls short of it and the next 0.15 s passes it, both with game
        // time stopped.
        game.Advance(1.9f);
        Assert.False(pulse.canScale);
        game.Advance(0.15f);
        Assert.True(pulse.canScale && pulse.canWait);
        game.Advance(1f);
        Assert.Equal(Vector3.One, pulse.Owner.LocalScale); // paused game: no pulse

        Time.timeScale = 1f;
        game.Advance(0.1f);
        Assert.True(pulse.Owner.LocalScale.X < 0.99f);
    }

    [Fact]
    public void Hiding_the_element_during_a_rest_does_not_stop_the_pulse_for_good()
    {
        using var game = new HeadlessGame();
        var pulse = Pulse(game, canWait: true, waitTime: 0.5f);
        game.AdvanceUntil(() => !pulse.canScale, 1f);
        pulse.Owner.SetActive(false);
        // The element is hidden for longer than its 0.5 s rest, so the rest would have ended
        // meanwhile.
        game.Advance(1f);
        pulse.Owner.SetActive(true);
        // 0.6 s is enough even if the rest begins anew when the element is shown.
        game.Advance(0.6f);
        Assert.True(pulse.canScale);
        game.Advance(0.1f);
        Assert.True(pulse.Owner.LocalScale.X < 0.99f);
    }

    private sealed class SpawnWorld
    {
        public readonly MyEnemySpawner Spawner;
        public readonly SceneObject Arena;

        /// <summary>
        /// Fills the spawner's lists inside one batch, before its lifecycle starts. Coordinates
        /// serve as labels: only spawn points have y = 50, and their x and angle give their number.
        /// </summary>
        public SpawnWorld(HeadlessGame game, int templates, int points, bool gapAtSecond = false)
        {
            using (GameHost.Current.BeginBatch())
            {
                Arena = Element("Arena", Vector3.Zero);
                Spawner = Arena.AddComponent<MyEnemySpawner>();
                for (int i = 1; i <= templates; i++)
                {
                    var t = Element("Robot" + i, new Vector3(0, -400, 0), Arena).Hidden();
                    // The gap is a null entry in the list; the second template object still exists
                    // in the arena.
                    Spawner.robotPrefabs.Add(gapAtSecond && i == 2 ? null : t);
                    Spawner.vehiclePrefabs.Add(Element("Truck" + i, new Vector3(700, 300, 0), Arena).Hidden());
                }
                for (int i = 1; i <= points; i++)
                {
                    var p = Element("Point" + i, new Vector3(i * 100, 50, 0), Arena);
                    // Point 3 gets 30 degrees, which lets a test see that a copy takes over the
                    // point's rotation.
                    p.LocalEulerAngles = new Vector3(0, 0, i * 10);
                    Spawner.spawnPoint.Add(p);
                }
            }
            game.Step();
        }

        /// <summary>The copies made so far as "template@point" (point by its x / 100; "-" when not placed).</summary>
        public List<string> Copies(string prefix)
        {
            var list = new List<string>();
            foreach (var c in Arena.Children)
            {
                // Hidden templates fail the first test, and the space looked for last is what sets
                // a copy's name apart.
                if (!c.ActiveSelf || !c.Name.StartsWith(prefix) || !c.Name.Contains(' ')) continue;
                // Takes the digits between the prefix and the first space: a name starting "Robot2
                // " gives "2".
                string template = c.Name[prefix.Length..c.Name.IndexOf(' ')];
                string at = c.LocalPosition.Y == 50 ? (c.LocalPosition.X / 100).ToString("0") : "-";
                list.Add(template + "@" + at);
            }
            return list;
        }
    }

    [Fact]
    public void Copies_take_templates_from_the_first_each_time_and_spawn_points_in_turn_across_requests()
    {
        using var game = new HeadlessGame();
        var world = new SpawnWorld(game, templates: 2, points: 3);
        world.Spawner.Spawn(5, 0, 0);
        // Both lists wrap on their own: five copies use templates 1, 2, 1, 2, 1 and points 1, 2,
        // 3, 1, 2.
        Assert.Equal(["1@1", "2@2", "1@3", "2@1", "1@2"], world.Copies("Robot"));
        Assert.Equal(0, world.Spawner.spawnIndex);

        world.Spawner.Spawn(1, 0, 0);
        // The template restarts at 1 with the new request, while the points go on from 3, where
        // the last request stopped.
        Assert.Equal("1@3", world.Copies("Robot")[^1]);
        // The space after the 1 keeps the template itself out of the match.
        var third = world.Arena.Children.Last(c => c.Name.StartsWith("Robot1 "));
        Assert.Equal(30f, third.LocalEulerAngles.Z); // the point's turn too
        Assert.True(third.IsLive);
    }

    [Fact]
    public void Vehicles_keep_their_templates_place_and_leave_the_spawn_points_alone()
    {
        using var game = new HeadlessGame();
        var world = new SpawnWorld(game, templates: 2, points: 3);
        world.Spawner.Spawn(0, 3, 0);
        // The second argument asks for vehicles; y stays at the template's 300, so Copies prints
        // "-" for the place.
        Assert.Equal(["1@-", "2@-", "1@-"], world.Copies("Truck"));
        Assert.Equal(0, world.Spawner.spawnPointIndex);
    }

    [Theory]
    [InlineData(2, true, 4, 1)]   // a missing second template ends the copies of this request
    [InlineData(0, false, 3, 0)]  // an empty list
    [InlineData(2, false, 0, 0)]  // nothing asked
    public void Gaps_and_empty_requests_make_only_what_they_can(int templates, bool gapAtSecond, int count, int expectedCopies)
    {
        using var game = new HeadlessGame();
        var world = new SpawnWorld(game, templates, points: 3, gapAtSecond);
        world.Spawner.Spawn(count, 0, 0);
        Assert.Equal(expectedCopies, world.Copies("Robot").Count);
        // The point index moves only with copies actually placed, so the copy that fails at the
        // gap uses up no point.
        Assert.Equal(expectedCopies, world.Spawner.spawnPointIndex);
        Assert.Equal(0, world.Spawner.spawnIndex);
    }
}
