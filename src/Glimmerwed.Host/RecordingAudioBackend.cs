namespace Glimmerwed.Host;

/// <summary>
/// A silent backend that also remembers what each voice plays, at what volume, so tests and headless
/// runs can check on the audio layer what a player would hear (voices end as on the silent backend).
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public readonly record struct Voice(int Id, SoundClip Clip, bool Loop, float Volume);

    private readonly SilentAudioBackend _timing = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _ended = new();

    public bool IsAudible => false;
    public bool IsPaused { get; private set; }
    public float MasterVolume { get; private set; } = 1f;

    /// <summary>The voices playing now, in the order they started.</summary>
    public IReadOnlyList<Voice> Playing => _voices.Values.Where(v => _timing.IsPlaying(v.Id)).OrderBy(v => v.Id).ToList();

    /// <summary>Looping voices playing now (music, and loops such as a coin counter's ticking).</summary>
    public IReadOnlyList<Voice> PlayingLoops => Playing.Where(v => v.Loop).ToList();

    public int Play(SoundClip clip, float volume, bool loop)
    {
        int id = _timing.Play(clip, volume, loop);
        _voices[id] = new Voice(id, clip, loop, volume);
        return id;
    }

    public void Stop(int voice)
    {
        _timing.Stop(voice);
        _voices.Remove(voice);
    }

    public bool IsPlaying(int voice) => _timing.IsPlaying(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Volume = volume };
    }

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        _timing.SetPaused(paused);
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Update(float realDelta)
    {
        _timing.Update(realDelta);
        foreach (var (id, _) in _voices) if (!_timing.IsPlaying(id)) _ended.Add(id);
        foreach (var id in _ended) _voices.Remove(id);
        _ended.Clear();
    }

    public void Dispose()
    {
        _timing.Dispose();
        _voices.Clear();
    }
}
