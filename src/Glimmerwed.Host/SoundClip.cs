namespace Glimmerwed.Host;

/// <summary>A mono sound as 16-bit PCM samples, made by code at start-up.</summary>
public sealed class SoundClip
{
    public string Name { get; }
    public int SampleRate { get; }
    public short[] Samples { get; }
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>The audio backend's handle for the loaded sound; the game never reads it.</summary>
    public object? BackendTag { get; set; }

    public SoundClip(string name, int sampleRate, short[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentException($"Sound '{name}' has sample rate {sampleRate}");
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }
}
