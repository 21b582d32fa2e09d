using Glimmerwed.Host;

namespace Glimmerwed.Art;

/// <summary>
/// The game's sounds, synthesised on first use and kept: interface clicks and chimes, coin ticks, judging cues,
/// win and lose jingles, and a background music loop that repeats without a seam.
/// </summary>
public static class SoundArt
{
    private static readonly Lazy<SoundClip> itemSelect = Make("ItemSelect", 0.25f, s =>
    {
        s.Sweep(0, 520, 1250, 0.09f, 0.6f);
        s.Voice(0.05f, Synth.Note(84), 0.02f, 0.4f, 0.003f, 0.06f, Synth.Bell);
        return s.Samples();
    });

    private static readonly Lazy<SoundClip> category = Make("Category", 0.3f, s =>
    {
        s.Voice(0, Synth.Note(76), 0.03f, 0.5f, 0.004f, 0.06f, Synth.Soft);
        s.Voice(0.07f, Synth.Note(81), 0.03f, 0.5f, 0.004f, 0.08f, Synth.Soft);
        return s.Samples(0.7f);
    });

    private static readonly Lazy<SoundClip> purchase = Make("Purchase", 1.1f, s =>
    {
        int[] notes = { 72, 76, 79, 84, 88 };
        for (int k = 0; k < notes.Length; k++) s.Voice(k * 0.07f, Synth.Note(notes[k]), 0.05f, 0.5f, 0.003f, 0.18f, Synth.Bell);
        s.Noise(0, 0.12f, 0.25f, 0.3f);
        return s.Samples();
    });

    private static readonly Lazy<SoundClip> coinTick = Make("CoinTick", 0.12f, s =>
    {
        s.Voice(0, 2093, 0.005f, 0.6f, 0.001f, 0.025f, new[] { 1f, 0f, 0.5f });
        s.Voice(0, 3136, 0.005f, 0.35f, 0.001f, 0.02f, Synth.Soft);
        return s.Samples(0.6f);
    });

    private static readonly Lazy<SoundClip> voteCategory = Make("VoteCategory", 1.0f, s =>
    {
        for (int k = 0; k < 10; k++) s.Noise(k * 0.045f, 0.05f, 0.25f + k * 0.03f, 0.15f);
        s.Voice(0.48f, Synth.Note(67), 0.12f, 0.5f, 0.005f, 0.2f, Synth.Pluck);
        s.Voice(0.48f, Synth.Note(74), 0.12f, 0.4f, 0.005f, 0.2f, Synth.Pluck);
        s.Voice(0.48f, Synth.Note(79), 0.12f, 0.35f, 0.005f, 0.25f, Synth.Bell);
        return s.Samples();
    });

    private static readonly Lazy<SoundClip> voteGiven = Make("VoteGiven", 0.7f, s =>
    {
        s.Voice(0, Synth.Note(79), 0.04f, 0.5f, 0.003f, 0.15f, Synth.Bell);
        s.Voice(0.12f, Synth.Note(86), 0.06f, 0.5f, 0.003f, 0.22f, Synth.Bell);
        return s.Samples();
    });

    private static readonly Lazy<SoundClip> win = Make("Win", 2.4f, s =>
    {
        int[] melody = { 72, 76, 79, 84, 79, 84, 88 };
        float[] times = { 0, 0.14f, 0.28f, 0.42f, 0.7f, 0.84f, 1.0f };
        for (int k = 0; k < melody.Length; k++)
            s.Voice(times[k], Synth.Note(melody[k]), k == melody.Length - 1 ? 0.6f : 0.1f, 0.45f, 0.005f, 0.2f, Synth.Pluck, vibrato: k == melody.Length - 1 ? 0.004f : 0);
        foreach (int n in new[] { 48, 55, 60, 64 }) s.Voice(1.0f, Synth.Note(n), 0.6f, 0.2f, 0.02f, 0.4f, Synth.Pad);
        for (int k = 0; k < 6; k++) s.Voice(1.0f + k * 0.08f, Synth.Note(96 + (k % 3) * 3), 0.02f, 0.15f, 0.002f, 0.1f, Synth.Bell);
        return s.Samples();
    });

    private static readonly Lazy<SoundClip> lose = Make("Lose", 1.8f, s =>
    {
        int[] melody = { 67, 66, 65, 64 };
        for (int k = 0; k < melody.Length; k++)
            s.Voice(k * 0.3f, Synth.Note(melody[k]), k == 3 ? 0.6f : 0.22f, 0.5f, 0.02f, 0.2f, Synth.Soft, vibrato: 0.012f);
        s.Voice(0.9f, Synth.Note(40), 0.6f, 0.25f, 0.02f, 0.3f, Synth.Pad);
        return s.Samples(0.7f);
    });

    private static readonly Lazy<SoundClip> buttonClick = Make("ButtonClick", 0.08f, s =>
    {
        s.Noise(0, 0.015f, 0.5f, 0.5f);
        s.Voice(0, 1400, 0.004f, 0.5f, 0.001f, 0.012f, Synth.Soft);
        return s.Samples(0.6f);
    });

    /// <summary>
    /// 32 seconds of light pop at 120 beats a minute: sixteen bars over I-V-vi-IV, with pad, bass, a plucked
    /// arpeggio, a little melody and soft shakers. Note tails wrap round to the start, so the loop has no seam.
    /// </summary>
    private const float MusicBeat = 0.5f, MusicBar = MusicBeat * 4;
    private const int MusicBars = 16;

    private static readonly Lazy<SoundClip> music = Make("Music", MusicBars * MusicBar, s =>
    {
        const float beat = MusicBeat, bar = MusicBar;
        const int bars = MusicBars;
        int[][] chords = { new[] { 60, 64, 67 }, new[] { 55, 59, 62 }, new[] { 57, 60, 64 }, new[] { 53, 57, 60 } };
        int[] bass = { 36, 43, 45, 41 };
        int[] melody = { 76, 74, 72, 74, 76, 76, 76, -1, 74, 74, 74, -1, 76, 79, 79, -1 };
        for (int b = 0; b < bars; b++)
        {
            var chord = chords[b % 4];
            float t0 = b * bar;
            foreach (int n in chord) s.Voice(t0, Synth.Note(n), bar * 0.9f, 0.06f, 0.25f, 0.4f, Synth.Pad, wrap: true, vibrato: 0.002f);
            s.Voice(t0, Synth.Note(bass[b % 4]), beat * 1.5f, 0.22f, 0.01f, 0.2f, Synth.Pluck, wrap: true);
            s.Voice(t0 + beat * 2, Synth.Note(bass[b % 4] + 12), beat * 0.8f, 0.16f, 0.01f, 0.15f, Synth.Pluck, wrap: true);
            for (int k = 0; k < 8; k++)
            {
                int n = chord[k % 3] + 12 + (k >= 6 ? 12 : 0);
                s.Voice(t0 + k * beat / 2, Synth.Note(n), 0.05f, 0.07f, 0.004f, 0.12f, Synth.Bell, wrap: true);
                s.Noise(t0 + k * beat / 2 + beat / 4, 0.04f, 0.035f, 0.6f, wrap: true);
            }
            if (b >= 4 && b < 12)
                for (int k = 0; k < 4; k++)
                {
                    int n = melody[((b - 4) * 4 + k) % melody.Length];
                    if (n > 0) s.Voice(t0 + k * beat, Synth.Note(n), beat * 0.6f, 0.12f, 0.01f, 0.18f, Synth.Pluck, wrap: true, vibrato: 0.003f);
                }
        }
        return s.Samples(0.55f, loop: true);
    });

    /// <summary>
    /// A clip of <paramref name="seconds"/> that <paramref name="play"/> writes into a synthesiser seeded by its name.
    /// Its samples are made when the clip is made while a device can be heard, else when something reads them
    /// (a silent or headless game never does).
    /// </summary>
    private static Lazy<SoundClip> Make(string name, float seconds, Func<Synth, short[]> play) =>
        new(() =>
        {
            var clip = new SoundClip(name, Synth.Rate, Synth.SampleCount(seconds), () => play(new Synth(seconds, name)));
            if (SoundMaking.WhenMade) _ = clip.Samples;
            return clip;
        }, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SoundClip ItemSelect => itemSelect.Value;
    public static SoundClip Category => category.Value;
    public static SoundClip Purchase => purchase.Value;
    public static SoundClip CoinTick => coinTick.Value;
    public static SoundClip VoteCategory => voteCategory.Value;
    public static SoundClip VoteGiven => voteGiven.Value;
    public static SoundClip Win => win.Value;
    public static SoundClip Lose => lose.Value;
    public static SoundClip ButtonClick => buttonClick.Value;
    public static SoundClip Music => music.Value;

    private static Task<SoundClip>? _musicMaking;

    /// <summary>
    /// The music, made on a worker (started by the first call): its 32 seconds take a few hundred
    /// milliseconds, longer than the splash takes to show. <see cref="Music"/> waits for the same work.
    /// </summary>
    public static Task<SoundClip> MakeMusic() =>
        LazyInitializer.EnsureInitialized(ref _musicMaking, () => Task.Run(() =>
        {
            var clip = music.Value;
            _ = clip.Samples; // made here, whoever plays it
            return clip;
        }));

    /// <summary>Every clip, e.g. to warm them up behind a loading screen.</summary>
    public static IReadOnlyList<SoundClip> All => new[] { ItemSelect, Category, Purchase, CoinTick, VoteCategory, VoteGiven, Win, Lose, ButtonClick, Music };
}
