using System.Numerics;

namespace Glimmerwed.Host.Scripting;

/// <summary>
/// Clicks a button by name the way a player would: at a visible point of it, through the real hit
/// test, so a covered, hidden or disabled button is refused with the reason.
/// </summary>
public static class ClickTargets
{
    /// <summary>Why a click on the named button would not land, or null when it would.</summary>
    public static string? WhyNotClickable(GameHost host, string name)
    {
        var o = host.Find(name);
        if (o == null) return $"no object named '{name}'";
        var b = o.GetComponent<Button>();
        if (b == null) return $"'{name}' is not a button";
        if (!o.IsLive) return $"'{name}' is hidden";
        if (!b.Interactable) return $"'{name}' is not interactable";
        if (host.EventSystem.ReachablePoint(b) == null)
        {
            var r = Layout.ScreenRect(o);
            var top = host.EventSystem.HitTest(new Vector2(r.CenterX, r.CenterY));
            return $"'{name}' is covered by '{top?.Name ?? "nothing"}' or off screen";
        }
        return null;
    }

    /// <summary>Clicks the named button; returns the reason when it cannot be clicked, else null.</summary>
    public static string? TryClick(GameHost host, string name)
    {
        var why = WhyNotClickable(host, name);
        if (why != null) return why;
        var b = host.Find(name)!.GetComponent<Button>()!;
        host.EventSystem.ClickAt(host.EventSystem.ReachablePoint(b)!.Value);
        return null;
    }
}
