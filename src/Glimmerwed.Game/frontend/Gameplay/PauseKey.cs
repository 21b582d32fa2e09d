using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// P pauses the level, and on the pause panel resumes it, through the two buttons themselves, so the
/// key does nothing a click could not (no pause under an advert, none before the level starts).
/// The heroine walks with the arrow keys, so while the level runs they are hers, not the focus ring's.
/// </summary>
public sealed class PauseKey : Behaviour
{
    public Button? pause;
    public Button? resume;

    protected internal override void Update()
    {
        var host = GameHost.Current;
        bool playing = pause != null && host.EventSystem.ReachablePoint(pause) != null;
        if (playing) host.Keyboard.ClaimArrows();
        if (!host.Input.GetKeyDown(Key.P) || host.EventSystem.EditingField != null) return;
        if (resume != null && host.EventSystem.ReachablePoint(resume) != null) resume.Click();
        else if (playing) pause!.Click();
    }
}
