namespace Glimmerwed.Host;

/// <summary>
/// Hands a sound source the clip a worker is still making, on the first frame after it is done, and
/// starts it then if it was asked to play meanwhile. It checks one task a frame and then stops updating.
/// </summary>
public sealed class ArrivingClip : Behaviour
{
    private SoundSource? _source;
    private Task<SoundClip>? _making;

    internal void Await(SoundSource source, Task<SoundClip> making)
    {
        _source = source;
        _making = making;
        Enabled = true;
    }

    protected internal override void Update()
    {
        if (_making is not { IsCompleted: true } making || _source == null) return;
        var source = _source;
        _making = null;
        _source = null;
        Enabled = false;
        if (!making.IsCompletedSuccessfully)
        {
            GameHost.Current.Log.Error($"The sound for '{Owner.Name}' could not be made: {making.Exception?.GetBaseException().Message}");
            return;
        }
        // A clip given meanwhile (a scene asked for its own track) stays.
        if (source.Clip != null || source.IsDestroyed) return;
        source.Clip = making.Result;
        if (source.PlaysOnArrival) source.Play();
    }
}
