using Glimmerwed.DailyRewards;

namespace Glimmerwed.Tests.FrontEnd;

public class DailyRewardCalendarTests
{
    private static readonly DateOnly Monday = new(2026, 3, 2);

    /// <summary>Claims on the given day offsets (one claim tried per entry) and the row day each one paid (-1: refused).</summary>
    public static TheoryData<int[], int[]> Schedules => new()
    {
        // Nine days in a row: the row of seven, then it starts over.
        { new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 0, 1, 2, 3, 4, 5, 6, 0, 1 } },
        // A second try on the same day is refused.
        { new[] { 0, 0, 1, 1 }, new[] { 0, -1, 1, -1 } },
        // A missed day starts the row again at day 1.
        { new[] { 0, 1, 2, 4, 5 }, new[] { 0, 1, 2, 0, 1 } },
        // The clock set back before the last claim pays nothing, then the next real day goes on.
        { new[] { 0, 1, -3, 0, 1, 2 }, new[] { 0, 1, -1, -1, -1, 2 } },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void Claims_follow_calendar_days(int[] days, int[] paid)
    {
        var state = DailyRewardState.Fresh;
        for (int i = 0; i < days.Length; i++)
        {
            var today = Monday.AddDays(days[i]);
            if (DailyRewardCalendar.StatusOn(state, today) != DailyRewardStatus.Ready)
            {
                Assert.True(paid[i] == -1, $"claim {i} on day {days[i]} was refused, expected row day {paid[i]}");
                continue;
            }
            int index = DailyRewardCalendar.PrizeIndexOn(state, today);
            Assert.Equal(paid[i], index);
            state = DailyRewardCalendar.Claim(state, today, DailyPrizeTable.Default[index]);
            Assert.Equal(DailyRewardStatus.ClaimedToday, DailyRewardCalendar.StatusOn(state, today));
            Assert.Equal(index + 1, DailyRewardCalendar.ClaimedCardsOn(state, today));
        }
    }

    [Fact]
    public void A_clock_set_back_says_so_and_claiming_then_is_refused()
    {
        var state = DailyRewardCalendar.Claim(DailyRewardState.Fresh, Monday, DailyPrizeTable.Default[0]);
        var earlier = Monday.AddDays(-1);
        Assert.Equal(DailyRewardStatus.ClockBehind, DailyRewardCalendar.StatusOn(state, earlier));
        Assert.Throws<InvalidOperationException>(() => DailyRewardCalendar.Claim(state, earlier, DailyPrizeTable.Default[1]));
    }

    [Fact]
    public void Prize_texts_follow_the_unit()
    {
        Assert.Equal("You got 100 Coins!", DailyPrize.Coins(100).ClaimMessage);
        Assert.Equal("You got a Golden Tiara!", DailyPrize.Keepsake("Tiara", "a Golden Tiara").ClaimMessage);
        Assert.Throws<ArgumentOutOfRangeException>(() => DailyPrize.Coins(0));
    }
}
