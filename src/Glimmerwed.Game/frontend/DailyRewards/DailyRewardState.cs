namespace Glimmerwed.DailyRewards;

/// <summary>
/// What the daily rewards remember between runs: the calendar day of the last claim, how many days
/// in a row were claimed up to it, and the keepsakes won so far.
/// </summary>
public sealed class DailyRewardState
{
    /// <summary>Beyond this a streak is not believable and the file is treated as broken.</summary>
    public const int MaxStreak = 100_000;

    public DateOnly? LastClaimDate { get; init; }
    /// <summary>Days claimed in a row ending at <see cref="LastClaimDate"/>; 0 before the first claim.</summary>
    public int Streak { get; init; }
    public IReadOnlyDictionary<string, int> Keepsakes { get; init; } = new Dictionary<string, int>();

    public static DailyRewardState Fresh { get; } = new();

    /// <summary>
    /// A day counted as claimed without a prize: used when the remembered state is lost, so that a
    /// broken file can never hand out today's prize a second time.
    /// </summary>
    public static DailyRewardState ClaimedWithoutPrize(DateOnly day) => new() { LastClaimDate = day, Streak = 0 };
}
