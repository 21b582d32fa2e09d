namespace Glimmerwed.Host;

/// <summary>Its enabled flag drives a small keyframed animation in game time: enabling plays it from the start.</summary>
public sealed class Animator : Behaviour
{
    private ClipPlayback _playback;

    public AnimationClip? Clip { get; set; }

    /// <summary>
    /// Animators of other elements that play from the start whenever this one does, and stop with it:
    /// one animation whose parts move differently (a backdrop that fades while the cards on it shrink).
    /// </summary>
    public List<Animator> PlaysWith { get; } = new();

    public bool IsPlaying => _playback.IsPlaying;

    /// <summary>The game's name for the enabled flag.</summary>
    public bool enabled { get => Enabled; set => Enabled = value; }

    protected override void OnEnable()
    {
        if (Clip != null) _playback.Begin(Owner, Clip);
        for (int i = 0; i < PlaysWith.Count; i++)
        {
            PlaysWith[i].Enabled = false;
            PlaysWith[i].Enabled = true;
        }
    }

    protected internal override void Update() => _playback.Advance(Owner, Time.deltaTime);

    protected override void OnDisable()
    {
        _playback.End(Owner);
        for (int i = 0; i < PlaysWith.Count; i++) PlaysWith[i].Enabled = false;
    }
}

/// <summary>Plays its clip once each time <see cref="Play"/> is called, in game time.</summary>
public sealed class AnimationPlayer : Behaviour
{
    private ClipPlayback _playback;

    public AnimationClip? Clip { get; set; }
    public bool IsPlaying => _playback.IsPlaying;
    public int PlayCount { get; private set; }

    public void Play()
    {
        PlayCount++;
        if (Clip != null && IsActiveAndEnabled) _playback.Begin(Owner, Clip);
    }

    protected internal override void Update() => _playback.Advance(Owner, Time.deltaTime);

    protected override void OnDisable() => _playback.End(Owner);
}
