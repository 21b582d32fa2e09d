namespace Glimmerwed.Host.Tweening;

/// <summary>The ease curves a tween request can name.</summary>
public enum Ease
{
    Linear,
    Spring,
    EaseOutBack,
    EaseInBack,
    EaseInBounce,
    EaseOutBounce,
    EaseOutElastic,
    EaseInElastic,
}

/// <summary>
/// Ease curves: each maps the share of a pass done (0..1) to the share of the way travelled. Every
/// curve starts at 0 and ends at 1; back, spring and elastic curves overshoot in between.
/// </summary>
public static class Easing
{
    /// <summary>The names requests use, in <see cref="Ease"/> order.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["linear", "spring", "easeOutBack", "easeInBack", "easeInBounce", "easeOutBounce", "easeOutElastic", "easeInElastic"];

    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The curve named <paramref name="name"/> (any letter case); throws for names it does not know.</summary>
    public static Ease Parse(string name)
    {
        for (int i = 0; i < Names.Count; i++)
            if (string.Equals(Names[i], name, StringComparison.OrdinalIgnoreCase)) return (Ease)i;
        throw new ArgumentException($"Unknown ease '{name}'; known eases: {string.Join(", ", Names)}");
    }

    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.Spring => Spring(t),
            Ease.EaseOutBack => OutBack(t),
            Ease.EaseInBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.EaseInBounce => 1f - OutBounce(1f - t),
            Ease.EaseOutBounce => OutBounce(t),
            Ease.EaseOutElastic => OutElastic(t),
            Ease.EaseInElastic => 1f - OutElastic(1f - t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease"),
        };
    }

    // A wobble that settles: a sine whose frequency rises while its swing dies away, over a rising line.
    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));

    private static float OutBack(float t)
    {
        float u = t - 1f;
        return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f;
    }

    // Four parabolic hops of falling height, the last one landing on 1.
    private static float OutBounce(float t)
    {
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }

    // A decaying oscillation around 1.
    private static float OutElastic(float t)
    {
        const float shift = ElasticPeriod / 4f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * (2f * MathF.PI) / ElasticPeriod) + 1f;
    }
}
