namespace Glimmerwed.Host;

/// <summary>
/// The game's one source of random numbers, seeded, so a run with the same seed repeats exactly.
/// </summary>
public sealed class GameRandom
{
    private Random _random;

    public int Seed { get; private set; }

    public GameRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A whole number from a to b, both ends included.</summary>
    public int RangeInclusive(int a, int b) => b <= a ? a : _random.Next(a, b + 1);

    /// <summary>A number between min and max, both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (float)(_random.NextDouble() * (max - min));
    }

    /// <summary>A number from 0 to 1.</summary>
    public float Value => (float)_random.NextDouble();

    public static GameRandom Current => GameHost.Current.Services.Random;
}
