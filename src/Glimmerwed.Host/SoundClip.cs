namespace Glimmerwed.Host;

/// <summary>
/// A mono sound as 16-bit PCM samples, made by code: at once, or (a clip of known length) when its samples
/// are first read, which only a backend that is heard does (see <see cref="SoundMaking"/>).
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> _samples;
    private readonly int _sampleCount;

    public string Name { get; }
    public int SampleRate { get; }
    public short[] Samples => _samples.Value;
    public float Length => _sampleCount / (float)SampleRate;

    /// <summary>The audio backend's handle for the loaded sound; the game never reads it.</summary>
    public object? BackendTag { get; set; }

    public SoundClip(string name, int sampleRate, short[] samples)
        : this(name, sampleRate, samples.Length, new Lazy<short[]>(samples))
    {
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="make"/> makes when they are first read.</summary>
    public SoundClip(string name, int sampleRate, int sampleCount, Func<short[]> make)
        : this(name, sampleRate, sampleCount, new Lazy<short[]>(() =>
        {
            var samples = make();
            if (samples.Length != sampleCount) throw new InvalidOperationException($"Sound '{name}' made {samples.Length} samples, expected {sampleCount}");
            return samples;
        }, LazyThreadSafetyMode.ExecutionAndPublication))
    {
    }

    private SoundClip(string name, int sampleRate, int sampleCount, Lazy<short[]> samples)
    {
        if (sampleRate <= 0) throw new ArgumentException($"Sound '{name}' has sample rate {sampleRate}");
        Name = name;
        SampleRate = sampleRate;
        _sampleCount = sampleCount;
        _samples = samples;
    }
}

/// <summary>
/// When a sound's samples are made. With a device that is heard, as the clip is made (while its scene is
/// built), so no frame makes one when it first plays; silent and headless games make them only if read.
/// </summary>
public static class SoundMaking
{
    private static volatile bool _whenMade;

    /// <summary>Samples are made with their clips; set when an audible device opens.</summary>
    public static bool WhenMade
    {
        get => _whenMade;
        set => _whenMade = value;
    }
}
