namespace Glimmerwed.Host;

/// <summary>
/// What Escape (and the pad's B) does while this object is live: the topmost live one in drawing
/// order takes the key, so a dialog answers before the screen under it. It presses
/// <see cref="Presses"/> (a panel's close or back button, so the key does exactly what the button
/// does, and nothing while the button is not offered), or else runs <see cref="Run"/>; with neither it
/// swallows the key (a loading panel, an advert that has not offered its close).
/// </summary>
public sealed class EscapeAction : Behaviour
{
    public Button? Presses { get; set; }
    public Action? Run { get; set; }

    internal void Perform()
    {
        if (Presses != null)
        {
            if (Presses.CanClick) Presses.Click();
            return;
        }
        if (Run == null) return;
        try { Run(); }
        catch (Exception e) { GameHost.Current.ReportException($"Escape on '{Owner.Name}'", e); }
    }

    /// <summary>The live action drawn last (roots by layer, children after their parent), or null.</summary>
    public static EscapeAction? Topmost(GameHost host)
    {
        var roots = host.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var found = Topmost(roots[i]);
            if (found != null) return found;
        }
        return null;
    }

    private static EscapeAction? Topmost(SceneObject o)
    {
        if (!o.IsLive) return null;
        var children = o.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var found = Topmost(children[i]);
            if (found != null) return found;
        }
        var comps = o.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
            if (comps[i] is EscapeAction { IsActiveAndEnabled: true } action) return action;
        return null;
    }
}

/// <summary>Ways to give an object its Escape.</summary>
public static class EscapeActions
{
    /// <summary>Escape presses <paramref name="button"/> while <paramref name="o"/> is live.</summary>
    public static EscapeAction EscapePresses(this SceneObject o, Button button)
    {
        var a = o.AddComponent<EscapeAction>();
        a.Presses = button;
        return a;
    }

    /// <summary>Escape runs <paramref name="run"/> while <paramref name="o"/> is live; null swallows the key.</summary>
    public static EscapeAction EscapeRuns(this SceneObject o, Action? run)
    {
        var a = o.AddComponent<EscapeAction>();
        a.Run = run;
        return a;
    }
}
