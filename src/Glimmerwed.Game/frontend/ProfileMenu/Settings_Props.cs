using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>The settings switches' indicators: one pair per switch, of which exactly one is shown.</summary>
public sealed class Settings_Props
{
    public SceneObject? soundOn;
    public SceneObject? soundOff;
    public SceneObject? musicOn;
    public SceneObject? musicOff;
    public SceneObject? vibrationOn;
    public SceneObject? vibrationOff;
    public SceneObject? leftControlOn;
    public SceneObject? leftControlOff;
    public SceneObject? rightControlOn;
    public SceneObject? rightControlOff;
}
