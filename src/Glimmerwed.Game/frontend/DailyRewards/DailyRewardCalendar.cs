namespace Glimmerwed.DailyRewards;

public enum DailyRewardStatus
{
    /// <summary>Today's prize is waiting.</summary>
    Ready,
    /// <summary>Today's prize has been taken; the next one comes tomorrow.</summary>
    ClaimedToday,
    /// <summary>The clock shows a day before the last claim (it was set back): nothing until that day has passed.</summary>
    ClockBehind,
}

/// <summary>
/// The rules of the row of daily prizes, on calendar days: one claim per day; a claim on the day
/// after the last one carries the streak on to the next prize, a longer gap starts the row again at
/// day 1, and after day 7 the row starts over.
/// </summary>
public static class DailyRewardCalendar
{
    public static DailyRewardStatus StatusOn(DailyRewardState state, DateOnly today)
    {
        if (state.LastClaimDate is not { } last) return DailyRewardStatus.Ready;
        if (today == last) return DailyRewardStatus.ClaimedToday;
        return today < last ? DailyRewardStatus.ClockBehind : DailyRewardStatus.Ready;
    }

    /// <summary>The day of the row (0..6) that a claim today pays, or, once claimed, the day it paid.</summary>
    public static int PrizeIndexOn(DailyRewardState state, DateOnly today)
    {
        switch (StatusOn(state, today))
        {
            case DailyRewardStatus.Ready:
                return ContinuesStreak(state, today) ? state.Streak % DailyPrizeTable.DaysInRow : 0;
            default:
                // Claimed (or clock behind): the day last paid, or -1 when none was (a lost state).
                return state.Streak > 0 ? (state.Streak - 1) % DailyPrizeTable.DaysInRow : -1;
        }
    }

    /// <summary>How many cards of the row show as taken (the streak so far in this week of the row).</summary>
    public static int ClaimedCardsOn(DailyRewardState state, DateOnly today)
    {
        if (StatusOn(state, today) == DailyRewardStatus.Ready)
            return ContinuesStreak(state, today) ? state.Streak % DailyPrizeTable.DaysInRow : 0;
        if (state.Streak <= 0) return 0;
        int inRow = state.Streak % DailyPrizeTable.DaysInRow;
        return inRow == 0 ? DailyPrizeTable.DaysInRow : inRow;
    }

    /// <summary>The state after claiming today's prize. Only valid when the status is <see cref="DailyRewardStatus.Ready"/>.</summary>
    public static DailyRewardState Claim(DailyRewardState state, DateOnly today, DailyPrize prize)
    {
        if (StatusOn(state, today) != DailyRewardStatus.Ready)
            throw new InvalidOperationException($"No daily prize can be claimed on {today:yyyy-MM-dd}: last claim {state.LastClaimDate:yyyy-MM-dd}");
        var keepsakes = new Dictionary<string, int>(state.Keepsakes);
        if (!prize.IsCoins) keepsakes[prize.Unit] = keepsakes.GetValueOrDefault(prize.Unit) + 1;
        return new DailyRewardState { LastClaimDate = today, Streak = NextStreak(state, today), Keepsakes = keepsakes };
    }

    /// <summary>Today taken as claimed without paying (the last write was lost and may have been today's claim).</summary>
    public static DailyRewardState CountAsClaimed(DailyRewardState state, DateOnly today) =>
        StatusOn(state, today) != DailyRewardStatus.Ready
            ? state
            : new DailyRewardState { LastClaimDate = today, Streak = NextStreak(state, today), Keepsakes = state.Keepsakes };

    private static int NextStreak(DailyRewardState state, DateOnly today) =>
        ContinuesStreak(state, today) ? Math.Min(state.Streak + 1, DailyRewardState.MaxStreak) : 1;

    private static bool ContinuesStreak(DailyRewardState state, DateOnly today) =>
        state.LastClaimDate is { } last && state.Streak > 0 && last.AddDays(1) == today;
}
