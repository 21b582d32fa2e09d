using Glimmerwed.Host;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// Keeps the background music playing from scene to scene. Only the first music object lives on:
/// a later one (the splash shown again) removes itself when it wakes.
/// </summary>
public sealed class BgSoundController : Behaviour
{
    private static BgSoundController? _instance;

    public static BgSoundController? instance => _instance;

    protected override void Awake()
    {
        if (_instance != null && _instance != this && !_instance.IsDestroyed)
        {
            Owner.Destroy();
            return;
        }
        if (_instance == null) ProcessStatics.Register(() => _instance = null);
        _instance = this;
        Owner.KeepAcrossSceneLoads();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
