namespace Glimmerwed.Host;

/// <summary>Plays sounds. The window's backend plays through the sound device; without one the game runs silent.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when sound really reaches a device.</summary>
    bool IsAudible { get; }
    /// <summary>Starts a voice and returns its handle (never 0).</summary>
    int Play(SoundClip clip, float volume, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>Pauses or resumes every voice (the global audio pause).</summary>
    void SetPaused(bool paused);
    /// <summary>Scales every voice (the global master volume).</summary>
    void SetMasterVolume(float volume);
    /// <summary>Advances voices; called once per frame with real time.</summary>
    void Update(float realDelta);
}

/// <summary>
/// A backend with no device: voices "play" for their clip's length in real time, so the game's view
/// of what is playing is the same as with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private sealed class Voice { public float Remaining; public bool Loop; }
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _ended = new();
    private int _next;
    private bool _paused;

    public bool IsAudible => false;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        int id = ++_next;
        _voices[id] = new Voice { Remaining = clip.Length, Loop = loop };
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);
    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);
    public void SetVolume(int voice, float volume) { }
    public void SetPaused(bool paused) => _paused = paused;
    public void SetMasterVolume(float volume) { }

    public void Update(float realDelta)
    {
        if (_paused) return;
        foreach (var (id, v) in _voices)
        {
            if (v.Loop) continue;
            v.Remaining -= realDelta;
            if (v.Remaining <= 0) _ended.Add(id);
        }
        for (int i = 0; i < _ended.Count; i++) _voices.Remove(_ended[i]);
        _ended.Clear();
    }

    public void Dispose() => _voices.Clear();
}

/// <summary>The global audio state: pause and master volume, over the backend.</summary>
public sealed class AudioSystem : IDisposable
{
    private bool _paused;
    private float _masterVolume = 1f;

    public IAudioBackend Backend { get; }

    public AudioSystem(IAudioBackend backend) => Backend = backend;

    /// <summary>Pauses every sound (full-screen adverts pause the game's audio).</summary>
    public bool Pause
    {
        get => _paused;
        set
        {
            _paused = value;
            Backend.SetPaused(value);
        }
    }

    /// <summary>Scales every sound, 0..1.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
            Backend.SetMasterVolume(_masterVolume);
        }
    }

    public void Dispose() => Backend.Dispose();
}

/// <summary>Static view of the global audio state.</summary>
public static class AudioListener
{
    public static bool pause
    {
        get => GameHost.Current.Services.Audio.Pause;
        set => GameHost.Current.Services.Audio.Pause = value;
    }

    public static float volume
    {
        get => GameHost.Current.Services.Audio.MasterVolume;
        set => GameHost.Current.Services.Audio.MasterVolume = value;
    }
}
