using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Tests.Motion;

/// <summary>Builds elements for motion tests the way a scene author would: fields set before any lifecycle call.</summary>
internal static class MotionFixture
{
    public static SceneObject Element(string name, Vector3 position, SceneObject? parent = null) =>
        new(name, parent) { LocalPosition = position, Size = new Vector2(100, 100) };

    /// <summary>An element carrying a component configured by <paramref name="configure"/>, started by one frame.</summary>
    public static T With<T>(HeadlessGame game, string name, Vector3 position, Action<T> configure, bool active = true) where T : Behaviour, new()
    {
        T component;
        using (GameHost.Current.BeginBatch())
        {
            var element = Element(name, position);
            component = element.AddComponent<T>();
            configure(component);
            if (!active) element.SetActive(false);
        }
        game.Step();
        return component;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
