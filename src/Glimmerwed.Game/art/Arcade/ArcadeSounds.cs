/*
 * Synthesizes the arcade's sound effects and its tune from arithmetic, with no audio files. Each
 * property reads a Lazy, so a clip is computed at its first use and the same object is returned
 * from then on. Tones and MakeMusic add notes into a float buffer through AddNote, while Sweep and
 * Pop compute their samples directly; all of them end in ToClip, which turns the buffer into
 * 16-bit samples. Times are in seconds and pitches in hertz until they are multiplied or divided
 * by Rate.
 */
using Glimmerwed.Host;

namespace Glimmerwed.Art.Arcade;

/// <summary>
/// The arcade's sounds, synthesized once: soft sine and triangle tones with short envelopes for the
/// interface, a bright pop, chimes for catches and purchases, fanfares and a looping tune.
/// </summary>
public static class ArcadeSounds
{
    /// <summary>
    /// Samples per second, used both to fill the buffers and to label the clip. The two must agree,
    /// or clips would play at the wrong speed and pitch.
    /// </summary>
    private const int Rate = 22050;

    /// <summary>
    /// Each note is (pitch, start, duration). The initializers only store delegates, so loading the
    /// class computes no sound.
    /// </summary>
    private static readonly Lazy<SoundClip> ClickClip = new(() => Tones("arcade-click", 0.05f, (1320, 0, 0.05f)));
    private static readonly Lazy<SoundClip> SelectClip = new(() => Tones("arcade-select", 0.12f, (880, 0, 0.06f), (1175, 0.05f, 0.07f)));
    private static readonly Lazy<SoundClip> NextClip = new(() => Sweep("arcade-next", 0.22f, 500, 1400));
    private static readonly Lazy<SoundClip> BackClip = new(() => Sweep("arcade-back", 0.2f, 1100, 420));
    private static readonly Lazy<SoundClip> BuyClip = new(() => Tones("arcade-buy", 0.5f, (1047, 0, 0.12f), (1319, 0.1f, 0.12f), (1568, 0.2f, 0.12f), (2093, 0.3f, 0.2f)));
    private static readonly Lazy<SoundClip> PopClip = new(() => Pop("arcade-pop"));
    private static readonly Lazy<SoundClip> CatchClip = new(() => Tones("arcade-catch", 0.3f, (1568, 0, 0.1f), (2093, 0.08f, 0.2f)));
    private static readonly Lazy<SoundClip> TickClip = new(() => Tones("arcade-tick", 0.04f, (760, 0, 0.04f)));
    /// <summary>
    /// The last two notes share the start 0.48 and so sound together as a closing chord.
    /// </summary>
    private static readonly Lazy<SoundClip> WinClip = new(() => Tones("arcade-win", 1.1f, (523, 0, 0.18f), (659, 0.16f, 0.18f), (784, 0.32f, 0.18f), (1047, 0.48f, 0.5f), (784, 0.48f, 0.5f)));
    private static readonly Lazy<SoundClip> LoseClip = new(() => Tones("arcade-lose", 1f, (523, 0, 0.25f), (466, 0.25f, 0.25f), (415, 0.5f, 0.45f)));
    private static readonly Lazy<SoundClip> FinaleClip = new(() => Tones("arcade-finale", 1.6f, (523, 0, 0.15f), (659, 0.12f, 0.15f), (784, 0.24f, 0.15f), (1047, 0.36f, 0.3f), (988, 0.66f, 0.15f), (1047, 0.8f, 0.7f), (1319, 0.8f, 0.7f)));
    private static readonly Lazy<SoundClip> MusicClip = new(MakeMusic);

    public static SoundClip Click => ClickClip.Value;
    public static SoundClip Select => SelectClip.Value;
    public static SoundClip Next => NextClip.Value;
    public static SoundClip Back => BackClip.Value;
    public static SoundClip Purchase => BuyClip.Value;
    public static SoundClip PopSound => PopClip.Value;
    public static SoundClip Catch => CatchClip.Value;
    public static SoundClip Tick => TickClip.Value;
    public static SoundClip Win => WinClip.Value;
    public static SoundClip Lose => LoseClip.Value;
    public static SoundClip Finale => FinaleClip.Value;
    /// <summary>An eight-bar tune that loops seamlessly.</summary>
    public static SoundClip Music => MusicClip.Value;
    /// <summary>The tune plays as loud as the arcade's other sounds.</summary>
    public const float MusicVolume = 1f;

    private static SoundClip Tones(string name, float length, params (float Hz, float Start, float Duration)[] notes)
    {
        // The extra sample keeps the rounding down from cutting the end: 0.05 s gives 1102.5,
        // stored as 1102 + 1 = 1103 samples.
        var mix = new float[(int)(length * Rate) + 1];
        foreach (var (hz, start, duration) in notes) AddNote(mix, hz, start, duration, 0.35f, triangle: false);
        return ToClip(name, mix);
    }

    /// <summary>
    /// Adds to what the buffer already holds, so overlapping notes mix. The start must not be
    /// negative; a note that runs past the end is cut off there, and a duration of zero adds
    /// nothing.
    /// </summary>
    private static void AddNote(float[] mix, float hz, float start, float duration, float volume, bool triangle)
    {
        int from = (int)(start * Rate), count = (int)(duration * Rate);
        for (int i = 0; i < count && from + i < mix.Length; i++)
        {
            float t = i / (float)Rate;
            // A quick attack and an exponential fall keep notes from clicking.
            float env = MathF.Min(1, t / 0.005f) * MathF.Exp(-4f * t / duration);
            // Pitch times time is enough here because the pitch is constant; Sweep and Pop have to
            // sum it up instead.
            float phase = hz * t;
            // The phase counts whole turns. The triangle gives -1 at phase 0, 0 at 0.25 and 1 at
            // 0.5, the same range as the sine.
            float wave = triangle ? 4 * MathF.Abs(phase - MathF.Floor(phase + 0.5f)) - 1 : MathF.Sin(2 * MathF.PI * phase);
            mix[from + i] += wave * env * volume;
        }
    }

    private static SoundClip Sweep(string name, float length, float fromHz, float toHz)
    {
        var mix = new float[(int)(length * Rate)];
        double phase = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            float k = i / (float)mix.Length;
            // Each sample adds its own share of a turn, since the pitch moves. For 500 to 1400 Hz
            // the middle sample uses 950 Hz and adds 950 / 22050, about 0.043. Multiplying the
            // current pitch by the elapsed time would overshoot the target pitch.
            phase += (fromHz + (toHz - fromHz) * k) / Rate;
            // The half sine over the whole length rises from zero, peaks at 0.3 in the middle and
            // returns almost to zero, so neither end clicks.
            mix[i] = MathF.Sin((float)(2 * Math.PI * phase)) * MathF.Sin(MathF.PI * k) * 0.3f;
        }
        return ToClip(name, mix);
    }

    private static SoundClip Pop(string name)
    {
        var mix = new float[(int)(0.18f * Rate)];
        // A fixed seed gives the same noise pattern each time the clip is built.
        var random = new Random(3);
        double phase = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            float t = i / (float)Rate;
            // The pitch falls from 900 Hz to about 396 Hz over 0.18 s. It would reach zero at
            // about 0.32 s, which limits how far the clip can be lengthened.
            phase += (900 - 2800 * t) / Rate;
            // The noise has its own faster decay on top of the shared one, so the burst is noisy
            // at the start and mostly tone afterwards.
            float noise = (float)(random.NextDouble() * 2 - 1) * MathF.Exp(-t * 60);
            mix[i] = (noise * 0.6f + MathF.Sin((float)(2 * Math.PI * phase)) * 0.4f) * MathF.Exp(-t * 22) * 0.6f;
        }
        return ToClip(name, mix);
    }

    private static SoundClip MakeMusic()
    {
        const float beat = 0.3f;
        // A bright major tune over a walking bass: C, A minor, F, G, twice.
        float[] melody = [784, 659, 698, 784, 880, 784, 659, 587, 659, 698, 784, 659, 587, 523, 587, 659,
                          784, 880, 988, 1047, 988, 880, 784, 659, 698, 659, 587, 523, 587, 659, 523, 0];
        // One root per bar of four beats, so the melody must hold four times as many entries: 32
        // notes against 8 bars, 9.6 s in all.
        float[] bass = [131, 110, 87, 98, 131, 110, 87, 98];
        var mix = new float[(int)(melody.Length * beat * Rate)];
        for (int i = 0; i < melody.Length; i++)
            if (melody[i] > 0) AddNote(mix, melody[i], i * beat, beat * 0.95f, 0.16f, triangle: true);
        for (int bar = 0; bar < bass.Length; bar++)
            for (int b = 0; b < 4; b++) AddNote(mix, bass[bar] * (b % 2 == 0 ? 1 : 1.5f), (bar * 4 + b) * beat, beat, 0.18f, triangle: false);
        return ToClip("arcade-music", mix);
    }

    private static SoundClip ToClip(string name, float[] mix)
    {
        var samples = new short[mix.Length];
        // Clamping comes before the cast because a mix beyond full scale could wrap round to the
        // opposite sign. A value of 1.5 becomes 30000, a little under the 16-bit limit of 32767.
        for (int i = 0; i < mix.Length; i++) samples[i] = (short)(Math.Clamp(mix[i], -1f, 1f) * 30000);
        return new SoundClip(name, Rate, samples);
    }
}
