/*
 * Pins the scoring scale with fixed cases, from row position to rank and from rank to points,
 * where -1 stands for nothing worn.
 */
using Glimmerwed.DressUp;

namespace Glimmerwed.Tests.DressUp;

public class RankTests
{
    /// <summary>
    /// The cases fit index / max(1, count / 10) + 1 in whole numbers, capped at 10: index 3 of 25
    /// gives 3 / 2 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(9, 9, 10)]
    [InlineData(24, 25, 10)]
    [InlineData(3, 25, 2)]
    [InlineData(1, 25, 1)]
    [InlineData(18, 25, 10)]
    [InlineData(19, 200, 1)]
    [InlineData(199, 200, 10)]
    [InlineData(5, 12, 6)]
    [InlineData(19, 30, 7)]
    public void Position_rank_grows_along_the_row_in_ten_bands(int index, int count, int rank) =>
        Assert.Equal(rank, Ranks.GetRank(index, count));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void Nothing_worn_counts_as_zero(int rank, int value) => Assert.Equal(value, Ranks.GetRankValue(rank));
}
