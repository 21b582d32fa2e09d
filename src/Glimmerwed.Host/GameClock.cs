namespace Glimmerwed.Host;

/// <summary>
/// Frame timing. Game time runs at <see cref="TimeScale"/> times real time (0 stops it); real time
/// always runs. A long hitch is clamped so one frame never jumps game time by more than a third of a second.
/// </summary>
public sealed class GameClock
{
    public const float MaxFrameDelta = 1f / 3f;

    private float _timeScale = 1f;

    /// <summary>Game seconds elapsed in the current frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds elapsed in the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since the host started.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the host started.</summary>
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        if (realDelta > MaxFrameDelta) realDelta = MaxFrameDelta;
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
    public static long frameCount => GameHost.Current.Clock.FrameCount;
    public static float timeScale
    {
        get => GameHost.Current.Clock.TimeScale;
        set => GameHost.Current.Clock.TimeScale = value;
    }
}
