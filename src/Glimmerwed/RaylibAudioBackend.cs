using System.Runtime.InteropServices;
using Glimmerwed.Host;
using Raylib_cs;

namespace Glimmerwed.App;

/// <summary>
/// Plays the game's synthesized clips through Raylib's audio device. Each clip is loaded once;
/// each voice plays an alias of it, so one clip can sound several times at once. Looping voices
/// restart when they end. Used only when the device opened; otherwise the game runs silent.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    private sealed class LoadedClip(SoundClip clip, Sound sound)
    {
        public readonly SoundClip Clip = clip;
        public readonly Sound Sound = sound;
        public readonly Stack<Sound> FreeAliases = new();
    }

    private sealed class Voice
    {
        public LoadedClip Clip = null!;
        public Sound Alias;
        public bool Loop;
        /// <summary>
        /// False only for a voice created during a pause, whose alias has not yet been played and
        /// so cannot be resumed.
        /// </summary>
        public bool Started;
    }

    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<LoadedClip> _clips = new();
    /// <summary>
    /// Filled and emptied within one Update, so that voices are not removed from the dictionary
    /// while it is being enumerated; kept as a field to reuse its storage.
    /// </summary>
    private readonly List<int> _ended = new();
    private int _next;
    private bool _paused;

    public bool IsAudible => true;

    /// <summary>Opens the audio device; null when there is none (a normal case: the game then runs silent).</summary>
    public static RaylibAudioBackend? TryOpen(IDebugLog log)
    {
        if (!SoundDeviceLikely())
        {
            log.Info("No sound device; the game runs silent");
            return null;
        }
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                SoundMaking.WhenMade = true; // heard: sounds are made with their scenes, not as they first play
                return new RaylibAudioBackend();
            }
            log.Info("No audio device; the game runs silent");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or SEHException)
        {
            log.Warning($"Audio could not start ({e.Message}); the game runs silent");
        }
        return null;
    }

    /// <summary>
    /// On Linux, whether a sound card or a sound server is there at all; asking the audio library
    /// without one fills the console with its errors for nothing.
    /// </summary>
    private static bool SoundDeviceLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        // ALSA names its PCM device nodes with this prefix; a directory without them does not
        // count as a card, and the sound server checks follow.
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
               && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public int Play(SoundClip clip, float volume, bool loop)
    {
        var loaded = Load(clip);
        var alias = loaded.FreeAliases.Count > 0 ? loaded.FreeAliases.Pop() : Raylib.LoadSoundAlias(loaded.Sound);
        // A reused alias still has the volume of its previous voice, so the volume is set before
        // each start.
        Raylib.SetSoundVolume(alias, volume);
        // Numbering starts at 1, so 0 is not handed out for the first voices and a stopped voice's
        // number is not soon reused.
        int id = ++_next;
        _voices[id] = new Voice { Clip = loaded, Alias = alias, Loop = loop, Started = !_paused };
        if (!_paused) Raylib.PlaySound(alias);
        return id;
    }

    private static unsafe LoadedClip LoadSound(SoundClip clip)
    {
        fixed (short* samples = clip.Samples)
        {
            // Raylib copies the samples into its own buffer, so the array needs to stay pinned
            // only until the load returns.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length, // frames; one channel
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            return new LoadedClip(clip, Raylib.LoadSoundFromWave(wave));
        }
    }

    private LoadedClip Load(SoundClip clip)
    {
        // The clip itself carries its loaded sound, which makes a repeated Play skip the upload
        // without any lookup table.
        if (clip.BackendTag is LoadedClip l) return l;
        var loaded = LoadSound(clip);
        clip.BackendTag = loaded;
        _clips.Add(loaded);
        return loaded;
    }

    public void Stop(int voice)
    {
        // An unknown or already ended voice is ignored, which also keeps an alias from being
        // pushed twice and shared by two later voices.
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Alias);
        v.Clip.FreeAliases.Push(v.Alias);
    }

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Alias, volume);
    }

    public void SetPaused(bool paused)
    {
        // A repeated call with the same state must not reach the loop, where it would pause or
        // resume every voice again.
        if (_paused == paused) return;
        _paused = paused;
        foreach (var v in _voices.Values)
        {
            if (paused) Raylib.PauseSound(v.Alias);
            else if (v.Started) Raylib.ResumeSound(v.Alias);
            else { Raylib.PlaySound(v.Alias); v.Started = true; }
        }
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void Update(float realDelta)
    {
        // Raylib reports a paused sound as not playing, so without this return a pause would end
        // every one-shot voice.
        if (_paused) return;
        foreach (var (id, v) in _voices)
        {
            if (Raylib.IsSoundPlaying(v.Alias)) continue;
            if (v.Loop) Raylib.PlaySound(v.Alias);
            else _ended.Add(id);
        }
        for (int i = 0; i < _ended.Count; i++) Stop(_ended[i]);
        _ended.Clear();
    }

    public void Dispose()
    {
        // Aliases share the sample data of their source sound, so playing and free aliases are
        // both unloaded before the sounds, and the device closes last.
        foreach (var v in _voices.Values) { Raylib.StopSound(v.Alias); Raylib.UnloadSoundAlias(v.Alias); }
        _voices.Clear();
        foreach (var c in _clips)
        {
            while (c.FreeAliases.Count > 0) Raylib.UnloadSoundAlias(c.FreeAliases.Pop());
            Raylib.UnloadSound(c.Sound);
            // Clearing the tag makes a later Play load the clip anew instead of using an unloaded
            // sound.
            c.Clip.BackendTag = null;
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
