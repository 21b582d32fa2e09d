namespace Glimmerwed.DailyRewards;

/// <summary>The week of prizes: day 1 to day 7, then the row starts again. Later days pay more, day 7 most.</summary>
public static class DailyPrizeTable
{
    public const int DaysInRow = 7;

    public static IReadOnlyList<DailyPrize> Default { get; } = new[]
    {
        DailyPrize.Coins(100),
        DailyPrize.Coins(200),
        DailyPrize.Keepsake("Ribbon", "a Sparkle Ribbon"),
        DailyPrize.Coins(300),
        DailyPrize.Coins(500),
        DailyPrize.Keepsake("Tiara", "a Golden Tiara"),
        DailyPrize.Coins(1000),
    };

    internal static void Check(IReadOnlyList<DailyPrize> prizes)
    {
        if (prizes.Count != DaysInRow)
            throw new ArgumentException($"A row of daily prizes has {DaysInRow} days, this one has {prizes.Count}", nameof(prizes));
    }
}
