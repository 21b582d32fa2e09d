/*
 * Runs the MotionDemo scene as a player would meet it: first left alone, then through clicks on
 * its buttons. Objects are found by name, so the test depends on the names and coordinates the
 * scene gives them.
 */
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Motion;

public class MotionDemoSceneTests
{
    [Fact]
    public void The_showcase_moves_by_itself_and_answers_its_buttons()
    {
        using var game = new HeadlessGame();
        game.Load("MotionDemo");
        game.Advance(1.2f);
        // The orbs start at x = -670, so adding 670 gives the distance travelled.
        for (int i = 0; i < 8; i++)
            Assert.True(MathF.Abs(game.Get("EaseOrb" + i).LocalPosition.X + 670f) > 1f, $"orb {i} has not left its start");
        Assert.NotEqual(0f, game.Get("SpinningStar").LocalEulerAngles.Z);
        Assert.NotEqual(Vector3.One, game.Get("BreathingBadge").LocalScale);

        game.Click("SlideButton");
        game.Advance(0.35f);
        game.Click("SlideButton"); // turns back half-way
        game.Advance(0.7f);
        Assert.Equal(240f, game.Get("SlideCard").LocalPosition.X, 0.5f);

        game.Click("SpawnButton");
        game.Click("SpawnButton");
        // Copies have a space in their names, which leaves the templates out. The list is taken
        // now so that the same four objects, two per click, are checked again after they have
        // grown.
        var sparks = game.Get("SparkField").Children.Where(c => c.Name.Contains(' ') && c.IsLive).ToList();
        Assert.Equal(4, sparks.Count);
        Assert.Equal([230f, 320f, 410f, 500f], sparks.Select(s => s.LocalPosition.X));
        game.Advance(0.7f);
        Assert.All(sparks, s => Assert.Equal(1f, s.LocalScale.X, 1e-3f));
    }
}
