namespace Glimmerwed.Host;

/// <summary>
/// Plays a clip through the audio backend. It stops when disabled or destroyed; the global pause and
/// master volume apply to every source.
/// </summary>
public sealed class SoundSource : Behaviour
{
    private int _voice;
    private float _volume = 1f;

    public SoundClip? Clip { get; set; }

    /// <summary>Play was asked for while the clip was still being made: it starts when the clip arrives.</summary>
    internal bool PlaysOnArrival { get; private set; }

    /// <summary>
    /// Takes its clip from <paramref name="making"/> when that finishes (a long clip made on a worker, so the
    /// scene shows without waiting for it); plays asked for meanwhile start then.
    /// </summary>
    public void TakeClipWhenReady(Task<SoundClip> making)
    {
        if (making.IsCompletedSuccessfully)
        {
            Clip = making.Result;
            return;
        }
        Clip = null;
        var arriving = Owner.GetComponent<ArrivingClip>() ?? Owner.AddComponent<ArrivingClip>();
        arriving.Await(this, making);
    }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0) Backend.SetVolume(_voice, EffectiveVolume);
        }
    }

    private float EffectiveVolume => Mute ? 0f : _volume;
    private static IAudioBackend Backend => GameHost.Current.Services.Audio.Backend;

    public bool IsPlaying => _voice != 0 && Backend.IsPlaying(_voice);

    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        if (Clip == null)
        {
            // A clip still being made plays as it arrives (see ArrivingClip).
            PlaysOnArrival = true;
            return;
        }
        Stop();
        _voice = Backend.Play(Clip, EffectiveVolume, Loop);
    }

    /// <summary>Plays a clip once beside whatever this source plays.</summary>
    public void PlayOneShot(SoundClip? clip)
    {
        if (clip == null || !IsActiveAndEnabled || Mute) return;
        Backend.Play(clip, _volume, false);
    }

    public void Stop()
    {
        PlaysOnArrival = false;
        if (_voice == 0) return;
        Backend.Stop(_voice);
        _voice = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void AfterClone()
    {
        base.AfterClone();
        _voice = 0;
    }

    /// <summary>The game's name for enabling the source.</summary>
    public bool enabled { get => Enabled; set => Enabled = value; }
}
