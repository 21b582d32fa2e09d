using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;


/// <summary>The splash settings, set by the scene's author.</summary>
public sealed class SplashProperties
{
    /// <summary>The picture that blinks.</summary>
    public Image? splashImage;
    /// <summary>Fills from 0 to 1 during the wait.</summary>
    public Image? fillBar;
    public bool canBlink;
    public BlinkType blinkType;
    /// <summary>0 gives fades of about 3.4 seconds; higher values make each step shorter.</summary>
    public float blinkSpeed;
    /// <summary>Seconds on the splash before the next scene loads; also the time the bar takes to fill.</summary>
    public float waitTime = 3f;
    public Scenes nextScene = Scenes.MyMainMenu;
    public bool playBgMusic;
    public SoundSource? bgMusic;
    /// <summary>Keep the music playing across scene loads.</summary>
    public bool sameBGMInNextScene;
}
