/*
 * Checks CoinBalance at the edges of int: a sum past the top stops at int.MaxValue, and a payment
 * changes the balance only when it succeeds.
 */
using Glimmerwed.State;

namespace Glimmerwed.Tests.State;

public class CoinBalanceTests
{
    [Theory]
    [InlineData(2000, 2000, 4000)]
    [InlineData(2147483000, 2000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(-500, 2000, 1500)]
    public void Additions_stop_at_the_top_of_the_range_instead_of_wrapping(int balance, int amount, int expected) =>
        Assert.Equal(expected, CoinBalance.Add(balance, amount));

    [Theory]
    [InlineData(450, 450, true, 0)]
    [InlineData(449, 450, false, 449)]
    [InlineData(-100, 0, false, -100)]
    [InlineData(100, -5, false, 100)]
    [InlineData(int.MaxValue, 1, true, int.MaxValue - 1)]
    public void A_price_is_taken_only_from_a_balance_that_covers_it(int balance, int price, bool paid, int after)
    {
        // The balance goes in by ref, so the refused rows also check it is untouched: 449 against
        // 450 stays 449.
        Assert.Equal(paid, CoinBalance.TryPay(ref balance, price));
        Assert.Equal(after, balance);
    }
}
