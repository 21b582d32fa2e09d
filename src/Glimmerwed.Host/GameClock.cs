namespace Glimmerwed.Host;

/// <summary>
/// Frame timing. Game time runs at <see cref="TimeScale"/> times real time (0 stops it); real time
/// always runs, except while the game is suspended (<see cref="Suspend"/>): then both stand still,
/// as a phone stops an app while an advert takes the screen. The wall clock runs through everything
/// and drives only what lives above the game (the advert itself, the ad networks, scripts and the
/// players that drive the game from outside). A long hitch is clamped so one frame never jumps any
/// clock by more than a third of a second.
/// </summary>
public sealed class GameClock
{
    public const float MaxFrameDelta = 1f / 3f;

    private float _timeScale = 1f;
    private int _suspensions;

    /// <summary>Game seconds elapsed in the current frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds elapsed in the current frame; 0 while the game is suspended.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since the host started.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds the game has run since the host started; it stands still while the game is suspended.</summary>
    public double RealTime { get; private set; }
    /// <summary>Wall seconds elapsed in the current frame, suspended or not.</summary>
    public float WallDeltaTime { get; private set; }
    /// <summary>Wall seconds since the host started, suspended or not.</summary>
    public double WallTime { get; private set; }
    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>True while something that covers the game (a full-screen advert) holds it still.</summary>
    public bool IsSuspended => _suspensions > 0;

    /// <summary>Holds game time and real time still from the next frame on, until as many <see cref="Resume"/> calls.</summary>
    public void Suspend() => _suspensions++;

    public void Resume()
    {
        if (_suspensions > 0) _suspensions--;
    }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        if (realDelta > MaxFrameDelta) realDelta = MaxFrameDelta;
        WallDeltaTime = realDelta;
        WallTime += realDelta;
        if (IsSuspended) realDelta = 0;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        Time += DeltaTime;
        RealTime += realDelta;
        FrameCount++;
    }
}

/// <summary>Static view of the current host's clock, in the vocabulary game code uses.</summary>
public static class Time
{
    public static float deltaTime => GameHost.Current.Clock.DeltaTime;
    public static float unscaledDeltaTime => GameHost.Current.Clock.UnscaledDeltaTime;
    public static float time => (float)GameHost.Current.Clock.Time;
    public static float realtimeSinceStartup => (float)GameHost.Current.Clock.RealTime;
    /// <summary>Wall seconds of the current frame, also while the game is suspended under an advert.</summary>
    public static float wallDeltaTime => GameHost.Current.Clock.WallDeltaTime;
    public static long frameCount => GameHost.Current.Clock.FrameCount;
    public static float timeScale
    {
        get => GameHost.Current.Clock.TimeScale;
        set => GameHost.Current.Clock.TimeScale = value;
    }
}
