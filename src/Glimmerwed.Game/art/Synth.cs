namespace Glimmerwed.Art;

/// <summary>
/// A small additive synthesiser over a float buffer: bell, pluck and pad voices, noise bursts and sweeps,
/// mixed and turned into 16-bit samples. Noise comes from a seeded generator, so every sound is the same each run.
/// </summary>
internal sealed class Synth
{
    public const int Rate = 22050;
    private readonly float[] _buffer;
    private SeededRandom _rng;

    public Synth(float seconds, string seed)
    {
        _buffer = new float[SampleCount(seconds)];
        _rng = new SeededRandom(seed, 0);
    }

    public int Length => _buffer.Length;

    /// <summary>Samples of a sound of <paramref name="seconds"/> (at least one).</summary>
    public static int SampleCount(float seconds) => Math.Max(1, (int)(seconds * Rate));

    public static float Note(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>
    /// A voice: sine partials with an attack and an exponential decay. With <paramref name="wrap"/> the tail that
    /// runs past the end is folded back to the start, which is what makes a music loop seamless.
    /// </summary>
    public void Voice(float start, float freq, float length, float gain, float attack, float decay, float[] partials, bool wrap = false, float vibrato = 0)
    {
        int from = (int)(start * Rate);
        int count = (int)((length + decay * 3) * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            float env = t < attack ? t / attack : (t < length ? 1 : MathF.Exp(-(t - length) / decay));
            if (t >= attack) env *= MathF.Exp(-(t - attack) / (decay * 6 + length));
            float v = 0;
            float f = freq * (1 + vibrato * MathF.Sin(MathF.Tau * 5.5f * t));
            for (int p = 0; p < partials.Length; p++) v += partials[p] * MathF.Sin(MathF.Tau * f * (p + 1) * t);
            int at = from + i;
            if (at >= _buffer.Length) { if (!wrap) break; at %= _buffer.Length; }
            _buffer[at] += v * env * gain;
        }
    }

    public static readonly float[] Bell = { 1f, 0.0f, 0.45f, 0f, 0.25f, 0f, 0.1f };
    public static readonly float[] Pluck = { 1f, 0.5f, 0.3f, 0.15f, 0.08f };
    public static readonly float[] Soft = { 1f, 0.2f, 0.05f };
    public static readonly float[] Pad = { 1f, 0.35f, 0.2f, 0.12f, 0.06f };

    /// <summary>A frequency sweep (whooshes, pops).</summary>
    public void Sweep(float start, float from, float to, float length, float gain)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        double phase = 0;
        for (int i = 0; i < count && first + i < _buffer.Length; i++)
        {
            float t = i / (float)count;
            float f = from + (to - from) * t;
            phase += MathF.Tau * f / Rate;
            float env = MathF.Sin(MathF.PI * Math.Min(1, t * 1.2f)) * (1 - t);
            _buffer[first + i] += (float)Math.Sin(phase) * env * gain;
        }
    }

    /// <summary>A burst of filtered noise (clicks, shakers, hats).</summary>
    public void Noise(float start, float length, float gain, float smooth, bool wrap = false)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        float last = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            float white = _rng.Next() * 2 - 1;
            last += (white - last) * smooth;
            int at = first + i;
            if (at >= _buffer.Length) { if (!wrap) break; at %= _buffer.Length; }
            _buffer[at] += (white - last) * MathF.Exp(-t * 6) * gain;
        }
    }

    /// <summary>Normalises to a peak and converts, with short fades unless the sound loops.</summary>
    public short[] Samples(float peak = 0.8f, bool loop = false)
    {
        float max = 1e-6f;
        foreach (float v in _buffer) max = Math.Max(max, Math.Abs(v));
        float scale = peak / max;
        var result = new short[_buffer.Length];
        int fade = loop ? 0 : Math.Min(200, _buffer.Length / 4);
        for (int i = 0; i < _buffer.Length; i++)
        {
            float v = _buffer[i] * scale;
            if (fade > 0 && i >= _buffer.Length - fade) v *= (_buffer.Length - i) / (float)fade;
            result[i] = (short)Math.Clamp(v * 32767f, -32768f, 32767f);
        }
        return result;
    }
}
